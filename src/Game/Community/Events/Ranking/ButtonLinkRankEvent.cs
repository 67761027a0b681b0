namespace TamHe.Game.Community.Events.Ranking;

/// <summary>Opens an event's ranking on the game's web site.</summary>
sealed class ButtonLinkRankEvent : Component
{
    Button btnClick = null!;

    public void SetIDEvent(string? eventID) => btnClick.Clicked.Set(() => EventService.OpenRankingPage(eventID));

    protected override View Build() => btnClick = IconButton(ArtNames.Ui.Icons.Info, side: 96);
}
