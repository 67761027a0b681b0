namespace TamHe.Game.Community.Guilds.Records;

/// <summary>The reply that lists who is waiting to join.</summary>
sealed class ListRequestJoinGuild
{
    [Wire("requests")] public List<GuildRequestJoinModel> Requests { get; init; } = [];
}
