/*
 * Turns the pointer's place along the node into a value, shows it on the filling and handle, and
 * then reports it if it changed.
 */
namespace TamHe.Engine.UI;

/// <summary>A share from 0 to 1, chosen by dragging along the node's width.</summary>
public sealed class Slider : Control, IDragTarget
{
    public Signal<float> Changed { get; } = new();
    public Image? Filling { get; init; }
    public View? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            (var previous, field) = (field, Math.Clamp(value, 0, 1));
            Filling?.FillAmount = field;
            Handle?.Node.SetAnchors(new(field, 0.5f), new(field, 0.5f));
            if (field != previous) Changed.Raise(field);
        }
    }

    public override void OnPress(Pointer pointer)
    {
        // Pressing anywhere moves the value there at once, without waiting for a drag.
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (Interactable) Value = (pointer.In(this).X - Node.Bounds.X) / Node.Width;
    }

    /// <summary>
    /// Shows the starting value on parts that may have been assigned after it; being unchanged, it
    /// raises nothing.
    /// </summary>
    protected override void OnCreate() => Value = Value;
}
