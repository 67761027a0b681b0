namespace TamHe.Engine.Animation;

/// <summary>
/// What happens to a node over a stretch of time. It holds no playing state, so animators share it. Moments within it are
/// fractions of its length.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    readonly List<(Action<Node, float> Apply, float Start, float End, Easing? Ease)> tracks = [];
    readonly List<(float At, Action<Node> Fire)> events = [];

    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<(float At, Action<Node> Fire)> Events => events;

    /// <summary>Applies a progress from start to end. Before, a track does nothing; after, it holds 1.</summary>
    public Clip Track(Action<Node, float> apply, Easing? ease = null, float start = 0, float end = 1)
    {
        tracks.Add((apply, start, end, ease));
        return this;
    }

    public Clip Scale(float from, float to, Easing? ease = null, float start = 0, float end = 1) =>
        Track((node, t) => node.Scale = new(float.Lerp(from, to, t)), ease, start, end);

    public Clip Fade(float from, float to, Easing? ease = null, float start = 0, float end = 1) =>
        Track((node, t) => node.Opacity = float.Lerp(from, to, t), ease, start, end);

    public Clip Rotate(float from, float to, Easing? ease = null, float start = 0, float end = 1) =>
        Track((node, t) => node.Rotation = float.Lerp(from, to, t), ease, start, end);

    /// <summary>Moves the node's anchored position.</summary>
    public Clip Move(Vector2 from, Vector2 to, Easing? ease = null, float start = 0, float end = 1) =>
        Track((node, t) => node.AnchoredPosition = Vector2.Lerp(from, to, t), ease, start, end);

    /// <summary>Fires once on each pass, even if a long frame steps over the moment.</summary>
    public Clip Event(float at, Action<Node> fire)
    {
        events.Insert(events.FindLastIndex(e => e.At <= at) + 1, (at, fire));
        return this;
    }

    /// <summary>Fires evenly spaced events with the numbers from 0 up.</summary>
    public Clip Frames(int count, Action<Node, int> show)
    {
        foreach (var frame in Enumerable.Range(0, count)) Event((float)frame / count, node => show(node, frame));
        return this;
    }

    internal void Apply(Node node, float progress)
    {
        foreach (var (apply, start, end, ease) in tracks)
        {
            if (progress < start) continue;
            var t = Math.Min(1, (progress - start) / (end - start));
            apply(node, ease is null ? t : ease(t));
        }
    }
}
