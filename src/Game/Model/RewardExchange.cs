/*
 * Describes an exchange: RequireQuantity of RequireType is the price, and Quantity of RewardType
 * is what it buys.
 */
namespace TamHe.Game.Model;

/// <summary>A reward that can be bought with points.</summary>
sealed class RewardExchange
{
    [Wire("reward_exchange_id")] public string? RewardExchangeId { get; set; }
    [Wire("require_type")] public string? RequireType { get; set; }
    [Wire("require_quantity")] public int RequireQuantity { get; set; }
    [Wire("reward_type")] public string? RewardType { get; set; }
    [Wire("quantity")] public int Quantity { get; set; }
    /// <summary>
    /// This, Item and Trunk all start as empty objects, so a non-null one does not show which kind
    /// of reward is offered.
    /// </summary>
    [Wire("level_item_info")] public LevelItemInfo LevelItemInfo { get; set; } = new();
    [Wire("item")] public ItemWithLevelInfoModel Item { get; set; } = new();
    [Wire("trunk")] public TrunkModel Trunk { get; set; } = new();
    [Wire("name")] public string? Name { get; set; }
    [Wire("limit")] public int Limit { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
}
