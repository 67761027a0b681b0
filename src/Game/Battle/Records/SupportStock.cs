namespace TamHe.Game.Battle.Records;

/// <summary>A support item that a fighter has brought into the match, and how many are left.</summary>
sealed class SupportStock
{
    [Wire("itemId")] public string? ItemId { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("remaningQuantity")] public int Remaining { get; set; }
}
