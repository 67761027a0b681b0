namespace TamHe.LocalServer.Market;

/// <summary>The inhabitants who keep the market from being empty. They lay out Content/market afresh each day.</summary>
static class Stallholders
{
    public static readonly IReadOnlyList<Lot> Lots = ContentFiles.Read<Lot[]>("market");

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
