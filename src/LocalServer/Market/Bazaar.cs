/*
 * Lets players list items for money, browse, buy and take listings back. Sell moves items out of
 * the seller's inventory into a Listing, and Buy or Withdraw ends it through HandTo, so the items
 * are in one place at a time. Browsing also drives the inhabitants' trade: Stallholders restocks
 * and buys up during these requests.
 */
namespace TamHe.LocalServer.Market;

/// <summary>The players' market. Listing costs gold; an expired listing keeps its slot until it is taken back.</summary>
sealed class Bazaar : IFeature
{
    const int HighestPrice = 100_000_000, LargestPage = 100;
    const string Gone = "Món hàng này không còn trên chợ.";

    public void Map(Routes routes)
    {
        routes.Get("/market/listMarketItem", Browse);
        routes.Get("/market/listSellingItem", call =>
        {
            // Runs first so that a lot bought just now is already paid for and gone from the list.
            // Expired listings still show, since Of does not look at the time.
            Stallholders.BuyUp(call);
            return new { items = Of(call, call.Character).Select(listing => listing.View()) };
        });
        routes.Get("/market/listTradeItem", call =>
            new { items = call.Character.Boxes.Where(IsTradeable).BestFirst().Select(box => box.View()) });
        routes.Get("/market/fee-sell-price", Quote);
        routes.Post("/market/registerSellItem", Sell);
        routes.Post("/market/restoreSellItem", Withdraw);
        routes.Post("/market/buySellingItem", Buy);
        // Of builds a list of its own, so removing listings does not disturb the loop.
        routes.When<CharacterDeleted>((work, deleted) => Of(work, deleted.Character).ForEach(work.Remove));
    }

    static List<Listing> Of(Work work, Character seller) => work.All<Listing>().FindAll(listing => listing.SellerId == seller.Id);

    static bool IsTradeable(Box box) => !box.Worn && box.Item.Type != ItemType.Event;

    /// <summary>
    /// A tenth of the item's worth, rounded down, whatever the quantity or asking price: a cost of
    /// 100 at level 3 gives 30.
    /// </summary>
    static int Fee(Item item, int level) => item.Cost * level / 10;

    static object Browse(Call call)
    {
        // The upper bound on the page keeps page * size within an int.
        var (page, size) = (call.Query["page"].Int(1, int.MaxValue / LargestPage), call.Query["size"].Int(1, LargestPage));
        Stallholders.Restock(call);
        Stallholders.BuyUp(call);
        var onSale = call.All<Listing>()
            .FindAll(listing => listing.SellerId != call.Character.Id && listing.ExpiresAt > call.Now);
        // FindAll made a new list, so reversing it leaves the stored order alone.
        onSale.Reverse();
        // With 45 on sale and a size of 20, page 2 has next 3 and prev 1; page 3 has no next, as
        // 60 is not below 45.
        return new
        {
            items = onSale.Skip((page - 1) * size).Take(size).Select(listing => listing.View()),
            pagination = new
            {
                size,
                next = page * size < onSale.Count ? page + 1 : (int?)null,
                prev = page > 1 ? page - 1 : (int?)null,
                total = onSale.Count,
            },
        };
    }

    static object Quote(Call call)
    {
        var item = Item.Get(call.Query["itemId"].Text());
        return new { priceSell = Fee(item, call.Query["levelNumber"].Int(1, item.MaxLevel)), moneyType = "GOLD" };
    }

    static object Sell(Call call)
    {
        var seller = call.Character;
        var box = seller.GetBox(call.Body["boxId"].Text());
        var (price, quantity) = (call.Body["price"].Int(), call.Body["quantity"].Int());
        Refusal.Unless(IsTradeable(box), "Vật phẩm này không thể đem bán.");
        Refusal.Unless(price is > 0 and <= HighestPrice, "Giá bán phải từ 1 đến 100.000.000.");
        Refusal.Unless(quantity > 0 && quantity <= box.Quantity, $"Số lượng phải từ 1 đến {box.Quantity}.");
        // Expired listings count here too, so a seller must take them back to free their slots.
        Refusal.Unless(Of(call, seller).Count < Roster.MarketSlots(seller), "Gian hàng của bạn đã đầy.");
        call.Pay(seller, Currency.Gold, Fee(box.Item, box.Level));
        // This may remove the box from the inventory, but the object still supplies ItemId and
        // Level for the listing.
        seller.Take(box, quantity);
        call.Add(new Listing
        {
            SellerId = seller.Id,
            ItemId = box.ItemId,
            Level = box.Level,
            Quantity = quantity,
            Price = price,
            ExpiresAt = call.Now + Listing.Term,
        });
        return Wire.Ok;
    }

    static object Withdraw(Call call)
    {
        var listing = call.Get<Listing>(call.Body["selling_item_id"].Text(), Gone);
        // Expiry is not checked, because this is also how expired goods come back. The fee is not
        // returned.
        Refusal.Unless(listing.SellerId == call.Character.Id, "Món hàng này không phải của bạn.", 403);
        listing.HandTo(call, call.Character);
        return Wire.Ok;
    }

    static object Buy(Call call)
    {
        var (buyer, listing) = (call.Character, call.Get<Listing>(call.Body["sellingItemId"].Text(), Gone));
        // An expired listing is still stored until its seller takes it back, so finding it is not
        // enough.
        Refusal.Unless(listing.ExpiresAt > call.Now, Gone, 404);
        Refusal.Unless(listing.SellerId != buyer.Id, "Bạn không thể mua hàng của chính mình.");
        call.Pay(buyer, Currency.Money, listing.Price);
        // The seller gets the full price, the fee having been paid on listing.
        call.Earn(call.Get<Character>(listing.SellerId), Currency.Money, listing.Price);
        listing.HandTo(call, buyer);
        return Wire.Ok;
    }
}
