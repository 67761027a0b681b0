namespace TamHe.Game.Economy.Chests;

/// <summary>One entry of what a chest or a bundle holds.</summary>
sealed class SubItem
{
    [Wire("item")] public ItemWithLevelInfoModel Item { get; set; } = new();
    [Wire("item_level_info")] public LevelItemInfo ItemLevelInfo { get; set; } = new();
    [Wire("quantity")] public int Quantity { get; set; }

    public bool IsPiece => Item is { IsPiece: true };
}
