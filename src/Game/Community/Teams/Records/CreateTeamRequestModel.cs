namespace TamHe.Game.Community.Teams.Records;

/// <summary>What a new team is made from.</summary>
sealed class CreateTeamRequestModel
{
    [Wire("name")] public string? Name { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("description")] public string? Description { get; set; }
}
