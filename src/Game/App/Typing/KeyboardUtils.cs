namespace TamHe.Game.App.Typing;

/// <summary>Measures the on-screen keyboard, in screen pixels.</summary>
static class KeyboardUtils
{
    public static float GetKeyboardHeight() => Device.Current.ScreenSize.Y - GetKeyboardArea().Height;

    /// <summary>The part of the window that the keyboard leaves visible, from its upper left corner.</summary>
    public static Rect GetKeyboardArea() => Device.Current.VisibleFrame;
}
