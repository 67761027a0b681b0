/*
 * Fills the wide one-time card from values the caller has already worked out, then leaves name,
 * price and buying to ShopCard.Offer.
 */
namespace TamHe.Game.Economy.Shop;

/// <summary>The wide card of an offer that can be bought only once.</summary>
sealed class ItemShopXProfit : ShopCard
{
    View objKM = null!;
    Label txtKM = null!;

    public void SetInfo(string? avatar, string? info, string sPrice, double km, Action action)
    {
        // The picture is looked up with Get_Shop, where the small cards use GetSprite, so the two
        // kinds of name are not interchangeable here.
        imgAvatar.Sprite = SpriteManager.instance.Get_Shop(avatar);
        // A km of 25 shows the badge with -25%, and 0 hides it.
        objKM.SetActive(km != 0);
        txtKM.Text = $"-{km}%";
        Offer(info, sPrice, action);
    }

    protected override View Build() =>
        btnBuy = Pressable(Picture(ArtNames.Economy.Shop.BannerOnce).Holding(
            Icon(ArtNames.Ui.Kit.Rays, 250).Tinted(Theme.Gold).At(-300, 0).Spinning(14),
            imgAvatar = Icon(190).At(-300, 0),
            txtInfo = Caption(size: 46).Left().OneLine().Sized(430, 70).Pin(Anchor.TopLeft, 272, -32),
            Caption("Chỉ mua được<br>một lần", 34).Tinted(Theme.Gold).Left().Sized(290, 100).Pin(Anchor.BottomLeft, 272, 28),
            PriceTag(Tone.Gold).Pin(Anchor.BottomRight, -26, 22),
            objKM = DiscountBadge(out txtKM).Pin(Anchor.TopRight, -26, 12)));
}
