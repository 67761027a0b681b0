/*
 * Builds the art that tells a player how a match ended. Victory and Defeat make the large pictures
 * of the result popup, which builds both and shows one, while Verdict makes the stamp for the
 * board. Each call composes a new tree and keeps no hold on it, so placing and hiding it is up to
 * the caller.
 */
using TamHe.Game.Battle.Effects;

namespace TamHe.Game.Battle.Result;

/// <summary>The pictures of a win and of a loss.</summary>
static class Emblems
{
    /// <summary>
    /// The rays, petals and sparks go on for as long as the picture is up; only the figure's pop,
    /// 0.45 seconds long, is an entrance.
    /// </summary>
    public static Node Victory() =>
        Group(
            Icon(ArtNames.Ui.Kit.Rays, 1000).Tinted(Theme.Gold).Spinning(18),
            Fx.Drawn(new Spray(Art.Get(ArtNames.Battle.Fx.Petal), 18)
            { Size = 56, Reach = 520, Fall = 260, Seconds = 2.6f, Loops = true }),
            Group(Figure(ArtNames.Battle.Hud.Victory).Bobbing(10)).Playing(new Clip(0.45f).Scale(0.55f, 1, Ease.OutBack)),
            Fx.Drawn(new Spray(Art.Get(ArtNames.Battle.Fx.Spark), 9) { Size = 70, Reach = 360, Seconds = 1.3f, Loops = true }));

    /// <summary>
    /// Shares Victory's layering, but the leaves start 170 off the centre and the glow pulses
    /// instead of turning.
    /// </summary>
    public static Node Defeat() =>
        Group(
            Icon(ArtNames.Ui.Kit.Glow, 900).Tinted(Color.Hex(0x51608c)).Pulsing(0.08f, 3),
            Figure(ArtNames.Battle.Hud.Defeat)
                .Playing(new Clip(0.6f).Move(new(0, 140), Vector2.Zero, Ease.OutBack).Fade(0.2f, 1, end: 0.4f)),
            Fx.Drawn(new Spray(Art.Get(ArtNames.Battle.Fx.Leaf), 9) { Size = 54, Reach = 420, Fall = 420, Seconds = 3.6f, Loops = true })
                .At(0, 170));

    /// <summary>The word that is stamped over the board the moment a match is decided.</summary>
    public static View Verdict(bool won) =>
        Group(
            Fx.Ring(won ? Theme.Gold : Theme.Cinnabar, scale: 5, seconds: 0.5f),
            Picture(ArtNames.Ui.Kit.Ribbon).Sized(940, 200).Tinted(won ? Color.White : Color.Hex(0x8890b0))
                .Holding(Caption(won ? "THẮNG!" : "THUA!", 120).Tinted(won ? Theme.Gold : Theme.Cream)
                    .OneLine().Fill(130, 0, 130, 16))
                .Playing(new Clip(0.2f).Scale(1.8f, 1, Ease.Out).Fade(0.2f, 1)));
}
