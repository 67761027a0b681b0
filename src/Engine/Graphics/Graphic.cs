namespace TamHe.Engine.Graphics;

/// <summary>A component that draws, under its node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Moves by whole device pixels. That is cheaper while scrolling, but a slow drift shows steps.</summary>
    public bool SnapsToPixels { get; set; }

    /// <summary>Draws in the node's own space.</summary>
    protected abstract void Draw(Painter painter);

    internal void DrawWith(Painter painter) => Draw(painter);
}
