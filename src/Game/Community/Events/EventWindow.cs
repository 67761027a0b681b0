using TamHe.Game.Account.Main;
using TamHe.Game.Community.Events.Records;
using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Community.Events;

/// <summary>What the windows of the event bar share: the event, its detail, its countdown and the claiming of a task.</summary>
abstract class EventWindow : PopupBasic
{
    public const string Folder = "Prefabs/UI/SuKien/";

    protected Label txtTitle = null!, txtTime = null!;
    protected Image icon = null!;
    protected CharacterEvent characterEvent = new();

    readonly Latest loading = new(), countdown = new();

    protected EventModel eventModel => characterEvent.Event;

    public virtual void SetInfo(CharacterEvent characterEvent)
    {
        this.characterEvent = characterEvent;
        txtTitle.Text = eventModel.Name;
    }

    /// <summary>Asks for the event's present state and draws it. A failure is only logged.</summary>
    public abstract Task LoadDetail();

    /// <summary>True once all that the server granted for the task has been revealed.</summary>
    public async Task<bool> Claim(EventTask task)
    {
        var granted = new GetRewardWrapper();
        var accepted = await Submit(async () => granted = await EventService.Claim(task.TaskId), Otherwise("Nhận quà thất bại"));
        if (!accepted) return false;

        UIMain.ShowGrants();
        await PlayAniTrunk(granted.Rewards);
        return true;
    }

    /// <summary>Cancelled when a later request has overtaken it, or the window has gone.</summary>
    protected async Task GetDetailSuKien()
    {
        var wanted = loading.Begin(this);
        var detail = await EventService.Detail(eventModel.EventId);
        wanted.ThrowIfCancellationRequested();
        characterEvent = detail;
    }

    protected Task LoadTimeAsync()
    {
        if (characterEvent.EndDate.ToDateTime() is { } end) return countdown.CountDown(this, end, ShowTimeLeft);
        countdown.Cancel();
        Log.Error("The event's end cannot be read: " + characterEvent.EndDate);
        return Task.CompletedTask;
    }

    /// <summary>A sheet under a banner that shows the time left.</summary>
    protected Node TimedSheet(string scene, string host, params View?[] content) =>
        Sheet(txtTitle = Heading(),
        [
            Festive.Banner(
                scene, icon = Festive.Host(host), Festive.Strip("festival/parts/hourglass", txtTime = Caption("Time end: …"))),
            .. content,
        ]);

    Task PlayAniTrunk(Reward[] subItemsAniTrunk) => UITrunkAni.Reveal(this, subItemsAniTrunk);

    void ShowTimeLeft(TimeSpan left) =>
        txtTime.Text = $"Time end: <color=green>{left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s";
}
