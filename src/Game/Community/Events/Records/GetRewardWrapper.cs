/*
 * Carries a claim's answer, whose rewards UIItemTaskBase reveals one at a time.
 */
namespace TamHe.Game.Community.Events.Records;

/// <summary>What a claim granted.</summary>
sealed class GetRewardWrapper
{
    [Wire("message")] public string? Message { get; set; }
    [Wire("rewards")] public Reward[] Rewards { get; set; } = [];
}
