/*
 * Holds one person's membership and points. The hunter ranking uses the same type for its rows, so
 * a change here touches both rankings as well as the member lists.
 */
namespace TamHe.Game.Community.Teams.Records;

/// <summary>One membership of a team.</summary>
sealed class TeamMemberModel
{
    [Wire("team_member_id")] public string? TeamMemberId { get; init; }
    [Wire("character_id")] public string? CharacterId { get; init; }
    [Wire("role")] public string? Role { get; init; }
    [Wire("status")] public string? Status { get; init; }
    [Wire("point")] public int Point { get; init; }
    [Wire("info")] public string? Info { get; init; }
    [Wire("created_at")] public string? CreatedAt { get; init; }
    [Wire("character")] public TeamCharacterSummaryModel Character { get; init; } = new();
}
