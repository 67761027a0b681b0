namespace TamHe.Engine.UI;

/// <summary>Places the active children of its node, except those that float.</summary>
public abstract class Layout : Component, IMeasurable
{
    readonly List<Node> items = [];

    public Insets Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Measure(float availableWidth) => Measure(Items(), availableWidth - Padding.Total.X) + Padding.Total;

    internal void Arrange() => Arrange(Items(), Padding.Shrink(Node.Bounds));

    protected abstract Vector2 Measure(List<Node> items, float width);

    protected abstract void Arrange(List<Node> items, Rect room);

    /// <summary>Gives a child its rectangle. It hangs from the top left, so that a growing list does not shift.</summary>
    protected static void Put(Node child, Rect slot)
    {
        child.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);
        child.Size = slot.Size;
        child.Position = slot.Min + slot.Size * child.Pivot;
    }

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    protected void Change<T>(ref T property, T value)
    {
        property = value;
        Node?.InvalidateLayout();
    }

    List<Node> Items()
    {
        items.Clear();
        foreach (var child in Node.ChildList)
            if (child.IsActive && !child.Floats) items.Add(child);
        return items;
    }
}
