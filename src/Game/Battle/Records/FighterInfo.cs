namespace TamHe.Game.Battle.Records;

/// <summary>Who a human fighter is, and what it wears.</summary>
sealed class FighterInfo
{
    [Wire("name")] public string? Name { get; set; }
    [Wire("items")] public ItemInfoModel[] Items { get; set; } = [];
}
