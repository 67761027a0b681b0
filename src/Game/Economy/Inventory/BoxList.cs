using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Inventory;

/// <summary>A scrolling grid of boxes. It has cells only for the rows in view, and refills them as those change.</summary>
sealed class BoxList(string whenEmpty, Action<ItemInfoModel> onTap) : Component
{
    const int Columns = 5;
    const float Margin = 12, Step = 172, Gap = 10;

    // The rows that are kept filled beyond the view's edges.
    const int SpareRows = 3;

    // An empty list, as on the frame a screen opens, grows its hollows over a few frames rather than stall that one.
    const int NewRowsPerFrame = 2;

    readonly List<Slot> slots = [];
    IReadOnlyList<ItemInfoModel> boxes = [];
    (int First, int Count) filledRows;
    Label empty = null!;
    Node content = null!;

    public ScrollView Scroller { get; private set; } = null!;

    /// <summary>Keeps the scroll position.</summary>
    public void Show(IReadOnlyList<ItemInfoModel> shown)
    {
        boxes = shown;
        empty.SetActive(boxes.Count == 0);
        content.Height = (boxes.Count + Columns - 1) / Columns * Step - Gap + 2 * Margin;
        foreach (var slot in slots) slot.Index = -1;

        // Boxes that have come are shown whole in the frame they come in.
        Fill(RowsInView(whole: boxes.Count > 0));
    }

    protected override View Build() =>
        Picture(ArtNames.Ui.Kit.Well).Stretched().Growing().Holding(
            Scroller = Scroll(content = Group()).Fill(5),
            empty = Caption(whenEmpty, 38).Fill(40).Hidden());

    protected override void OnLateUpdate()
    {
        if (RowsInView() is var rows && rows != filledRows) Fill(rows);
    }

    (int First, int Count) RowsInView(bool whole = false)
    {
        var wanted = (int)(Scroller.Node.Height / Step) + 1 + SpareRows;
        return (Math.Max(0, (int)(Scroller.Offset / Step) - 1), whole ? wanted : Math.Min(wanted, filledRows.Count + NewRowsPerFrame));
    }

    void Fill((int First, int Count) rows)
    {
        filledRows = rows;
        while (slots.Count < rows.Count * Columns) slots.Add(AddSlot());
        for (var index = rows.First * Columns; index < rows.First * Columns + slots.Count; index++)
        {
            var slot = slots[index % slots.Count];
            if (slot.Index == index) continue;

            slot.Index = index;
            slot.Hollow.Enabled = index >= boxes.Count;
            slot.Hollow.Node.AnchoredPosition =
                new((index % Columns - (Columns - 1) / 2f) * Step, -Margin - index / Columns * Step);
            slot.Cell.SetActive(index < boxes.Count);
            if (index < boxes.Count) slot.Cell.SetInfo(boxes[index]);
        }
    }

    Slot AddSlot()
    {
        var cell = Make<ItemKho>().Fill().Hidden();
        cell.AddAction(onTap);
        return new Slot(content.Add(Picture(ArtNames.Ui.Kit.Slot).Sized(Step - Gap).Pin(Anchor.Top).Holding(cell)), cell);
    }

    sealed record Slot(Image Hollow, ItemKho Cell)
    {
        public int Index { get; set; } = -1;
    }
}
