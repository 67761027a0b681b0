namespace TamHe.Game.Model;

/// <summary>A list of inventory boxes.</summary>
sealed class InventoryItemArrayWrapper
{
    public ItemInfoModel[] items = [];
}
