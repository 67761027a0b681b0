namespace TamHe.Game.Community.Events.Records;

/// <summary>The price of a pass, or the reward that a task adds for its holder.</summary>
sealed class Pass
{
    [Wire("require_type")] public string? RequireType { get; set; }
    [Wire("require_quantity")] public int RequireQuantity { get; set; }
    [Wire("pass_type")] public string? PassType { get; set; }
    [Wire("pass_quantity")] public int PassQuantity { get; set; }
    [Wire("trunk")] public TrunkModel Trunk { get; set; } = new();
    [Wire("level_item_info")] public LevelItemInfo LevelItemInfo { get; set; } = new();
    [Wire("item")] public ItemWithLevelInfoModel Item { get; set; } = new();
    [Wire("avatar")] public string? Avatar { get; set; }

    /// <summary>Not sent by the server: a screen marks a reward already taken.</summary>
    public bool IsRewarded { get; set; }
}
