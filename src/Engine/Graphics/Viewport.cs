namespace TamHe.Engine.Graphics;

/// <summary>The canvas letterboxed into a surface of so many pixels, whose origin is its upper left corner.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => Math.Min(Width / Stage.CanvasSize.X, Height / Stage.CanvasSize.Y);

    public Matrix3x2 ScreenToDevice => new(Scale, 0, 0, -Scale, Margin.X, Margin.Y + Stage.CanvasSize.Y * Scale);

    Vector2 Margin => Vector2.Round((new Vector2(Width, Height) - Stage.CanvasSize * Scale) / 2);

    public Vector2 ToScreen(Vector2 device) =>
        new((device.X - Margin.X) / Scale, Stage.CanvasSize.Y - (device.Y - Margin.Y) / Scale);
}
