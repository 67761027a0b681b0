/*
 * Lays children in a row whose widths Share settles first. Measure and Arrange both read the
 * widths list that Share refills, so they must call it before asking for heights, which depend on
 * the width.
 */
namespace TamHe.Engine.UI;

/// <summary>Left to right. When the row is too narrow, children of automatic width give way in proportion.</summary>
public sealed class HorizontalLayout : Layout
{
    readonly List<float> widths = [];

    protected override Vector2 Measure(List<Node> items, float width)
    {
        var size = new Vector2(Share(items, width), 0);
        for (var i = 0; i < items.Count; i++) size.Y = Math.Max(size.Y, items[i].HeightAt(widths[i]));
        return size;
    }

    protected override void Arrange(List<Node> items, Rect room)
    {
        var x = room.X + (room.Width - Share(items, room.Width)) * Alignment.X;
        for (var i = 0; i < items.Count; i++)
        {
            var height = items[i].HeightAt(widths[i]);
            Put(items[i], new Rect(x, room.Y + (room.Height - height) * Alignment.Y, widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Works out each child's width, and returns the row's.</summary>
    float Share(List<Node> items, float room)
    {
        widths.Clear();
        var (used, shares, yielding) = (Gaps(items.Count), 0f, 0f);
        foreach (var item in items)
        {
            // Endless room can't be divided, so a growing child is then measured at its natural
            // width.
            var grows = item.Grow > 0 && float.IsFinite(room);
            widths.Add(grows ? 0 : item.Measure(float.PositiveInfinity).X);
            used += widths[^1];
            if (grows) shares += item.Grow;
            else if (Yields(item)) yielding += widths[^1];
        }

        var (spare, total) = (room - used, Gaps(items.Count));
        for (var i = 0; i < items.Count; i++)
        {
            // With 400 to spare, Grow values of 1 and 3 get 100 and 300.
            if (shares > 0 && items[i].Grow > 0) widths[i] = Math.Max(0, spare) * items[i].Grow / shares;
            else if (spare < 0 && yielding > 0 && Yields(items[i])) widths[i] *= Math.Max(0, 1 + spare / yielding);
            total += widths[i];
        }
        return total;
    }

    static bool Yields(Node item) => (item.AutoSize & Axes.X) != 0 && item.Content is not null;
}
