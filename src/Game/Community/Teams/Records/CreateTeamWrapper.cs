namespace TamHe.Game.Community.Teams.Records;

/// <summary>The reply to founding a team.</summary>
sealed class CreateTeamWrapper
{
    [Wire("message")] public string? Message { get; set; }
    [Wire("price")] public int Price { get; set; }
    [Wire("team")] public TeamModel Team { get; set; } = new();
}
