namespace TamHe.Engine.UI;

/// <summary>A number chosen by dragging along the node's width.</summary>
public sealed class Slider : Control, IDragTarget
{
    float value;

    public Signal<float> Changed { get; } = new();
    public Image? Filling { get; init; }
    public View? Handle { get; init; }
    public bool WholeNumbers { get; set; }
    public float Min { get; private set; }
    public float Max { get; private set; } = 1;

    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            this.value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

            var share = Max > Min ? (this.value - Min) / (Max - Min) : 0;
            Filling?.FillAmount = share;
            Handle?.Node.SetAnchors(new(share, 0.5f), new(share, 0.5f));
            if (this.value != previous) Changed.Raise(this.value);
        }
    }

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = value;
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (Interactable) Value = float.Lerp(Min, Max, (pointer.In(this).X - Node.Bounds.X) / Node.Width);
    }

    protected override void OnCreate() => Value = value;
}
