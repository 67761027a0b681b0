/*
 * Carries one offer as the server sends it and works out the picture, price, discount and
 * description to show. The price getters all read Tag, which picks a single currency for the
 * offer. Currency, price and discount therefore belong together, even when several price fields
 * are filled.
 */
using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Economy.Shop;

/// <summary>
/// Something the server sells. It is sold in the first of money, gold and diamonds that has a price, else in points.
/// </summary>
sealed class ItemShopModel
{
    [Wire("shop_item_id")] public string? ShopItemID { get; set; }
    [Wire("shop_item_name")] public string? ShopItemName { get; set; }
    [Wire("shop_item_description")] public string? ShopItemDescription { get; set; }
    [Wire("shop_item_avatar")] public string? ShopItemAvatar { get; set; }
    [Wire("item_id")] public string? ItemId { get; set; }
    [Wire("item")] public ItemModel Item { get; set; } = new();
    /// <summary>
    /// Starts as an object and not as null, so that Avatar and GetDescription can read it on a
    /// model that was given none.
    /// </summary>
    [Wire("level_item_info")] public LevelItemInfo LevelItemInfo { get; set; } = new();
    [Wire("level_number")] public int LevelNumber { get; set; }
    [Wire("gold")] public int Gold { get; set; }
    [Wire("discount_gold")] public int DiscountGold { get; set; }
    [Wire("diamond")] public int Diamond { get; set; }
    [Wire("discount_diamond")] public int DiscountDiamond { get; set; }
    [Wire("money")] public int Money { get; set; }
    [Wire("discount_money")] public int DiscountMoney { get; set; }
    [Wire("point")] public int Point { get; init; }
    [Wire("discount_point")] public int DiscountPoint { get; init; }
    [Wire("type")] public string? Type { get; set; }
    [Wire("sell_type")] public string? SellType { get; set; }
    [Wire("sub_items")] public SubItem[] SubItems { get; set; } = [];
    [Wire("collected_items")] public SubItem[] CollectedItems { get; set; } = [];
    [Wire("to_date")] public string? ToDate { get; set; }
    [Wire("from_date")] public string? FromDate { get; set; }
    [Wire("return_material")] public ReturnMaterial ReturnMaterial { get; set; } = new();

    /// <summary>The offer's own picture, or else that of the item it sells.</summary>
    public string? Avatar => string.IsNullOrEmpty(ShopItemAvatar) ? LevelItemInfo.Avatar : ShopItemAvatar;

    (MoneyType Currency, int Value, int Discount) Tag =>
        Money > 0 ? (MoneyType.MONEY, Money, DiscountMoney)
        : Gold > 0 ? (MoneyType.GOLD, Gold, DiscountGold)
        : Diamond > 0 ? (MoneyType.DIAMOND, Diamond, DiscountDiamond)
        : (MoneyType.POINT, Point, DiscountPoint);

    /// <summary>
    /// With Money 0, Gold 500 and Diamond 20 this is gold, and the diamonds are ignored. With none
    /// of the three above zero it is points, even if Point is 0 too.
    /// </summary>
    public MoneyType GetPriceType() => Tag.Currency;

    /// <summary>
    /// The price before the discount, in the currency of GetPriceType.
    /// </summary>
    public int GetOriginalPrice() => Tag.Value;

    /// <summary>The amount taken off.</summary>
    public int GetDiscountPrice() => Tag.Discount;

    /// <summary>
    /// An original price of 500 with a discount of 100 gives 400. The discount is an amount, not a
    /// percentage.
    /// </summary>
    public int GetPrice() => GetOriginalPrice() - GetDiscountPrice();

    /// <summary>
    /// A price of zero returns 0, since dividing by it would give no usable number. The cast comes
    /// before the division to keep the fraction: 100 off 300 gives 33.33, where whole numbers would
    /// give 0.
    /// </summary>
    public double GetDiscountPercent() => Tag.Value == 0 ? 0 : Math.Round((double)Tag.Discount / Tag.Value * 100, 2);

    /// <summary>
    /// The first source that applies wins: the level's own description, then a text made from its
    /// attributes, then the shop's description, which may be null. The second needs an ItemId other
    /// than "" and a level with attribute effects.
    /// </summary>
    public string? GetDescription() =>
        !string.IsNullOrEmpty(LevelItemInfo.Description) ? LevelItemInfo.Description
        : ItemId != "" && LevelItemInfo.IsHasAttributeEffect() ? LevelItemInfo.GetInfo()
        : ShopItemDescription;
}
