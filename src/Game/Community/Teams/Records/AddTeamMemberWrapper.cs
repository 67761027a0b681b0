namespace TamHe.Game.Community.Teams.Records;

/// <summary>The reply to adding a member.</summary>
sealed class AddTeamMemberWrapper
{
    [Wire("message")] public string? Message { get; set; }
    [Wire("member")] public TeamMemberModel Member { get; set; } = new();
}
