using SkiaSharp;

namespace TamHe.Desktop.Windowing;

/// <summary>A way to get pixels into the window.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas for the next frame; null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin(Viewport size);

    /// <summary>The surface that the canvas draws straight into, if it does.</summary>
    SKSurface? Memory => null;

    void Present();

    /// <summary>Ends a frame that is not to be shown.</summary>
    void Withhold() { }
}
