using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TamHe.Desktop.Windowing;

/// <summary>Draws in memory and copies the pixels to the window, for a machine without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKCanvas? Begin(Viewport size)
    {
        if (pixels is null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels is not null)
                surface = SKSurface.Create(
                    new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        surface = null;
        pixels = null;
    }
}
