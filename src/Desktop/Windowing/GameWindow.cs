using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TamHe.Desktop.Windowing;

/// <summary>The native window. This file opens it and draws in it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const float ShareOfDisplay = 0.9f;
    const int MostFramesHeld = 8;

    readonly Renderer renderer;
    readonly ISurface surface;
    readonly Task<SKBitmap?> icon;
    int framesWithHole;
    bool shown;

    /// <param name="size">Without one, the window is as tall as the display comfortably allows.</param>
    /// <param name="choice">What draws; OpenGL falls back to the CPU where it cannot be had.</param>
    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(Viewport? size = null, RendererChoice choice = RendererChoice.Auto)
    {
        NativeHeap.ReturnFreedMemory();
        Utf8Locale.Apply();

        // The first paint looks through the system's fonts, which takes as long as a few frames; the window need not wait.
        Task.Run(() => new SKPaint().Dispose());
        icon = WindowIcon.Draw();
        SDL_SetAppMetadata("Tam Hệ", (string?)null, "vn.tamhe.game");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With two windows side by side, the click that focuses one must also count in it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"There is no display to open a window on: {SDL_GetError()}{MissingX11()}.");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on.");

        size ??= FitToDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var why = "Drawing on the CPU, as --renderer cpu asks";
        if (choice == RendererChoice.Auto && GlRenderer.HasNoDevice)
            (choice, why) = (RendererChoice.Cpu, "Drawing without OpenGL: there is no graphics card to draw with");
        Handle = choice == RendererChoice.Cpu ? null : Create(size.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null && choice != RendererChoice.Cpu) why = $"Drawing without OpenGL: {SDL_GetError()}";
        if (Handle is not null && GlSurface.Open(Handle, choice == RendererChoice.Gl, out why) is { } gl) surface = gl;
        else
        {
            if (Handle is not null) SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(size.Value, 0);
            if (Handle is null) throw new StartException($"The window cannot be opened: {SDL_GetError()}");
            surface = new CpuSurface(Handle);
        }
        Log.Info(why);

        renderer = new() { RasterAllowance = TimeSpan.FromMilliseconds(5) };
        SDL_SetWindowMinimumSize(Handle, 270, 480);
    }

    /// <summary>The window's size in the display's own pixels.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Whether the last frame was shown, with every drawing in it.</summary>
    public bool ShowedWhole { get; private set; }

    /// <summary>Pixels to one of the units in which the system gives sizes and pointer positions.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Tells a player who started the game without a terminal why it cannot start.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tam Hệ", message, null);

    /// <summary>The first call also shows the window, so that it never appears empty.</summary>
    public void Draw(Stage stage)
    {
        if (shown)
        {
            DrawFrame(stage);
            return;
        }

        // Drawn once unseen with all its art, the first frame that shows is whole and quick. What a window shows
        // before its first picture is up to the system, so the picture follows at once. The art is made on every core.
        var viewport = Viewport;
        if (surface.Begin(viewport) is { } canvas)
        {
            renderer.Prepare(stage, canvas, viewport);
            surface.Withhold();
        }
        var allowance = renderer.RasterAllowance;
        renderer.RasterAllowance = null;
        DrawFrame(stage);
        renderer.RasterAllowance = allowance;
        Show();
        DrawFrame(stage);
    }

    /// <summary>Shows a frame that is drawn without a stage.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        if (!shown) Show();
        if (surface.Begin(Viewport) is not { } canvas) return;
        draw(canvas);
        surface.Present();
    }

    void DrawFrame(Stage stage)
    {
        var viewport = Viewport;
        if (surface.Begin(viewport) is not { } canvas) return;
        renderer.Draw(stage, canvas, viewport, surface.Memory);

        // A screen without its backdrop is a black flash. The picture before it stays a moment longer instead.
        framesWithHole = renderer.LeftHole ? framesWithHole + 1 : 0;
        var shows = framesWithHole is 0 or > MostFramesHeld;
        if (shows) surface.Present();
        else surface.Withhold();
        ShowedWhole = shows && renderer.ShowedAll;
        NativeHeap.AfterFrame();
    }

    void Show()
    {
        WindowIcon.Set(Handle, icon);
        SDL_ShowWindow(Handle);
        shown = true;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static SDL_Window* Create(Viewport size, SDL_WindowFlags flags) => SDL_CreateWindow("Tam Hệ", size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    // Without these, a display is there but cannot be reached, which the system's own error does not tell.
    static string MissingX11()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return "";
        foreach (var library in (string[])["libX11.so.6", "libXext.so.6"])
        {
            if (!NativeLibrary.TryLoad(library, out var handle)) return $". The system lacks {library}";
            NativeLibrary.Free(handle);
        }
        return "";
    }

    static Viewport FitToDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return new(540, 960);
        var size = Stage.CanvasSize * Math.Min(1, ShareOfDisplay * new Viewport(room.w, room.h).Scale);
        return new((int)size.X, (int)size.Y);
    }
}
