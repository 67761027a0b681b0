namespace TamHe.Game.Community.Teams.Records;

/// <summary>Who is to be added to a team.</summary>
sealed class AddTeamMemberRequestModel
{
    [Wire("character_id")] public string? CharacterId { get; set; }
}
