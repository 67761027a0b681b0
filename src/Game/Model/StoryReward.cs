namespace TamHe.Game.Model;

/// <summary>The reply of a story reward or a gift code.</summary>
sealed class StoryReward
{
    [Wire("message")] public string? Message { get; init; }
    [Wire("reward")] public Reward[] Rewards { get; init; } = [];
}
