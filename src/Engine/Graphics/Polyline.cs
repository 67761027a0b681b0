namespace TamHe.Engine.Graphics;

/// <summary>A round-ended line through points of the node's space.</summary>
public sealed class Polyline : Graphic
{
    public Vector2[] Points { get; set; } = [];
    public float Thickness { get; set; } = 8;

    protected override void Draw(Painter painter) => painter.DrawLine(Points, Thickness, Color);
}
