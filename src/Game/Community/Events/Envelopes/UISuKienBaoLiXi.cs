/*
 * Shows one collected count against a list of milestones and claims them one per press, in the
 * order in which the tasks arrive. ShowDetail fills _tasks; a press claims the first unrewarded
 * task, reveals the rewards, marks the task and loads the detail again.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Community.Events.Records;
using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Community.Events.Envelopes;

/// <summary>The lucky envelope: one count, whose milestones are claimed in turn with one button.</summary>
sealed partial class UISuKienBaoLiXi : EventWindow
{
    /// <summary>Null until the detail has arrived.</summary>
    EventTask[]? _tasks;

    public override void SetInfo(CharacterEvent characterEvent)
    {
        base.SetInfo(characterEvent);
        // Keeps a press from claiming a task of the previous event while the new detail is on its
        // way.
        _tasks = null;
        btnDoiQua.Clicked.Set(OpenEnvelope);
    }

    public override Task LoadDetail() => FillDetail(ShowDetail);

    void ShowDetail(CharacterEvent detail)
    {
        _tasks = [.. detail.Event.Tasks];
        milestones.Refill(_tasks, (ItemMocBoLiXi marker, EventTask task) => marker.SetInfo(task), keepScroll: true);
        // Max throws on an empty array of numbers, so without tasks the gauge and its text stay as
        // they were.
        if (_tasks.Length == 0) return;

        // The largest values describe the whole track: goals of 10, 20 and 50 with 12 collected
        // give 12/50.
        var (count, target) = (_tasks.Max(task => task.Collected), _tasks.Max(task => task.Max));
        sliderTichLuy.SetProgress(count, target);
        txtTichLuy.Text = $"{count}/{target}";
    }

    public async Task<bool> OnConfirmReward()
    {
        // Picks by IsRewarded alone and does not test whether the count has been reached. A null
        // _tasks would also end here, which is why OpenEnvelope tests for it first.
        if (_tasks?.FirstOrDefault(task => !task.IsRewarded) is not { } next)
        {
            Notice.Show("Đã nhận hết phần thưởng");
            return false;
        }

        var granted = new GetRewardWrapper();
        // The lambda stores the reply in granted, since Submit itself only tells whether the
        // request succeeded.
        if (!await Submit(async () => granted = await EventService.Claim(next.TaskId), Otherwise("Nhận quà thất bại")))
            return false;
        await PlayAniTrunk([.. granted.Rewards], null);

        // The next press may come before the detail does.
        next.IsRewarded = true;
        LoadDetail().Forget();
        return true;
    }

    public async Task PlayAniTrunk(List<Reward> subItemsAniTrunk, Action? onEnd)
    {
        await UITrunkAni.Reveal(this, subItemsAniTrunk);
        onEnd?.Invoke();
    }

    async Task OpenEnvelope()
    {
        // Before the detail has come there is nothing to name.
        if (_tasks is not null && await OnConfirmReward()) UIMain.instance.ResetCharacterStat().Forget();
        // Runs after each completed press, whether or not something was claimed.
        TrunkManager.instance?.ResetUITrunk();
    }
}
