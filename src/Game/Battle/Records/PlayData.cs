namespace TamHe.Game.Battle.Records;

/// <summary>The details of a change of turn, a refused swap or the end of the match.</summary>
sealed class PlayData
{
    [Wire("endInfo")] Json endInfo { get; set; }

    /// <summary>The connection id of the fighter who acted, or the bot's name.</summary>
    [Wire("actor")] public string? Actor { get; set; }

    [Wire("remainingTurn")] public int RemainingTurn { get; set; }

    /// <summary>The swap that the server refused.</summary>
    [Wire("move")] public SlotMove Move { get; set; } = new();

    /// <summary>A fighter's share of the end of the match; null when the end does not name it.</summary>
    public EndInfo? EndInfoOf(string? socketId)
    {
        if (endInfo[socketId] is not { IsObject: true } info) return null;
        var end = info.To<EndInfo>();
        end.Raw = info;
        return end;
    }
}
