namespace TamHe.Game.Model;

/// <summary>The item reference of a reward.</summary>
sealed class Meta
{
    [Wire("itemId")] public string? ItemId { get; set; }
    [Wire("description")] public string? Description { get; set; }
    [Wire("levelNumber")] public int LevelNumber { get; set; }
}
