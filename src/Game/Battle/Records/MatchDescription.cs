namespace TamHe.Game.Battle.Records;

/// <summary>The server's description of a match, seen from the player's side.</summary>
sealed class MatchDescription
{
    [Wire("players")] Json players { get; set; }
    [Wire(String_Default.MODE_PLAY_BOT)] string? mode { get; set; }

    /// <summary>One entry a fighter, under its connection id.</summary>
    public ById<MatchFighter> Players => field ??= new(players);

    [Wire("botInfo")] public BotInfo Bot { get; set; } = new();

    /// <summary>A story fight: leaving it steps the story back.</summary>
    [Wire("isStory")] public bool IsStory { get; set; }

    /// <summary>The first fighter that is not the player.</summary>
    public string? OpponentId => Players.FirstIdOtherThan(SocketManager.Id);

    /// <summary>The player's own entry; an empty one when the description lacks it.</summary>
    public MatchFighter Own => Players.Of(SocketManager.Id);

    /// <summary>The opponent's entry; an empty one when the description lacks it.</summary>
    public MatchFighter Opponent => Players.Of(OpponentId);

    public bool HasOwn => Players[SocketManager.Id] is not null;
    public bool HasOpponent => Players[OpponentId] is not null;
    public bool IsAgainstBot => String_Default.IsPlayWithBot(mode);
}
