using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>Draws a stage.</summary>
public sealed class Renderer : SceneWalker
{
    static readonly SKColor letterbox = new(0x12, 0x08, 0x06);

    readonly Painter painter = new();
    SKCanvas canvas = null!;
    Matrix3x2 screenToDevice;

    /// <summary>How long one frame may spend on art that is new to it. The rest follows in later frames.</summary>
    public TimeSpan RasterAllowance { get; init; } = TimeSpan.MaxValue;

    public void Draw(Stage stage, SKCanvas target, Viewport viewport)
    {
        RasterCache.BeginFrame(RasterAllowance);
        (canvas, screenToDevice) = (target, viewport.ScreenToDevice);
        painter.BeginFrame(target, screenToDevice);
        target.Clear(letterbox);
        ClipTo(new Rect(Vector2.Zero, Stage.CanvasSize));
        Walk(stage);
        target.RestoreToCount(1);
        RasterCache.EndFrame();
    }

    /// <summary>Draws on the CPU and returns a PNG file's bytes.</summary>
    public byte[] Screenshot(Stage stage, Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Draw(stage, surface.Canvas, viewport);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    protected override void Visit(Node node, in Matrix3x2 toScreen, float opacity)
    {
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic) continue;
            try
            {
                painter.Draw(graphic, toScreen, Clip, opacity);
            }
            catch (Exception error)
            {
                // It would fail again on every frame.
                Log.Fault(error);
                graphic.Enabled = false;
            }
        }
    }

    protected override void BeginClip() => ClipTo(Clip);

    protected override void EndClip() => canvas.Restore();

    void ClipTo(Rect screen)
    {
        var area = screen.Transform(screenToDevice);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
    }
}
