namespace TamHe.Game.Model;

/// <summary>One granted or grantable reward.</summary>
sealed class Reward
{
    [Wire("reward_type")] public string? RewardType { get; set; }
    [Wire("quantity")] public int Quantity { get; set; }
    [Wire("meta")] public Meta Meta { get; set; } = new();
    [Wire("trunk")] public TrunkModel Trunk { get; set; } = new();
    [Wire("level_item_info")] public LevelItemInfo LevelItemInfo { get; set; } = new();
    [Wire("item")] public ItemWithLevelInfoModel Item { get; set; } = new();
    [Wire("reward_exchange")] public RewardExchange[] RewardExchange { get; set; } = [];
    [Wire("avatar")] public string? Avatar { get; set; }

    /// <summary>Not sent by the server: a screen marks a reward already taken.</summary>
    public bool IsRewarded { get; set; }
}
