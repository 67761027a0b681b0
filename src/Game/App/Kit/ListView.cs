namespace TamHe.Game.App.Kit;

/// <summary>A scrolling list of pooled cells that says so when it is empty.</summary>
sealed class ListView(Layout layout, string whenEmpty) : Component
{
    Label empty = null!;

    public ScrollView Scroller { get; private set; } = null!;

    /// <summary>The parent of the cells.</summary>
    public Node Content => layout.Node;

    public List<TCell> Refill<TCell, TEntry>(IEnumerable<TEntry> entries, Action<TCell, TEntry> fill, bool keepScroll = false)
        where TCell : Component, new()
    {
        var cells = Content.Refill(entries, fill);
        empty.SetActive(cells.Count == 0);
        if (!keepScroll) Scroller.ScrollToStart();
        return cells;
    }

    /// <summary>Shows nothing at all, as while the entries are on their way.</summary>
    public void Clear()
    {
        Content.HideChildren();
        empty.SetActive(false);
    }

    /// <summary>A fixed height, for a dialog that is as tall as its content.</summary>
    public ListView Tall(float height) => this.Growing(0).High(height);

    protected override View Build() =>
        Picture(ArtNames.Ui.Kit.Well).Stretched().Growing().Holding(
            Scroller = Scroll(layout.Padded(14, 12)).Fill(5),
            empty = Text(whenEmpty).Fill(40).Hidden());

    // The scroll is kept across refills, not until the screen's next opening.
    protected override void OnHidden() => Scroller.ScrollToStart();
}
