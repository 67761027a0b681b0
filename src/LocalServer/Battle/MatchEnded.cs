namespace TamHe.LocalServer.Battle;

/// <summary>Announced when a match is decided, before its players are told, so that a listener can still add rewards.</summary>
/// <param name="Players">One for each player; a bot has none.</param>
/// <param name="Tag">Whatever the feature that opened the match gave it.</param>
sealed record MatchEnded(MatchMode Mode, IReadOnlyList<MatchResult> Players, Bot? Bot, object? Tag)
{
    /// <summary>Null when a bot won.</summary>
    public MatchResult? Winner => Players.FirstOrDefault(player => player.Won);
}

/// <summary>Announced when a match is dropped during its set-up.</summary>
sealed record MatchCalledOff(MatchMode Mode, IReadOnlyList<Connection> Players, object? Tag);

/// <summary>
/// Announced when a player asks to fight a bot on a map. The feature whose bot it is offers it, or throws a
/// <see cref="Refusal"/>; with no offer the fight is refused.
/// </summary>
sealed record BotWanted(Connection Connection, Character Character, string? BotId, bool IsStory, string? MapPointId)
{
    public (Bot Bot, object? Tag)? Offered { get; private set; }

    public void Offer(Bot bot, object? tag = null) => Offered = (bot, tag);
}
