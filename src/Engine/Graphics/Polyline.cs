namespace TamHe.Engine.Graphics;

/// <summary>A round-ended line through points of the node's space.</summary>
public sealed class Polyline : Graphic
{
    public Vector2[] Points { get; set; } = [];
    public float Thickness { get; set; } = 8;

    /// <summary>The length of each dash and each gap; 0 draws a solid line.</summary>
    public float Dash { get; set; }

    protected override void Draw(Painter painter) => painter.DrawLine(Points, Thickness, Color, Dash);
}
