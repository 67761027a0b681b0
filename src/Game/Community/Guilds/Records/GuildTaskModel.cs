/*
 * Carries one task from the server's list; Contribute sends its GuildTaskId back.
 */
namespace TamHe.Game.Community.Guilds.Records;

/// <summary>A way to contribute to the guild.</summary>
sealed class GuildTaskModel
{
    [Wire("guild_task_id")] public string? GuildTaskId { get; init; }
    [Wire("name")] public string? Name { get; init; }
    [Wire("description")] public string? Description { get; init; }
    [Wire("type")] public string? Type { get; init; }
    /// <summary>
    /// Starts as an empty requirement, not null. Its LimitContribute is then 0, which counts as no
    /// limit.
    /// </summary>
    [Wire("requirements")] public GuildTaskRequirement Requirements { get; init; } = new();
    [Wire("info")] public string? Info { get; init; }
    [Wire("status")] public string? Status { get; init; }
    [Wire("number_times_contributed")] public int NumberTimesContributed { get; init; }
}
