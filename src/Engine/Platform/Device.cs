namespace TamHe.Engine.Platform;

/// <summary>What the machine offers the game. As it stands, one with no window, keyboard or browser.</summary>
public class Device
{
    public static Device Current => Stage.Current.Device;

    public virtual string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string UniqueId { get; init; } = "unknown";

    public int TargetFrameRate { get; set; } = 60;
    public virtual int VerticalSyncCount { get; set; }
    public virtual bool KeepsScreenAwake { get; set; }

    /// <summary>The screen as the game sees it. A window of any size shows the whole canvas.</summary>
    public virtual Vector2 ScreenSize => Stage.CanvasSize;

    /// <summary>The part of the screen clear of notches and system bars, from its lower left corner.</summary>
    public virtual Rect SafeArea => new(Vector2.Zero, ScreenSize);

    /// <summary>The part of the screen that the on-screen keyboard leaves visible, from its upper left corner.</summary>
    public virtual Rect VisibleFrame => new(Vector2.Zero, ScreenSize);

    public virtual bool HasScreenKeyboard => false;

    /// <summary>Whether the on-screen keyboard goes without an input line of its own.</summary>
    public bool HidesKeyboardInputLine { get; set; }

    public virtual string Clipboard { get; set; } = "";

    /// <summary>Null where there is no on-screen keyboard.</summary>
    public virtual ScreenKeyboard? OpenScreenKeyboard(string text) => null;

    /// <summary>A text field took the focus; an input method may put its window by this part of the screen.</summary>
    public virtual void BeginTextInput(Rect field) { }

    public virtual void EndTextInput() { }

    public virtual void Vibrate() { }

    /// <summary>Opens a web page. Addresses come from servers and texts, so any other kind is refused.</summary>
    /// <returns>False where the page could not be opened.</returns>
    public bool OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") return Browse(uri);
        Log.Error("Refused to open an address that is not a web page.");
        return false;
    }

    /// <returns>Whether a browser took the page.</returns>
    protected virtual bool Browse(Uri address) => false;
}
