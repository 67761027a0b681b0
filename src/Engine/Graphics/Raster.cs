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
            ? CornerOn(toDevice)
            : null;

    public Vector2 CornerOn(in Matrix3x2 toDevice) => Vector2.Transform(new(area.Left, area.Top), toDevice);

    /// <summary>Whether each of its pixels falls on exactly one device pixel's width and height.</summary>
    public bool MatchesPixels(in Matrix3x2 toDevice) =>
        Math.Abs(area.Width * toDevice.M11 - Size.Width) < 0.01f && Math.Abs(area.Height * toDevice.M22 - Size.Height) < 0.01f;

    /// <summary>How many device pixels it covers across and down where it is drawn upright.</summary>
    public SKSizeI SizeOn(in Matrix3x2 toDevice) =>
        new((int)MathF.Ceiling(area.Width * toDevice.M11), (int)MathF.Ceiling(area.Height * toDevice.M22));
}
