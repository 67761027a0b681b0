using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TamHe.Desktop.Windowing;

/// <summary>Draws on the window's OpenGL frame buffer.</summary>
sealed unsafe class GlSurface : ISurface
{
    public const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    SKSurface? surface;
    Viewport size;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
    }

    /// <summary>Null where OpenGL is missing or too old.</summary>
    public static GlSurface? Open(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;
        SDL_GL_SetSwapInterval(0);

        // Under GLX every name has an address, and calling the one given for an EGL function crashes.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu) return new GlSurface(window, context, gpu);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(Viewport wanted)
    {
        if (wanted != size)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                wanted.Width, wanted.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, size) = (SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), wanted);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);

        // The engine has its own copy of every picture, so one that is out of sight need not stay here too.
        gpu.PurgeUnusedResources(milliseconds: 200);
    }

    // Or the uploads of several frames would all fall into the next one that is shown.
    public void Withhold() => gpu.Flush();

    public void Dispose()
    {
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
