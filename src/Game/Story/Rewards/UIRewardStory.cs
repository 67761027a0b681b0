using TamHe.Game.Account.Main;
using TamHe.Game.Battle.Result;
using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Story.Rewards;

/// <summary>Shows what the server has just granted, for a story node or a gift code.</summary>
partial class UIRewardStory : PopupBasic
{
    const string Experience = "exp";

    bool _isHaveTrunk;

    /// <summary>Belongs to one showing: it is forgotten once it has run.</summary>
    public Action? actionClose { get; set; }

    public void AddActionClose(Action action) => actionClose = action;

    public void SetContent(StoryReward storyReward)
    {
        var rewards = storyReward.Rewards;
        txtGold.Text = Total(REWARD_TYPE.GOLD);
        txtDiamond.Text = Total(REWARD_TYPE.DIAMOND);
        txtExp.Text = Total(Experience);

        var things = Array.FindAll(rewards, reward => reward.RewardType is REWARD_TYPE.ITEM or REWARD_TYPE.trunl);
        _isHaveTrunk = things.Any(reward => reward.RewardType == REWARD_TYPE.trunl);
        MakeRoomFor(things.Length);
        transItemCollect.Refill<ItemCollect, Reward>(things, Fill);

        string Total(string type) => rewards.Where(r => r.RewardType == type).Sum(r => (long)r.Quantity).ToString();
    }

    public override void Close()
    {
        // Taken first, so that an action which gives the next showing one of its own keeps it.
        (var action, actionClose) = (actionClose, null);
        action?.Invoke();
        UIMain.instance.ResetCharacterStat().Forget();
        if (_isHaveTrunk) TrunkManager.instance?.ResetUITrunk();
        base.Close();
    }

    static void Fill(ItemCollect cell, Reward reward)
    {
        if (reward.RewardType == REWARD_TYPE.trunl) cell.SetTrunkInfo(reward.Trunk.Avatar, reward.Quantity);
        else cell.SetInfo(reward.LevelItemInfo.Avatar, reward.LevelItemInfo.LevelNumber, reward.Quantity);
    }
}
