
namespace TamHe.Game.Economy.Shop;

/// <summary>One of the things in a bundle, and how many.</summary>
sealed class ItemOffer : Component
{
    Image imgAvatar = null!;
    Label txtInfo = null!;

    public void SetInfo(string? avatar, string info) =>
        (imgAvatar.Sprite, txtInfo.Text) = (SpriteManager.instance.GetSprite(avatar), info);

    protected override View Build() =>
        Picture(ArtNames.Ui.Kit.Plaque).Sized(128).Holding(
            imgAvatar = Icon(88),
            txtInfo = Festive.Amount());
}
