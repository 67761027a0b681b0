/*
 * Carries one listing as the market's replies give it, for the slots and dialogs that show it.
 */
namespace TamHe.Game.Economy.Market;

/// <summary>One listing of the players' market.</summary>
sealed class SellingItemInfoModel
{
    [Wire("selling_item_id")] public string? SellingItemId { get; set; }
    [Wire("price")] public int Price { get; set; }
    [Wire("quantity")] public int Quantity { get; set; }
    [Wire("item")] public ItemWithLevelInfoModel Item { get; set; } = new();
    [Wire("level_item_info")] public LevelItemInfo LevelItemInfo { get; set; } = new();
    /// <summary>
    /// Kept as the text received; Deadline.Read makes a time of it.
    /// </summary>
    [Wire("expired_at")] public string? ExpiredAt { get; set; }

    public bool IsEquipment => ITEM_TYPE.TRANG_BI.Contains(Item.Type);
}
