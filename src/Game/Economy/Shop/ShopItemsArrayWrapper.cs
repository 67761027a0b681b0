namespace TamHe.Game.Economy.Shop;

/// <summary>A list of offers, in the server's order.</summary>
sealed class ShopItemsArrayWrapper
{
    public ItemShopModel[] shopItems = [];
}
