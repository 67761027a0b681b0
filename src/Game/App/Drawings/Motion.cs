namespace TamHe.Game.App.Drawings;

/// <summary>An animation as key poses, each on a numbered frame. It lasts until its last key.</summary>
sealed class Motion<TPose>(Func<TPose, TPose, float, TPose> lerp, params (int Frame, TPose Pose)[] keys)
{
    public const float FramesPerSecond = 24;

    public int FrameCount => keys[^1].Frame;
    public float Seconds => FrameCount / FramesPerSecond;

    public IEnumerable<TPose> Frames =>
        from span in keys.Zip(keys.Skip(1))
        let length = span.Second.Frame - span.First.Frame
        from step in Enumerable.Range(0, length)
        select lerp(span.First.Pose, span.Second.Pose, Ease.InOut((float)step / length));
}
