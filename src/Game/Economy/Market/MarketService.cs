/*
 * Wraps each market call in one method and keeps no state. The calls name things differently: Fee
 * takes an item id and level, Sell the id of a box, and Buy and Withdraw the id of a listing, so
 * these must not be mixed up.
 */
namespace TamHe.Game.Economy.Market;

/// <summary>The calls of the players' market.</summary>
static class MarketService
{
    public static Task<MarketSellItemsWrapper> Page(int page, int size) =>
        Api.Get<MarketSellItemsWrapper>($"/market/listMarketItem?page={page}&size={size}");

    public static Task<MarketSellItemsWrapper> OwnListings() => Api.Get<MarketSellItemsWrapper>("/market/listSellingItem");

    public static Task<InventoryItemArrayWrapper> Tradeable() => Api.Get<InventoryItemArrayWrapper>("/market/listTradeItem");

    public static async Task<(int Amount, MoneyType Currency)> Fee(string? itemId, int levelNumber)
    {
        var reply = await Api.Get("/market/fee-sell-price", ("itemId", itemId), ("levelNumber", levelNumber));
        var currency = reply["moneyType"].Text;
        // A fee in a currency that the game does not know would be shown, and paid, in another one.
        BadReplyException.ThrowUnless(Enum.GetNames<MoneyType>().Contains(currency));
        // Parse cannot fail on a name that was just found. The check compares names, so a missing
        // currency is refused, and so is a number such as "1", which Parse alone would accept.
        return (reply["priceSell"].Int, Enum.Parse<MoneyType>(currency!));
    }

    public static Task Buy(string? listingId) => Api.Post("/market/buySellingItem", new() { ["sellingItemId"] = listingId });

    public static Task Sell(string? boxId, int price, int quantity) =>
        Api.Post("/market/registerSellItem", new() { ["boxId"] = boxId, ["price"] = price, ["quantity"] = quantity });

    public static Task Withdraw(string? listingId) =>
        Api.Post("/market/restoreSellItem", new() { ["selling_item_id"] = listingId });
}
