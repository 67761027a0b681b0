/*
 * Fills a small shop card, whose look is fixed by the backdrop given when it is made.
 */
namespace TamHe.Game.Economy.Shop;

/// <summary>The small card of a chest, an item of the day or an everyday good.</summary>
sealed class ItemShop(string backdrop) : ShopCard
{
    public void SetInfo(ItemShopModel entry, Action actionBuy)
    {
        var name = entry.ShopItemName ?? "";
        imgAvatar.Sprite = SpriteManager.instance.GetSprite(entry.Avatar);
        // Min keeps the range valid for short names: with a limit of 12, a name of 5 characters is
        // kept whole and one of 20 is cut to 12.
        Offer(name[..Math.Min(name.Length, GameSettings.LengMaxStringShopNameItem)], PriceOf(entry), actionBuy);
    }

    protected override View Build() =>
        btnBuy = Pressable(Picture(backdrop).Holding(
            Icon(ArtNames.Ui.Kit.Glow, 0).Faded(0.55f).Fill(14, 50, 14, 84),
            txtInfo = Caption(size: 34).OneLine().High(50).Across(Anchor.Top, -14, 18),
            imgAvatar = Icon(0).Fill(24, 68, 24, 112),
            PriceTag(Tone.Jade).Across(Anchor.Bottom, 14, 16)));
}
