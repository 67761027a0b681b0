namespace TamHe.Game.Battle.Match;

/// <summary>The ring that empties as the turn runs out, and turns red near the end.</summary>
sealed class TimerRing : Graphic
{
    const float Thickness = 13, Urgent = 0.3f;

    public float FillAmount { get; set; } = 1;

    protected override void Draw(Painter painter) =>
        painter.DrawArc(Node.Bounds, FillAmount, Thickness, FillAmount < Urgent ? Theme.Health : Theme.Jade);
}
