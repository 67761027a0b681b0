/*
 * Shows a level number on a badge tinted by rarity, or hides the badge altogether.
 */
namespace TamHe.Game.App.Pieces;

/// <summary>The level badge on an item.</summary>
sealed class ObjLv : Component
{
    Image imgBg = null!;
    Label txtLv = null!;

    public void SetInfo(int level)
    {
        SetActive(true);
        txtLv.Text = level.ToString();
    }

    /// <summary>
    /// The overload without a rarity leaves the tint alone, so a reused badge keeps its last colour
    /// until this one runs.
    /// </summary>
    public void SetInfo(int level, string? rarity)
    {
        SetInfo(level);
        imgBg.Color = SpriteManager.GetColor(rarity);
    }

    public void SetNull() => SetActive(false);

    protected override View Build() =>
        Group(
            imgBg = Picture(ArtNames.Ui.Kit.Badge).Tinted(SpriteManager.GetColor(null)).Fill(),
            txtLv = Caption(size: 30).OneLine().Fill(6, 0, 6, 6)).Sized(52, 56);
}
