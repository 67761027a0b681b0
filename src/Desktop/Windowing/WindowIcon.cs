using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace TamHe.Desktop.Windowing;

/// <summary>The game's emblem on the window's frame and in the task bar.</summary>
static unsafe class WindowIcon
{
    const int Size = 128;

    /// <summary>
    /// Draws the emblem on another thread: the first drawing that is read costs the time of a few frames, which the
    /// window's opening need not wait for. Null when there is none.
    /// </summary>
    public static Task<SKBitmap?> Draw() => Task.Run(() =>
    {
        if (Assets.ReadText("art/icon.svg") is not { } document) return null;
        using var svg = new SKSvg();
        if (svg.FromSvg(document) is not { } picture) return null;

        using var drawn = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        // The system wants its colours undivided by their opacity.
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        if (drawn.PeekPixels().ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes)) return bitmap;
        bitmap.Dispose();
        return null;
    });

    /// <summary>On the thread that made the window.</summary>
    public static void Set(SDL_Window* window, Task<SKBitmap?> drawing)
    {
        using var bitmap = drawing.GetAwaiter().GetResult();
        if (bitmap is null) return;
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface is null) return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
