/*
 * Shows one reward, an item or a trunk, as a cell of the result popup's list. Both setters find a
 * sprite and end in Show, which overwrites the picture, the level and the quantity together, so
 * nothing of an earlier reward stays behind when a cell is filled again.
 */
namespace TamHe.Game.Battle.Result;

/// <summary>A reward's cell: icon, level and quantity.</summary>
sealed class ItemCollect : Component
{
    public static readonly Vector2 Size = new(140);

    Image avatar = null!;
    Label txtLevel = null!, txtSL = null!;
    View badge = null!;

    public void SetInfo(string? icon, int level, int quantity) =>
        Show(SpriteManager.instance.GetSprite(icon), $"{level}", quantity);

    /// <summary>
    /// A trunk has no level; the empty text makes Show hide the badge.
    /// </summary>
    public void SetTrunkInfo(string? trunkType, int quantity) =>
        Show(SpriteManager.instance.GetSprite(trunkType, "TRUNK"), "", quantity);

    protected override View Build() =>
        Picture(ArtNames.Ui.Kit.Plaque).Sized(Size.X, Size.Y).Holding(
            avatar = Icon(0).Fill(16).PoppingIn(),
            badge = Picture(ArtNames.Ui.Kit.Badge).Tinted(Theme.Cinnabar).Pin(Anchor.TopLeft, -2, 2)
                .Holding(txtLevel = Caption(size: 30).OneLine().Fill(6, 0, 6, 6)),
            txtSL = Caption(size: 34).Right().OneLine().Sized(120, 44).Pin(Anchor.BottomRight, -14, 8));

    /// <summary>
    /// Only an empty text hides the badge: level 0 arrives as "0" and keeps it.
    /// </summary>
    void Show(Sprite? icon, string level, int quantity)
    {
        (avatar.Sprite, txtLevel.Text, txtSL.Text) = (icon, level, quantity.ToString());
        badge.SetActive(level != "");
    }
}
