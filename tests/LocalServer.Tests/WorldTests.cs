/*
 * Covers what players share in the world: market areas, dungeons, chat, monsters and challenges.
 * Visit connects a player and joins a map; the tests then emit events and read what each player
 * was sent. Take empties the inbox of one event name and Next removes the earliest, so a later
 * assertion sees only what came after. Time moves only when a test advances it.
 */
using TamHe.LocalServer.Battle;
using TamHe.LocalServer.World;

namespace TamHe.LocalServer.Tests;

public class WorldTests : ServerTest
{
    [Fact]
    public void An_area_holds_twenty_and_the_next_player_goes_to_the_next()
    {
        // One player more than an area holds, so the 21st lands alone in the second area.
        var crowd = Enumerable.Range(0, Rooms.Capacity + 1).Select(i => Visit($"dan{i}")).ToList();
        var last = crowd[^1];
        Assert.Equal([20, 1, 0], last.Get("/market/listArea").Items.Take(3).Select(area => area["currentNumberPlayers"].Int));

        last.Emit("change-market-area", new { areaId = 1 });
        // Moving to a full area brings a notice and no join-map, which is why only two replies are
        // counted below.
        Assert.Equal("NOTIFY", last.Next("system-event")["code"].Text);
        crowd[0].Disconnect();
        last.Emit("change-market-area", new { areaId = 1 });
        // The first reply is from entering the empty second area, 0 others; the second is from the
        // first area after one of its 20 left, 19 others.
        Assert.Equal([0, 19], last.Take("join-map").Select(reply => reply["players"].Count));
    }

    [Fact]
    public void A_player_keeps_the_chosen_area_and_is_told_who_stays_and_who_goes()
    {
        var (minh, lan, hoa) = (Visit("minh"), Visit("lan"), Visit("hoa"));
        hoa.Emit("change-market-area", new { areaId = 3 });
        // Next takes this message out of minh's inbox, so the next one read there is about lan.
        Assert.Equal(hoa.SocketId, minh.Next("leave-market-area")["socketIdLeave"].Text);
        // The one who moves is told of everyone left behind, in no fixed order, so both sides are
        // sorted.
        Assert.Equal(new[] { lan.SocketId, minh.SocketId }.Order(), hoa.Take("leave-market-area").Select(left => left["socketIdLeave"].Text).Order());
        minh.Emit("change-market-area", new { areaId = 3 });
        Assert.Equal(lan.SocketId, minh.Next("leave-market-area")["socketIdLeave"].Text);
        Assert.Equal(minh.SocketId, hoa.Take("join-map")[^1]["socketId"].Text);
        Assert.Equal(hoa.SocketId, minh.Take("join-map")[^1]["players"][0]["socketId"].Text);

        // A dungeon and back, or a second join, leave the player where they were; so does asking for the same area.
        minh.Emit("join-map", new { map_id = "rung-truc" });
        minh.Emit("join-map", new { map_id = "cho-troi" });
        minh.Emit("join-map", new { map_id = "cho-troi" });
        minh.Emit("change-market-area", new { areaId = 3 });
        // The inbox was emptied above, so these three replies come from the four requests just
        // made, and each lists hoa, who is in area 3.
        Assert.Equal(Enumerable.Repeat(hoa.SocketId, 3), minh.Take("join-map").Select(joined => joined["players"][0]["socketId"].Text));
        Assert.Empty(minh.Take("leave-market-area"));
        // lan stayed in the first area and would have been told had minh come back through it.
        Assert.DoesNotContain(lan.Take("join-map"), joined => joined["socketId"].Text == minh.SocketId);
    }

    [Fact]
    public void A_room_hears_its_own_talk_and_nobody_speaks_in_another_name()
    {
        var (minh, lan, hoa, tu) = (Visit("minh"), Visit("lan"), Visit("hoa", "rung-truc"), Visit("tuan", "rung-truc"));
        // The sender claims to be lan; listeners must get the real sender's id and name instead.
        var forged = new { message = "chào", from = new { socketId = lan.SocketId, userName = "lan" } };
        minh.Emit("map-chat", forged);
        hoa.Emit("map-chat", forged);
        minh.Emit("chat-all", forged);
        minh.Emit("chat-all", new { message = " " });

        Assert.Equal(minh.SocketId, Assert.Single(lan.Take("map-chat"))["from"]["socketId"].Text);
        // hoa spoke in the same dungeon map, yet tu hears nothing: each visitor has a room of
        // their own there.
        Assert.Empty(tu.Take("map-chat"));
        // chat-all crosses maps, and a single message shows that the blank one was dropped.
        Assert.Equal("minh", Assert.Single(tu.Take("chat-all"))["from"]["userName"].Text);
    }

    [Fact]
    public void A_monster_belongs_to_its_attacker_until_they_leave()
    {
        var (minh, lan, outsider) = (Visit("minh", "dam-sen"), Visit("lan", "dam-sen"), Visit("hoa"));
        minh.Emit("fight-map-point", new { map_point_id = "dam-1", action = "add" });
        // Only the one who holds the monster can give it up, so this must change nothing.
        lan.Emit("fight-map-point", new { map_point_id = "dam-1", action = "remove" });
        foreach (var other in new[] { lan, outsider })
        {
            other.Refused(HttpMethod.Get, "/bot/map/dam-1");
            Assert.True(AskForFight(other, "dam-1")["error"].Bool);
        }

        minh.Disconnect();
        Assert.Equal("dam-1", Assert.Single(lan.Take("spawn-map-point")[^1]["map_points"].Items)["map_point_id"].Text);
        Assert.True(AskForFight(lan, "dam-1").Has("roomId"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_beaten_monster_stays_away_for_a_while_and_a_victorious_one_is_back_at_once(bool won)
    {
        var minh = Visit("minh", "rung-truc");
        minh.Emit("join-match", new { roomId = AskForFight(minh, "rung-1")["roomId"].Text });
        for (var second = 0; second < 5; second++) Time.Advance(TimeSpan.FromSeconds(1));
        Server.Do(work =>
        {
            // minh's is the only connection, so the first one is the right one.
            var match = work.Feature<Arena>().MatchOf(work.Connections[0])!;
            // Whoever leaves loses: fighter 1 is the monster, fighter 0 the player.
            match.Leave(work, match.Fighters[won ? 1 : 0]);
        });

        minh.Emit("join-map", new { map_id = "rung-truc" });
        // The dungeon has four monsters, so a beaten one leaves three. Take also clears the inbox
        // for the count after Respawn.
        Assert.Equal(won ? 3 : 4, minh.Take("spawn-map-point")[^1]["map_points"].Count);
        Assert.Equal(won ? 400 : 200, minh.Send(HttpMethod.Get, "/bot/map/rung-1").Status);
        Time.Advance(Monsters.Respawn);
        // Only a beaten monster has a return to announce; one that won was back already.
        Assert.Equal(won ? 1 : 0, minh.Take("spawn-map-point").Count);
    }

    [Theory]
    [InlineData("elsewhere")]
    [InlineData("busy")]
    [InlineData("hunting")]
    [InlineData("leaves")]
    [InlineData("silent")]
    public void A_challenge_that_cannot_be_met_is_declined_and_cannot_be_accepted_later(string opponent)
    {
        // The first three cases rule the opponent out before the challenge is made; the last two
        // end it while it is waiting for an answer.
        var (minh, lan) = (Visit("minh", "dam-sen"), Visit("lan", opponent == "elsewhere" ? "cho-troi" : "dam-sen"));
        if (opponent == "hunting") lan.Emit("fight-map-point", new { map_point_id = "dam-1", action = "add" });
        if (opponent == "busy") lan.Emit("find-match");
        minh.Emit("challenge", new { opponentSocketId = lan.SocketId });
        if (opponent == "leaves") lan.Emit("leave-map", new { map_id = "dam-sen" });
        if (opponent == "silent") Time.Advance(Challenges.Patience);
        lan.Emit("accept-challenge", new { challengerSocketId = minh.SocketId });

        // Exactly one refusal, even though the late acceptance comes after it.
        Assert.Equal(lan.SocketId, Assert.Single(minh.Take("decline-challenge"))["opponentSocketId"].Text);
        Assert.Empty(minh.Take("accept-challenge"));
    }

    /// <summary>
    /// Both outcomes come back as map-match: with roomId if the fight is granted, with error if
    /// not.
    /// </summary>
    static Json AskForFight(WirePlayer player, string mapPointId)
    {
        player.Emit("map-match", new { botId = mapPointId, isBotStory = false, mapPointId });
        return player.Next("map-match");
    }

    WirePlayer Visit(string name, string mapId = "cho-troi")
    {
        var player = Player(name).Connect();
        player.Emit("join-map", new { map_id = mapId });
        return player;
    }
}
