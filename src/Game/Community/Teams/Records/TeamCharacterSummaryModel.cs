/*
 * Holds a character from a team reply, with its account nested in User, which starts as an empty
 * object rather than null.
 */
namespace TamHe.Game.Community.Teams.Records;

/// <summary>A character as teams show it.</summary>
sealed class TeamCharacterSummaryModel
{
    [Wire("character_id")] public string? CharacterId { get; init; }
    [Wire("class")] public string? Class { get; init; }
    [Wire("level")] public int Level { get; init; }
    [Wire("combat_strength")] public float CombatStrength { get; init; }
    [Wire("user")] public TeamUserSummaryModel User { get; init; } = new();
}
