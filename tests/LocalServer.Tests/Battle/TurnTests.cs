/*
 * Checks who has the turn after each action, when the clock takes it away and how a match ends.
 * Most tests open a duel, lay a board with one known move and compare the order of message types.
 * The timing tests rely on time-match, with which a client acknowledges a turn message, and on
 * Wait. Lives are read from the stored character, because leaving costs one only after the start.
 */
using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.Tests.Battle;

public class TurnTests : BattleTest
{
    /// <summary>
    /// The laid board has no move left after its line, so RESET_BOARD comes in both cases; only the
    /// turn message differs.
    /// </summary>
    [Theory]
    [InlineData(3, "MATCHES RESET_BOARD FINISH_TURN")]
    [InlineData(4, "MATCHES RESET_BOARD CONTINUE_TURN")]
    public void Four_in_a_line_keeps_the_turn_and_a_board_without_a_move_is_dealt_again(int length, string expected)
    {
        var (first, second, match) = Duel();
        Swap(first, Lay(match.Board, Cell.Gold, length));
        Assert.Equal(expected, Types(first.Take("play-bot")));
        // The opponent is told the move first; the mover gets no copy of it.
        Assert.Equal("BOT_MOVE " + expected, Types(second.Take("play-bot")));
        Assert.NotEmpty(match.Board.Moves());
    }

    [Fact]
    public void A_refused_action_changes_nothing_and_is_followed_by_a_turn_message()
    {
        var (first, second, match) = Duel();
        // The cases are a move and a skill out of turn, a swap with row 9 above the visible board,
        // a swap that makes no line, and a skill that is refused.
        var good = Lay(match.Board, Cell.Sword);
        var before = match.Board.View();
        (WirePlayer Who, object Action)[] cases =
        [
            (second, new { move = good.View() }),
            (second, new { skill = new { id = "qua_cau_lua" } }),
            (first, new { move = new Move(new(8, 1), new(9, 1)).View() }),
            (first, new { move = new Move(new(0, 0), new(0, 1)).View() }),
            (first, new { skill = new { id = "lua_dia_nguc" } }),
        ];
        foreach (var (who, action) in cases)
        {
            who.Emit("play-bot", action);
            var replies = who.Take("play-bot");
            Assert.True(replies[0]["error"].Bool || replies[0]["type"].Text == "INVALID_MOVE");
            // The turn stays with the first player, whoever sent the refused action.
            Assert.Equal(("CONTINUE_TURN", first.SocketId), (replies[1]["type"].Text, replies[1]["data"]["actor"].Text));
            Assert.False(replies[1]["data"].Has("remainingTurn"));
        }

        // This skill is not refused: it starts and ends the turn without a SKILL_TRIGGER, and the
        // board stays as it was.
        first.Emit("play-bot", new { skill = new { id = "chuoi_set" } });
        Assert.Equal("SKILL_TRIGGER_START FINISH_TURN", Types(first.Take("play-bot")));
        Assert.Equal(before, match.Board.View());
    }

    /// <summary>
    /// The second player acknowledges at 0 seconds and the first at 3, and the turn runs ten
    /// seconds from the later one, to 13. Without the first acknowledgement it ends at 18.5.
    /// </summary>
    [Theory]
    [InlineData(true, 13)]
    [InlineData(false, 18.5)]
    public void The_clock_starts_at_the_acknowledgement_or_without_one_after_a_bound(bool acknowledges, double timeOutAt)
    {
        var (first, second, match) = Duel();
        Swap(first, Lay(match.Board, Cell.Gold));
        second.Emit("time-match", new { type = "FINISH_TURN" });
        Wait(3);
        if (acknowledges) first.Emit("time-match", new { type = "FINISH_TURN" });

        // Stops 0.2 seconds before the expected timeout; the next wait goes 0.2 past it.
        Wait(timeOutAt - 3.2);
        Assert.Empty(second.Take("time-match"));
        Wait(0.4);
        Assert.True(second.Next("time-match")["playerStatus"][first.SocketId]["inTurn"].Bool);
    }

    [Fact]
    public void A_match_that_nobody_plays_ends()
    {
        var (first, second, _) = Duel();
        Wait(100);
        // The one who began loses, and the end is the first play-bot message they get.
        Assert.Equal("win", first.Next("play-bot")["data"]["endInfo"][second.SocketId]["status"].Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_forfeits_and_a_player_who_reconnects_hears_the_end(bool disconnects)
    {
        var (first, second, _) = Duel();
        // Reconnecting gives a new socket id, but the result is keyed by the id used in the match.
        var oldId = first.SocketId;
        if (disconnects) first.Disconnect();
        else first.Emit("out-match");

        Assert.Equal("win", second.Next("play-bot")["data"]["endInfo"][second.SocketId]["status"].Text);
        Assert.Equal(Character.MaxLives - 1, Server.Stored(first.CharacterId).LivesAt(Time.GetUtcNow()));
        var end = disconnects ? first.Connect().Next("play-bot") : first.Next("play-bot");
        Assert.Equal("lose", end["data"]["endInfo"][oldId]["status"].Text);
    }

    [Fact]
    public void Leaving_before_the_start_costs_no_life()
    {
        var (minh, lan) = (Player("minh").Connect(), Player("lan").Connect());
        Server.Do(work => work.Feature<Arena>().OpenDuel(work, ConnectionOf(work, minh), ConnectionOf(work, lan)));
        var roomId = MatchOf(minh)!.Id;
        minh.Emit("join-match", new { roomId });
        lan.Emit("join-match", new { roomId });
        // One second into the three-second countdown, so the match has not started. The opponent
        // is still declared the winner.
        Wait(1);
        minh.Emit("out-match");
        Wait(3);

        Assert.Equal("win", lan.Take("play-bot")[^1]["data"]["endInfo"][lan.SocketId]["status"].Text);
        Assert.Equal(Character.MaxLives, Server.Stored(minh.CharacterId).LivesAt(Time.GetUtcNow()));
    }

    [Fact]
    public void A_match_without_a_limit_of_its_own_ends_after_two_hundred_turns_each()
    {
        var (first, _, match) = Duel();
        Assert.Equal(Match.MostTurns, Bot.Scaled("wolf", "Sói", 1).MaxTurns);
        // Sets the counters instead of playing hundreds of turns. The fighter in turn is one
        // ahead, having begun a turn the other has not, so ending it reaches the limit for both.
        foreach (var fighter in match.Fighters) fighter.TurnsBegun = Match.MostTurns + (fighter == match.InTurn ? 1 : 0);
        Swap(first, Lay(match.Board, Cell.Gold));
        Assert.Equal("END_MATCH", first.Take("play-bot")[^1]["type"].Text);
    }

    [Theory]
    [InlineData(true, "win")]
    [InlineData(false, "lose")]
    public void At_the_turn_limit_the_healthier_wins_but_outlasting_a_boss_is_enough(bool isBoss, string status)
    {
        var minh = Player().Connect();
        // With this health and damage neither side can fall within two turns, so only the limit
        // decides.
        var giant = Wolf with { MaxTurns = 2, Stats = Wolf.Stats with { Health = 100_000, Damage = 1 } };
        if (isBoss)
        {
            Server.Do(work => work.Feature<Arena>().OpenBoss(work, ConnectionOf(work, minh), giant));
            minh.Emit("join-match", new { roomId = MatchOf(minh)!.Id });
        }
        else
        {
            Fight(minh, giant);
        }
        // Far below the giant's health, so the player loses on health and can win only by
        // outlasting a boss.
        MatchOf(minh)!.Fighters[0].Health = 100;

        // The player never moves; the turns run out by the clock.
        Wait(120);
        Assert.Equal(status, minh.Take("play-bot")[^1]["data"]["endInfo"][minh.SocketId]["status"].Text);
    }
}
