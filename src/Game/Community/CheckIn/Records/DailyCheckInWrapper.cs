/*
 * Carries the calendar's reply; both arrays start empty, so they can be counted before one
 * arrives.
 */
namespace TamHe.Game.Community.CheckIn.Records;

/// <summary>The month's days and milestones.</summary>
sealed class DailyCheckInWrapper
{
    [Wire("dailyDatas")] public DailyData[] DailyDatas { get; set; } = [];
    [Wire("statusCheckPoints")] public StatusCheckPoint[] StatusCheckPoints { get; set; } = [];
}
