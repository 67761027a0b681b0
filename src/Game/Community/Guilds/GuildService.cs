/*
 * Maps each guild operation to one HTTP call through Api and keeps no state. Calls that fetch a
 * list unwrap it from its reply record, so callers get the bare list, and the price is read
 * straight from a field of its reply. Calls that act on the player's own guild, such as leaving it
 * or changing its required power, send no guild id. Nothing here catches an exception, so a failed
 * call surfaces where the caller awaits it.
 */
using TamHe.Game.Community.Guilds.Records;

namespace TamHe.Game.Community.Guilds;

/// <summary>The requests about guilds.</summary>
static class GuildService
{
    public static async Task<List<GuildModel>> GetGuilds() => (await Api.Get<ListGuild>("/guild")).Guilds;

    public static Task<GuildModel> GetInfoGuild(string? guildId) => Api.Get<GuildModel>($"/guild/{guildId}");

    public static async Task<int> GetPrice() => (await Api.Get("/guild/info/price"))["price"].Int;

    public static Task Create(string name, int requiredPower) =>
        Api.Post("/guild", new() { ["guild_name"] = name, ["required_power_to_join"] = requiredPower });

    public static Task SetRequiredPower(float power) => Api.Patch("/guild", new() { ["required_power_to_join"] = power });

    public static Task RequestJoinGuild(GuildModel guild) => Api.Post($"/guild/{guild.GuildId}/request-join");

    public static async Task<List<GuildRequestJoinModel>> GetGuildRequestJoinModels(string? guildId) =>
        (await Api.Get<ListRequestJoinGuild>($"/guild/{guildId}/list-request-join")).Requests;

    /// <summary>
    /// The path takes the id of the request, not that of the applicant's character.
    /// </summary>
    public static Task ApproveMember(GuildRequestJoinModel request) =>
        Api.Post($"/guild/accept-request-join/{request.GuildRequestId}");

    public static Task RejectMember(GuildRequestJoinModel request) =>
        Api.Delete($"/guild/guild-request/{request.GuildRequestId}");

    /// <summary>
    /// Unlike the two decisions on a request, this one goes by the character's id.
    /// </summary>
    public static Task KickMember(GuildMemberModel member) => Api.Post($"/guild/kick-member/{member.CharacterId}");

    public static Task Leave() => Api.Post("/guild/leave");

    public static async Task<List<GuildTaskModel>> GetGuildTasks() =>
        (await Api.Get<ListGuildTask>("/guild/guild-task/contribute-task")).Tasks;

    public static Task Contribute(GuildTaskModel task) => Api.Post($"/guild/guild-task/{task.GuildTaskId}");

    public static async Task<List<GuildLevelInfoModel>> GetGuildLevelInfos() =>
        (await Api.Get<ListGuildLevelInfo>("/guild/level-info")).GuildLevelInfos;
}
