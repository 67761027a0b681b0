using TamHe.Game.Account.Main;
using TamHe.Game.Story.Rewards;

namespace TamHe.Game.Story;

// The links of the chain that ask the server. A failure ends the chain: the campaign goes on at the next login.
static partial class CotTruyenManager
{
    /// <summary>Starts the node's fight if it is open, and runs the action if it is not.</summary>
    public static void CheckHasAttack(string idnode, Action? actionAttackDone) => StoryService.Info(idnode).Then(status =>
    {
        Log.Info("CheckHasAttack Cot truyen: " + status.Reply);
        IsHasRewarded = status.HasRewards;
        if (status.IsActive) Walker.SetUIBeginAttack(status.Reply, isBotStory: true);
        else actionAttackDone?.Invoke();
    }).Forget();

    public static async Task CheckHasRewarded(string idnode)
    {
        Log.Info(idnode);
        var status = await StoryService.Info(idnode);
        Log.Info("CheckHasRewarded " + status.Reply);
        IsHasRewarded = status.HasRewards;
    }

    /// <summary>Claims and shows the reward of the pawn's node; the action runs when that popup closes.</summary>
    public static void PostReward(Action? action) => StoryService.GetReward(Here.ID).Then(reward =>
    {
        var popup = PopupManager.Open<UIRewardStory>();
        popup.SetContent(reward);
        popup.actionClose = Claimed(action);
        UIMain.instance.SetUI();
    }, PopupManager.instance.ShowReqExMessage).Forget();

    /// <summary>Reports a finished step. It fails as the call does.</summary>
    public static async Task PostAndNext_CotTruyen(Action? actionPostDone)
    {
        Log.Info((await StoryService.NextStory()).ToString());
        actionPostDone?.Invoke();
    }

    /// <summary>Offers the extra reward of the pawn's node; the action runs after either answer.</summary>
    public static void PostExpand_Rewards(Action? action)
    {
        var offer = PopupManager.Open<UIExpand_RewardsStory>();
        offer.AddActionXemQC(Claimed(action));
        offer.AddActionSkip(Claimed(() =>
        {
            Log.Info("skipp");
            action?.Invoke();
        }));
    }

    static Action Claimed(Action? then) => () =>
    {
        IsHasRewarded = false;
        then?.Invoke();
    };
}
