/*
 * Covers life in the market room: other players coming, walking, talking and leaving, readable
 * names, area switches, obstacles and the change of cameras. Other players are mostly socket
 * connections that go through the local server, so that both ends can be checked. Where a test
 * needs something a normal player would not cause, such as malformed events or a refused switch,
 * it pushes events at the game or replaces a REST answer. Movement and pictures take game time,
 * hence the waits between an action and its check.
 */
using TamHe.Game.App.Pieces;
using TamHe.Game.World;
using TamHe.Game.World.Avatars;
using TamHe.Game.World.Npc;
using TamHe.Game.World.Rooms;
using TamHe.Game.World.Zones;

namespace TamHe.Game.Tests.World;

public class MarketTests
{
    [Fact]
    public void Two_players_see_each_other_arrive_walk_speak_and_leave()
    {
        using var game = TestGame.InMarket();
        var lan = game.AddVisitor("lan");
        // The newcomer is told who is already there: the first entry in her list is the game's own
        // player.
        Assert.Equal("minh", lan.Next("join-map")["players"][0]["name"].Text);
        game.See("Lv.1 lan");
        game.See("Lv.1 minh");
        lan.Emit("map-move", new { x = -2, y = 0 });
        var other = game.OtherAvatars.Single();
        // Waits for both conditions, since an avatar can be standing still before it has set off.
        game.Until(() => !other.IsMove && other.Node.WorldPosition == new Vector2(-2, 0));

        game.WalkTo(new Vector2(1.5f, -2));
        // One walk sends one map-move, which carries the place where the avatar ends up rather
        // than its steps.
        var move = Assert.Single(lan.Take("map-move"));
        Assert.True(Vector2.Distance(new(move["x"].Float, move["y"].Float), game.Avatar.Node.WorldPosition) < 0.001f);
        Assert.False(game.Sees("#objPointMove"));
        Assert.Equal(1.5f, game.Stage.Camera.Node.WorldPosition.X, 0.05f);

        game.Tap("#btnIconChat");
        game.Type("Ai đi săn hổ với tôi không? Đang thiếu một người nữa thôi");
        game.Tap("#UIChatWordSpace/btnSend");
        // The 57 characters typed are cut to 50, in the middle of the last word but one.
        Assert.Equal("Ai đi săn hổ với tôi không? Đang thiếu một người n", lan.Next("map-chat")["message"].Text);
        // The tag must appear as plain text instead of changing the size of the bubble's writing.
        lan.Emit("map-chat", new { message = "<size=300>Có tôi!" });
        game.See("Ai đi săn hổ");
        game.See("<size=300>Có tôi!");
        game.SnapAtRest("market");

        // The next visitor gets lan's avatar from the pool, but not her bubble.
        lan.Disconnect();
        game.Gone("Lv.1 lan");
        game.AddVisitor("hoa");
        game.See("Lv.1 hoa");
        Assert.False(game.Sees("Có tôi!"));
        game.Gone("Ai đi săn hổ", seconds: 5);
    }

    [Fact]
    public void Another_players_avatar_plays_as_many_frames_as_the_own()
    {
        using var game = TestGame.InMarket();
        game.AddVisitor("lan");
        game.See("Lv.1 lan");
        var (own, other) = (game.Avatar, game.OtherAvatars.Single());
        var (ownFrames, otherFrames) = (new HashSet<Sprite>(), new HashSet<Sprite>());
        // Notes the sprites on show at each step. The sets keep each sprite once, so their sizes
        // tell how many different frames were played, however long each one stayed.
        game.Stepped += () =>
        {
            ownFrames.UnionWith(Shown(own));
            otherFrames.UnionWith(Shown(other));
        };
        game.Sleep(3.5);
        // Allows the other avatar a tenth fewer, as the two need not be at the same point of their
        // loops. Multiplying first keeps the whole-number division close: 25 own frames require
        // 22.
        Assert.InRange(otherFrames.Count, ownFrames.Count * 9 / 10, int.MaxValue);

        // Layers that are not running are left out, and OfType drops those without a sprite.
        static IEnumerable<Sprite> Shown(PlayerBodyWorlSpace avatar) =>
            avatar.FindBelow<SpriteView>().Where(layer => layer.IsRunning).Select(layer => layer.Sprite!).OfType<Sprite>();
    }

    [Fact]
    public void Names_are_read_clear_of_the_bars_of_each_other_and_of_the_trees()
    {
        using var game = TestGame.InMarket();
        var lan = game.AddVisitor("lan");
        // Sends lan to the very spot of the own avatar, where the two names would cover each other
        // if nothing moved them apart.
        lan.Emit("map-move", new { x = game.Avatar.Node.WorldPosition.X, y = game.Avatar.Node.WorldPosition.Y });
        game.See("Lv.1 lan");
        game.Sleep(1);
        AssertReadable();
        game.Snap("names-together");

        game.Avatar.SetPosition(-7.6f, -6.9f);
        game.Sleep(1);
        AssertReadable();
        // Finds the tree by its exact position, so moving it in the room means changing it here
        // and moving the avatar's spot above along with it.
        var banyan = game.Room.FindBelow<SeeThrough>().Single(tree => tree.Node.Position == new Vector2(-7.5f, -8.2f));
        Assert.True(banyan.Node.Opacity < 1);
        game.Snap("behind-the-tree");

        void AssertReadable()
        {
            var view = game.Stage.Camera.Sight;
            // The covers are made slightly smaller so that a name which merely touches the edge of
            // a bar does not count as hidden.
            var covers = ClearOfBars.OverRooms.Select(part => ClearOfBars.Cover(part, view).Inflate(-0.01f)).ToList();
            // Whose owner stands in the open.
            var names = game.Room.FindBelow<Nameplate>()
                .Where(name => name.IsShown && name.Node.Parent!.WorldPosition is var feet && view.Contains(feet)
                    && !covers.Exists(cover => cover.Contains(feet)))
                .ToList();
            // Makes sure lan's name is among those examined; otherwise the two checks below could
            // pass on an empty list. She therefore has to be in view, clear of the bars, at both
            // calls.
            Assert.Contains(names, name => name.Find<Label>()?.Text == "Lv.1 lan");
            Assert.All(names, name => Assert.DoesNotContain(covers, cover => cover.Overlaps(name.Box)));
            Assert.All(names, name => Assert.DoesNotContain(names, other => other != name && other.Box.Inflate(-0.01f).Overlaps(name.Box)));
        }
    }

    [Fact]
    public void The_bars_of_the_main_screen_hide_no_npc_from_a_newcomer()
    {
        using var game = TestGame.InMarket();
        foreach (var npc in game.Room.FindBelow<NPCShopBasic>())
        {
            var heart = game.Stage.Camera.WorldToScreen(npc.Node.WorldPosition + new Vector2(0, 0.3f));
            // Asks which node a tap just above the npc's feet would hit. A bar in front would be
            // found instead of the npc, and finding nothing fails as well; the npc's name is the
            // failure message.
            Assert.True(game.Stage.Input.NodeAt(heart)?.IsWithin(npc.Node), npc.Node.Name);
        }
    }

    [Fact]
    public void Events_that_follow_a_crowd_wait_for_it_and_malformed_ones_change_nothing()
    {
        using var game = TestGame.InMarket();
        // The three events go out back to back, so the leave and the move reach the game while the
        // crowd may still be waiting for its avatars. They must take effect all the same: d is
        // gone and c stands at (1, 1).
        game.Server.Do(work =>
        {
            var players = "abcd".Select(id => new { socketId = $"{id}", name = $"{id}" });
            work.Emit(work.Connections, "join-map", new { players });
            work.Emit(work.Connections, "leave-map", new { socketIdLeave = "d" });
            work.Emit(work.Connections, "map-move", new { socketId = "c", x = 1, y = 1 });
        });
        const string events = "join-map map-move leave-map map-chat spawn-map-point destroy-map-point challenge";
        // An empty object, a bare number and fields of the wrong type, each sent under all seven
        // event names, make 21 events that must leave the three avatars as they are.
        object[] payloads = [new { }, 7, new { players = 1, from = 2, map_points = new[] { 3 }, socketId = new[] { 4 } }];
        foreach (var name in events.Split())
            foreach (var payload in payloads) game.Receive(name, payload);

        game.Sleep(2);
        Assert.Equal(["a", "b", "c"], game.OtherAvatars.Select(other => other.IDSocket).Order());
        Assert.Equal(Vector2.One, game.OtherAvatars.Single(other => other.IDSocket == "c").Node.WorldPosition);
    }

    [Fact]
    public void Only_the_own_avatar_opens_a_menu_also_after_a_reconnection()
    {
        using var game = TestGame.InMarket();
        var lan = game.AddVisitor("lan");
        // lan walks to the npc that opens the area menu. Her avatar reaching it must not open the
        // menu in this game.
        lan.Emit("map-move", new { x = NpcPost.KhuVuc.X, y = NpcPost.KhuVuc.Y });
        game.Sleep(4);
        Assert.False(game.Sees("#UIChuyenKhu"));

        game.CutSocket();
        game.AwaitRoom("cho-troi");
        // The last join-map lan received must carry the game's current id, which shows that the
        // player joined again over the new connection.
        Assert.Equal(SocketManager.Id, lan.Take("join-map")[^1]["socketId"].Text);
        game.WalkTo<NPCKhuVuc>();
        game.See("#UIChuyenKhu");
        game.WalkTo(new Vector2(0, -6));
        game.Gone("#UIChuyenKhu");
    }

    [Fact]
    public void Switching_area_and_back_changes_the_company_on_both_sides()
    {
        using var game = TestGame.InMarket();
        var (lan, hoa) = (game.AddVisitor("lan"), game.AddVisitor("hoa"));
        game.See("Lv.1 hoa");
        // Her trips to area 3, back to 1 and to 3 again show her going and coming while the player
        // stays. They end with hoa in 3 and lan in 1, which the loop below depends on.
        hoa.Emit("change-market-area", new { areaId = 3 });
        game.Gone("Lv.1 hoa");
        hoa.Emit("change-market-area", new { areaId = 1 });
        game.See("Lv.1 hoa");
        hoa.Emit("change-market-area", new { areaId = 3 });
        game.Gone("Lv.1 hoa");

        // In area 3 the player must meet hoa and lose lan, and in area 1 the reverse, with the
        // spinner gone and one other avatar left.
        foreach (var (area, met, left) in new[] { (3, "hoa", "lan"), (1, "lan", "hoa") })
        {
            game.WalkTo<NPCKhuVuc>();
            game.Tap($"#khu{area}");
            game.See($"Lv.1 {met}", seconds: 1);
            Assert.False(game.Sees($"Lv.1 {left}") || Spinner.instance.IsShown);
            Assert.Single(game.OtherAvatars);
        }
        Assert.Equal(SocketManager.Id, lan.Take("leave-market-area")[^1]["socketIdLeave"].Text);
        Assert.Equal(SocketManager.Id, lan.Take("join-map")[^1]["socketId"].Text);
    }

    [Fact]
    public void An_area_switch_that_is_refused_or_never_answered_leaves_the_room_as_it_was()
    {
        using var game = TestGame.InMarket();
        game.AddVisitor("lan");
        game.See("Lv.1 lan");
        // Offers an area 99 in the server's place, so that choosing it does not lead to a switch.
        game.Wire.Answer("/market/listArea", 200, """[{"marketId":99,"currentNumberPlayers":16}]""");
        game.WalkTo<NPCKhuVuc>();
        game.Tap("#ButtonItemChuyenKhu");
        // The spinner is still there after 2.5 seconds and gone within one more, which sets the
        // bounds for how long the game waits for a switch.
        game.Sleep(2.5);
        Assert.True(Spinner.instance.IsShown);
        game.Gone("#Spinner", seconds: 1);
        Assert.Equal("lan", game.OtherAvatars.Single().GetName());

        game.WalkTo<NPCKhuVuc>();
        game.Tap("#ButtonItemChuyenKhu");
        // The refusal arrives as an ordinary notice, which does not cut the wait short: the
        // spinner lasts as long as before, and lan is still there afterwards.
        game.Receive("system-event", new { code = "NOTIFY", message = "Khu này đã đầy, hãy chọn khu khác." });
        game.See("Khu này đã đầy");
        game.Sleep(2.5);
        Assert.True(Spinner.instance.IsShown);
        game.Gone("#Spinner", seconds: 1);
        game.See("Lv.1 lan");
    }

    [Fact]
    public void Obstacles_stop_the_avatar_and_the_camera_stays_inside_the_room()
    {
        using var game = TestGame.InMarket();
        game.WalkTo(new Vector2(0, -0.2f));
        game.WalkTo(new Vector2(6.5f, -0.2f));
        // A click and a fixed wait, because the obstacle keeps the avatar from reaching this
        // point: it stops between 1 and 1.7 on the way to 3.5.
        game.Click(game.Stage.Camera.WorldToScreen(new(6.5f, 3.5f)));
        game.Sleep(3);
        Assert.InRange(game.Avatar.Node.WorldPosition.Y, 1, 1.7f);
        Assert.Equal(game.Room.tfMax.WorldPosition.X, game.Stage.Camera.Sight.Max.X, 0.001f);
    }

    [Fact]
    public void The_map_gets_its_camera_back_however_the_inventory_is_left()
    {
        using var game = TestGame.InMarket();
        // The inventory is left once by tapping its own button again and once by going to the
        // shop. Both must bring the map's camera back, which also readies the next round.
        foreach (var way in (string[])["#ClickKho", "#ClickShop"])
        {
            game.Tap("#ClickKho");
            Assert.Same(game.Stage.MainCamera, game.Stage.Camera);
            game.Tap(way);
            Assert.NotSame(game.Stage.MainCamera, game.Stage.Camera);
        }
    }

    [Fact]
    public void Leaving_and_coming_back_reuses_the_world_and_a_logout_drops_it()
    {
        using var game = TestGame.InMarket();
        var (lan, world, room) = (game.AddVisitor("lan"), WorldSpaceManager.instance, game.Room);
        game.Tap("#UIMain/btnClose");
        game.See("#UIChatAll");
        Assert.Equal(SocketManager.Id, lan.Next("leave-map")["socketIdLeave"].Text);
        Assert.Equal(AUDIO_NAME.INTRO, AudioManager.instance.GetCurrentSoundPlaying()?.name);
        Assert.Same(game.Stage.MainCamera, game.Stage.Camera);
        Assert.False(game.Sees("#UIChatWordSpace") || game.Sees("#UIMain/btnClose"));

        game.EnterMarket();
        // The same objects come back, so leaving only hides the world. The count of two below
        // shows that the own avatar and lan's were not added a second time.
        Assert.Equal((world, room), (WorldSpaceManager.instance, game.Room));
        Assert.Equal(2, game.Stage.World.FindBelow<PlayerBodyWorlSpace>().Count(avatar => avatar.IsShown));
        Assert.Equal(AUDIO_NAME.CHO_TROI, AudioManager.instance.GetCurrentSoundPlaying()?.name);
        Assert.False(game.Sees("#UIChatAll"));

        game.Receive("system-event", new { code = "LOGOUT", message = "Tạm biệt" });
        game.See("#UILogin");
        Assert.Null(WorldSpaceManager.instance);
    }
}
