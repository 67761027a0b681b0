using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events;

/// <summary>The main screen's event bar: a button for each event that the character takes part in.</summary>
sealed class SuKienManager : Widget
{
    readonly Latest listing = new();

    public Task SyncEvent() => EventService.Sync();

    public Task GetListEvent() => Fill(listing, EventService.List, list =>
        this.Refill(list.CharacterEvents, (BtnSuKien button, CharacterEvent each) => button.SetInfo(each)),
        error => Log.Error("GetListEvent error: " + error.Message));

    protected override View Build() => Column().Spaced(20);

    protected override void OnShown() => Routine.Start(async () =>
    {
        Node.HideChildren();
        if (await Attempt(SyncEvent, error => Log.Error("syncEvent error: " + error.Message))) await GetListEvent();
    });
}
