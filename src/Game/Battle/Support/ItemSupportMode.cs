namespace TamHe.Game.Battle.Support;

/// <summary>A support item at one level.</summary>
sealed class ItemSupportMode
{
    [Wire("itemId")] public string? ItemId { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("level")] public int Level { get; set; }
}
