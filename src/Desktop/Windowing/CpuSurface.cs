using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TamHe.Desktop.Windowing;

/// <summary>
/// Draws straight on the window's pixels, for a machine without a graphics card. A large frame is recorded first and then
/// drawn in bands side by side, since one core cannot fill so many pixels in a frame's time.
/// </summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    const int PixelsForBands = 1 << 20;

    static readonly int bandCount = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    readonly SKPictureRecorder recorder = new();
    SDL_Surface* target;
    (int Width, int Height) size;
    SDL_Surface* copy;
    SKSurface? whole;
    SKCanvas? canvas;
    SKSurface[] bands = [];
    SKCanvas[] bandCanvases = [];
    bool recording;

    public SKCanvas? Begin(Viewport wanted)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null) return null;
        if (shown != target || (shown->w, shown->h) != size) Open(shown);
        if (canvas is null) return null;
        if (!(recording = bands.Length > 1)) return canvas;
        return recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
    }

    public SKSurface? Memory => recording ? null : whole;

    public void Present()
    {
        if (recording) DrawInBands();
        if (copy is not null) SDL_BlitSurface(copy, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    // Apart, so that a frame without bands does not pay for the closure.
    void DrawInBands()
    {
        using var picture = recorder.EndRecording();
        Parallel.For(0, bands.Length, band => bandCanvases[band].DrawPicture(picture));
    }

    // The window keeps what it shows; the recorded frame is simply not drawn.
    public void Withhold()
    {
        if (recording) recorder.EndRecording().Dispose();
    }

    public void Dispose()
    {
        Close();
        recorder.Dispose();
    }

    void Open(SDL_Surface* shown)
    {
        Close();
        target = shown;
        size = (shown->w, shown->h);

        // The window's own pixels are used where they are laid out as the drawing's are; elsewhere they are copied in.
        var pixels = shown;
        if (shown->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            pixels = copy = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (pixels is null) return;

        whole = Band(pixels, 0, size.Height);
        canvas = whole.Canvas;
        var count = size.Width * size.Height >= PixelsForBands ? bandCount : 1;
        bands = [.. Enumerable.Range(0, count)
            .Select(i => Band(pixels, size.Height * i / count, size.Height * (i + 1) / count))];
        bandCanvases = [.. bands.Select(band => band.Canvas)];
    }

    static SKSurface Band(SDL_Surface* pixels, int top, int bottom)
    {
        var start = (byte*)pixels->pixels + (long)top * pixels->pitch;
        var band = SKSurface.Create(
            new SKImageInfo(pixels->w, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul), (nint)start, pixels->pitch);
        band.Canvas.Translate(0, -top);
        return band;
    }

    void Close()
    {
        whole?.Dispose();
        foreach (var band in bands) band.Dispose();
        SDL_DestroySurface(copy);
        (whole, canvas, bands) = (null, null, []);
        copy = target = null;
    }
}
