namespace TamHe.Game.Account.Puppet;

/// <summary>A button that acts as soon as it is pressed.</summary>
sealed class PointerDownButton : Component, IPressTarget
{
    public Signal actionPointerDown { get; } = new();

    public void OnPress(Pointer pointer) => actionPointerDown.Raise();
}
