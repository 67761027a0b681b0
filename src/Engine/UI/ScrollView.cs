/*
 * Scrolls by moving the content's anchored position. Drag events shift it at once and add up their
 * steps; OnLateUpdate turns those into a velocity while dragging, and afterwards lets the content
 * coast and spring back from beyond its ends. Jumps and the wheel stay within the ends and stop
 * the coasting.
 */
namespace TamHe.Engine.UI;

/// <summary>A window on content that hangs from its top edge, or from its left one when it scrolls sideways.</summary>
public sealed class ScrollView(Node content, bool horizontal = false) : Component, IDragTarget, IWheelTarget
{
    const float Friction = 4, Spring = 14, WheelStep = 160, RestingSpeed = 12;

    /// <summary>
    /// Several drag events can arrive in one frame, so their steps are summed here until the late
    /// update.
    /// </summary>
    float velocity, draggedThisFrame;
    bool dragging;

    public Node Content => content;

    /// <summary>Shown along the edge while there is more than fits.</summary>
    public View? Thumb { get; init; }

    /// <summary>How far the content has scrolled from its start, in pixels.</summary>
    public float Offset
    {
        get => Along(content.AnchoredPosition);
        set => content.AnchoredPosition = horizontal
            ? content.AnchoredPosition with { X = -value }
            : content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, horizontal ? content.Width - Node.Width : content.Height - Node.Height);

    public void ScrollToStart() => (Offset, velocity) = (0, 0);

    public void ScrollToEnd()
    {
        // The sizes behind MaxOffset must be current, for instance after adding rows.
        Node.UpdateLayout();
        (Offset, velocity) = (MaxOffset, 0);
    }

    /// <summary>Brings a part of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(View part)
    {
        Node.UpdateLayout();
        // A part 300 below the middle gives -300, so the offset grows by 300.
        var away = Along(Node.ToLocal(part.Node.WorldPosition) - Node.Bounds.Center);
        (Offset, velocity) = (Math.Clamp(Offset - away, 0, MaxOffset), 0);
    }

    public void OnDragStart(Pointer pointer) => (dragging, velocity) = (true, 0);

    public void OnDrag(Pointer pointer)
    {
        // Beyond either end the content follows at 35 percent, which feels like resistance.
        var step = Along(pointer.DeltaIn(this)) * (Overshoot == 0 ? 1 : 0.35f);
        Offset += step;
        draggedThisFrame += step;
    }

    public void OnDragEnd(Pointer pointer) => dragging = false;

    public void OnWheel(float notches) => (Offset, velocity) = (Math.Clamp(Offset - notches * WheelStep, 0, MaxOffset), 0);

    protected override void OnCreate() => Node.Clips = true;

    protected override void OnHidden() => (dragging, velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        // The floor keeps the division below from failing when no time passes.
        var dt = Math.Max(Clock.DeltaTime, 0.001f);
        if (dragging) velocity = float.Lerp(velocity, draggedThisFrame / dt, 0.5f);
        else Coast(dt);
        draggedThisFrame = 0;
        PlaceThumb();
    }

    /// <summary>
    /// Negative before the start, positive past the end, zero between.
    /// </summary>
    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>
    /// Flips X so that dragging left, like dragging up, raises the offset.
    /// </summary>
    float Along(Vector2 v) => horizontal ? -v.X : v.Y;

    void Coast(float dt)
    {
        var friction = Overshoot == 0 ? Friction : 10 * Friction;
        velocity = Math.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-friction * dt);
        Offset += velocity * dt;
        // At 60 frames a second, an overshoot of 100 shrinks by about 21 in one frame; the last
        // half pixel snaps.
        Offset -= Math.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * (1 - MathF.Exp(-Spring * dt));
    }

    void PlaceThumb()
    {
        if (Thumb is null) return;
        Node.UpdateTreeLayout();
        Thumb.SetActive(MaxOffset > 1);
        if (!Thumb.IsActive) return;

        // A view of 400 on content of 1600 gives a length of 0.25; halfway down, top is 1 - 0.5 *
        // 0.75 = 0.625.
        var length = Math.Max(0.08f, Node.Height / content.Height);
        var top = 1 - Math.Clamp(Offset / MaxOffset, 0, 1) * (1 - length);
        Thumb.Node.Height = length * Node.Height;
        Thumb.Node.SetAnchors(new(1, top), new(1, top));
    }
}
