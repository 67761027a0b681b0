namespace TamHe.LocalServer.Items;

/// <summary>One box of a character's inventory: a stack of one item at one level.</summary>
sealed class Box
{
    public string Id { get; init; } = Work.NewId();
    public required string ItemId { get; init; }
    public int Level { get; set; } = 1;
    public int Quantity { get; set; } = 1;
    public bool Worn { get; set; }

    public Item Item => Item.Get(ItemId);
    public Bonus Bonus => Item.BonusAt(Level);

    public object View() => new
    {
        box_id = Id,
        status = true,
        item_id = ItemId,
        in_use = Worn,
        level_number = Level,
        quantity = Quantity,
        item = Item.View(Level),
        level_item_info = Item.LevelView(Level),
    };
}
