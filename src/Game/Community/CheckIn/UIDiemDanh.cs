/*
 * Fetches the month's check-ins and draws them as day cells, a progress gauge and milestone
 * markers. Each showing loads afresh. An accepted day reloads all of it, while a claimed milestone
 * redraws only the gauge and the markers. Both requests share one Latest, so a newer one overtakes
 * an older one.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Community.CheckIn.Records;

namespace TamHe.Game.Community.CheckIn;

/// <summary>The month's check-in calendar and its three milestones.</summary>
sealed partial class UIDiemDanh : PopupBasic
{
    const int LastMilestone = 30;

    readonly Latest loading = new();
    DailyCheckInWrapper dailyCheckInWrapper = new();

    UIPoint[] Markers => [point7Days, point15Days, point30Days];

    public override void Close()
    {
        base.Close();
        UIMain.ShowGrants();
    }

    protected override void OnShown() => Reload().Forget();

    protected override void OnFirstShow()
    {
        base.OnFirstShow();
        Routine.Start(async () =>
        {
            // MoveByDay reads the marker's width, which is not settled until the first layout is
            // done.
            await EndOfFrame();
            foreach (var marker in Markers) marker.MoveByDay(marker.Days, LastMilestone);
        });
    }

    protected override void OnHidden() => ClearContentDays();

    Task<DailyCheckInWrapper> GetDailyCheckIn() => CheckInService.Month();

    Task Reload() => Fill(loading, GetDailyCheckIn, month =>
    {
        dailyCheckInWrapper = month;
        LoadDailyCheckIn();
        SetProcessSlider();
    }, Silently);

    /// <summary>
    /// Leaves the day cells alone, since claiming a milestone changes no day.
    /// </summary>
    Task RefreshProcessSlider() => Fill(loading, GetDailyCheckIn, month =>
    {
        dailyCheckInWrapper = month;
        SetProcessSlider();
    }, Silently);

    void LoadDailyCheckIn() => contentDays.Refill(
        dailyCheckInWrapper.DailyDatas, (UIDay cell, DailyData day) => cell.SetInfo(day, () => Reload().Forget()));

    void ClearContentDays() => contentDays.Clear();

    void SetProcessSlider()
    {
        var days = dailyCheckInWrapper.DailyDatas;
        // Days count as attended when they carry a check-in id, and the total is each day listed,
        // future ones too: 12 ids among 31 days give 12/31.
        var attended = days.Count(day => day.IsCheckedIn);
        processSlider.SetProgress(attended, days.Length);
        txtAttended.Text = $"Đã điểm danh {attended}/{days.Length} ngày";
        foreach (var milestone in dailyCheckInWrapper.StatusCheckPoints)
        {
            // A milestone at a point without a marker, such as 20, is passed over; a marker
            // without a milestone keeps the state it had, which is unpressable at first.
            var marker = Array.Find(Markers, each => each.Days == milestone.CheckPoint.Point);
            marker?.SetInfo(milestone, () => RefreshProcessSlider().Forget());
        }
    }
}
