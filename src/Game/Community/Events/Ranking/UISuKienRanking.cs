/*
 * Shows an event's leaders in a list and the player's own place in a separate row beneath.
 * LoadDetail starts the timer without waiting for it, then runs the two ranking requests side by
 * side. Each request fills its own part of the window, so neither depends on the other's result.
 * Hiding the window clears the list.
 */
using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events.Ranking;

/// <summary>An event's leaders, over the player's own place.</summary>
[Template(Folder)]
sealed class UISuKienRanking : EventWindow
{
    ListView taskParent = null!;
    UIItemLeaderBoard itemLeaderBoardMe = null!;
    View objLineRank = null!;
    ButtonLinkRankEvent btnRankingPage = null!;
    LeaderBoardItem[] leaderBoardItems = [];

    string? Unit => characterEvent.Event.Meta.Unit;

    public override void SetInfo(CharacterEvent characterEvent)
    {
        base.SetInfo(characterEvent);
        // The link button needs the event's id, so it is set again with each event.
        btnRankingPage.SetIDEvent(characterEvent.Event.EventId);
    }

    public override Task LoadDetail()
    {
        LoadTimeAsync().Forget();
        return Task.WhenAll(GetLeaderBoard(), LoadCurrentRank());
    }

    protected override View Build()
    {
        // The line and the own row stay hidden until ShowLeaders runs, so no empty place shows
        // while loading.
        var sheet = TimedSheet(ArtNames.Festival.Banners.VoDai, ArtNames.Festival.Hosts.QuanTruong,
            taskParent = List("Chưa có ai ghi điểm"),
            objLineRank = Rule().Hidden(),
            itemLeaderBoardMe = Make(new UIItemLeaderBoard { IsOwn = true }).Hidden());
        // The button is hung on the icon's parent, which must exist by now, so this comes after
        // the sheet is put together.
        icon.Node.Parent!.Add(btnRankingPage = Make<ButtonLinkRankEvent>().Pin(Anchor.TopLeft, 24, -24));
        return sheet;
    }

    protected override void OnHidden() => ClearTasks();

    Task GetLeaderBoard() => Fill(WhileShown, () => EventService.Leaders(characterEvent.Event.EventId), ShowLeaders, Silently);

    void ShowLeaders(LeaderBoard board)
    {
        leaderBoardItems = board.Leaderboard;
        LoadLeaderBoard();
        objLineRank.SetActive(true);
        // The own row appears with the leaders and not with its own data, so the two requests may
        // finish in either order.
        itemLeaderBoardMe.SetActive(true);
    }

    /// <summary>
    /// Numbered supplies the rank from the position in the list. The name is escaped because the
    /// row takes rich text, and a player's name must not act as markup.
    /// </summary>
    void LoadLeaderBoard() =>
        taskParent.Refill(leaderBoardItems, Numbered((UIItemLeaderBoard row, LeaderBoardItem leader, int rank) =>
            row.SetInfo(leader.CharacterId, rank, leader.User.DisplayName.Escaped(), leader.Items, Unit, leader.Point)));

    /// <summary>
    /// The null id leaves the own row without a click action. The name is deliberate markup, so it
    /// is passed unescaped.
    /// </summary>
    Task LoadCurrentRank() => Fill(WhileShown, () => EventService.OwnRank(characterEvent.Event.EventId), own =>
        itemLeaderBoardMe.SetInfo(null, own.Rank, "<color=green><b>YOU</b></color>", CharacterManager.Current.Items, Unit, own.Points),
        error => Log.Error("GetCurrentRank error: " + error.Message));

    void ClearTasks() => taskParent.Clear();
}
