/*
 * Builds the animated dusk backdrop as one clipped group of canvas size. Sky, sun, clouds, land,
 * birds, boat and fireflies are listed from back to front, so a moved line changes what covers
 * what. The clips loop by themselves and need no updates from the caller.
 */
namespace TamHe.Game.Account;

/// <summary>The river valley behind the screens that have no map under them.</summary>
static class Scenery
{
    /// <summary>
    /// Different start values spread the clouds and birds out: 0.16 begins at x = -760 + 0.16 *
    /// 1520, about -517. The birds share one duration, so their flock keeps its shape.
    /// </summary>
    public static Node Dusk() =>
        Group(
            Picture(ArtNames.Account.Valley.Sky).Pin(Anchor.Top),
            Picture(ArtNames.Account.Valley.Sun).At(0, 40).Spinning(-3),
            Drifting(ArtNames.Account.Valley.Cloud, y: 300, start: 0.16f, seconds: 150).Faded(0.8f),
            Drifting(ArtNames.Account.Valley.Cloud, y: 190, start: 0.74f, seconds: 110).Scaled(-0.8f, 0.8f).Faded(0.9f),
            Drifting(ArtNames.Account.Valley.Cloud, y: 800, start: 0.85f, seconds: 190).Scaled(0.7f).Faded(0.3f),
            Picture(ArtNames.Account.Valley.Land).Pin(Anchor.Bottom),
            Drifting(ArtNames.Account.Valley.Bird, y: 270, start: 0.62f, seconds: 34, sway: 14).Scaled(0.62f),
            Drifting(ArtNames.Account.Valley.Bird, y: 310, start: 0.55f, seconds: 34, sway: 10).Scaled(0.46f),
            Drifting(ArtNames.Account.Valley.Bird, y: 236, start: 0.53f, seconds: 34, sway: 12).Scaled(0.4f),
            Group(Picture(ArtNames.Account.Valley.Boat).Bobbing(7, 3.2f)).At(40, -400),
            Group([.. Enumerable.Range(0, 12).Select(Firefly)])).Sized(Stage.CanvasSize.X, Stage.CanvasSize.Y).Clipped();

    /// <summary>Crosses the sky from left to right, over and over.</summary>
    static Image Drifting(string name, float y, float start, float seconds, float sway = 0) =>
        Picture(name).Playing(new Clip(seconds, loops: true).Track((node, t) =>
            node.AnchoredPosition =
                new(float.Lerp(-760, 760, (t + start) % 1), y + sway * MathF.Sin((t * 12 + start * 9) * MathF.Tau))));

    /// <summary>
    /// Derives place, pace and direction from the number, so the scatter looks random but is the
    /// same each time. Number 3 gives x = 1191 % 1000 - 500 = -309 and y = -180 - 699 % 620 = -259,
    /// lasts 7 s and, being odd, drifts left.
    /// </summary>
    static Image Firefly(int number)
    {
        var home = new Vector2(number * 397 % 1000 - 500, -180 - number * 233 % 620);
        return Icon(ArtNames.Ui.Kit.Glow, 34).Tinted(Theme.Gold).Playing(new Clip(4 + number % 5, loops: true)
            .Move(home, home + new Vector2(number % 2 == 0 ? 50 : -50, 130))
            .Fade(0, 1, Ease.Wave));
    }
}
