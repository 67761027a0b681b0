/*
 * Ties a box's state and quantity to the item it holds.
 */
namespace TamHe.Game.Model;

/// <summary>One inventory box.</summary>
class ItemInfoModel
{
    [Wire("box_id")] public string? BoxId { get; set; }
    [Wire("status")] public bool Status { get; set; }
    [Wire("item_id")] public string? ItemId { get; set; }
    [Wire("in_use")] public bool InUse { get; set; }
    [Wire("level_number")] public int LevelNumber { get; set; }
    [Wire("quantity")] public int Quantity { get; set; }
    [Wire("item")] public ItemWithLevelInfoModel Item { get; set; } = new();
    /// <summary>
    /// Independent of Item.LevelItemInfo, which is another object under another key.
    /// </summary>
    [Wire("level_item_info")] public LevelItemInfo LevelItemInfo { get; set; } = new();

    /// <summary>
    /// The pattern also gives false when Item has been set to null, instead of throwing.
    /// </summary>
    public bool IsPiece => Item is { IsPiece: true };
}
