/*
 * Runs the match screen from being shown to being closed. OnShown resets the state of the previous
 * match, holds the clock and starts the watch for absence. OnStartMatch then checks the server's
 * message, stores the description and launches Begin, which fills the board, bars, turn and items
 * before it sets the board going. OnStartMatch and any setting of MaxTurnEnd must come after
 * OnShown, which would otherwise wipe them.
 */
using TamHe.Game.Battle.Board;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Match;

/// <summary>The screen of a running match. The set-up popup fills it, and the board's replay drives it.</summary>
sealed partial class UIInAttack : PopupBasic
{
    MatchDescription _matchInfo = new();
    string? playerID;

    public static UIInAttack instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<UIInAttack> instanceSlot = new();

    public Action? OnClose { get; set; }
    public Action? OnStart { get; set; }
    public string? opponentPlayerId { get; set; }

    /// <summary>The turn limit; 0 hides its counter.</summary>
    public int MaxTurnEnd { get; set; }

    /// <returns>False for a message that starts nothing.</returns>
    public bool OnStartMatch(Json message)
    {
        // Both the player's own entry and a board array are required; without them nothing is
        // changed and the caller gets false.
        var (match, grid) = MatchService.Start(message);
        if (!match.HasOwn || !grid.IsArray)
        {
            Log.Error($"Unreadable start of a match: {message}");
            return false;
        }

        (_matchInfo, hasStarted) = (match, true);
        // Begin returns here at its first await, so OnStart's listeners run before the board is
        // filled.
        Begin(match, grid).Forget();
        AudioManager.instance.Stop(AUDIO_NAME.INTRO);
        OnStart?.Invoke();
        return true;
    }

    public void SetDataBoardGame(Json data)
    {
        var grid = new int[BoardGame.SO_DONG, BoardGame.SO_COT];
        // A cell that the data lacks becomes -1, so a short row still gives a full-sized grid.
        for (var row = 0; row < BoardGame.SO_DONG; row++)
            for (var column = 0; column < BoardGame.SO_COT; column++)
                grid[row, column] = data[row][column] is { Exists: true } kind ? kind.Int : -1;
        boardGame.CreateBoard(grid);
    }

    public void SetTurn(bool IsYourTurn) => boardGame.GiveTurn(IsYourTurn);

    public void SetTurnEnd(int minturn)
    {
        objTurnEnd.SetActive(MaxTurnEnd != 0);
        // The count is held between 0 and the limit: with a limit of 10, 12 shows as 10/10 and -1
        // as 0/10.
        txtTurnEnd.Text = $"{Math.Max(0, Math.Min(minturn, MaxTurnEnd))}/{MaxTurnEnd}";
    }

    public void ClickShopBagItemBuff() => bagItemBuffAttack.SetActive(true);

    // The result screen closes this one too, after a leaving player may have closed it already.
    public override void Close()
    {
        // This guard keeps OnClose to one call per showing, however many callers close the screen.
        if (!IsShown) return;
        base.Close();
        OnClose?.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnShown()
    {
        (playerID, MaxTurnEnd, _matchInfo) = (SocketManager.Id, 0, new());
        objTurnEnd.SetActive(false);
        ShowOwnFighter();
        StartTimer();
        WatchForAbsence();
        bagItemBuffAttack.ResetUI();
        bagItemBuffAttack.SetActive(false);
    }

    protected override void OnHidden()
    {
        // Undoes the AddAction in StartTimer, so a hidden screen gets no more ticks.
        TimemerManager.instance.RemoveAction(TimeDownEvent);
        SocketManager.Off(EventSocket.START_MATCH);
    }

    async Task Begin(MatchDescription match, Json grid)
    {
        await NextFrame();
        SetDataBoardGame(grid);
        SetBars(match);
        SetTurn(match.Own.InTurn);
        CountTime();
        bagItemBuffAttack.SetNumberItemSupports(match.Own.ItemSupports);
        await Delay(300);
        boardGame.RunGame();
    }
}
