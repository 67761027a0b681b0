using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Board;

sealed partial class BoardGame
{
    public BOARD_STATUS statusTurn { get; private set; } = BOARD_STATUS.WAIT_TURN;

    /// <summary>Whose turn it is by the server's last word, even while the board waits.</summary>
    public bool IsYourTurn { get; private set; } = true;

    /// <summary>
    /// Whether the player may swap, cast or use an item. A redrawn grid shows the player's turn for a moment, whoever is
    /// next, so a change of turn that is still queued bars the way.
    /// </summary>
    public bool MayAct => IsYourTurn && statusTurn == BOARD_STATUS.YOUR_TURN && !IsOver && allCells[0, 0] is not null
        && !ListTest.Any(queued => queued.Type is PLAY_BOT_TYPE.FINISH_TURN or PLAY_BOT_TYPE.CONTINUE_TURN);

    public void SetTurn(BOARD_STATUS status)
    {
        statusTurn = status;
        khungYouTurn.SetTurn(status);
        turnInAttack.NextTurn(status);
        uiInAttack.SetTurnEnd(turnInAttack.GetMinTurn());
        if (status == BOARD_STATUS.WAIT_TURN) uiInAttack.StopCountTime();
    }

    public void GiveTurn(bool toPlayer)
    {
        IsYourTurn = toPlayer;
        SetTurn(toPlayer ? BOARD_STATUS.YOUR_TURN : BOARD_STATUS.OTHER_TURN);
    }

    static void EmitFinishTurn() => MatchService.Acknowledge(PLAY_BOT_TYPE.FINISH_TURN);

    static void EmitCountinueTurn() => MatchService.Acknowledge("COUNTINUE_TURN");

    static void ShowMoreTurn(int turns) => ((MoreTurn)PopupManager.instance.CreateObj("MoreTurn", objMoreTurn)).SetTurn(turns);

    // A human opponent's client acknowledges its own turns; the bot's are the player's to acknowledge.
    bool IsOursToAcknowledge(string? actor) => actor == playerID || actor == PLAY_BOT_TYPE.BOT;

    // A change of turn by the other side is shown a moment later; the rest of the message at once.
    void FinishTurn(PlayData data, ById<FighterStatus> playerStatus)
    {
        SoLanNo = 0;
        var actor = data.Actor;
        if (playerStatus.Entries.All(player => player.Entry.IsStanding))
        {
            if (actor == playerID)
            {
                EmitFinishTurn();
                GiveTurn(toPlayer: false);
            }
            else Later(0.2f, () =>
            {
                GiveTurn(toPlayer: true);
                if (IsOursToAcknowledge(actor)) EmitFinishTurn();
            });
        }

        RestartTurn(playerStatus);
    }

    void ContinueTurn(PlayData data, ById<FighterStatus> playerStatus)
    {
        SoLanNo = 0;
        var actor = data.Actor;
        if (actor == playerID)
        {
            GiveTurn(toPlayer: true);
            EmitCountinueTurn();
        }
        else Later(0.5f, () =>
        {
            GiveTurn(toPlayer: false);
            if (IsOursToAcknowledge(actor)) EmitCountinueTurn();
        });

        if (data.RemainingTurn is > 1 and var turns) ShowMoreTurn(turns);
        RestartTurn(playerStatus);
    }

    // The match may have ended in the meantime.
    void Later(float seconds, Action change) => After(seconds, () =>
    {
        if (!IsOver) change();
    });

    void RestartTurn(ById<FighterStatus> playerStatus)
    {
        uiInAttack.CountTime();
        uiInAttack.AddDataPlayerStatus(playerStatus);
    }

    // A time-out does not wait for the replay.
    void OnTimeMatch(Json json)
    {
        LastHeardAt = Clock.Time;
        var message = MatchService.Play(json);
        if (message.Type != "TIME_OUT" || IsOver) return;
        Log.Info($"Time out:{message.Raw}");
        var playerStatus = message.PlayerStatus;
        if (playerStatus.Entries.FirstOrDefault(player => player.Entry.InTurn).Id is not { } inTurn) return;

        Buffs.CheckRemove(playerStatus);
        RestartTurn(playerStatus);
        Log.Info($"Time out:{inTurn}");
        GiveTurn(toPlayer: inTurn == playerID);
    }
}
