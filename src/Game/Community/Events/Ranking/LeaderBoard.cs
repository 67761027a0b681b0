namespace TamHe.Game.Community.Events.Ranking;

/// <summary>The leaders of an event, best first.</summary>
sealed class LeaderBoard
{
    [Wire("leaderboard")] public LeaderBoardItem[] Leaderboard { get; set; } = [];
}
