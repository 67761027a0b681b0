namespace TamHe.Game.Battle.Effects;

/// <summary>The stretch of an effect in which one layer is seen. Moments are fractions of that stretch.</summary>
sealed class Cue
{
    readonly float start;

    public Cue(float from, float to)
    {
        start = from / to;
        Clip = new Clip(to).Fade(0, 0).Track((node, t) => node.Opacity = t < 1 ? 1 : 0, start: start);
    }

    public Clip Clip { get; }

    public Cue Grow(float from, float to, Easing? ease = null) =>
        Track((node, t) => node.Scale = new(float.Lerp(from, to, t)), ease);

    public Cue Move(Vector2 from, Vector2 to, Easing? ease = null) =>
        Track((node, t) => node.AnchoredPosition = Vector2.Lerp(from, to, t), ease);

    public Cue Turn(float from, float to, Easing? ease = null) =>
        Track((node, t) => node.Rotation = float.Lerp(from, to, t), ease);

    public Cue FadeIn(float until = 0.25f) => Track((node, t) => node.Opacity *= Math.Min(1, t / until));

    public Cue FadeOut(float after = 0.5f) => Track((node, t) => node.Opacity *= Math.Min(1, (1 - t) / (1 - after)));

    /// <summary>Mirrors the layer back and forth, as lightning and flames do.</summary>
    public Cue Flicker(int times) =>
        Track((node, t) => node.Scale = node.Scale with { X = Math.Abs(node.Scale.X) * ((int)(t * times) % 2 == 0 ? 1 : -1) });

    public Cue Track(Action<Node, float> apply, Easing? ease = null)
    {
        Clip.Track(apply, ease, start);
        return this;
    }
}
