/*
 * Plays duels in the market between the game and lan, a second player who is only a socket
 * connection driven by the test. Meet brings the two together, after which Invite sends a
 * challenge by taps in the game, while BeInvited has lan send one. The tests then accept, refuse,
 * cancel or wait, and check both ends: what the game shows and which events reached lan. Her
 * answers to a challenge are addressed with the game's SocketManager.Id, and her match events with
 * the roomId from accept-challenge.
 */
namespace TamHe.Game.Tests.World;

public class DuelTests
{
    [Fact]
    public void An_invitation_is_refused_then_accepted_and_the_player_comes_back_from_the_duel()
    {
        using var game = TestGame.InMarket();
        var lan = Meet(game);
        Invite(game, lan);
        game.See("…");
        game.Snap("waiting");
        lan.Emit("decline-challenge", new { challengerSocketId = SocketManager.Id });
        game.See("lan đã từ chối lời thách đấu của bạn");
        Assert.False(game.Sees("…"));
        game.Tap("#UIThongBao/btnClose");

        Invite(game, lan);
        lan.Emit("accept-challenge", new { challengerSocketId = SocketManager.Id });
        lan.Emit("join-match", new { roomId = lan.Next("accept-challenge")["roomId"].Text });
        game.StartMatch();
        Assert.NotEqual(AUDIO_NAME.CHO_TROI, AudioManager.instance.GetCurrentSoundPlaying()?.name);
        // Clears the join-map events lan has had so far, so that the one read below must come from
        // the player's return.
        lan.Take("join-map");
        lan.Emit("out-match");
        game.See("#UIThangTran", seconds: 30);
        game.CloseResult();

        Assert.Equal("minh", lan.Next("join-map")["name"].Text);
        Assert.Matches("^(TheGioi|Map)[1-4]$", AudioManager.instance.GetCurrentSoundPlaying()?.name);
        Assert.NotSame(game.Stage.MainCamera, game.Stage.Camera);
        // A fresh invitation gets through, so the finished duel no longer counts as one in
        // progress.
        BeInvited(game, lan);
    }

    [Fact]
    public void No_other_duel_is_offered_until_the_opponent_backs_out()
    {
        using var game = TestGame.InMarket();
        var lan = Meet(game);
        Invite(game, lan);
        // lan steps away and back into contact, which would offer a duel if the pending invitation
        // did not prevent it.
        MeetAgain(game, lan);
        Assert.False(game.Sees("#ClickPK"));

        lan.Emit("accept-challenge", new { challengerSocketId = SocketManager.Id });
        game.See("#UIBeginAttack");
        lan.Emit("cancel-join-match", new { roomId = lan.Next("accept-challenge")["roomId"].Text });
        game.Gone("#UIBeginAttack");
        MeetAgain(game, lan);
        Assert.True(game.Sees("#ClickPK"));
        game.Snap("pk");
    }

    [Theory]
    [InlineData("Đồng ý", "accept-challenge")]
    [InlineData("Huỷ", "decline-challenge")]
    public void An_answer_is_the_only_one_sent(string button, string answer)
    {
        using var game = TestGame.InMarket();
        var lan = Meet(game);
        BeInvited(game, lan);
        game.Tap(button);
        // Six seconds outlast the five-second deadline, so a refusal sent by the timer after the
        // tap would show up as a second entry.
        game.Sleep(6);
        Assert.Equal([answer], "accept-challenge decline-challenge".Split().SelectMany(name => lan.Take(name).Select(_ => name)));
        Assert.Equal(answer == "accept-challenge", game.Sees("#UIBeginAttack"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unanswered_invitation_is_refused_and_closes_only_its_own_notice(bool replaced)
    {
        using var game = TestGame.InMarket();
        var lan = Meet(game);
        BeInvited(game, lan);
        Assert.Equal("5", game.TextOf("#UIThongBao/deadline"));
        // Takes the place of the invitation's notice. The timer must still refuse lan, yet leave
        // this newer notice open.
        if (replaced) game.Receive("system-event", new { code = "NOTIFY", message = "Sắp bảo trì" });
        // Still short of the deadline of 5; the half second further down passes it, which pins the
        // refusal between 4.8 and 5.3 seconds.
        game.Sleep(4.8);
        Assert.Equal(!replaced, game.Sees("#UIThongBao/deadline"));
        Assert.Empty(lan.Take("decline-challenge"));
        game.Sleep(0.5);
        Assert.Single(lan.Take("decline-challenge"));
        Assert.Equal(replaced, game.Sees("#UIThongBao"));
    }

    [Fact]
    public void Someone_whom_the_room_does_not_show_is_refused_without_asking()
    {
        using var game = TestGame.InMarket();
        var lan = Meet(game);
        // Only the game is told that lan has left. The server still has her in the room and passes
        // her challenge on.
        game.Receive("leave-map", new { socketIdLeave = lan.SocketId });
        lan.Emit("challenge", new { opponentSocketId = SocketManager.Id });
        game.Sleep(0.5);
        Assert.Single(lan.Take("decline-challenge"));
        Assert.False(game.Sees("#UIThongBao"));
    }

    [Fact]
    public void A_name_cannot_bring_tags_into_the_notice()
    {
        using var game = TestGame.InMarket();
        game.Receive("join-map", new { socketId = "x", name = "<link=http://a.test>b", level = 2 });
        game.Receive("challenge", new { challengerSocketId = "x" });
        game.See("Bạn có muốn solo với <link=http://a.test>b?");
        game.See("Lv.2 <link=http://a.test>b");
    }

    // Newcomers arrive side by side, so the two already touch.
    static WirePlayer Meet(TestGame game)
    {
        var lan = game.AddVisitor("lan");
        game.See("#ClickPK");
        return lan;
    }

    static void Invite(TestGame game, WirePlayer lan)
    {
        game.Tap("#ClickPK");
        game.See("Mời Solo");
        game.Tap("Đồng ý");
        Assert.Equal(SocketManager.Id, lan.Next("challenge")["challengerSocketId"].Text);
    }

    static void BeInvited(TestGame game, WirePlayer lan)
    {
        lan.Emit("challenge", new { opponentSocketId = SocketManager.Id });
        game.See("Bạn có muốn solo với lan?");
    }

    static void MeetAgain(TestGame game, WirePlayer lan)
    {
        // At 2.2 lan is out of touch and at 1.2 back in it, and the pause gives her avatar time to
        // walk each step. This relies on the player still standing where newcomers arrive.
        foreach (var x in new[] { 2.2, 1.2 })
        {
            lan.Emit("map-move", new { x, y = -1.5 });
            game.Sleep(1.3);
        }
    }
}
