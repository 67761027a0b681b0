namespace TamHe.Game.Economy.Market;

/// <summary>The calls of the players' market.</summary>
static class MarketService
{
    public static Task<MarketSellItemsWrapper> Page(int page, int size) =>
        Items<MarketSellItemsWrapper>($"/market/listMarketItem?page={page}&size={size}");

    public static Task<MarketSellItemsWrapper> OwnListings() => Items<MarketSellItemsWrapper>("/market/listSellingItem");

    public static Task<InventoryItemArrayWrapper> Tradeable() => Items<InventoryItemArrayWrapper>("/market/listTradeItem");

    public static async Task<(int Amount, MoneyType Currency)> Fee(string? itemId, int levelNumber)
    {
        var reply = await Api.Get("/market/fee-sell-price", ("itemId", itemId), ("levelNumber", levelNumber));
        var currency = reply["moneyType"].Text;
        BadReplyException.ThrowUnless(reply.Has("priceSell") && Enum.GetNames<MoneyType>().Contains(currency));
        return (reply["priceSell"].Int, Enum.Parse<MoneyType>(currency!));
    }

    public static Task Buy(string? listingId) => Api.Post("/market/buySellingItem", new() { ["sellingItemId"] = listingId });

    public static Task Sell(string? boxId, int price, int quantity) =>
        Api.Post("/market/registerSellItem", new() { ["boxId"] = boxId, ["price"] = price, ["quantity"] = quantity });

    public static Task Withdraw(string? listingId) =>
        Api.Post("/market/restoreSellItem", new() { ["selling_item_id"] = listingId });

    static async Task<T> Items<T>(ApiPath path)
    {
        var reply = await Api.Get(path);
        BadReplyException.ThrowUnless(reply["items"].IsArray);
        return reply.To<T>();
    }
}
