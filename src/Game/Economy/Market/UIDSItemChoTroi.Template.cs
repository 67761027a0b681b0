/*
 * Builds the grid of listings and, apart from it, the paging row that the screen places elsewhere.
 * The cells are made once, as many as a full page holds, and reused for each page; they start
 * hidden until LoadDSItem fills them.
 */
namespace TamHe.Game.Economy.Market;

sealed partial class UIDSItemChoTroi
{
    readonly UIItemChoTroi[] listObjItem = [.. Enumerable.Range(0, size).Select(_ => Make<UIItemChoTroi>().Hidden())];
    Button btnNext = null!, btnPrev = null!;
    Label txtPage = null!, empty = null!;
    View dsItems = null!;

    /// <summary>The paging buttons, for the screen to place.</summary>
    public View Pager { get; private set; } = null!;

    protected override View Build()
    {
        // The previous button shows the next button's arrow, mirrored by a scale of -1 in x.
        Pager = Row(
            btnPrev = Pressable(Group(Icon(ArtNames.Ui.Icons.Arrow, 100).Scaled(-1, 1)).Sized(104), PrevPage).Named(nameof(btnPrev)),
            Pill(txtPage = Caption("1/1", 42), 220, 76),
            btnNext = IconButton(ArtNames.Ui.Icons.Arrow, NextPage, 104).Named(nameof(btnNext))).Spaced(16);
        return Picture(ArtNames.Ui.Kit.Well).Stretched().Growing().Holding(
            dsItems = Grid(4, UIItemChoTroi.Size, listObjItem).Fill(14),
            empty = Caption("Chưa có ai bày hàng ở đây", 38).Fill(40).Hidden());
    }
}
