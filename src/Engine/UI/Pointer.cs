namespace TamHe.Engine.UI;

/// <summary>Where the pointer is, where it went down and how far it last moved, as screen points.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Start, Vector2 Delta)
{
    /// <summary>A screen point in a view's own space.</summary>
    public static Vector2 ToLocal(View view, Vector2 screen)
    {
        var stage = Stage.Current;
        var onCanvas = false;
        for (var node = view.Node; node is not null; node = node.Host ?? node.Parent) onCanvas = node == stage.Canvas;
        return view.Node.ToLocal(onCanvas
            ? (screen - Stage.CanvasSize / 2) / Stage.PixelsPerUnit
            : stage.Camera.ScreenToWorld(screen));
    }

    public Vector2 In(View view) => ToLocal(view, Position);

    public Vector2 DeltaIn(View view) => In(view) - ToLocal(view, Position - Delta);
}

/// <summary>
/// Makes a node's rectangle catch the pointer. Each kind of event goes to the nearest node, at or above the one hit,
/// that handles that kind.
/// </summary>
public interface IPointerTarget;

public interface IPressTarget : IPointerTarget
{
    void OnPress(Pointer pointer);

    /// <summary>Follows every press, wherever the pointer is by then; also when a scroll view takes it over.</summary>
    void OnRelease(Pointer pointer) { }
}

public interface IClickTarget : IPointerTarget
{
    void OnClick(Pointer pointer);
}

public interface IDragTarget : IPointerTarget
{
    void OnDragStart(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

public interface IHoverTarget : IPointerTarget
{
    void OnHover(bool over);
}

public interface IWheelTarget : IPointerTarget
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
