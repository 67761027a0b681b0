/*
 * Follows the player from the market into the dungeon rooms and back, with fights, portals and
 * failed requests on the way. Enter goes through the list that the NPCPhoBang opens, and Attack
 * walks up to a monster and starts the fight, leaving its outcome to the test. The results are
 * read from the rooms and monsters shown, from what a second player in the room hears, and from
 * the join-map and leave-map events that Overhear notes. Overhear has to be called before the step
 * whose events matter, as it hears nothing from earlier.
 */
using TamHe.Game.World.Npc;
using TamHe.Game.World.Rooms;
using TamHe.LocalServer.World;

namespace TamHe.Game.Tests.World;

public class DungeonTests
{
    [Fact]
    public void A_round_trip_fights_passes_the_portal_and_returns_to_the_market()
    {
        using var game = TestGame.InMarket();
        var sent = Overhear("join-map", "leave-map");
        Enter(game, "Rừng Trúc", "rung-truc");
        // Entered from the list, the dungeon is joined both before and after the market is left.
        // The portal and the way back, checked further down, give one leave and one join each.
        Assert.Equal(["join-map rung-truc", "leave-map cho-troi", "join-map rung-truc"], sent);
        Assert.Equal(4, game.ShownMonsters.Count());

        Attack(game, "rung-1");
        game.PlayMatch();
        game.CloseResult();
        game.Sleep(1);
        Assert.Equal(["rung-2", "rung-3", "rung-4"], game.ShownMonsters.Select(left => left.GetMapPoint()!.MapPointId).Order());
        Assert.Matches("^(TheGioi|Map)[1-4]$", AudioManager.instance.GetCurrentSoundPlaying()?.name);

        // Emptied rather than replaced, because the handler goes on adding to this same list.
        sent.Clear();
        game.WalkTo(new Vector2(0, 0));
        game.WalkTo(game.Room.FindBelow<NPCNextScene>().Single().Node.WorldPosition);
        game.AwaitRoom("hang-dong");
        Assert.Equal(new Vector2(0, -5.2f), game.Avatar.Node.WorldPosition);
        game.Snap("cave");

        game.Tap("#UIMain/btnClose");
        game.AwaitRoom("cho-troi");
        Assert.Equal(["leave-map rung-truc", "join-map hang-dong", "leave-map hang-dong", "join-map cho-troi"], sent);
        game.WalkTo<NPCPhoBang>();
        game.See("Hang Động");
        // The list has been opened twice but requested once, so the game keeps it. Count compares
        // whole paths, so a request for /map-game/rung-truc is not included.
        Assert.Equal(1, game.Wire.Count("/map-game"));
    }

    [Fact]
    public void The_chosen_area_outlasts_a_dungeon_trip_and_the_market_chosen_again()
    {
        using var game = TestGame.InMarket();
        var hoa = game.AddVisitor("hoa");
        // hoa marks area 3: the game can show her only while it is in that area, so seeing her
        // again at the end proves that the choice was kept.
        hoa.Emit("change-market-area", new { areaId = 3 });
        game.WalkTo<NPCKhuVuc>();
        game.Tap("#khu3");
        game.See("Lv.1 hoa");
        var (market, sent) = (game.Room, Overhear("join-map", "leave-map"));

        // Choosing the market while already in it must keep the same room object, show no second
        // room and tell the server nothing.
        game.Tap("#ClickKhuVuc");
        game.Tap("#ItemKhuVuc");
        game.Sleep(1);
        Assert.Same(market, game.Room);
        Assert.Single(game.Stage.World.FindBelow<RoomMap>(), room => room.IsShown);
        Assert.Empty(sent);

        Enter(game, "Rừng Trúc", "rung-truc");
        game.Tap("#UIMain/btnClose");
        game.AwaitRoom("cho-troi");
        game.See("Lv.1 hoa");
    }

    /// <summary>
    /// Three ways for a fight to come to nothing: the request is refused with a message, it
    /// succeeds with an empty body, or, with no reply set, the server's own answer stands and the
    /// player walks out. The status of 0 in the last row is not used.
    /// </summary>
    [Theory]
    [InlineData(400, """{"message":"Quái đã bỏ chạy"}""", "#UIThongBao/btnClose")]
    [InlineData(200, "{}", "#btnThoat")]
    [InlineData(0, null, "#btnThoat")]
    public void A_fight_that_does_not_start_gives_the_monster_back(int status, string? reply, string? wayOut)
    {
        using var game = TestGame.InMarket();
        var lan = game.AddVisitor("lan", "dam-sen");
        Enter(game, "Đầm Sen", "dam-sen");
        if (reply is not null) game.Wire.Answer("/bot/map/dam-1", status, reply);
        // Drops the spawn events from before the attack, so that the one read below can only be
        // the monster's return.
        lan.Take("spawn-map-point");
        Attack(game, "dam-1");
        if (wayOut is not null) game.Tap(wayOut);
        game.Sleep(1);

        Assert.Equal("dam-1", lan.Next("destroy-map-point")["map_point_id"].Text);
        Assert.Equal("dam-1", lan.Next("spawn-map-point")["map_points"][0]["map_point_id"].Text);
        Assert.Equal(4, game.ShownMonsters.Count());

        // The pool has dealt the monsters out anew, and a removal must still reach the right one.
        lan.Emit("fight-map-point", new { map_point_id = "dam-2", action = "add" });
        game.Gone("Lv.25 Cá Sấu");
        Assert.Equal(3, game.ShownMonsters.Count());
    }

    [Fact]
    public void A_monster_that_has_won_can_be_attacked_again_on_the_spot()
    {
        using var game = TestGame.InMarket();
        Enter(game, "Rừng Trúc", "rung-truc");
        Attack(game, "rung-1");
        game.LoseMatch();
        game.CloseResult();
        game.Sleep(1);
        Assert.Equal(4, game.ShownMonsters.Count());
        Assert.True(game.Sees("#ClickAttack"));
    }

    [Fact]
    public void A_room_that_is_left_before_its_map_arrives_does_not_join()
    {
        using var game = TestGame.InMarket();
        // Holds up the room's own data but not the list, whose path is different. The room can
        // therefore be entered and left while its request is still waiting.
        game.Wire.Hold("/map-game/rung-truc");
        Enter(game, "Rừng Trúc", "rung-truc");
        game.Tap("#UIMain/btnClose");
        game.AwaitRoom("cho-troi");

        // Listening starts after the room has been left, so only a late join set off by the
        // released request could be noted.
        var sent = Overhear("join-map");
        game.Wire.Restore("/map-game/rung-truc");
        game.Sleep(1);
        Assert.Empty(sent);
    }

    [Fact]
    public void The_list_is_asked_for_again_after_a_failure_and_an_unknown_room_is_not_entered()
    {
        using var game = TestGame.InMarket();
        game.Wire.Drop("/map-game");
        game.WalkTo<NPCPhoBang>();
        Assert.False(game.Sees("#objPanel") || game.Sees("#UIThongBao"));

        var market = game.Room;
        // Replaces the dropped answer under the same path. The second walk must send a new
        // request, and the maps come out in reverse: Một, Hai, Ba is shown as Ba Hai Một.
        game.Wire.Answer("/map-game", 200, """{"maps":[{"name":"Một","avatar":"X"},{"name":"Hai"},{"name":"Ba"}]}""");
        game.WalkTo<NPCPhoBang>();
        Assert.StartsWith("Phó Bản Ba Hai Một", game.TextOf("#objPanel"));
        game.Tap("Một");
        game.Sleep(0.5);
        Assert.Same(market, game.Room);
    }

    [Fact]
    public void Every_map_of_the_server_has_its_room_its_start_and_its_monsters()
    {
        using var game = TestGame.InMarket();
        Assert.Equal(GameMap.Market.StartY, game.Room.tfPosStart.Position.Y, 0.001);
        foreach (var map in GameMap.All.Skip(1))
        {
            // Enters directly, without list or portal, so a room can be reached whatever leads to
            // it in play.
            RoomMap.Enter(map.Template);
            game.AwaitRoom(map.Id);
            Assert.Equal(new Vector2(0, (float)map.StartY), game.Avatar.Node.WorldPosition);
            Assert.Equal(map.Spots.Length, game.ShownMonsters.Count());
            // Nothing is compared here: the check fails if looking up the dropped item throws.
            Assert.All(map.Spots, spot => LocalServer.Items.Item.Get(spot.Drop));
            game.Snap(map.Id);
        }
    }

    /// <summary>
    /// Has to start in the market, where the NPC stands, and returns once the room with the given
    /// id has been entered.
    /// </summary>
    static void Enter(TestGame game, string name, string mapId)
    {
        game.WalkTo<NPCPhoBang>();
        game.Snap("dungeon-list");
        game.Tap(name);
        game.AwaitRoom(mapId);
    }

    static void Attack(TestGame game, string spotId)
    {
        game.WalkToMonster(spotId);
        game.Snap("attack");
        game.Tap("#ClickAttack");
    }

    /// <summary>What the server is told about maps from now on, in order.</summary>
    static List<string> Overhear(params string[] events)
    {
        var heard = new List<string>();
        // Each noted event becomes its name and map id, as in "join-map rung-truc". The socket
        // must already exist, so this is called after the game has logged in.
        SocketManager.socket!.Emitted += (name, body) =>
        {
            if (events.Contains(name)) heard.Add($"{name} {body["map_id"].Text}");
        };
        return heard;
    }
}
