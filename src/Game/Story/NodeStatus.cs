namespace TamHe.Game.Story;

/// <summary>What the server says of a node. The fight set-up reads the reply itself.</summary>
sealed record NodeStatus(Json Reply)
{
    public string? Status => Reply["character_map_story"]["status"].Text;
    public string? ExpandRewardStatus => Reply["character_map_story"]["expand_reward_status"].Text;
    public bool IsActive => Status == STATUS.ACTIVE;
    public bool HasRewards => Reply["rewards"].IsArray;
    public string BotId => Reply["bot_id"].Text ?? "";
    public string BotName => Reply["botInfo"]["name"].Text ?? "";
    public int BotLevel => Reply["botInfo"]["level"].Int;
}
