namespace TamHe.Engine.UI;

public sealed class Button : Control, IClickTarget
{
    public Signal Clicked { get; } = new();

    /// <summary>The button's own picture, if it has one.</summary>
    public Image? Face { get; set; }

    public Label? Caption { get; set; }

    public void OnClick(Pointer pointer)
    {
        if (Interactable) Clicked.Raise();
    }
}
