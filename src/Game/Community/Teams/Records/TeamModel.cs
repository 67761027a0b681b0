/*
 * Holds a team as the server sends it, for the ranking, the detail view and the player's own team.
 * OwnerId is a character id, compared with the CharacterId of members and of the current
 * character. A default instance has no TeamId, which GetMyTeam takes to mean no team.
 */
namespace TamHe.Game.Community.Teams.Records;

/// <summary>A boss-hunt team.</summary>
sealed class TeamModel
{
    [Wire("team_id")] public string? TeamId { get; init; }
    [Wire("name")] public string? Name { get; init; }
    [Wire("description")] public string? Description { get; init; }
    [Wire("avatar")] public string? Avatar { get; init; }
    [Wire("owner_id")] public string? OwnerId { get; init; }
    [Wire("limit")] public int Limit { get; init; }
    [Wire("status")] public string? Status { get; init; }
    [Wire("created_at")] public string? CreatedAt { get; init; }
    [Wire("updated_at")] public string? UpdatedAt { get; init; }
    [Wire("members_count")] public int MembersCount { get; init; }
    [Wire("total_point")] public int TotalPoint { get; init; }
    [Wire("owner")] public TeamCharacterSummaryModel Owner { get; init; } = new();
    [Wire("team_members")] public List<TeamMemberModel> TeamMembers { get; init; } = [];
}
