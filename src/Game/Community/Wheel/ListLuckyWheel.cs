namespace TamHe.Game.Community.Wheel;

/// <summary>The wheel's slots and its help.</summary>
sealed class ListLuckyWheel
{
    [Wire("items")] public List<LuckyWheelItem> Items { get; init; } = [];
    [Wire("help")] public string? Help { get; init; }
}
