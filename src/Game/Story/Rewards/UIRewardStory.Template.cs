/*
 * Lays out the reward popup: three totals above a shelf of item cells. SetContent writes the
 * labels and calls MakeRoomFor before it refills the grid, so that shelf and columns fit the
 * number of things.
 */
namespace TamHe.Game.Story.Rewards;

[Template("Prefabs/UI/RewardStory/")]
partial class UIRewardStory
{
    const int CellsInRow = 5;
    const float CellSide = 148;

    Label txtGold = null!, txtExp = null!, txtDiamond = null!;
    GridLayout transItemCollect = null!;
    View shelf = null!;

    protected override View Build() =>
        Dialog("Phần thưởng",
            Treasure(),
            Row(
                Amount(ArtNames.Inline.GOLD, txtGold = Caption("0", 42)),
                Amount(ArtNames.Inline.DIAMOND, txtDiamond = Caption("0", 42)),
                Amount(ArtNames.Story.Rewards.Exp, txtExp = Caption("0", 42))).Spaced(14),
            shelf = Scroll(transItemCollect = Grid(CellsInRow, new(CellSide)).Padded(0, 6)),
            Button("Nhận", Close));

    /// <summary>A few cells stand in the middle; more than two rows of them scroll.</summary>
    void MakeRoomFor(int cells)
    {
        shelf.SetActive(cells > 0);
        // A row takes 148 + 12 = 160: five cells get 160, six get 320, and eleven still get 320
        // and scroll.
        shelf.High((cells > CellsInRow ? 2 : 1) * (CellSide + 12));
        // Three cells make three columns, which keeps a short row centred.
        transItemCollect.Columns = Math.Min(cells, CellsInRow);
    }

    /// <summary>
    /// Shared with UIExpand_RewardsStory, which puts the same picture in its own layout.
    /// </summary>
    protected static Node Treasure() =>
        Group(
            Icon(ArtNames.Ui.Kit.Rays, 560).Tinted(Theme.Gold).Spinning(18),
            Picture(ArtNames.Story.Rewards.Tray).Bobbing(10)).Sized(560, 330);

    static Image Amount(string icon, Label amount) =>
        Picture(ArtNames.Ui.Kit.Plaque).Sized(258, 104).Holding(
            Icon(icon, 72).Pin(Anchor.Left, 16),
            amount.OneLine().Fill(90, 0, 22, 2));
}
