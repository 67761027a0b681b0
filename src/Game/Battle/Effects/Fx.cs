namespace TamHe.Game.Battle.Effects;

/// <summary>The words that battle effects are written in. Times are seconds from the moment the effect is shown.</summary>
static class Fx
{
    public static readonly Color Fire = Color.Hex(0xff9a3c), Volt = Color.Hex(0xd9b8ff), Frost = Color.Hex(0xb8f0ff);

    public static Sprite Sprite(string name) => Art.Get(name);

    public static T Drawn<T>(T graphic) where T : Graphic => new Node().Attach(graphic);

    public static SpriteView Layer(string name) => Figure(name);

    /// <summary>
    /// Lets a view be seen only for a while, during which it plays the clip that <paramref name="motion"/> fills.
    /// </summary>
    public static T During<T>(this T view, float from, float to, Func<Cue, Cue> motion) where T : View =>
        view.Playing(motion(new Cue(from, to)).Clip);

    /// <summary>A shock wave.</summary>
    public static View Ring(Color color, float scale, float seconds, float wait = 0) =>
        Layer(ArtNames.Battle.Fx.Ring).Tinted(color)
            .During(wait, wait + seconds, cue => cue.Grow(scale * 0.55f, scale, Ease.Out).FadeOut(after: 0.2f));

    /// <summary>A sprite that bursts open and fades.</summary>
    public static View Pop(string name, float scale, float from, float to) =>
        Layer(name).During(from, to, cue => cue.Grow(scale * 0.55f, scale, Ease.Out).FadeOut());

    public static View Glow(Color color, float size, float from, float to) =>
        Icon(ArtNames.Ui.Kit.Glow, size).Tinted(color.Alpha(0.6f)).During(from, to, cue => cue.FadeIn(0.1f).FadeOut(after: 0.2f));

    public static View Debris(string name, int count, float size, float reach, float wait = 0, float fall = 60) =>
        Drawn(new Spray(Sprite(name), count) { Size = size, Reach = reach, Wait = wait, Fall = fall });

    public static T Then<T>(this T view, float seconds, Action action) where T : View =>
        view.Playing(new Clip(seconds).Event(1, _ => action()));

    /// <summary>Returns the view to the pool after a while.</summary>
    public static T Lasting<T>(this T view, float seconds) where T : View => view.Then(seconds, () => view.Node.SetActive(false));

    /// <summary>Puts an effect drawn in canvas pixels on its parent's origin, whatever the parent is measured in.</summary>
    public static void FitToParent(this Node effect)
    {
        var parent = effect.Parent!.WorldMatrix;
        effect.Position = Vector2.Zero;
        effect.Scale = Vector2.One / new Vector2(parent.M11, parent.M22) / Stage.PixelsPerUnit;
        effect.BringToFront();
    }
}
