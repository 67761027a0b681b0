namespace TamHe.Engine.UI;

/// <summary>The node's rectangle in one colour: a veil, a rule, a caret.</summary>
public sealed class Block : Graphic
{
    public float CornerRadius { get; set; }

    internal override Rect? Describe(ref Fingerprint print)
    {
        print.Add(Node.Bounds);
        print.Add(CornerRadius);
        return Node.Bounds;
    }

    protected override void Draw(Painter painter) => painter.FillRect(Node.Bounds, Color, CornerRadius);
}
