using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TamHe.Desktop.Windowing;

/// <summary>Draws on the window's OpenGL frame buffer.</summary>
sealed unsafe class GlSurface : ISurface
{
    public const int StencilBits = 8;
    const uint Rgba8 = 0x8058, RendererName = 0x1F01;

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

    /// <summary>
    /// Null where OpenGL is missing or too old, or where it draws on the CPU and <paramref name="evenInSoftware"/> is not set.
    /// </summary>
    /// <param name="why">What drew the choice: the renderer's name, or the reason there is none.</param>
    public static GlSurface? Open(SDL_Window* window, bool evenInSoftware, out string why)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            why = $"Drawing without OpenGL: {SDL_GetError()}";
            return null;
        }

        var renderer = Renderer();
        if (!evenInSoftware && GlRenderer.IsSoftware(renderer))
        {
            why = $"Drawing on the CPU: OpenGL here is \"{renderer}\", which itself draws on the CPU, and at a higher cost";
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(0);

        // Under GLX every name has an address, and calling the one given for an EGL function crashes.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            why = $"Drawing with OpenGL on \"{renderer}\"";
            return new GlSurface(window, context, gpu);
        }
        why = $"Drawing without OpenGL: \"{renderer}\" is too old";
        SDL_GL_DestroyContext(context);
        return null;
    }

    static string Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : getString(RendererName);
        return name is null ? "" : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)name) ?? "";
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
