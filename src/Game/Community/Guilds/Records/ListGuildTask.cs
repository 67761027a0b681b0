namespace TamHe.Game.Community.Guilds.Records;

/// <summary>The reply that lists the ways to contribute.</summary>
sealed class ListGuildTask
{
    [Wire("tasks")] public List<GuildTaskModel> Tasks { get; init; } = [];
}
