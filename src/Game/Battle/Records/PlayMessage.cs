namespace TamHe.Game.Battle.Records;

/// <summary>One thing that happened in the match, as the server tells it for the board to replay.</summary>
sealed class PlayMessage
{
    [Wire("playerStatus")] Json playerStatus { get; set; }
    [Wire("error")] Json error { get; set; }
    [Wire("matches")] Json matches { get; set; }

    /// <summary>The message as it came, for the log.</summary>
    public Json Raw { get; set; }

    [Wire("type")] public string? Type { get; set; }
    [Wire("data")] public PlayData Data { get; set; } = new();

    /// <summary>The new board, when the server draws it anew.</summary>
    [Wire("data")] public Json Grid { get; set; }

    /// <summary>The opponent's swap.</summary>
    [Wire("move")] public SlotMove Move { get; set; } = new();

    public ById<FighterStatus> PlayerStatus => field ??= new(playerStatus);

    /// <summary>The server refused a skill or an item.</summary>
    public bool IsRefused => error.Exists;

    [Wire("message")] public string? Message { get; set; }

    /// <summary>The skill cast.</summary>
    [Wire("name")] public string? Name { get; set; }

    /// <summary>The connection id of the fighter who cast the skill or used the item.</summary>
    [Wire("from")] public string? From { get; set; }

    /// <summary>The groups of cells that burst, or that a skill strikes.</summary>
    [Wire("matches")] public CellRef[][] Removed { get; set; } = [];
    [Wire("refillItems")] public CellRef[] Refills { get; set; } = [];

    public bool HasMatches => matches.Exists;
}
