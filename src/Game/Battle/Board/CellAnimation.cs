using TamHe.Game.Battle.Effects;

namespace TamHe.Game.Battle.Board;

/// <summary>What a removed cell leaves behind: it swells, pops and scatters small copies of itself.</summary>
sealed class CellAnimation(CELL_TYPE kind) : Component
{
    static readonly Clip pop = new Clip(0.26f).Scale(1, 1.12f, Ease.Out, end: 0.4f)
        .Scale(1.12f, 0.6f, start: 0.4f).Fade(1, 0, Ease.In);

    public void AnObject() => SetActive(false);

    protected override View Build() =>
        Group(
            // It shrinks away rather than fading, which would leave a muddy haze on the dark board.
            Fx.Layer(ArtNames.Battle.Fx.Flash)
                .During(0, 0.34f, cue => cue.Grow(0.2f, 1.05f, t => MathF.Sin(t * MathF.PI)).Turn(0, 45)),
            Icon(CellArt.Of(kind), BoardGame.cell_width).Playing(pop),
            Fx.Drawn(new Spray(Art.Get(CellArt.Of(kind)), 4) { Size = 50, Reach = 110, Fall = 70, Seconds = 0.45f }))
        .Playing(new Clip(0.45f).Event(1, _ => AnObject()));
}
