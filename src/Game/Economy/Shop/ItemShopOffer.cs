/*
 * Fills the wide bundle card with its name, price, discount badge and one cell for each part. The
 * parts are drawn from SubItems, while the card's own picture is fixed in Build and not set from
 * the entry. ShopCard.Offer then writes the name and price and wires the buying.
 */
using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Economy.Shop;

/// <summary>The wide card of a bundle that comes back from time to time, with what it holds.</summary>
sealed class ItemShopOffer : ShopCard
{
    View objSave = null!, tfListOffer = null!;
    Label txtSave = null!;

    public void SetInfo(ItemShopModel entry, Action actionBuy)
    {
        var percent = entry.GetDiscountPercent();
        // An offer without a discount hides the badge; its text is still written but stays unseen.
        objSave.SetActive(percent != 0);
        txtSave.Text = $"{percent}%";
        tfListOffer.Refill(
            entry.SubItems, (ItemOffer cell, SubItem part) => cell.SetInfo(part.ItemLevelInfo.Avatar, $"{part.Quantity}"));
        Offer(entry.ShopItemName, PriceOf(entry), actionBuy);
    }

    /// <summary>
    /// The parts sit in a clipped group 548 wide. Four cells of 128 with gaps of 8 take 536 and
    /// fit, while a fifth is cut off.
    /// </summary>
    protected override View Build() =>
        btnBuy = Pressable(Picture(ArtNames.Economy.Shop.BannerBundle).Holding(
            imgAvatar = Icon(ArtNames.Items.Rewards.HangKhuyenMai, 72).Pin(Anchor.TopLeft, 28, -20),
            txtInfo = Caption(size: 44).Left().OneLine().Sized(560, 70).Pin(Anchor.TopLeft, 114, -22),
            Group(tfListOffer = Row().Spaced(8).Pin(Anchor.Left)).Sized(548, 132).Pin(Anchor.BottomLeft, 28, 20).Clipped(),
            PriceTag(Tone.Gold).Pin(Anchor.BottomRight, -26, 22),
            objSave = DiscountBadge(out txtSave).Pin(Anchor.TopRight, -26, 12)));
}
