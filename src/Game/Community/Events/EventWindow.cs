using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events;

/// <summary>What the windows of the event bar share: the event, its detail and its countdown.</summary>
abstract class EventWindow : PopupBasic
{
    public const string Folder = "Prefabs/UI/SuKien/";

    protected Label txtTitle = null!, txtTime = null!;
    protected Image icon = null!;
    protected CharacterEvent characterEvent = new();

    /// <summary>The event as the last detail described it.</summary>
    protected EventModel eventModel = new();

    readonly Latest loading = new(), countdown = new();

    public virtual void SetInfo(CharacterEvent characterEvent)
    {
        this.characterEvent = characterEvent;
        txtTitle.Text = characterEvent.Event.Name;
    }

    /// <summary>Asks for the event's present state and draws it. A failure is only logged.</summary>
    public abstract Task LoadDetail();

    /// <summary>Shows the kept event's present state, unless a later request has overtaken it or the window has gone.</summary>
    protected Task<bool> FillDetail(Action<CharacterEvent> show) =>
        Fill(loading, GetDetailSuKien, show, Silently);

    /// <summary>The kept event's present state.</summary>
    protected Task<CharacterEvent> GetDetailSuKien() => EventService.Detail(characterEvent.Event.EventId);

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
                scene, icon = Festive.Host(host), Festive.Strip(ArtNames.Festival.Parts.Hourglass, txtTime = Caption("Time end: …"))),
            .. content,
        ]);

    void ShowTimeLeft(TimeSpan left) =>
        txtTime.Text = $"Time end: <color=green>{left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s";
}
