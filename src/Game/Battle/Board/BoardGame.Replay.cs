/*
 * Queues the server's match messages and replays them through a single loop. OnPlay_Bot enqueues
 * and calls Wake, which starts XuLyNewCell unless it is running or RunGame has not been called
 * yet. The loop hands each message to Replay, which shows it and returns the pause before the
 * next. StartListening resets the flags and must come first; RunGame then releases whatever has
 * queued up since.
 */
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Model.Constants.PLAY_BOT_TYPE;

namespace TamHe.Game.Battle.Board;

// The server's messages are replayed strictly one at a time, each with its animations and a pause after it.
sealed partial class BoardGame
{
    const float FirstPause = 0.5f, ShortPause = 0.2f, LongerPause = 0.25f, RemovalPause = 0.5f;

    readonly Queue<PlayMessage> ListTest = [];
    bool IsStartXuLy, IsRun;
    string? playerID;

    /// <summary>The match has ended or been left: nothing more is replayed.</summary>
    public bool IsOver { get; private set; }

    /// <summary>All that the server has sent has been shown.</summary>
    public bool IsIdle => IsRun && !IsStartXuLy;

    /// <summary>When the server last said anything about this match.</summary>
    public double LastHeardAt { get; private set; }

    static HieuUngManager Buffs => HieuUngManager.instance;

    public void RunGame()
    {
        (IsRun, playerID) = (true, SocketManager.Id);
        Wake();
    }

    void StartListening()
    {
        IsRun = IsStartXuLy = IsOver = false;
        LastHeardAt = Clock.Time;
        Listen(EventSocket.PLAY_BOT, OnPlay_Bot);
        Listen(EventSocket.TIME_MATCH, OnTimeMatch);
    }

    void OnPlay_Bot(Json message)
    {
        LastHeardAt = Clock.Time;
        ListTest.Enqueue(MatchService.Play(message));
        Wake();
    }

    void Wake()
    {
        if (!IsRun || IsStartXuLy) return;
        IsStartXuLy = true;
        XuLyNewCell(FirstPause).Forget();
    }

    async Task XuLyNewCell(float delay)
    {
        while (true)
        {
            if (delay > 0) await DelaySeconds(delay);
            // Leaves IsStartXuLy set, so later messages cannot start another loop and IsIdle stays
            // false until StartListening resets the flags.
            if (IsOver) return;
            // Only peeks, so that a change of turn stays in the queue while it is being shown and
            // MayAct keeps the player from acting on it.
            if (!ListTest.TryPeek(out var message)) break;
            try
            {
                delay = await Replay(message);
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                // A message that fails is logged and then dequeued like the others, so the rest of
                // the match still plays. Cancellation is not caught here and ends the loop.
                Log.Fault(error);
                delay = ShortPause;
            }

            ListTest.TryDequeue(out _);
        }

        // No await lies between the failed peek and this line, so a message handled on the main
        // thread is either seen by this loop or starts a new one.
        IsStartXuLy = false;
    }

    /// <summary>Shows one message, and returns the pause before the next.</summary>
    async Task<float> Replay(PlayMessage message)
    {
        var (data, playerStatus) = (message.Data, message.PlayerStatus);
        Buffs.CheckRemove(playerStatus);
        Log.Info(message.Raw.ToString());
        switch (message.Type)
        {
            case MATCHES:
                AudioManager.instance.Play(AUDIO_NAME.EXPLODECHESS);
                await ReplayRemoval(message);
                // Comes on top of the 0.5 s that TestMatches spends on burst and fall, so the next
                // message starts about a second after this one.
                return RemovalPause;
            case SKILL_TRIGGER when message.HasMatches:
                await ReplayRemoval(message);
                return RemovalPause;
            case SKILL_TRIGGER:
                uiInAttack.AddDataPlayerStatus(playerStatus);
                return LongerPause;
            case SKILL_TRIGGER_START:
                await ReplayCast(message);
                return 0;
            case ITEM_SUPPORT_START:
                ReplayItem(message);
                break;
            case ITEM_SUPPORT_END:
                SetTurn(statusTurn);
                break;
            case BOT_MOVE:
                await ReplayOpponentMove(message.Move);
                return 0;
            case INVALID_MOVE:
                // The player's swap was shown as soon as it was made, so swapping the same two
                // slots again takes it back.
                WithSlotsOf(data.Move, SwapCellBot);
                await DelaySeconds(ShortPause);
                return LongerPause;
            case FINISH_TURN:
                FinishTurn(data, playerStatus);
                break;
            case CONTINUE_TURN:
                ContinueTurn(data, playerStatus);
                return LongerPause;
            case RESET_BOARD when message.Grid.IsArray:
                uiInAttack.SetDataBoardGame(message.Grid);
                break;
            case END_MATCH when data.EndInfoOf(playerID) is { } endInfo:
                await EndMatch(endInfo);
                break;
            case END_MATCH:
                Log.Error($"The end of a match that does not name this player: {message.Raw}");
                break;
            case SKILL_TRIGGER_END:
                break;
            default:
                Log.Error($"Cannot replay {message.Raw}");
                break;
        }

        return ShortPause;
    }
}
