/*
 * Marks days of the current month as attended and pays a prize for each, with milestones for the
 * number of days marked. Today's check-in and the paid make-up both end in Attend, which marks the
 * day, grants its prize and counts the deed. Everything works on one Attendance record per
 * character, fetched through ThisMonth, which starts a new one when the month has changed.
 */
namespace TamHe.LocalServer.Events;

/// <summary>A reward for each day of the month, missed days for a price, and more at three milestones.</summary>
sealed class DailyCheckIn : IFeature
{
    public static readonly Calendar Rewards = ContentFiles.Read<Calendar>("events/check-in");

    public void Map(Routes routes)
    {
        routes.Get("/event/getDailyCheckInList", View);
        routes.Post("/event/checkinDaily", call =>
        {
            call.Character.LastCheckIn = call.Now;
            return Attend(call, call.Today.Day);
        });
        routes.Post("/event/buyCheckinDaily", MakeUp);
        routes.Post("/event/getRewardCheckPoint", ClaimMilestone);
        routes.DeleteWithCharacter<Attendance>();
    }

    static Attendance ThisMonth(Call call)
    {
        // On the 17th this adds 1 - 17 = -16 days, which gives the 1st.
        var month = call.Today.AddDays(1 - call.Today.Day);
        // The record's id is the character's, so a new month overwrites the old one, and
        // milestones not claimed by then are gone.
        return call.Find<Attendance>(call.Character.Id) is { } kept && kept.Month == month
            ? kept
            : call.Add(new Attendance { Id = call.Character.Id, Month = month });
    }

    static object View(Call call)
    {
        var attendance = ThisMonth(call);
        return new
        {
            dailyDatas = Enumerable.Range(1, attendance.Length).Select(day => new
            {
                date = day,
                reward = Rewards.Of(day).View(),
                pass = Rewards.MakeUp.View(),
                character_check_in_date = attendance.Days.Contains(day)
                    ? new { character_check_in_date_id = attendance.IdOf(day), date = day }
                    : null,
            }),
            statusCheckPoints = Rewards.Milestones.Select(milestone => new
            {
                character_check_point_id = attendance.IdOf(milestone.Days),
                check_point = new { point = milestone.Days },
                status = attendance.Milestones.Contains(milestone.Days) ? "checked" : "unchecked",
            }),
        };
    }

    static object MakeUp(Call call)
    {
        var day = call.Body["date"].Int(1, 31);
        // Being strictly before today also means that the day exists in this month.
        Refusal.Unless(day < call.Today.Day, "Chỉ có thể điểm danh bù cho ngày đã qua.");
        // Payment comes before Attend finds out whether the day is already marked, so a refusal
        // there must leave the transaction uncommitted for the price to be kept.
        call.Pay(call.Character, Rewards.MakeUp.Currency, Rewards.MakeUp.Amount);
        return Attend(call, day);
    }

    static object Attend(Call call, int day)
    {
        // Add returns false for a day already in the set, so this one step both checks and marks.
        Refusal.Unless(ThisMonth(call).Days.Add(day), "Bạn đã điểm danh ngày này rồi.");
        Rewards.Of(day).GrantTo(call, call.Character);
        Participation.Count(call, call.Character.Id, Deed.CheckIn);
        return Wire.Ok;
    }

    static object ClaimMilestone(Call call)
    {
        var attendance = ThisMonth(call);
        var id = call.Body["character_check_point_id"].Text();
        var milestone = Array.Find(Rewards.Milestones, each => attendance.IdOf(each.Days) == id);
        Refusal.Unless(milestone is not null, "Không tìm thấy mốc điểm danh.", 404);

        // February would never reach the last one otherwise.
        var needed = Math.Min(milestone.Days, attendance.Length);
        // A 30-day milestone asks for 28 days in a 28-day February, but is still recorded under
        // 30, the number that View looks up.
        Refusal.Unless(attendance.Days.Count >= needed, $"Bạn cần điểm danh đủ {needed} ngày để nhận quà này.");
        Refusal.Unless(attendance.Milestones.Add(milestone.Days), "Bạn đã nhận phần thưởng này rồi.");
        milestone.Reward.GrantTo(call, call.Character);
        return Wire.Ok;
    }

    /// <param name="Days">Repeated until the month is full.</param>
    public sealed record Calendar(Prize[] Days, Price MakeUp, Milestone[] Milestones)
    {
        /// <summary>
        /// Days count from 1 and the array from 0: with 7 prizes, day 7 takes index 6 and day 8
        /// wraps to index 0. The array must not be empty.
        /// </summary>
        public Prize Of(int day) => Days[(day - 1) % Days.Length];
    }

    public sealed record Milestone(int Days, Prize Reward);
}
