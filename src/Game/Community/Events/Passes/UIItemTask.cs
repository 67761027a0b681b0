/*
 * Draws one task as a row with two reward cells, each opening a confirmation before it claims.
 * Both cells lead to the same Claim, which runs the base class's claim and reveal and then awaits
 * the callback given to SetInfo. Build assigns the cells, so it has to run before SetInfo.
 */
using TamHe.Game.Account.Main;

namespace TamHe.Game.Community.Events.Passes;

/// <summary>A task with its free reward and its pass reward. Either claims all that the task has earned.</summary>
sealed class UIItemTask : UIItemTaskBase
{
    UIReward uiReward = null!, uiPass = null!;

    public void SetInfo(EventTask task, Func<Task> onConfirmCallBack)
    {
        Show(task);
        btnClickTask.Interactable = task.Status != STATUS.REWARDED;
        // The claimed flags arrive on the task, while UIReward reads them from the reward itself,
        // so they are copied before the cells are filled.
        task.Reward.IsRewarded = task.IsRewarded;
        task.Pass.IsRewarded = task.IsRewardedPass;
        uiReward.SetInfo(task.Reward, () => Ask(uiReward, task.Reward.Quantity, locked: false));
        uiPass.SetInfo(task.Pass, task.LockPass, () => Ask(uiPass, task.Pass.PassQuantity, task.LockPass));

        void Ask(UIReward cell, int quantity, bool locked) =>
            PopupManager.Open<UIXacNhanQua>().SetInfo(task.TaskName, cell.Sprite, quantity, () =>
            {
                if (locked) Notice.Show("Bạn chưa mở khoá pass");
                else Claim().Forget();
            });

        async Task Claim()
        {
            if (await OnConfirmReward()) UIMain.ShowGrants();
            // Awaited after a failed claim as well, so the caller refreshes either way.
            await onConfirmCallBack();
        }
    }

    protected override View Build() =>
        Card(Row(
            Summary(),
            uiReward = Make(new UIReward(ArtNames.Rarity.UNCOMMON)),
            uiPass = Make(new UIReward(ArtNames.Rarity.LEGENDARY))).Spaced(18));
}
