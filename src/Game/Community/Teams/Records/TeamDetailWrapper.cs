namespace TamHe.Game.Community.Teams.Records;

/// <summary>The reply that holds one team.</summary>
sealed class TeamDetailWrapper
{
    [Wire("team")] public TeamModel Team { get; set; } = new();
}
