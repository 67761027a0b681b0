namespace TamHe.Game.App.Pieces;

/// <summary>A list container that is told when to fit its height to its cells, and frees them when it is hidden.</summary>
sealed class ResizeHeightTranfrom : Component
{
    // The shelf's place, for a caller that scrolls to it.
    public Vector2 GetAnchorPosition() => Node.AnchoredPosition;

    // The shelf's size, for a caller that scrolls to it.
    public Vector2 GetSizeDetail() => Node.SizeDelta;

    public void ResizeHeight()
    {
        var spacingVertical = Find<Layout>()?.Spacing ?? 0;
        var cells = Node.Children.Where(child => child.IsActive).ToList();
        if (Find<GridLayout>() is { Columns: var constraintCount } gridLayout)
        {
            var rows = (cells.Count + constraintCount - 1) / constraintCount;
            this.High(rows * (gridLayout.CellSize.Y + spacingVertical) + gridLayout.Padding.Total.Y);
        }
        else this.High(cells.Sum(cell => cell.Measure(Node.Width).Y + spacingVertical));
    }

    protected override void OnHidden() => Node.HideChildren();
}
