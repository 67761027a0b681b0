namespace TamHe.Engine.UI;

/// <summary>The node's rectangle in one colour: a veil, a rule, a caret.</summary>
public sealed class Block : Graphic
{
    public float CornerRadius { get; set; }

    protected override void Draw(Painter painter) => painter.FillRect(Node.Bounds, Color, CornerRadius);
}
