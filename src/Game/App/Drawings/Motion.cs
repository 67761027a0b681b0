namespace TamHe.Game.App.Drawings;

/// <summary>An animation as key poses, each on a numbered frame. It lasts until its last key.</summary>
sealed class Motion<TPose>
{
    public const float FramesPerSecond = 24;

    readonly TPose[] frames;

    // Worked out once, in plain loops: a query over a kind of pose is compiled for that kind alone, in the frame that first
    // shows a monster.
    public Motion(Func<TPose, TPose, float, TPose> lerp, params (int Frame, TPose Pose)[] keys)
    {
        FrameCount = keys[^1].Frame;
        frames = new TPose[keys[^1].Frame - keys[0].Frame];
        var next = 0;
        for (var key = 1; key < keys.Length; key++)
        {
            var (first, second) = (keys[key - 1], keys[key]);
            var length = second.Frame - first.Frame;
            for (var step = 0; step < length; step++)
                frames[next++] = lerp(first.Pose, second.Pose, Ease.InOut((float)step / length));
        }
    }

    public int FrameCount { get; }
    public float Seconds => FrameCount / FramesPerSecond;

    public IReadOnlyList<TPose> Frames => frames;
}
