/*
 * Wraps the server calls of the smith's trade. Worth and TradeIn both send the ids of the picked
 * boxes and read totalPoint from the reply, differing only in the path, while Offers lists the
 * equipment and Redeem buys one piece by its shop id.
 */
using TamHe.Game.Economy.Inventory;
using TamHe.Game.Economy.Shop;

namespace TamHe.Game.Economy.Exchange;

/// <summary>The calls that turn items into points, and points into equipment.</summary>
static class ExchangeService
{
    public static Task<int> Worth(IEnumerable<ItemInfoModel> boxes) => Points("/inventory/getTotalExchangePoint", boxes);

    public static Task<int> TradeIn(IEnumerable<ItemInfoModel> boxes) => Points("/inventory/exchangeItemToPoint", boxes);

    public static Task<ItemShopModel[]> Offers() => ShopService.Section("/shopItem/getExchangeItems");

    public static Task Redeem(string? shopItemId) => Api.Post("/shopItem/exchangeItem", new() { ["shop_item_id"] = shopItemId });

    static async Task<int> Points(ApiPath path, IEnumerable<ItemInfoModel> boxes) =>
        (await Api.Post(path, new() { ["contribute_item_boxes"] = boxes.Ids() }))["totalPoint"].Int;
}
