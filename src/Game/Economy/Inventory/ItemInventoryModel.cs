namespace TamHe.Game.Economy.Inventory;

/// <summary>A box as the inventory replies carry it: its level record comes with the merge recipe.</summary>
sealed class ItemInventoryModel : ItemInfoModel
{
    [Wire("level_item_info")] public new ItemInfoWithRequireMaterialModel LevelItemInfo { get; set; } = new();
}
