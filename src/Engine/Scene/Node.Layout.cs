namespace TamHe.Engine.Scene;

public sealed partial class Node
{
    bool needsLayout = true;
    bool needsLayoutBelow = true;

    /// <summary>The axes whose size is worked out: from the content, or from the room that the parent's layout gives.</summary>
    public Axes AutoSize { get; set; }

    /// <summary>This node's share of the spare room along a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its anchors even when the parent has a layout.</summary>
    public bool Floats { get; set; }

    internal IMeasurable? Content { get; private set; }
    internal Layout? Layout { get; private set; }
    internal bool IsArranged => !Floats && Parent?.Layout is not null;

    /// <summary>The size this node asks for when it may be so wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (Content is null) return size;
        return AutoSize switch
        {
            Axes.Both => Content.Measure(availableWidth),
            Axes.X => size with { X = Content.Measure(availableWidth).X },
            Axes.Y => size with { Y = Content.Measure(size.X).Y },
            _ => size,
        };
    }

    internal float HeightAt(float width) => (AutoSize & Axes.Y) != 0 && Content is not null ? Content.Measure(width).Y : size.Y;

    /// <summary>Says that the content changed. Layouts that depend on it are worked out before the next drawing.</summary>
    public void InvalidateLayout()
    {
        var node = this;
        node.needsLayout = true;
        while (node.IsArranged)
        {
            node = node.Parent!;
            node.needsLayout = true;
        }
        for (var above = Parent; above is not null; above = above.Parent) above.needsLayoutBelow = true;
    }

    /// <summary>Works out pending layout from here down, for code that needs sizes before the frame ends.</summary>
    public void UpdateLayout()
    {
        if (needsLayout)
        {
            if (AutoSize != Axes.None && !IsArranged) Size = Measure(float.PositiveInfinity);
            Layout?.Arrange();
        }
        if (needsLayoutBelow)
            foreach (var child in children)
                if (child.Active) child.UpdateLayout();
        needsLayout = needsLayoutBelow = false;
    }

    /// <summary>
    /// Works out pending layout of the whole tree that this node is in. Late updates come before the frame's layout, so
    /// one that reads a size which this frame's changes affect would otherwise act on it only a frame later.
    /// </summary>
    public void UpdateTreeLayout()
    {
        var top = this;
        while (top.Parent is { } parent) top = parent;
        top.UpdateLayout();
    }

    void InvalidateArrangement()
    {
        if (Layout is not null) InvalidateLayout();
    }
}
