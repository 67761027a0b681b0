using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>A drawing's <see cref="Area"/> as pixels, so many to each of its units.</summary>
sealed class Raster(SKImage image, SKRect area, float scale) : Pixels(image)
{
    public SKRect Area => area;
    public float Scale => scale;

    /// <summary>The upper left corner on the device, if it would lie upright and within a pixel of its size.</summary>
    public Vector2? CornerIfUnscaled(in Matrix3x2 toDevice) =>
        toDevice is { M12: 0, M21: 0 }
        && Math.Abs(area.Width * toDevice.M11 - Size.Width) < 1 && Math.Abs(area.Height * toDevice.M22 - Size.Height) < 1
            ? Vector2.Transform(new(area.Left, area.Top), toDevice)
            : null;
}
