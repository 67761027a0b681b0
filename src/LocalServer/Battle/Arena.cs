namespace TamHe.LocalServer.Battle;

/// <summary>Holds the matches. Other features open them here, and hear of them by <see cref="MatchEnded"/>.</summary>
sealed partial class Arena : IFeature
{
    readonly Dictionary<Connection, Match> matches = [];

    /// <summary>By character: the end of a match lost with the connection, for the board that still waits for it.</summary>
    readonly Dictionary<string, object> unheardEnds = [];

    /// <summary>The match that a player is setting up or playing.</summary>
    public Match? MatchOf(Connection player) => matches.GetValueOrDefault(player);

    public bool IsBusy(Connection player) => matches.ContainsKey(player);

    /// <summary>Returns the "roomId" and "matchInfo" to send to the player. A boss never heals.</summary>
    public object OpenBoss(Work work, Connection player, Bot boss, object? tag = null) =>
        Open(work, new(MatchMode.Boss, new(work, player), new(boss) { CanHeal = false }, work.Random) { Tag = tag }).Invitation();

    /// <summary>Returns the match description, with its "roomId", to send to both.</summary>
    public object OpenDuel(Work work, Connection challenger, Connection challenged, object? tag = null)
    {
        Refusal.Unless(challenger.CharacterId != challenged.CharacterId, "Không thể tự thách đấu chính mình.");
        var duel = new Match(MatchMode.Duel, new(work, challenger), new(work, challenged), work.Random) { Tag = tag };
        return Open(work, duel).Description();
    }

    /// <summary>Refuses if one of the players is fighting. A set-up that one of them left open is called off.</summary>
    public Match Open(Work work, Match match)
    {
        var players = match.Players.Select(player => player.Connection!).ToList();
        var allAreFree = players.All(player => MatchOf(player) is null or { Phase: MatchPhase.SetUp });
        Refusal.Unless(allAreFree, "Người chơi đang trong trận đấu.");
        foreach (var player in players)
        {
            Withdraw(work, player);
            matches[player] = match;
        }
        return match;
    }

    public void Close(Work work, Match match, object endMessage)
    {
        Forget(match);
        foreach (var gone in match.Players.Select(player => player.Connection!).Except(work.Connections))
        {
            var back = work.Connections.FirstOrDefault(connection => connection.CharacterId == gone.CharacterId);
            if (back is null) unheardEnds[gone.CharacterId] = endMessage;
            else work.Emit(back, "play-bot", endMessage);
        }
    }

    /// <summary>Takes a player out of a set-up, if there is one.</summary>
    public void Withdraw(Work work, Connection player)
    {
        if (MatchOf(player) is { Phase: MatchPhase.SetUp } match) CallOff(work, match, by: player);
    }

    void CallOff(Work work, Match match, Connection? by = null)
    {
        var players = match.Players.Select(player => player.Connection!).ToList();
        Forget(match);
        work.Emit(players.Where(player => player != by), "cancel-join-match", new { roomId = match.Id });
        work.Announce(new MatchCalledOff(match.Mode, players, match.Tag));
    }

    void Leave(Work work, Connection player)
    {
        Withdraw(work, player);
        if (MatchOf(player) is { } match) match.Leave(work, match.FighterOf(player));
    }

    void Forget(Match match)
    {
        foreach (var player in match.Players) matches.Remove(player.Connection!);
    }
}
