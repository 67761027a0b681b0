namespace TamHe.Game.Community.Teams.Records;

/// <summary>The reply that ranks the teams.</summary>
sealed class ListTeamWrapper
{
    [Wire("teams")] public List<TeamModel> Teams { get; set; } = [];
}
