/*
 * Lists what each section has on sale to a character and sells it. OnSale serves both the listing
 * and Buy, so both follow the same stock rules. Buy records the day of purchase in the character's
 * Purchases, which OnSale reads next time.
 */
namespace TamHe.LocalServer.Shop;

/// <summary>The shop. A limited offer can be bought once ever, once a week or once a day, as its section says.</summary>
sealed class Store : IFeature
{
    const int OffersADay = 6;

    public void Map(Routes routes)
    {
        foreach (var section in Enum.GetValues<Section>())
            routes.Get(
                $"/shopItem/getItem{section}", call => new { shopItems = OnSale(call, section).Select(offer => offer.View()) });
        routes.Post("/shopItem/buyItem", Buy);
        routes.DeleteWithCharacter<Purchases>();
    }

    static IEnumerable<Offer> OnSale(Call call, Section section)
    {
        var lastBought = call.GetOrAdd<Purchases>(call.Character.Id).LastBought;
        var stock = Offer.All.Where(offer => offer.Section == section).ToArray();
        if (section == Section.InDay)
        {
            // The day number is the seed, so repeated calls within a day draw the same six for all
            // characters. Bought offers are filtered out only afterwards, so no seventh takes
            // their place.
            new Random(call.Today.DayNumber).Shuffle(stock);
            stock = [.. stock.Take(OffersADay)];
        }
        return stock.Where(offer => !lastBought.TryGetValue(offer.Id, out var day) || IsRestocked(section, day, call.Today));
    }

    /// <summary>
    /// Periodically compares with this week's Monday: bought on a Wednesday, or on Monday itself,
    /// an offer returns the next Monday.
    /// </summary>
    static bool IsRestocked(Section section, DateOnly bought, DateOnly today) => section switch
    {
        Section.Once => false,
        Section.Periodically => today.Monday() > bought,
        Section.InDay => today > bought,
        _ => true,
    };

    static object Buy(Call call)
    {
        var (character, id) = (call.Character, call.Body["shopItemId"].Text());
        var offer = Offer.All.FirstOrDefault(offer => offer.Id == id) ?? throw new Refusal("Không tìm thấy mặt hàng.", 404);
        // An offer that exists but is not among today's six is refused here too.
        Refusal.Unless(OnSale(call, offer.Section).Contains(offer), "Mặt hàng này đã bán hết.");

        call.Pay(character, offer.Currency, offer.Price - offer.Discount);
        call.GetOrAdd<Purchases>(character.Id).LastBought[id] = call.Today;
        if (offer.ChestId is not null)
        {
            var drawn = Chest.Get(offer.ChestId).OpenFor(call, character);
            return new { type = "TRUNK", collectedItems = drawn.Select(prize => prize.EntryView()) };
        }

        foreach (var prize in offer.Contents) prize.GrantTo(call, character);
        return new { type = "ITEM" };
    }

    sealed class Purchases : Record
    {
        public Dictionary<string, DateOnly> LastBought { get; init; } = [];
    }
}
