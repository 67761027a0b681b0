using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>An image in the <see cref="PixelStore"/>.</summary>
abstract class Pixels(SKImage image) : IDisposable
{
    public SKImage Image => image;
    public SKSizeI Size { get; } = image.Info.Size;
    public long Bytes => 4L * Size.Width * Size.Height;
    public long LastUsed { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Whether the store has let it go: it is no longer to be drawn, though its memory may not be free yet.</summary>
    public bool IsDropped { get; set; }

    /// <summary>Where a copy lies in a <see cref="SharedTexture"/>, and which filling of it that was.</summary>
    public (object? Filling, SKRect Area) Copy { get; set; }

    public void Dispose()
    {
        IsDisposed = true;
        image.Dispose();
    }
}
