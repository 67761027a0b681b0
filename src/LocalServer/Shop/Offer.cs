/*
 * Loads the shop's offers from content and turns each into the object sent to the client. An offer
 * names a chest or lists its contents, and texts left out fall back on the chest.
 */
namespace TamHe.LocalServer.Shop;

/// <summary>
/// Store builds a route from each name, such as /shopItem/getItemInDay, so renaming a member moves
/// its address.
/// </summary>
enum Section { Once, Periodically, Trunk, InDay, Unlimited }

/// <summary>An entry of Content/shop. It sells either a chest, which is opened at once, or its contents.</summary>
sealed record Offer(string Id, Section Section, string Name, Currency Currency, int Price)
{
    public static readonly IReadOnlyList<Offer> All = ContentFiles.Read<Offer[]>("shop");

    /// <summary>
    /// An amount, not a percentage: Store charges Price minus this, so 100 with 20 costs 80.
    /// </summary>
    public int Discount { get; init; }
    public string? ChestId { get; init; }
    public Prize[] Contents { get; init; } = [];
    public string Avatar { get => field ?? ChestId ?? ""; init; }
    public string Description { get => field ?? (ChestId is null ? "" : Chest.Get(ChestId).Description); init; }

    public object View()
    {
        var item = Contents is [{ Kind: PrizeKind.Item, Quantity: 1 } only] ? Item.Get(only.Id) : null;
        var currency = Currency.ToString().ToLowerInvariant();
        // The price's key is the currency itself: an offer in Money carries money and
        // discount_money.
        return Wire.Merge(
            new
            {
                shop_item_id = Id,
                shop_item_name = Name,
                shop_item_description = Description,
                shop_item_avatar = Avatar,
                item_id = item?.Id ?? "",
                item = item?.View(),
                level_item_info = item?.LevelView(),
                sub_items = Contents.Where(prize => prize.Kind == PrizeKind.Item).Select(prize => prize.EntryView()),
            },
            new Dictionary<string, int> { [currency] = Price, ["discount_" + currency] = Discount });
    }
}
