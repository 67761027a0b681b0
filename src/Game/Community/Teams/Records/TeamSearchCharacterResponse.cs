namespace TamHe.Game.Community.Teams.Records;

/// <summary>The reply to a search for players.</summary>
sealed class TeamSearchCharacterResponse
{
    [Wire("characters")] public List<TeamCharacterSummaryModel> Characters { get; set; } = [];
}
