/*
 * Spreads 14 sparks evenly around a circle and works out their distance, spin and opacity from the
 * progress handed to Pose, with no clock of its own.
 */
namespace TamHe.Game.Economy.Chests;

/// <summary>A ring of sparks that flies outwards and fades.</summary>
sealed class Sparks(float reach) : Component
{
    const int Count = 14;

    public void Pose(float progress)
    {
        Node.Opacity = progress <= 0 ? 0 : 1 - Ease.In(progress);
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Count);
            // Odd sparks fly 0.7 as far: with a reach of 460 they end at 322.
            Node.Children[i].AnchoredPosition = new Vector2(cos, sin) * reach * (i % 2 == 0 ? 1 : 0.7f) * Ease.Out(progress);
            Node.Children[i].Rotation = 120 * progress;
        }
    }

    protected override View Build() =>
        Group([.. Enumerable.Range(0, Count).Select(i => Icon(ArtNames.Economy.Effects.Spark, 50 + i % 3 * 20))]).Faded(0);
}
