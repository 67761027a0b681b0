/*
 * Gathers the event requests as stateless calls: reads go out as GET and changes as POST, and
 * callers handle failures. FightBoss differs, going through the socket; its answer comes later as
 * a FIGHT_BOSS message, for which the boss window listens while the others simply await a reply.
 */
using TamHe.Game.Community.Events.Ranking;
using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events;

/// <summary>The calls of the event bar and its windows.</summary>
static class EventService
{
    public static Task Sync() => Api.Post("/event/syncEvent");

    public static Task<CharacterEventWrapper> List() => Api.Get<CharacterEventWrapper>("/event/getListEvent");

    public static Task<CharacterEvent> Detail(string? eventId) =>
        Api.Get<CharacterEvent>("/event/getEvent", ("event_id", eventId));

    /// <summary>
    /// Returns what was granted, so that the caller can show the rewards without another request.
    /// </summary>
    public static Task<GetRewardWrapper> Claim(string? taskId) =>
        Api.Post<GetRewardWrapper>("/event/getReward", new() { ["task_id"] = taskId });

    public static Task BuyPass(string? eventId) => Api.Post("/event/buyPass", new() { ["event_id"] = eventId });

    /// <summary>
    /// The id is part of the path, so it must not be empty; the boss window tests this before
    /// calling. The model is read from the reply's botInfo field.
    /// </summary>
    public static async Task<BotModel> Boss(string? botId) => (await Api.Get($"/bot/{botId}"))["botInfo"].To<BotModel>();

    /// <summary>
    /// The result is what Emit reports about sending, not the outcome of the fight request.
    /// </summary>
    public static bool FightBoss(string botId, string? eventId) =>
        SocketManager.Emit(EventSocket.FIGHT_BOSS, new() { ["botId"] = botId, ["fromEvent"] = eventId });

    public static Task<GetRewardWrapper> ExchangePoints(string? taskId, string? offerId) =>
        Api.Post<GetRewardWrapper>("/event/exchangeBossReward", new() { ["task_id"] = taskId, ["reward_exchange_id"] = offerId });

    public static Task<LeaderBoard> Leaders(string? eventId) => Api.Get<LeaderBoard>("/event/leaderBoard", ("event_id", eventId));

    /// <summary>
    /// Reads two fields straight from the JSON reply into a tuple, where the field named point
    /// becomes Points.
    /// </summary>
    public static async Task<(int Rank, int Points)> OwnRank(string? eventId)
    {
        var reply = await Api.Get("/event/rankingInfo", ("event_id", eventId));
        return (reply["ranking"].Int, reply["point"].Int);
    }

    /// <summary>
    /// Opens a page of the site instead of calling the API, so the current character, the event and
    /// the platform travel in the query.
    /// </summary>
    public static void OpenRankingPage(string? eventId) => Api.OpenSite(
        $"/event?characterId={CharacterManager.Current.CharacterId}&eventid={eventId}&platform={Device.Current.PlatformName}");
}
