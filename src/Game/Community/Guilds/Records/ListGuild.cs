namespace TamHe.Game.Community.Guilds.Records;

/// <summary>The reply that lists the guilds.</summary>
sealed class ListGuild
{
    [Wire("guilds")] public List<GuildModel> Guilds { get; init; } = [];
}
