/*
 * Carries one material of a merge recipe as the server's reply gives it. UIForge turns each one
 * into a cell of its list, and nothing is computed or checked here.
 */
namespace TamHe.Game.Economy.Inventory;

/// <summary>One material of a recipe.</summary>
sealed class ItemRequireMaterialModel
{
    [Wire("item_id")] public int Item_id { get; set; }
    [Wire("item")] public ItemModel Item { get; set; } = new();

    /// <summary>0 when any level will do.</summary>
    [Wire("level_number")] public int Level_number { get; set; }

    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("description")] public string? Description { get; set; }
    [Wire("quantity")] public int Quantity { get; set; }
    [Wire("currentQuantity")] public int CurrentQuantity { get; set; }
    [Wire("rate")] public string? Rate { get; set; }
}
