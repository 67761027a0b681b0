namespace TamHe.Game.Community.Teams.Records;

/// <summary>The hunters by the damage that they have dealt to the world boss, and the player's own place.</summary>
sealed class HunterRanking
{
    [Wire("characters")] public List<TeamMemberModel> Characters { get; init; } = [];

    /// <summary>0 while the player has dealt no damage.</summary>
    [Wire("ranking")] public int Ranking { get; init; }

    [Wire("point")] public int Point { get; init; }
}
