/*
 * Drives the screen that comes before a fight, from the search or a ready-made opponent through
 * the countdown to the start, and checks how each way out ends. Open shows the screen in a given
 * mode and hooks its three callbacks up to calls, so a test can tell in which order a match
 * started, closed or was left. Boss and duel matches are first opened on the server with Arena,
 * and the reply is handed to the screen through AsSent in the form it would have on the wire. The
 * server and the client keep their own count of lives, so tests set them separately.
 */
using TamHe.Game.Battle.Setup;
using TamHe.Game.Battle.Support;
using TamHe.LocalServer.Battle;
using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Battle;

public class SetUpTests
{
    /// <summary>
    /// Two turns keep a boss fight short enough to be played to its limit.
    /// </summary>
    static readonly Bot wolf = Bot.Scaled("soi", "Sói xám", level: 3) with { MaxTurns = 2, Wit = 0 };

    /// <summary>
    /// Filled by the callbacks from Open. The test framework makes a new instance for each case, so
    /// it starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void Skipping_finds_another_opponent_and_leaving_ends_the_search()
    {
        using var game = new TestGame();
        game.LogIn();
        game.Tap("#ClickTimTran");
        game.See("#btnSkip");
        var firstRoom = game.ReadMatch(match => match!.Id);
        // While an opponent is on offer the search can be skipped but not left; the second skip
        // below brings btnThoat back.
        Assert.False(game.Sees("#btnThoat"));

        game.Tap("#btnSkip");
        game.See("#btnSkip");
        Assert.NotEqual(firstRoom, game.ReadMatch(match => match!.Id));

        game.Tap("#btnSkip");
        game.Tap("#btnThoat");
        // Longer than the server waits before it offers a bot: a search left behind would have become a match.
        game.Sleep(5);
        // Read on the server, where a search that was still running would have led to a match.
        Assert.Null(game.ReadMatch(match => match));
    }

    /// <summary>
    /// The first row is refused by the client's own count, and the screen stays open. In the other
    /// two the client sees a life and asks; the server then refuses for want of a life or because
    /// it knows no such bot, and the screen is left.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Bạn đã hết mạng để đánh tiếp", "")]
    [InlineData(1, 0, "Bạn đã hết mạng để đánh tiếp", "left")]
    [InlineData(1, 5, "Không tìm thấy đối thủ", "left")]
    public void A_fight_that_cannot_be_had_says_why_and_lets_the_player_go(
        int lives, int livesOnTheServer, string reason, string expectedCalls)
    {
        using var game = new TestGame();
        var id = game.LogIn();
        // The server works lives out from the time they are full again, so that time is moved
        // instead of a count.
        if (livesOnTheServer == 0) game.Server.Change(id, character => character.LivesFullAt = game.Time.GetUtcNow().AddHours(1));
        CharacterManager.Current.ResurrectionTimes = lives;
        Open(MATCH_UI.MAP_MATCH).SetInfoMapMatch(AsSent(new { botInfo = (wolf with { Id = "nobody" }).View() }));
        game.Tap("#btnDanh");
        game.See(reason);
        game.Tap("#UIThongBao/btnClose");
        // Without lives on the client no callback has run and btnThoat is still there to be
        // tapped; after a refusal by the server the screen has already gone.
        Assert.Equal((expectedCalls, lives == 0), (string.Join(' ', calls), game.CanTap("#btnThoat")));
        Assert.False(game.CanTap("#btnDanh"));
    }

    [Fact]
    public void A_boss_fight_counts_its_turns_up_to_the_limit_and_the_next_match_has_none()
    {
        using var game = new TestGame();
        game.LogIn();
        var reply = game.Server.Read(work => work.Feature<Arena>().OpenBoss(work, TestGame.OwnConnection(work), wolf));
        Open(MATCH_UI.BOSS_MATCH).SetInfoBossMatch(AsSent(reply));
        game.See("Lv.3 Sói xám");
        game.Tap("#btnDanh");
        game.See("#textCountDown");
        game.SnapAtRest("setup-countdown");
        game.StartMatch();
        Assert.Equal("0/2", game.TextOf("#txtTurnEnd"));

        game.PlayOut(() =>
        {
            // Health is put back up on each turn, so the limit of turns ends the match and not a
            // knock-out.
            game.ChangeMatch((_, own, foe) => own.Health = foe.Health = 9999);
            game.Snap("match-monster");
            game.SwipeBest();
        });
        Assert.Equal("2/2", game.TextOf("#txtTurnEnd"));
        game.CloseResult();
        Assert.Equal(["started", "closed"], calls);

        game.Tap("#ClickTimTran");
        game.StartMatch();
        // The counter belongs to the boss fight and must not carry over to an ordinary match.
        Assert.False(game.Sees("#txtTurnEnd"));
    }

    [Fact]
    public void A_boss_set_up_that_the_server_finds_without_a_life_does_not_search()
    {
        using var game = new TestGame();
        var id = game.LogIn();
        game.Server.Change(id, character => character.LivesFullAt = game.Time.GetUtcNow().AddHours(1));
        // The life is taken before the boss match is opened, so the reply already reflects it.
        var reply = game.Server.Read(work => work.Feature<Arena>().OpenBoss(work, TestGame.OwnConnection(work), wolf));
        Open(MATCH_UI.BOSS_MATCH).SetInfoBossMatch(AsSent(reply));
        game.Tap("#btnDanh");
        game.See("#btnThoat", seconds: 20);
        // An opponent from the search could be replaced by another, but a boss is a fixed one: the
        // player gets the way out and no new search.
        Assert.False(game.Sees("Tự động tìm lại trận") || game.Sees("#txtSearching"));
    }

    [Fact]
    public void A_match_that_never_starts_can_be_left_at_no_cost()
    {
        using var game = new TestGame();
        var id = game.LogIn();
        var reply = game.Server.Read(work => work.Feature<Arena>().OpenBoss(work, TestGame.OwnConnection(work), wolf));
        Open(MATCH_UI.BOSS_MATCH).SetInfoBossMatch(AsSent(reply));
        // The countdown message comes from the test and brings up the fight screen, while nobody
        // has pressed btnDanh and no start follows.
        game.Receive(EventSocket.JOIN_MATCH, new { data = new { Type = JOIN_MATCH_TYPE.COUNT_DOWN, value = "3" } });
        game.See("#UIInAttack");
        Assert.False(game.Sees("#btnLeave"));

        // The way out is not offered at once but after a wait, so a slow start is not mistaken for
        // a lost one.
        game.See("#btnLeave", seconds: 20);
        game.Snap("match-leave");
        game.Tap("#btnLeave");
        game.Gone("#UIInAttack");
        // The server hears of the leaving a little later, so its match is awaited before the lives
        // are read.
        game.Until(() => game.ReadMatch(match => match) is null);
        Assert.Equal(Character.MaxLives, game.Server.Stored(id).LivesAt(game.Time.GetUtcNow()));
        // Closed without started: the fight screen was shown, but the match never began.
        Assert.Equal(["closed"], calls);
    }

    [Fact]
    public void A_duel_that_the_other_declines_closes_by_itself()
    {
        using var game = new TestGame();
        game.LogIn();
        var other = game.AddOther("lan");
        // The server needs the other player's connection, which is found by the socket id.
        var duel = AsSent(game.Server.Read(work => work.Feature<Arena>()
            .OpenDuel(work, TestGame.OwnConnection(work), work.Connections.Single(each => each.Id == other.SocketId))));
        Open(MATCH_UI.SOLO_MATCH).SetInfoSoloMatch(duel);
        game.See("Lv.1 lan");

        other.Emit("cancel-join-match", new { roomId = duel["roomId"].Text });
        game.Gone("#UIBeginAttack");
        // A declined duel closes the screen without any of the three callbacks, unlike leaving it.
        Assert.Empty(calls);
    }

    [Fact]
    public void A_start_that_comes_early_waits_for_the_screen_of_its_own_match()
    {
        using var game = new TestGame();
        game.FightBot();
        // A whole match is played first, so there has been an earlier fight screen that the early
        // start could be mistaken for.
        game.PlayMatch();
        game.CloseResult();
        Open(MATCH_UI.MATCH_MAKING);
        game.Tap("#btnDanh");
        game.See("#textCountDown");
        // Built from the server's own match during the countdown, so its match and board are the
        // real ones and only the moment is wrong.
        var start = game.ReadMatch(match => new { matchInfo = match!.Description(), data = match.Board.View() });
        game.Receive(EventSocket.START_MATCH, start);
        game.Sleep(1);
        Assert.Empty(calls);
        Assert.True(game.AwaitTurn());
        // The fight has started once, although one start was already delivered ahead of time.
        Assert.Equal(["started"], calls);
    }

    [Fact]
    public void Up_to_three_seals_can_be_picked_until_the_countdown_ends()
    {
        using var game = new TestGame();
        game.LogIn();
        var boxes = new[] { "ngon_an", "binh_mau", "ngon_an", "ngon_an", "ngon_an" }
            .Select(avatar => new { item_id = avatar, quantity = 2, level_item_info = new { avatar } });
        // The answer must be in place before the screen is opened and its items are loaded.
        game.Wire.Answer("/inventory/supportItems", 200, AsSent(new { items = boxes }).ToString());
        var setUp = Open(MATCH_UI.MATCH_MAKING);
        game.See("#btnSkip");

        // Five boxes give four tiles, because binh_mau is no seal and is left out. The fourth pick
        // is ignored, as three are taken.
        Assert.Equal([true, true, true, false], Pick(0, 1, 2, 3));
        // A second click on tile 0 lets it go, which makes room for tile 3.
        Assert.Equal([false, true, true, true], Pick(0, 3));
        game.Snap("setup-picks");
        game.Tap("#btnDanh");
        game.Until(() => game.TextOf("#textCountDown") == "1");
        // At the last second a click no longer takes tile 1 back.
        Assert.Equal([false, true, true, true], Pick(1));

        IEnumerable<bool> Pick(params int[] indices)
        {
            var tiles = setUp.FindBelow<ItemBuffInBeginAttack>().ToList();
            // The tiles share one name, so they are clicked by their place on the screen.
            foreach (var index in indices) game.Click(game.Stage.MainCamera.WorldToScreen(tiles[index].Node.WorldPosition));
            return tiles.Select(tile => tile.IsClicked);
        }
    }

    /// <summary>
    /// Goes through real JSON, so the screen gets property names and values as a message would
    /// carry them.
    /// </summary>
    static Json AsSent(object payload) => System.Text.Json.JsonSerializer.SerializeToNode(payload);

    /// <summary>
    /// Sets the mode and the callbacks but no opponent; boss, map and duel tests pass theirs in
    /// afterwards.
    /// </summary>
    UIBeginAttack Open(MATCH_UI mode)
    {
        var setUp = PopupManager.Open<UIBeginAttack>();
        setUp.Init(mode);
        setUp.OnStartUIInAttack = () => calls.Add("started");
        setUp.OnCloseUIInAttack = () => calls.Add("closed");
        setUp.OnClickClose = () => calls.Add("left");
        return setUp;
    }
}
