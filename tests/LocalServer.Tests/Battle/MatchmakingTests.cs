/*
 * Follows players from a search, a map match or a room opened by the server up to the start or a
 * refusal. Meet pairs two searching players, and the tests vary what they do with the shared room.
 * Wait moves the clock, so the fallback to a bot, the countdown and the patience for a missing
 * opponent fall at known moments. Results are read from the messages and, where no match may
 * remain, from the arena.
 */
using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.Tests.Battle;

public class MatchmakingTests : BattleTest
{
    [Fact]
    public void A_lone_player_meets_a_dressed_bot_and_another_after_a_skip_and_none_after_leaving()
    {
        var minh = Player().Connect();
        minh.Emit("find-match");
        Wait(3);
        var found = minh.Next("match-found");
        Assert.Equal("bot", found["matchInfo"]["mode"].Text);
        Assert.True(found["matchInfo"]["botInfo"]["attribute"]["clothes"].Count > 2);

        // Turning down a match does not end the search: exactly one more is found without a new
        // find-match.
        minh.Emit("cancel-join-match", new { roomId = found["roomId"].Text });
        Wait(3);
        Assert.Single(minh.Take("match-found"));

        // Only this ends the search. Ten seconds is well over the three in which a bot was found
        // before.
        minh.Emit("cancel-find-match");
        Wait(10);
        Assert.Empty(minh.Take("match-found"));
        Assert.Null(MatchOf(minh));
    }

    [Fact]
    public void Two_waiting_players_meet_and_start_once_both_have_joined()
    {
        var (minh, lan, roomId) = Meet();
        minh.Emit("join-match", new { roomId });
        // Longer than the three-second countdown, so a countdown begun by one player alone would
        // show.
        Wait(5);
        Assert.Empty(minh.Take("join-match"));

        lan.Emit("join-match", new { roomId });
        // At 2.6 seconds all three numbers have come but not the start, which follows by 3.0.
        Wait(2.6);
        Assert.Equal(["3", "2", "1"], minh.Take("join-match").Select(message => message["data"]["value"].Text));
        Assert.Empty(minh.Take("start-match"));
        Wait(0.4);
        var players = minh.Next("start-match")["matchInfo"]["players"];
        Assert.Equal("lan", players[lan.SocketId]["extraInfo"]["name"].Text);
        Assert.Single(players.Members, player => player.Value["inTurn"].Bool);
    }

    [Theory]
    [InlineData("skips")]
    [InlineData("disconnects")]
    [InlineData("dawdles")]
    public void A_player_whose_opponent_does_not_join_gets_another(string how)
    {
        var (minh, lan, roomId) = Meet();
        minh.Emit("join-match", new { roomId });
        // Each branch keeps lan from joining: by refusing, by losing the connection, or by letting
        // the time to join run out.
        if (how == "skips") lan.Emit("cancel-join-match", new { roomId });
        else if (how == "disconnects") lan.Disconnect();
        else Wait(Arena.JoinPatience.TotalSeconds);

        minh.Next("cancel-join-match");
        // Joining the abandoned room late gets its own code, which tells a searching player that
        // the opponent left.
        minh.Emit("join-match", new { roomId });
        Assert.Equal("OPPONENT_LEFT_FINDING_MATCH", minh.Next("join-match")["code"].Text);
        // The search resumes by itself, and minh gets a bot rather than lan again.
        Wait(3);
        Assert.Equal("bot", minh.Next("match-found")["matchInfo"]["mode"].Text);
    }

    /// <summary>
    /// Each case lacks one thing: "nobody" has lives but no offered bot, "wolf" is offered but the
    /// lives are full only in an hour, which leaves none now.
    /// </summary>
    [Theory]
    [InlineData("nobody", 0)]
    [InlineData("wolf", 60)]
    public void A_map_match_needs_an_offered_bot_and_a_life(string botId, int minutesToFullLives)
    {
        Offer(Wolf);
        var minh = Player(prepare: c => c.LivesFullAt = Time.GetUtcNow().AddMinutes(minutesToFullLives)).Connect();
        minh.Emit("map-match", new { botId });
        Assert.True(minh.Next("map-match")["error"].Bool);
        Assert.Null(MatchOf(minh));
    }

    [Theory]
    [InlineData("duel", false)]
    [InlineData("duel", true)]
    [InlineData("boss", true)]
    [InlineData("search", true)]
    public void A_refused_join_is_told_apart_from_a_search_whose_opponent_left(string mode, bool outOfLives)
    {
        var minh = Player("minh", c => c.LivesFullAt = Time.GetUtcNow().AddMinutes(outOfLives ? 60 : 0)).Connect();
        var lan = Player("lan").Connect();
        if (mode == "search")
        {
            minh.Emit("find-match");
            Wait(4);
        }
        else if (mode == "boss") Server.Do(work => work.Feature<Arena>().OpenBoss(work, ConnectionOf(work, minh), Wolf));
        else Server.Do(work => work.Feature<Arena>().OpenDuel(work, ConnectionOf(work, minh), ConnectionOf(work, lan)));
        // Read before lan cancels, because the room is gone afterwards.
        var roomId = MatchOf(minh)!.Id;
        // With lives left, the refusal must come from a missing room, so lan cancels. Without
        // lives the room stays open and the lives are the reason.
        if (!outOfLives) lan.Emit("cancel-join-match", new { roomId });

        minh.Emit("join-match", new { roomId });
        var refusal = minh.Next("join-match");
        Assert.Equal(outOfLives ? ("OUT_OF_LIVES", Arena.NoLives) : ("MATCH_NOT_FOUND", "Đối thủ đã rời trận. "),
            (refusal["code"].Text, refusal["message"].Text));
    }

    (WirePlayer, WirePlayer, string?) Meet()
    {
        var (minh, lan) = (Player("minh").Connect(), Player("lan").Connect());
        // The searches start a second apart and meet within the next, before minh has waited the
        // three seconds that bring a bot. The mode check guards this.
        minh.Emit("find-match");
        Wait(1);
        lan.Emit("find-match");
        Wait(1);
        var found = minh.Next("match-found");
        Assert.Equal("pvp", found["matchInfo"]["mode"].Text);
        return (minh, lan, found["roomId"].Text);
    }
}
