namespace TamHe.Game.Economy.Inventory;

/// <summary>An item's level, with the materials that a merge needs. Only a piece has any.</summary>
sealed class ItemInfoWithRequireMaterialModel : LevelItemInfo
{
    [Wire("require_material")] public List<ItemRequireMaterialModel> RequireMaterial { get; set; } = [];
}
