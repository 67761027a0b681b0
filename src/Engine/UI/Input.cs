/*
 * Queues pointer events and turns them into hover, press, click, drag and wheel calls on scene
 * components. Dispatch runs the queue in order; Press remembers a target for each kind of event,
 * Move may turn the press into a drag, and Release settles which calls end it. A press uses the
 * last position moved to, so the move must be queued first.
 */
namespace TamHe.Engine.UI;

/// <summary>Takes the window's events and, at the start of the next frame, hands them to the scene.</summary>
public sealed partial class Input
{
    /// <summary>A screen point at which there is nothing.</summary>
    public static readonly Vector2 Outside = new(-1, -1);

    const float DragThreshold = 16;

    readonly Stage stage;
    readonly Queue<Action> events = new();
    readonly HitTest hitTest = new();
    Node? pressed, clicked, dragged, hovered;
    Vector2 start;
    bool dragging;

    internal Input(Stage stage) => this.stage = stage;

    public static Input Current => Stage.Current.Input;

    /// <summary>A screen point.</summary>
    public Vector2 PointerPosition { get; private set; } = Outside;

    public bool IsPointerDown { get; private set; }

    /// <summary>Whether a screen, rather than the world, is under the pointer.</summary>
    public bool IsPointerOverCanvas => NodeAt(PointerPosition)?.IsWithin(stage.Canvas) ?? false;

    public Node? NodeAt(Vector2 screen) => hitTest.At(stage, screen);

    public void MovePointer(Vector2 screen) => events.Enqueue(() => Move(screen));

    public void PressPointer() => events.Enqueue(Press);

    public void ReleasePointer() => events.Enqueue(Release);

    public void TurnWheel(float notches) =>
        events.Enqueue(() => Send<IWheelTarget>(Nearest<IWheelTarget>(NodeAt(PointerPosition)), t => t.OnWheel(notches)));

    internal void Dispatch()
    {
        // Cleared before the queue runs, so a key counts as just pressed until the next dispatch.
        keysGoneDown.Clear();
        while (events.TryDequeue(out var next)) Routine.Guard(next);
    }

    void Move(Vector2 screen)
    {
        // Built before PointerPosition changes, since the delta needs the old position.
        var pointer = new Pointer(screen, start, screen - PointerPosition);
        PointerPosition = screen;
        Hover(Nearest<IHoverTarget>(NodeAt(screen)));
        if (dragged is null) return;

        if (!dragging)
        {
            // From the start, a move of (10, 10) is 14.1 long and still a click; (12, 12) is 17
            // and starts a drag.
            if (Vector2.Distance(screen, start) < DragThreshold) return;
            dragging = true;
            // A drag takes the gesture from other nodes: their click is dropped and their press
            // released early. A node that handles both, such as a slider, keeps its press.
            if (clicked != dragged) clicked = null;
            if (pressed != dragged) EndPress(pointer);
            Send<IDragTarget>(dragged, t => t.OnDragStart(pointer));
        }
        Send<IDragTarget>(dragged, t => t.OnDrag(pointer));
    }

    void Press()
    {
        // A second press without a release first ends the earlier one.
        if (IsPointerDown) Release();
        (IsPointerDown, start) = (true, PointerPosition);

        var hit = NodeAt(start);
        (pressed, clicked, dragged) = (Nearest<IPressTarget>(hit), Nearest<IClickTarget>(hit), Nearest<IDragTarget>(hit));
        if (Focus is not null && hit?.FindAbove<TextField>() != Focus) Focus = null;
        Send<IPressTarget>(pressed, t => t.OnPress(new Pointer(start, start, default)));
    }

    void Release()
    {
        var pointer = new Pointer(PointerPosition, start, default);
        // A click counts only if the pointer comes up over the same click target it went down on.
        var click = clicked == Nearest<IClickTarget>(NodeAt(PointerPosition)) ? clicked : null;
        var drag = dragging ? dragged : null;
        (IsPointerDown, dragging, clicked, dragged) = (false, false, null, null);

        EndPress(pointer);
        Send<IClickTarget>(click, t => t.OnClick(pointer));
        Send<IDragTarget>(drag, t => t.OnDragEnd(pointer));
    }

    /// <summary>
    /// Forgets the node before telling it, so a press that a drag has ended isn't released again.
    /// </summary>
    void EndPress(Pointer pointer)
    {
        (var target, pressed) = (pressed, null);
        Send<IPressTarget>(target, t => t.OnRelease(pointer));
    }

    void Hover(Node? node)
    {
        if (node == hovered) return;
        Send<IHoverTarget>(hovered, t => t.OnHover(false));
        Send<IHoverTarget>(hovered = node, t => t.OnHover(true));
    }

    static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !node.Components.Exists(static c => c is T && c.IsRunning)) node = node.Parent;
        return node;
    }

    static void Send<T>(Node? node, Action<T> deliver)
    {
        // Iterates over a copy, because a handler may add or remove components; IsRunning is
        // checked again before each delivery.
        foreach (var component in node?.Components.ToArray() ?? [])
            if (component is T target && component.IsRunning) Routine.Guard(() => deliver(target));
    }
}
