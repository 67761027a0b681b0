/*
 * Stacks items in a column: Measure adds up the heights and takes the widest item's width, and
 * Arrange places the items from the room's top edge towards smaller y.
 */
namespace TamHe.Engine.UI;

/// <summary>Top to bottom. Children of automatic width span the column.</summary>
public sealed class VerticalLayout : Layout
{
    protected override Vector2 Measure(List<Node> items, float width)
    {
        var size = new Vector2(0, Gaps(items.Count));
        foreach (var item in items)
        {
            var wanted = item.Measure(width);
            size = new(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    protected override void Arrange(List<Node> items, Rect room)
    {
        var (spare, shares) = (room.Height - Gaps(items.Count), 0f);
        foreach (var item in items)
        {
            if (item.Grow > 0) shares += item.Grow;
            else spare -= item.HeightAt(WidthOf(item, room));
        }

        // Without growing items, Alignment.Y places the stack: with 100 to spare, 0.25 leaves 75
        // above it and 1 leaves none.
        var top = room.Max.Y - (shares > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var item in items)
        {
            var width = WidthOf(item, room);
            // Spare height is split by weight: of 90, Grow 1 and 2 get 30 and 60. When the fixed
            // items overfill the room, growing ones get zero, not a negative height.
            var height = item.Grow > 0 ? Math.Max(0, spare) * item.Grow / shares : item.HeightAt(width);
            Put(item, new Rect(room.X + (room.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Spacing;
        }
    }

    static float WidthOf(Node item, Rect room) => (item.AutoSize & Axes.X) != 0 ? room.Width : item.Width;
}
