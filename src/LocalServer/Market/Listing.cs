namespace TamHe.LocalServer.Market;

/// <summary>Items up for sale, for money. It holds them in escrow: they are in nobody's inventory.</summary>
sealed class Listing : Record
{
    public static readonly TimeSpan Term = TimeSpan.FromHours(48);

    public required string SellerId { get; init; }
    public required string ItemId { get; init; }
    public int Level { get; init; } = 1;
    public int Quantity { get; init; } = 1;

    /// <summary>Of the whole lot.</summary>
    public int Price { get; init; }

    public DateTimeOffset ExpiresAt { get; init; }

    /// <summary>Ends the listing and gives its items to a character.</summary>
    public void HandTo(Work work, Character character)
    {
        character.Give(Item.Get(ItemId), Quantity, Level);
        work.Remove(this);
    }

    public object View() => new
    {
        selling_item_id = Id,
        price = Price,
        quantity = Quantity,
        item = Item.Get(ItemId).View(Level),
        level_item_info = Item.Get(ItemId).LevelView(Level),
        expired_at = ExpiresAt.ToWire(),
    };
}
