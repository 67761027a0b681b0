/*
 * Sizes and fills a grid of equal cells, with the row count following from the number of children.
 */
namespace TamHe.Engine.UI;

/// <summary>Cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    protected override Vector2 Measure(List<Node> items, float width)
    {
        // Rounds up: 7 items in 3 columns make (7 + 2) / 3 = 3 rows.
        var rows = (items.Count + Columns - 1) / Columns;
        return new(Columns * CellSize.X + Gaps(Columns), rows * CellSize.Y + Gaps(rows));
    }

    protected override void Arrange(List<Node> items, Rect room)
    {
        var block = Measure(items, room.Width);
        // Y points up, so this is the lower left corner of the top left cell.
        var corner = room.Min + (room.Size - block) * Alignment + new Vector2(0, block.Y - CellSize.Y);
        var step = CellSize + new Vector2(Spacing);
        for (var i = 0; i < items.Count; i++)
            Put(items[i], new Rect(corner + step * new Vector2(i % Columns, -(i / Columns)), CellSize));
    }
}
