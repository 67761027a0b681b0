/*
 * Drives the daily check-in calendar through its screens, from the first attended day to a new
 * month, and checks what the player sees against the character stored on the server. A test logs
 * in with LastCheckIn set to null, so that the calendar is due. The helpers CheckIn and MakeUp
 * then tap a day and its confirmations, and ComeBackTomorrow moves the clock. That clock belongs
 * to the test game, so the dates are fixed and the day totals such as 1/31 can be written out.
 */
namespace TamHe.Game.Tests.Community;

public class CheckInTests
{
    [Fact]
    public void The_calendar_opens_once_a_day_keeps_its_days_and_starts_afresh_each_month()
    {
        using var game = new TestGame();
        game.Time.SetUtcNow(new(2026, 3, 30, 9, 0, 0, TimeSpan.Zero));
        var me = game.LogIn(character => character.LastCheckIn = null);

        CheckIn(game, 30, "1/31");
        // Day 30 was taken a moment ago and day 31 is still to come; a tap on either brings only
        // the "Done" notice.
        foreach (var day in (int[])[30, 31])
        {
            game.Tap($"#day{day}");
            game.Tap("Done");
        }
        game.Tap("#UIDiemDanh/btnClose");
        game.Until(() => game.TextOf("#goldUI") == "1.500");

        // A restart on the same day must not bring the calendar back, because today's visit is
        // already stored.
        game.Restart();
        game.See("#UIButtonMain");
        Assert.False(game.Sees("#UIDiemDanh"));

        ComeBackTomorrow(game);
        CheckIn(game, 31, "2/31");
        ComeBackTomorrow(game);
        // The clock has moved from 31 March to 1 April, so the count restarts at 1 and the total
        // drops to April's 30 days.
        CheckIn(game, 1, "1/30");
        Assert.Equal(1800, game.Server.Stored(me).Gold);
    }

    [Fact]
    public void Missed_days_are_made_up_until_a_milestone_is_reached()
    {
        using var game = new TestGame();
        var me = game.LogIn(character => (character.LastCheckIn, character.Diamond) = (null, 50));

        game.Tap("#point7Days/btnPoint");
        game.Dismiss("Bạn cần điểm danh đủ 7 ngày");
        foreach (var day in Enumerable.Range(1, 6))
        {
            // Day 6 is made up first and then days 1 to 5, so the running total must count
            // attended days and not follow their position in the month.
            MakeUp(game, day == 1 ? 6 : day - 1);
            game.See($"{day}/31");
        }
        // Six days have used up so much of the 50 diamonds that a seventh cannot be paid for.
        MakeUp(game, 9);
        game.Dismiss("Bạn không đủ kim cương.");
        game.Snap("check-in-make-up");
        game.Tap("#UIXacNhanDiemDanh/btnClose");

        // Today is the 14th; its ordinary check-in costs no diamonds and brings the six made-up
        // days to the seven that the milestone asks for.
        CheckIn(game, 14, "7/31");
        game.Tap("#point7Days/btnPoint");
        game.Dismiss("Chúc mừng bạn đã nhận được quà!");
        game.Until(() => !game.CanTap("#point7Days/btnPoint"));
        game.Snap("check-in");
        Assert.Equal(1, game.Server.Stored(me).Chests["ruong_bac"]);
    }

    [Fact]
    public void The_calendar_waits_for_the_end_of_a_dialogue()
    {
        using var game = new TestGame();
        game.LogIn(character => (character.LastCheckIn, character.StoryIndex) = (null, 0));
        game.Tap("#UICotTruyenMoDau/btnClose");
        game.Tap("#UIHuongDanChoiGame/btnClose");
        game.See("Còn sống à?");
        game.SnapAtRest("check-in-waiting");
        Assert.False(game.Sees("#UIDiemDanh"));

        game.SkipDialogue();
        game.Tap("#UIRewardStory/btnClose");
        game.SnapAtRest("check-in-returned");
        CheckIn(game, 14, "1/31");
    }

    [Fact]
    public void A_month_without_days_says_so_under_an_empty_bar()
    {
        using var game = new TestGame();
        game.Wire.Answer("/event/getDailyCheckInList", 200, """{"dailyDatas":[]}""");
        game.LogIn(character => character.LastCheckIn = null);

        game.See("chưa có lịch điểm danh");
        // An empty list makes the total zero, and the bar must still get a plain 0 as its fill.
        Assert.Equal(0, game.FillOf("#processSlider"));
    }

    static void CheckIn(TestGame game, int day, string attended)
    {
        game.Tap($"#day{day}");
        game.Tap("Nhận Quà");
        game.See($"Đã điểm danh {attended} ngày");
    }

    static void MakeUp(TestGame game, int day)
    {
        game.Tap($"#day{day}");
        game.See("Điểm Danh Bù");
        game.Tap("#UIXacNhanDiemDanh/btnConfirm");
        game.Tap("Đồng ý");
    }

    static void ComeBackTomorrow(TestGame game)
    {
        // The connection is closed before the clock jumps, and the restart logs in under the new
        // date.
        SocketManager.Disconnect();
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Restart();
    }
}
