/*
 * Wraps the check-in endpoints as stateless calls. Month reads the calendar; the others post a
 * change and hand back no data, so a caller that wants the new state must ask for Month again.
 */
using TamHe.Game.Community.CheckIn.Records;

namespace TamHe.Game.Community.CheckIn;

/// <summary>The calls of the check-in calendar.</summary>
static class CheckInService
{
    public static Task<DailyCheckInWrapper> Month() => Api.Get<DailyCheckInWrapper>("/event/getDailyCheckInList");

    public static Task CheckIn() => Api.Post("/event/checkinDaily");

    public static Task MakeUp(int day) => Api.Post("/event/buyCheckinDaily", new() { ["date"] = day });

    public static Task ClaimMilestone(string? id) =>
        Api.Post("/event/getRewardCheckPoint", new() { ["character_check_point_id"] = id });
}
