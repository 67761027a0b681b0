namespace TamHe.Engine.Scene;

// Y points up everywhere. Anchors and the pivot are fractions of a rectangle, from its lower left corner.
public sealed partial class Node
{
    Vector2 size;

    public Vector2 AnchorMin { get; private set; } = Anchor.Center;
    public Vector2 AnchorMax { get; private set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchor point in the parent to this node's pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span between the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            field = value;
            Resize();
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds => new(-Pivot * size, size);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 Position
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in world units. The canvas lies on the world's origin, 100 pixels to a unit.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    Vector2 AnchorSpan => (Parent?.size ?? default) * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => Parent is null ? default : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        Resize();
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    void Resize()
    {
        var next = AnchorSpan + SizeDelta;
        if (next == size) return;
        size = next;
        InvalidateLayout();
        foreach (var child in children)
            if (child.AnchorMin != child.AnchorMax) child.Resize();
    }
}
