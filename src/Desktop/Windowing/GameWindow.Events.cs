using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace TamHe.Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    const int RestingFrameRate = 30;
    static readonly TimeSpan restAfter = TimeSpan.FromSeconds(3);

    volatile bool closing;
    long lastInput = System.Diagnostics.Stopwatch.GetTimestamp();

    /// <summary>Only this pauses the game. A window without the focus plays on, so that two can duel side by side.</summary>
    public bool IsMinimised { get; private set; }

    /// <summary>Safe on any thread.</summary>
    public void RequestClose() => closing = true;

    /// <summary>
    /// Whether the mouse reaches the game. A window whose taps come from a script is fed by the script alone: the system
    /// moves its pointer into a window whenever another opens or closes over it, and such a move between the script's
    /// press and its release would take the tap off its target.
    /// </summary>
    public bool TakesPointer { get; init; } = true;

    /// <summary>Hands the waiting events to the stage. False once the window is to close.</summary>
    public bool Pump(Stage stage)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (!TakesPointer && IsPointer(next.Type)) continue;
            if (next.Type is >= SDL_EVENT_KEY_DOWN and < SDL_EVENT_JOYSTICK_AXIS_MOTION)
                lastInput = System.Diagnostics.Stopwatch.GetTimestamp();
            Translate(next, stage);
        }
        return !closing;
    }

    /// <summary>
    /// The frames a second to keep to. While nobody touches the game, fewer do: what moves on its own moves a little less
    /// smoothly, and the machine has most of the work back. The next touch is answered at the full rate.
    /// </summary>
    public int FrameRate(int wanted) =>
        System.Diagnostics.Stopwatch.GetElapsedTime(lastInput) > restAfter ? Math.Min(wanted, RestingFrameRate) : wanted;

    void Translate(in SDL_Event e, Stage stage)
    {
        var input = stage.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                RequestClose();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                stage.SetPaused(IsMinimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MovePointer(ToScreen(e.button.x, e.button.y));
                if (e.button.down) input.PressPointer();
                else input.ReleasePointer();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsPointerDown:
                input.MovePointer(Input.Outside);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                input.PressKey(key, ModifiersOf(e.key.mod));
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    static bool IsPointer(SDL_EventType type) =>
        type is >= SDL_EVENT_MOUSE_MOTION and <= SDL_EVENT_MOUSE_WHEEL or SDL_EVENT_WINDOW_MOUSE_LEAVE;

    Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * Density);

    static SDL_Keymod CommandKey => OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    static Modifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : Modifiers.None)
        | ((held & CommandKey) != 0 ? Modifiers.Command : Modifiers.None);

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };
}
