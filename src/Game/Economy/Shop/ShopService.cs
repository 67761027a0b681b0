using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Economy.Shop;

/// <summary>The shop's calls, and the way to the top-up page.</summary>
static class ShopService
{
    public static Task<ItemShopModel[]> Once() => Section("/shopItem/getItemOnce");

    public static Task<ItemShopModel[]> Periodic() => Section("/shopItem/getItemPeriodically");

    public static Task<ItemShopModel[]> Chests() => Section("/shopItem/getItemTrunk");

    public static Task<ItemShopModel[]> OfTheDay() => Section("/shopItem/getItemInDay");

    public static Task<ItemShopModel[]> Unlimited() => Section("/shopItem/getItemUnlimited");

    /// <summary>What a chest held, for the server opens it at once; null for any other purchase.</summary>
    public static async Task<SubItem[]?> Buy(string? shopItemId)
    {
        var reply = await Api.Post("/shopItem/buyItem", new() { ["shopItemId"] = shopItemId });
        return reply["type"].Text == ITEM_TYPE.TRUNK ? reply["collectedItems"].To<SubItem[]>() : null;
    }

    public static void OpenTopUp() => Notice.OpenLink(Api.TopUpAddress);

    public static async Task<ItemShopModel[]> Section(ApiPath path) => (await Api.Get<ShopItemsArrayWrapper>(path)).shopItems;
}
