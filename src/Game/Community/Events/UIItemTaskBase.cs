namespace TamHe.Game.Community.Events;

/// <summary>A task's row in an event window.</summary>
abstract class UIItemTaskBase : Component
{
    protected Button btnClickTask = null!;

    Image uiProcessTask = null!;
    Label taskNameText = null!, txtProcessTask = null!;
    EventTask task = new();

    /// <summary>The window does the claiming, so that a reveal outlives a redrawing of the rows.</summary>
    public Task<bool> OnConfirmReward() => FindAbove<EventWindow>()!.Claim(task);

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
