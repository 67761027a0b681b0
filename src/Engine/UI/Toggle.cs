/*
 * Holds an on/off state that a click flips while the control is interactable; the setter of IsOn
 * updates the mark and raises Changed, whether a click or code sets it.
 */
namespace TamHe.Engine.UI;

public sealed class Toggle : Control, IClickTarget
{
    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public View? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.SetActive(value);
            Changed.Raise(value);
        }
    }

    public void OnClick(Pointer pointer)
    {
        if (Interactable) IsOn = !IsOn;
    }

    /// <summary>
    /// The setter skips equal values, so a toggle that starts off needs its mark hidden here.
    /// </summary>
    protected override void OnCreate() => Mark?.SetActive(IsOn);
}
