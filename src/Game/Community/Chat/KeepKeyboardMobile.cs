namespace TamHe.Game.Community.Chat;

/// <summary>Keeps a text field focused, so that an on-screen keyboard stays up.</summary>
sealed class KeepKeyboardMobile(TextField inputField) : Component
{
    public bool allowLoseFocus { get; set; }

    protected override void OnFirstShow()
    {
        inputField.Focus();
        inputField.Deselected.Add(_ => Keep());
    }

    protected override void OnUpdate() => Keep();

    void Keep()
    {
        if (IsRunning && !allowLoseFocus) inputField.Focus();
    }
}
