namespace TamHe.Game.Community.Guilds.Records;

/// <summary>The reply that lists the guild levels.</summary>
sealed class ListGuildLevelInfo
{
    [Wire("guild_level_infos")] public List<GuildLevelInfoModel> GuildLevelInfos { get; init; } = [];
}
