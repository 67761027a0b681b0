/*
 * Holds one member's identity, level, strength and contribution for display; the properties are
 * init-only, so a changed row needs a new object.
 */
namespace TamHe.Game.Model;

/// <summary>A row of a guild's member list.</summary>
sealed class GuildMemberModel
{
    [Wire("character_id")] public string? CharacterId { get; init; }
    [Wire("user_name")] public string? UserName { get; init; }
    [Wire("level")] public int Level { get; init; }
    [Wire("combat_strength")] public int CombatStrength { get; init; }
    [Wire("contribution_point")] public int ContributionPoint { get; init; }
}
