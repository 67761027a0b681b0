namespace TamHe.LocalServer.Battle;

// Whose turn it is, and for how long. A client replays messages slowly, so a turn's clock waits for its acknowledgement.
sealed partial class Match
{
    /// <summary>The nine seconds that the client counts, and one for the wire.</summary>
    public static readonly TimeSpan TurnTime = TimeSpan.FromSeconds(10);

    public const int MostTimeOuts = 5, MostSlips = 3;

    /// <summary>The turns that each side may begin, unless the bot sets its own limit.</summary>
    public const int MostTurns = 200;

    const int MostTurnsInHand = 4;

    static readonly TimeSpan botPause = TimeSpan.FromSeconds(0.3);
    static readonly TimeSpan replayPerMessage = TimeSpan.FromSeconds(1.5), replayMargin = TimeSpan.FromSeconds(4);

    (Fighter From, string Type)? awaited;
    int turnsLeft, slips, untimedMessages, timerNumber;

    public void Acknowledge(Work work, Fighter player, string type)
    {
        if (awaited == (player, type)) StartClock(work);
    }

    void BeginTurn(Fighter fighter, int turns)
    {
        (InTurn, turnsLeft, slips) = (fighter, turns, 0);
        fighter.IsFrozen = false;
        fighter.TurnsBegun++;
        fighter.Satchel.BeginTurn();
    }

    void GrantTurns(int turns) => turnsLeft = Math.Min(MostTurnsInHand, turnsLeft + turns);

    void FinishTurn(Work work)
    {
        var actor = InTurn;
        if (turnsLeft > 1) BeginTurn(actor, turnsLeft - 1);
        else BeginTurn(FoeOf(actor), turns: 1);

        Tell(work, TurnMessage(actor));
        if (!EndAtTurnLimit(work)) AwaitReplay(work, actor);
    }

    object TurnMessage(Fighter actor) => new
    {
        type = actor == InTurn ? "CONTINUE_TURN" : "FINISH_TURN",
        data = new { actor = actor.Id, remainingTurn = actor == InTurn ? turnsLeft : 0 },
        playerStatus = Status(),
    };

    /// <summary>Gives the board back the turn that it had: no turn is begun, and none is announced.</summary>
    object Resumption() => new
    {
        type = "CONTINUE_TURN",
        data = new { actor = InTurn.Id },
        playerStatus = Status(),
    };

    /// <summary>The player's board now waits for a turn message. Each one winds the clock again, hence the limit.</summary>
    void Refuse(Work work, Fighter player, object refusal)
    {
        Tell(work, player, refusal);
        if (player == InTurn && ++slips > MostSlips)
        {
            FinishTurn(work);
            return;
        }
        Tell(work, player, Resumption());
        if (player == InTurn) AwaitReplay(work, player);
    }

    void AwaitReplay(Work work, Fighter actor)
    {
        SetTimer(work, replayMargin + replayPerMessage * untimedMessages, later => StartClock(later));
        awaited = (actor.Bot is null ? actor : FoeOf(actor), actor == InTurn ? "COUNTINUE_TURN" : "FINISH_TURN");
    }

    void StartClock(Work work, TimeSpan grace = default)
    {
        (awaited, untimedMessages) = (null, 0);
        if (InTurn.Bot is { } bot) SetTimer(work, botPause + grace, later => PlayBot(later, bot));
        else SetTimer(work, TurnTime + grace, TimeOut);
    }

    void TimeOut(Work work)
    {
        var foe = FoeOf(InTurn);
        if (++InTurn.TimeOutsInARow >= MostTimeOuts)
        {
            End(work, foe);
            return;
        }
        BeginTurn(foe, turns: 1);
        work.Emit(Audience, "time-match", new { type = "TIME_OUT", playerStatus = Status() });

        // A swipe made at the last moment must be taken back before the bot moves.
        if (!EndAtTurnLimit(work)) StartClock(work, grace: botPause);
    }

    /// <summary>At the limit the healthier side wins; against a boss, lasting that long is enough.</summary>
    bool EndAtTurnLimit(Work work)
    {
        var limit = Bot?.MaxTurns ?? MostTurns;
        if (limit <= 0 || Fighters.Any(fighter => fighter.TurnsBegun <= limit)) return false;
        End(work, Mode == MatchMode.Boss ? Fighters[0] : Fighters.MaxBy(fighter => fighter.HealthShare)!);
        return true;
    }

    /// <summary>Replaces the timer set before.</summary>
    void SetTimer(Work work, TimeSpan delay, Action<Work> action)
    {
        var number = ++timerNumber;
        work.After(delay, later =>
        {
            if (number == timerNumber && Phase == MatchPhase.Playing) action(later);
        });
    }
}
