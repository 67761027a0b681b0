namespace TamHe.Engine.Platform;

/// <summary>A handle on an opened on-screen keyboard.</summary>
public class ScreenKeyboard
{
    public virtual string Text { get; set; } = "";

    /// <summary>Setting it to false closes the keyboard.</summary>
    public virtual bool Active { get; set; } = true;
}
