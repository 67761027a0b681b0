namespace TamHe.Game.Community.Teams.Records;

/// <summary>An account as teams show it.</summary>
sealed class TeamUserSummaryModel
{
    [Wire("user_name")] public string? UserName { get; init; }
    [Wire("display_name")] public string? DisplayName { get; init; }
    [Wire("avatar")] public string? Avatar { get; init; }
}
