namespace TamHe.Game.Community.Offering;

/// <summary>What an offering takes, what the character has left, and the points that its trays have brought.</summary>
sealed class HungVuongDetail
{
    [Wire("requiredGold")] public int RequiredGold { get; init; }
    [Wire("requiredItems")] public List<HungVuongItem> RequiredItems { get; init; } = [];
    [Wire("remaningItems")] public List<HungVuongItem> RemaningItems { get; init; } = [];
    [Wire("gold")] public int Gold { get; init; }
    [Wire("silver")] public int Silver { get; init; }
}
