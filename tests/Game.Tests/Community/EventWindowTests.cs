/*
 * Plays through the windows of the timed events: the pass with its tasks, the collecting, the
 * envelope, the boss and the ranking. Most progress is counted straight on the server by Earn,
 * before the window that shows it is opened, since a window asks for its detail when it opens. The
 * tests then tap through the claim and compare the texts with the stored character. Replies are
 * held, dropped or replaced through game.Wire to reach the moments when a window has no detail, or
 * a poor one.
 */
using TamHe.Game.Community.Events;
using TamHe.LocalServer.Events;
using TamHe.LocalServer.Items;

namespace TamHe.Game.Tests.Community;

public class EventWindowTests
{
    [Fact]
    public void A_task_is_claimed_once_and_the_pass_unlocks_its_second_reward()
    {
        using var game = new TestGame();
        var me = game.LogIn(character => character.Diamond = 60);
        Earn(game, me, Deed.Win);
        game.See("#su_kien_bang_vang");
        game.Snap("event-bar");
        game.Tap("#su_kien_hanh_trinh");
        game.TapInRow("Thắng trận đầu tiên", "uiPass");
        game.Tap("Nhận Quà");
        game.Dismiss("Bạn chưa mở khoá pass");
        // The locked reward is refused by the game itself: no request has gone out.
        Assert.Equal(0, game.Wire.Count("/event/getReward"));

        game.TapInRow("Thắng trận đầu tiên", "uiReward");
        game.SnapAtRest("event-claim");
        game.Tap("Nhận Quà");
        game.See("#UITrunkAni");
        // The second gives a premature update time to show. The reply has arrived, yet the main
        // screen must keep the old 500 until the chest has been opened.
        game.Sleep(1);
        Assert.Equal("500", game.TextOf("#UIMain/goldUI"));
        Assert.Equal(["Vàng ×300"], game.CollectReveal());
        // 500 gold and the 300 from the chest; the diamonds are still untouched.
        game.AwaitBalance(gold: 800, diamonds: 60);
        game.SnapAtRest("event-tasks");
        game.TapInRow("Thắng trận đầu tiên", "uiReward");
        game.Tap("Nhận Quà");
        game.Dismiss("Bạn đã nhận phần thưởng này rồi.");

        game.Tap("Mua pass");
        game.SnapAtRest("event-pass");
        game.Tap("#UIXacNhanQua/btnConfirm");
        // With the reply held back, the second tap on the confirmation falls while the purchase is
        // under way. The request count of 1 further down proves that it was not sent twice.
        game.Wire.Hold("/event/buyPass");
        game.Tap("Đồng ý");
        game.Tap("Đồng ý");
        game.Wire.Restore("/event/buyPass");
        game.Dismiss("Mua pass thành công");
        // The lock over the pass rewards goes without the window being reopened.
        game.Gone("#objLock");
        game.AwaitBalance(gold: 800, diamonds: 10);

        var stored = game.Server.Stored(me);
        Assert.False(game.CanTap("Mua pass"));
        game.TapInRow("Đấu 10 trận", "uiReward");
        game.See("Nhận Quà");
        Assert.False(game.Sees("Khi mua pass"));
        Assert.Equal(1, game.Wire.Count("/event/buyPass"));
        // The pass cost 50 of the 60 diamonds. The bronze chest is stored although the test claims
        // no pass reward after buying, so the purchase itself delivers the reward of the task
        // already claimed.
        Assert.Equal((10, 800, 1), (stored.Diamond, stored.Gold, stored.Chests["ruong_dong"]));
    }

    [Fact]
    public void A_full_count_is_claimed_from_its_row_and_a_short_one_is_refused()
    {
        using var game = new TestGame();
        var me = game.LogIn();
        // Twelve are counted against a target of ten, and the row must show 10/10, not 12/10.
        Earn(game, me, Deed.RiceCake, 12);
        game.Tap("#su_kien_mua_vang");
        game.See("10/10");
        game.TapInRow("Gom 30 ô đồng tiền", "btnNhan");
        game.Dismiss("chưa hoàn thành");
        // One request came from opening the window and the second follows the refusal. Waiting for
        // it keeps the next tap from landing on rows that are about to be filled again.
        game.Until(() => game.Wire.Count("/event/getEvent") == 2);

        game.TapInRow("Gom 10 ô bánh chưng", "btnNhan");
        Assert.Equal(["Gạo nếp ×4"], game.CollectReveal());
        game.See("#objDaNhan");
        game.SnapAtRest("event-collect");
        Assert.Equal(4, game.Server.Stored(me).Count("le_gao_nep"));
    }

    [Fact]
    public void The_envelope_waits_for_its_detail_and_then_opens_one_milestone_after_another()
    {
        using var game = new TestGame();
        var me = game.LogIn();
        Earn(game, me, Deed.Envelope, 40);
        // While the detail is held back the envelope has no milestones to compare with, so a tap
        // must do nothing, not even raise a notice.
        game.Wire.Hold("/event/getEvent");
        game.Tap("#su_kien_li_xi");
        game.Tap("Mở lì xì");
        Assert.False(game.Sees("#UIThongBao"));
        game.Wire.Restore("/event/getEvent");

        game.See("40/180");
        game.Tap("Mở lì xì");
        Assert.Equal(["Vàng ×688"], game.CollectReveal());
        game.SnapAtRest("event-envelope");
        // The 40 points cover two milestones, and each tap opens the next one that is unclaimed.
        // The third needs 90, so its tap is answered with (40/90).
        game.Tap("Mở lì xì");
        Assert.Equal(["Lượt quay ×2"], game.CollectReveal());
        game.Tap("Mở lì xì");
        game.Dismiss("(40/90)");
    }

    [Fact]
    public void A_boss_fight_lowers_its_health_and_earns_points_and_progress()
    {
        using var game = new TestGame();
        var me = game.LogIn();
        game.Tap("#su_kien_thuong_luong");
        game.See("50000 / 50000");
        game.Tap("Đánh Boss");
        // Health is refilled before each swipe so that the player cannot be beaten early, however
        // the board falls.
        game.PlayOut(() =>
        {
            game.ChangeMatch((_, own, _) => own.Health = own.Stats.Health);
            game.SwipeBest();
        });
        game.CloseResult();
        // The intro music marks the return to the main screen; only then is the event bar tapped
        // again.
        game.Until(() => AudioManager.instance.GetCurrentSoundPlaying()?.name == AUDIO_NAME.INTRO);

        // The damage differs from fight to fight, so it is read from the server and the expected
        // texts are worked out from it.
        var dealt = game.Server.Read(work => BossDamage.Of(work, me));
        game.Tap("#su_kien_thuong_luong");
        game.See($"{50000 - dealt} / 50000");
        game.See($"Điểm tích lũy: {dealt:N0}");
        game.SnapAtRest("event-boss");
        game.Tap("+200 Vàng");
        game.Tap("#UIXacNhanQua/btnConfirm");
        game.Dismiss("Đổi điểm thành công");
        // The exchange takes 100 points for 200 gold and uses up one of the offer's stock, which
        // leaves 9.
        game.See($"Điểm tích lũy: {dealt - 100:N0}");
        game.See("Số lượng còn lại: 9");
        game.Until(() => game.TextOf("#goldUI") == game.Server.Stored(me).Gold.ToStringN0());

        game.Tap("#UISuKienDanhBoss/btnClose");
        game.Tap("#su_kien_hanh_trinh");
        // The same fight has also counted towards the ten matches of the pass event, without a
        // call to Earn.
        game.See("1/10");
    }

    [Fact]
    public void The_ranking_places_the_player_and_shows_names_as_they_were_written()
    {
        using var game = new TestGame();
        var me = game.LogIn();
        // The name holds an unclosed markup tag, which has to appear as plain characters in the
        // list and in the member's window.
        var rival = game.Server.AddPlayer("<b>Lan");
        game.Server.Do(work => Participation.Count(work, rival, Deed.Win, 99));
        Earn(game, me, Deed.Win, 98);

        game.Tap("#su_kien_bang_vang");
        game.See("<b>Lan");
        // 98 wins against the rival's 99 put the player second.
        game.Until(() => game.TextOf("#itemLeaderBoardMe") == "2 YOU\nTrận thắng: 98");
        game.SnapAtRest("event-ranking");
        game.Tap("<b>Lan");
        game.See("Lv.1 <b>Lan");
        game.Tap("#UIDetailMemberGuild/btnClose");
        game.Tap("#btnRankingPage");

        // Only the start is compared, because what follows "platform=" is left open here.
        Assert.StartsWith($"/event?characterId={me}&eventid=bang_vang&platform=", game.Device.Browsed.Single().PathAndQuery);
    }

    [Fact]
    public void The_countdown_stops_at_zero_and_a_target_of_zero_is_an_empty_bar()
    {
        using var game = new TestGame();
        game.LogIn();
        game.Tap("#su_kien_mua_vang");
        game.See("Time end: 1d 14h 59m");
        game.Tap("#UISuKienThuThap/btnClose");

        // Three dollar signs make three braces the mark of an inserted value, so the doubled
        // braces that close the JSON stay plain text.
        game.Wire.Answer("/event/getEvent", 200, $$$"""
            {"end_date":"{{{game.Time.GetUtcNow().AddSeconds(4):s}}}","event":{"event_id":"x","task":[{"collected":3,"max":0}]}}
            """);
        // The collect window counts down to the end of the event that the bar gave it, the pass window to the detail's.
        game.Tap("#su_kien_mua_vang");
        // Three collected of a target of zero is cut down to 0/0, and the fill must come out as 0
        // and not as the result of a division by zero.
        game.See("0/0");
        Assert.Equal(0, game.FillOf("#uiProcessTask"));
        Assert.StartsWith("Time end: 1d 14h", game.TextOf("#txtTime"));
        game.Tap("#UISuKienThuThap/btnClose");
        game.Tap("#su_kien_hanh_trinh");
        game.See("Time end: 0d 0h 0m 1s");
        // Three seconds from a display of 1s run well past the end, where the text must rest at
        // zero and not turn negative.
        game.Sleep(3);
        Assert.Equal("Time end: 0d 0h 0m 0s", game.TextOf("#txtTime"));
    }

    [Fact]
    public void A_pass_waits_for_its_price_and_one_in_an_unknown_currency_shows_the_amount_alone()
    {
        using var game = new TestGame();
        game.LogIn();
        // The reply is lost, so the window stays open without a price, and the pass cannot be
        // bought.
        game.Wire.Drop("/event/getEvent");
        game.Tap("#su_kien_hanh_trinh");
        game.SnapAtRest("event-waiting");
        Assert.False(game.CanTap("Mua pass"));
        game.Tap("#UISuKien/btnClose");

        game.Wire.Answer("/event/getEvent", 200, """
            {"event":{"event_id":"x","pass":{"require_type":"shell","require_quantity":77}}}
            """);
        // Opening the window again asks for the detail again, which now has a price in a currency
        // the game does not know.
        game.Tap("#su_kien_hanh_trinh");
        game.Tap("Mua pass");
        // Trim leaves the number alone to be compared, whatever blanks stand around it on the
        // button.
        Assert.Equal("77", game.TextOf("#UIXacNhanQua/btnConfirm").Trim());
    }

    /// <summary>
    /// The three replies fail in different ways: an error status with no body, valid JSON with
    /// nothing in it, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "{}")]
    [InlineData(200, "<html>")]
    public void Every_window_can_be_left_after_a_bad_reply(int status, string body)
    {
        using var game = new TestGame();
        game.LogIn();
        foreach (var path in (string[])["/event/getEvent", "/event/leaderBoard", "/event/rankingInfo"])
            game.Wire.Answer(path, status, body);
        foreach (var gameEvent in GameEvent.All)
        {
            game.Tap("#" + gameEvent.Avatar);
            game.See(gameEvent.Name);
            game.Tap("#btnClose");
            // The close button is tapped by a name that is not tied to one window, so the old
            // window must be gone before the next one opens.
            game.Gone(gameEvent.Name);
        }
    }

    /// <summary>
    /// Counts the deed on the server directly, in place of playing for it. Call it before opening
    /// the window that should show the progress.
    /// </summary>
    static void Earn(TestGame game, string me, Deed deed, int times = 1) =>
        game.Server.Do(work => Participation.Count(work, me, deed, times));
}
