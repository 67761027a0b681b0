namespace TamHe.Engine.Scene;

/// <summary>A view of the world, centred on its node. Screen points are canvas pixels from the lower left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = Stage.CanvasSize.Y / 2 / Stage.PixelsPerUnit;

    public float Aspect => Stage.CanvasSize.X / Stage.CanvasSize.Y;

    /// <summary>The part of the world in sight.</summary>
    public Rect Sight => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(Stage.CanvasSize));

    internal static Matrix3x2 CanvasView =>
        Matrix3x2.CreateScale(Stage.PixelsPerUnit) * Matrix3x2.CreateTranslation(Stage.CanvasSize / 2);

    internal Matrix3x2 WorldView =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition) * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(Stage.CanvasSize / 2);

    float Zoom => Stage.CanvasSize.Y / 2 / HalfHeight;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldView);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Stage.CanvasSize / 2) / Zoom + Node.WorldPosition;
}
