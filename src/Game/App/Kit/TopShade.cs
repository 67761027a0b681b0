namespace TamHe.Game.App.Kit;

/// <summary>Puts the stat bar out of sight behind a paper tall enough to cut through its texts.</summary>
sealed class TopShade(Node paper) : Component
{
    const float TallestClearPaper = 1340;

    View shade = null!;

    protected override View Build() => Group(shade = Picture(ArtNames.Ui.Kit.Shade).High(420).Across(Anchor.Top).Hidden()).Fill();

    protected override void OnLateUpdate()
    {
        paper.UpdateTreeLayout();
        shade.SetActive(paper.Height > TallestClearPaper);
    }
}
