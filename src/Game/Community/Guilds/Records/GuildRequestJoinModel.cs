/*
 * Carries one pending request: GuildRequestId goes into the approve and reject calls, and
 * CharacterId fetches the applicant's details.
 */
namespace TamHe.Game.Community.Guilds.Records;

/// <summary>A pending request to join a guild.</summary>
sealed class GuildRequestJoinModel
{
    [Wire("guild_request_id")] public string? GuildRequestId { get; init; }
    [Wire("user_name")] public string? UserName { get; init; }
    [Wire("character_id")] public string? CharacterId { get; init; }
    /// <summary>
    /// Starts as an empty character, so the row can read a level even if the reply omits this
    /// field.
    /// </summary>
    [Wire("character")] public CharacterModel Character { get; init; } = new();
}
