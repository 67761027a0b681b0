/*
 * Describes a chest and its quantity; Reward and RewardExchange each start with an empty one, not
 * null.
 */
namespace TamHe.Game.Model;

/// <summary>A chest.</summary>
sealed class TrunkModel
{
    [Wire("trunk_id")] public string? Trunk_id { get; set; }
    [Wire("name")] public string? Name { get; set; }
    [Wire("description")] public string? Description { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("quantity")] public int Quantity { get; set; }
}
