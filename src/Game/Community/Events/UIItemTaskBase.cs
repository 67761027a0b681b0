using TamHe.Game.Community.Events.Records;
using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Community.Events;

/// <summary>A task's row in an event window, which claims the task and reveals what it granted.</summary>
abstract class UIItemTaskBase : Widget
{
    protected Button btnClickTask = null!;

    Image uiProcessTask = null!;
    Label taskNameText = null!, txtProcessTask = null!;
    EventTask task = new();

    /// <summary>True once all that the server granted for the task has been revealed; false if the claim failed.</summary>
    public async Task<bool> OnConfirmReward()
    {
        var granted = new GetRewardWrapper();
        if (!await Submit(async () => granted = await EventService.Claim(task.TaskId), Otherwise("Nhận quà thất bại")))
            return false;
        await PlayAniTrunk([.. granted.Rewards], null);
        return true;
    }

    /// <summary>Shows the rewards one at a time, while this row is shown.</summary>
    public async Task PlayAniTrunk(List<Reward> subItemsAniTrunk, Action? onEnd)
    {
        await UITrunkAni.Reveal(this, subItemsAniTrunk);
        onEnd?.Invoke();
    }

    protected void Show(EventTask task)
    {
        this.task = task;
        taskNameText.Text = task.TaskName;
        uiProcessTask.SetProgress(task.Collected, task.Max);
        txtProcessTask.Text = $"{Math.Min(task.Collected, task.Max)}/{task.Max}";
    }

    /// <summary>The name over the progress. It fades while the row's own button is off.</summary>
    protected Button Summary()
    {
        btnClickTask = Column(
                taskNameText = Title(size: 36).Left(),
                Gauge(50, uiProcessTask = Filling(Theme.Jade), txtProcessTask = Caption(size: 34)))
            .Spaced(10).Growing().Node.Attach(new Button());
        btnClickTask.StateChanged += state => btnClickTask.Faded(state == ControlState.Disabled ? 0.55f : 1);
        return btnClickTask;
    }
}
