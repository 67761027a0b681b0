/*
 * Carries one match through the phases in the order that MatchPhase lists them. Join waits in
 * SetUp until the players are all there, CountDown calls itself once a second, and Start packs the
 * satchels and hands over to the turn code, which runs on timers. End closes the match, whether it
 * is called by Leave, by Start or by that turn code. The steps share Phase: it keeps a second
 * countdown from starting, and a turn timer that fires after the end does nothing.
 */
namespace TamHe.LocalServer.Battle;

enum MatchMode { Map, Matchmaking, Boss, Duel }

enum MatchPhase { SetUp, Countdown, Playing, Over }

/// <summary>One match from its set-up to its end. The first fighter is always a player, and begins against a bot.</summary>
sealed partial class Match
{
    const int CountdownFrom = 3;

    public Match(MatchMode mode, Fighter first, Fighter second, Random random)
    {
        (Mode, Fighters, Board) = (mode, [first, second], new Board(random));
        // Against a bot the first test settles it and no number is drawn; between two players
        // either begins with an even chance.
        InTurn = second.Bot is null && random.Next(2) == 1 ? second : first;
    }

    public string Id { get; } = Work.NewId();
    public MatchMode Mode { get; }
    public IReadOnlyList<Fighter> Fighters { get; }
    public Board Board { get; }
    public bool IsStory { get; init; }
    public object? Tag { get; init; }
    public MatchPhase Phase { get; private set; }
    public Fighter InTurn { get; private set; }

    public Bot? Bot => Fighters[1].Bot;
    public IEnumerable<Fighter> Players => Fighters.Where(fighter => fighter.Bot is null);

    IEnumerable<Connection> Audience => Players.Where(player => !player.HasLeft).Select(player => player.Connection!);

    public Fighter FighterOf(Connection connection) => Fighters.Single(fighter => fighter.Connection == connection);

    public Fighter FoeOf(Fighter fighter) => Fighters[fighter == Fighters[0] ? 1 : 0];

    /// <summary>
    /// Without a bot the mode is shown as pvp whatever it is; with one, Matchmaking and Duel both
    /// become bot.
    /// </summary>
    public object Description() => new
    {
        roomId = Id,
        mode = Bot is null ? "pvp" : Mode switch { MatchMode.Map => "map", MatchMode.Boss => "boss", _ => "bot" },
        isStory = IsStory,
        players = Fighters.ToDictionary(fighter => fighter.Id, fighter => fighter.Introduction(fighter == InTurn)),
        botInfo = Bot?.View(),
    };

    public object Invitation() => new { roomId = Id, matchInfo = Description() };

    public void Join(Work work, Fighter player)
    {
        player.HasJoined = true;
        if (Phase != MatchPhase.SetUp || !Players.All(each => each.HasJoined)) return;
        Phase = MatchPhase.Countdown;
        CountDown(work, CountdownFrom);
    }

    /// <summary>Forfeits. A countdown cannot be stopped on the other's screen, so that match ends as soon as it starts.</summary>
    public void Leave(Work work, Fighter player)
    {
        (player.HasLeft, player.LeftEarly) = (true, Phase != MatchPhase.Playing);
        // Before play only the flags are set, and Start acts on them. LeftEarly also spares the
        // leaver the life that Spoils takes for a defeat.
        if (Phase == MatchPhase.Playing) End(work, FoeOf(player));
    }

    // The client builds its board 2.5 s after "3", so the start finds it ready.
    void CountDown(Work work, int value)
    {
        work.Emit(Audience, "join-match", new { data = new { Type = "COUNT_DOWN", value = $"{value}" } });
        // Sends 3 at once, then 2 and 1 a second apart, and starts the match three seconds after
        // the first.
        work.After(TimeSpan.FromSeconds(1), value > 1 ? later => CountDown(later, value - 1) : Start);
    }

    void Start(Work work)
    {
        Phase = MatchPhase.Playing;
        foreach (var player in Players)
            if (CharacterOf(work, player) is { } character) player.Satchel.Pack(character);
        work.Emit(Audience, "start-match", new { matchInfo = Description(), data = Board.View() });

        // If both left during the countdown, the first fighter counts as the leaver and the second
        // wins.
        if (Players.FirstOrDefault(player => player.HasLeft) is { } leaver)
        {
            End(work, FoeOf(leaver));
            return;
        }
        foreach (var player in Players.Where(player => player.Satchel.IsInForce(Satchel.JadeSeal))) ShowBuffs(work, player);
        BeginTurn(InTurn, turns: 1);
        // The first clock is longer for the grace: 12 s for a player, 2.3 s for a bot.
        StartClock(work, grace: TimeSpan.FromSeconds(2));
    }

    void End(Work work, Fighter winner)
    {
        Phase = MatchPhase.Over;
        foreach (var fighter in Fighters) (fighter.Shield, fighter.IsFrozen) = (0, false);

        var results = new List<MatchResult>();
        foreach (var player in Players)
            if (CharacterOf(work, player) is { } character)
                results.Add(Spoils.Settle(work, this, player, character, player == winner));
        var ended = new MatchEnded(Mode, results, Bot, Tag);
        // Listeners may still call Reward on these results, so the view sent to the players is
        // built only afterwards.
        work.Announce(ended);

        var endInfo = results.ToDictionary(result => result.Connection.Id, result => result.View());
        // A leaver whose board is still up hears its defeat too.
        var message = new { type = "END_MATCH", data = new { endInfo }, playerStatus = Status() };
        work.Emit(Players.Select(player => player.Connection!).Intersect(work.Connections), "play-bot", message);
        work.Feature<Arena>().Close(work, this, message);
    }

    static Character? CharacterOf(Work work, Fighter fighter) => work.Find<Character>(fighter.Connection?.CharacterId);

    /// <summary>How both stand. A dodge or a critical hit is reported once.</summary>
    object Status()
    {
        // ToDictionary runs at once, so Status is asked of both before the loop clears the flags;
        // a second call for the same message would miss them.
        var status = Fighters.ToDictionary(fighter => fighter.Id, fighter => fighter.Status(fighter == InTurn, turnsLeft));
        foreach (var fighter in Fighters) (fighter.Dodged, fighter.StruckCritically) = (false, false);
        return status;
    }

    void Tell(Work work, object message)
    {
        // AwaitReplay allows 1.5 s for each message counted here and 4 s on top, so two make 7 s;
        // StartClock sets the count back to zero.
        untimedMessages++;
        work.Emit(Audience, "play-bot", message);
    }

    static void Tell(Work work, Fighter player, object message) => work.Emit(player.Connection!, "play-bot", message);
}
