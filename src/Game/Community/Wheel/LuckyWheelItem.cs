namespace TamHe.Game.Community.Wheel;

/// <summary>A slot of the wheel. Its id is its position, counter-clockwise from the top.</summary>
sealed class LuckyWheelItem
{
    [Wire("lucky_wheel_id")] public int LuckyWheelId { get; init; }
    [Wire("name")] public string? Name { get; init; }
    [Wire("avatar")] public string? Avatar { get; init; }
    [Wire("description")] public int Description { get; init; }
    [Wire("reward")] public Reward[] Rewards { get; init; } = [];
}
