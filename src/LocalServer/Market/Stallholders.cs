namespace TamHe.LocalServer.Market;

/// <summary>
/// The inhabitants who keep the market from being empty. They lay out Content/market afresh each day, and buy up what a
/// player has offered at a fair price once it has waited a while.
/// </summary>
static class Stallholders
{
    public static readonly IReadOnlyList<Lot> Lots = ContentFiles.Read<Lot[]>("market");

    /// <summary>How long a player's lot waits for other players before an inhabitant buys it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>The most that an inhabitant pays, in money, for each gold of what an item is worth.</summary>
    public const int FairPricePerCost = 5;

    public static int FairPrice(Item item, int level, int quantity) => FairPricePerCost * item.Cost * level * quantity;

    public static void BuyUp(Work work)
    {
        var waited = work.All<Listing>().FindAll(listing => !Inhabitants.Include(listing.SellerId)
            && listing.ExpiresAt > work.Now && listing.ExpiresAt - Listing.Term + Patience <= work.Now
            && listing.Price <= FairPrice(Item.Get(listing.ItemId), listing.Level, listing.Quantity));
        foreach (var listing in waited)
        {
            work.Earn(work.Get<Character>(listing.SellerId), Currency.Money, listing.Price);
            work.Remove(listing);
        }
    }

    public static void Restock(Work work)
    {
        var stock = work.GetOrAdd<MarketDay>("stallholders");
        if (stock.Day == work.Today) return;
        stock.Day = work.Today;

        Inhabitants.Settle(work);
        work.All<Listing>().FindAll(listing => Lots.Any(lot => lot.Seller == listing.SellerId)).ForEach(work.Remove);
        var lots = Lots.ToArray();
        new Random(work.Today.DayNumber).Shuffle(lots);
        foreach (var lot in lots)
        {
            work.Add(new Listing
            {
                SellerId = lot.Seller,
                ItemId = lot.Item,
                Level = lot.Level,
                Quantity = lot.Quantity,
                Price = lot.Price,
                ExpiresAt = work.Now + Listing.Term,
            });
        }
    }

    public sealed record Lot(string Seller, string Item, int Price, int Quantity = 1, int Level = 1);

    sealed class MarketDay : Record
    {
        public DateOnly Day { get; set; }
    }
}
