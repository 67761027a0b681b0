using SDL;
using static SDL.SDL3;

namespace TamHe.Desktop.Windowing;

/// <summary>A desktop's services: clipboard, input method, browser and screen saver.</summary>
public sealed unsafe class WindowDevice(GameWindow window) : Device
{
    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override int VerticalSyncCount
    {
        get;
        set => SDL_GL_SetSwapInterval(field = value);
    }

    public override bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public override void BeginTextInput(Rect field)
    {
        var place = field.Transform(window.Viewport.ScreenToDevice * Matrix3x2.CreateScale(1 / window.Density));
        var area = new SDL_Rect { x = (int)place.X, y = (int)place.Y, w = (int)place.Width, h = (int)place.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public override void EndTextInput()
    {
        // The field has kept the unfinished word; the input method must not deliver it to the next one too.
        SDL_ClearComposition(window.Handle);
        SDL_StopTextInput(window.Handle);
    }

    protected override bool Browse(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri)) return true;
        Log.Error($"The browser did not open: {SDL_GetError()}");
        return false;
    }
}
