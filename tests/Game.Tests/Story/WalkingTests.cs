/*
 * Walks the pawn over the story map and checks where it ends up after fights, encounters, side
 * quests, a lost connection and a drag. Both sides matter: the client's pawn stands on a node, and
 * the server stores a node and a story count. Moves are made with #btnLeft and #btnRight, and a
 * test waits for the pawn to arrive before it compares the two.
 */
using TamHe.Game.Battle.Setup;
using TamHe.Game.Story;
using TamHe.Game.Story.Maps;
using TamHe.LocalServer.Story;

namespace TamHe.Game.Tests.Story;

public class WalkingTests
{
    [Fact]
    public void A_lost_fight_sends_the_pawn_back_and_can_be_tried_again()
    {
        using var game = new TestGame();
        var id = game.LogInToStory(9, "AI_CHAU");
        game.SnapAtRest("target");
        game.Tap("#btnLeft");
        game.Tap("#btnTiepTuc");
        game.Tap("#btnTiepTuc");
        game.Tap("#btnTiepTuc");
        game.See("Lv.3 Ngô Xương Xí");
        game.SkipDialogue();
        game.LoseMatch();
        game.CloseResult();

        game.See("ta thắng ư?");
        game.SkipDialogue();
        game.AwaitPawnAt("AI_CHAU");
        // The loss has moved neither the count nor the stored node, so the same fight can be met
        // again; FollowStory then wins it and goes on to 11.
        Assert.Equal((9, "AI_CHAU"), (game.Server.Stored(id).StoryIndex, game.Server.Stored(id).StoryNode));

        game.FollowStory(until: () => game.Server.Stored(id).StoryIndex == 11);
        Assert.Equal(4, game.Server.Stored(id).Level);
    }

    [Fact]
    public void Walking_away_from_a_fight_does_not_win_it()
    {
        using var game = new TestGame();
        var id = game.LogInToStory(4, "DAU_TRUONG");
        game.Tap("#btnThoat");
        // The login put the pawn on the fight's own node, so leaving the popup does not move it
        // and the test walks it off. The second time it came from HOA_LU, and leaving sends it
        // back there unasked.
        game.Tap("#btnRight");
        game.AwaitPawnAt("HOA_LU");

        game.FollowStory(until: TestGame.IsOpen<UIBeginAttack>);
        game.Tap("#btnThoat");
        game.AwaitPawnAt("HOA_LU");
        Assert.Equal(4, game.Server.Stored(id).StoryIndex);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("closed")]
    [InlineData("refused")]
    [InlineData("left")]
    public void An_encounter_holds_the_pawn_half_way_until_it_is_over(string outcome)
    {
        using var game = new TestGame();
        var id = game.LogInToStory(8, "PHAI_HOA_LU");
        string from;
        do
        {
            // Encounters keep a distance in walks, counted on the server. Filling the count before
            // each walk lifts that limit, and the loop goes to and fro between two nodes until a
            // walk is paused half way.
            game.Server.Do(work => work.GetOrAdd<StoryProgress>(id).WalksSinceEncounter = Roads.CalmWalks);
            from = TestGame.Pawn.nodeThanh!.ID;
            game.Tap(from == "PHAI_HOA_LU" ? "#btnRight" : "#btnLeft");
            game.Until(() => !TestGame.Pawn.IsMove || TestGame.Pawn.IsPause);
        }
        while (!TestGame.Pawn.IsPause);

        // A win on the road closes what the node left held; the target's own fight is left to be fought there.
        var left = MapFollowPlayer.listNoedThanh[from];
        (left.IsAttack, left.IndexHoiThoaiPhu) = (from != CotTruyenManager.NodeTaget, 0);

        // Five ways out of the encounter. Only a win lets the pawn finish its walk; the others
        // take it back to the node in from.
        if (outcome == "won") game.WinFight();
        else if (outcome == "closed") game.Tap("#btnThoat");
        else if (outcome == "refused") game.Receive("map-match", new { error = true, message = "Không được." });
        else if (outcome == "left")
        {
            game.StartMatch();
            // Being away for six seconds during the match ends it, and the notice about that has
            // to be accepted.
            game.Stage.SetPaused(true);
            game.Sleep(6);
            game.Stage.SetPaused(false);
            game.Tap("Đồng ý");
        }
        else
        {
            game.LoseMatch();
            game.CloseResult();
        }

        game.Until(() => !TestGame.Pawn.IsMove);
        Assert.Equal(outcome != "won", TestGame.Pawn.nodeThanh!.ID == from);
        Assert.Equal(outcome == "won", !left.IsAttack && !left.IsHasNhiemVuPhu());
        // Whichever way it went, the server must store the node on which the pawn now stands, or
        // the next login would put it elsewhere.
        Assert.Equal(TestGame.Pawn.nodeThanh.ID, game.Server.Stored(id).StoryNode);
    }

    [Fact]
    public void A_walk_that_is_never_confirmed_ends_in_a_notice_and_a_logout()
    {
        using var game = new TestGame();
        game.LogInToStory(2, "HOA_LU");
        // Without this listener the confirmation of the move never reaches the client, as if the
        // server had stayed silent.
        SocketManager.Off(EventSocket.MOVE_MAP);
        game.Tap("#btnRight");

        game.Sleep(20);
        Assert.False(game.Sees("Mat ket noi"));
        // Pins the time limit between 20 and 21 seconds: no notice before, and a notice within the
        // next second.
        game.See("Mat ket noi", seconds: 1);
        game.Tap("#UIThongBao/btnClose");

        game.See("#UILogin");
        Assert.Null(MapFollowPlayer.instance);
    }

    [Fact]
    public void Side_quests_are_talked_or_fought_and_pay_once()
    {
        using var game = new TestGame();
        var id = game.LogInToStory(12, "O_MAN");
        game.Tap("#btnLeft");
        game.See("Bạch thầy");
        game.SkipDialogue();
        game.Tap("Nhận");
        game.Tap("#btnLeft");
        game.WinFight();
        game.See("Lò vừa nhóm");
        game.SkipDialogue();
        game.SnapAtRest("reward");
        game.Tap("Nhận");
        game.Until(() => game.Wire.Count("/trunk/listTrunk") == 2);

        // After a new login the same nodes are passed again. A quest that opened a second time
        // would cover the buttons or raise the 25 diamonds.
        game.Restart();
        game.Tap("#btnRight");
        game.AwaitPawnAt("CHUA");
        game.Tap("#btnLeft");
        game.AwaitPawnAt("BAO_THAI");
        game.Tap("#btnRight");
        Assert.Equal((12, 25), (game.Server.Stored(id).StoryIndex, CharacterManager.Current.Diamond));
        // Side quests are paid without the main story's reward call, and leave the count at 12.
        Assert.Equal(0, game.Wire.Count("/story/getReward"));
    }

    [Fact]
    public void The_map_is_dragged_no_further_than_its_edge_and_returns_to_the_pawn()
    {
        using var game = new TestGame();
        game.LogInToStory(2, "BAO_THAI");
        game.AtRest();
        var resting = TestGame.Pawn.rect.WorldPosition;

        game.Stage.Input.MovePointer(new(300, 600));
        game.Stage.Input.PressPointer();
        game.Step();
        foreach (var step in Enumerable.Range(1, 10))
        {
            // Ten steps of 50 take the pointer 500 along both axes, more than the map can follow.
            game.Stage.Input.MovePointer(new(300 + 50 * step, 600 + 50 * step));
            game.Step();
        }
        // Measured before the release, because letting go returns the map to the pawn. Sideways it
        // has not moved at all, and upwards it stopped at its edge, at about 5.
        var moved = TestGame.Pawn.rect.WorldPosition - resting;
        game.Release();

        Assert.Equal(0, moved.X, tolerance: 0.01);
        Assert.InRange(moved.Y, 4, 5.01);
        Assert.Equal(resting, TestGame.Pawn.rect.WorldPosition);
    }
}
