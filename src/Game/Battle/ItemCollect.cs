/*
 * Fills a reward cell through Show, which both public setters end in, so each call overwrites
 * picture, level and quantity together and a reused cell keeps nothing of its last reward.
 */
namespace TamHe.Game.Battle;

/// <summary>A reward's cell: its picture, its level and how many were won.</summary>
sealed class ItemCollect : Component
{
    public static readonly Vector2 Size = new(150, 150);

    Image avatar = null!, badge = null!;
    Label txtLevel = null!, txtSL = null!;

    public void SetInfo(string? icon, int level, int quantity) =>
        Show(SpriteManager.instance.GetSprite(icon), level.ToString(), quantity);

    /// <summary>
    /// A trunk has no level; the empty text makes Show hide the badge.
    /// </summary>
    public void SetTrunkInfo(string? type, int quantity) => Show(SpriteManager.instance.GetSprite(type, "TRUNK"), "", quantity);

    protected override View Build() =>
        Picture("ui/kit/plaque").Sized(Size.X, Size.Y).Holding(
            avatar = Icon(112),
            badge = Picture("ui/kit/badge").Tinted(Theme.Cinnabar).Pin(Anchor.TopLeft, -4, 6)
                .Holding(txtLevel = Caption(size: 30).OneLine().Fill(6, 0, 6, 6)),
            txtSL = Caption().Right().OneLine().Sized(120, 48).Pin(Anchor.BottomRight, -16, 8));

    void Show(Sprite? picture, string level, int quantity)
    {
        avatar.Sprite = picture;
        // Goes by the text, not the number, so level 0 still shows a badge with "0".
        badge.SetActive(level.Length > 0);
        txtLevel.Text = level;
        txtSL.Text = quantity.ToString();
    }
}
