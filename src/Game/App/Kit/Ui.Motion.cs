/*
 * Gives views motion: each helper picks or builds a Clip and hands it to Playing, which adds an
 * Animator and returns the view for chaining.
 */
namespace TamHe.Game.App.Kit;

static partial class Ui
{
    static readonly Clip popIn = new Clip(0.24f).Scale(0.88f, 1, Ease.OutBack).Fade(0.3f, 1, end: 0.5f);

    /// <summary>Plays a clip each time the view is shown.</summary>
    public static T Playing<T>(this T view, Clip clip) where T : View => view.With(new Animator(clip));

    public static T PoppingIn<T>(this T view) where T : View => view.Playing(popIn);

    public static T Pulsing<T>(this T view, float amount = 0.08f, float seconds = 1.2f) where T : View =>
        view.Playing(new Clip(seconds, loops: true).Scale(1, 1 + amount, Ease.Wave));

    /// <summary>Floats up and down from where it is placed by now.</summary>
    public static T Bobbing<T>(this T view, float height = 12, float seconds = 1.6f) where T : View
    {
        // Read once, so place the view before this call; the clip moves between fixed points.
        var rest = view.Node.AnchoredPosition;
        return view.Playing(new Clip(seconds, loops: true).Move(rest, rest + new Vector2(0, height), Ease.Wave));
    }

    /// <summary>
    /// The sign sets only the direction: 16 and -16 both take 360 / 16 = 22.5 seconds a turn.
    /// </summary>
    public static T Spinning<T>(this T view, float degreesPerSecond) where T : View =>
        view.Playing(new Clip(360 / Math.Abs(degreesPerSecond), loops: true).Rotate(0, 360 * Math.Sign(degreesPerSecond)));
}
