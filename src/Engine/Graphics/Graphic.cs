namespace TamHe.Engine.Graphics;

/// <summary>A component that draws, under its node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Its sprites move by whole device pixels. That is cheaper while scrolling, but a slow drift shows steps.</summary>
    public bool SnapsToPixels { get; set; }

    /// <summary>Worth drawing as one flattened picture even by itself.</summary>
    internal virtual bool IsManyPieces => false;

    /// <summary>
    /// Adds all that decides its picture, apart from its colour, and returns the area that it stays within. Null for a
    /// graphic that cannot say, and so is never flattened.
    /// </summary>
    internal virtual Rect? Describe(ref Fingerprint print) => null;

    /// <summary>Draws in the node's own space.</summary>
    protected abstract void Draw(Painter painter);

    internal void DrawWith(Painter painter) => Draw(painter);
}
