namespace TamHe.Engine.UI;

/// <summary>An on-screen stick: a knob dragged within the node's circle.</summary>
public sealed class Joystick(View knob) : Component, IPressTarget, IDragTarget
{
    /// <summary>At most 1 long; zero at rest.</summary>
    public Vector2 Direction { get; private set; }

    public void StopJoystick() => Lean(Vector2.Zero);

    public void OnPress(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var offset = (pointer.In(this) - Node.Bounds.Center) / (Node.Width / 2);
        Lean(offset / Math.Max(1, offset.Length()));
    }

    public void OnRelease(Pointer pointer) => StopJoystick();

    protected override void OnHidden() => StopJoystick();

    void Lean(Vector2 direction)
    {
        Direction = direction;
        knob.Node.Position = Node.Bounds.Center + direction * Node.Width / 2;
    }
}
