/*
 * Takes a setup through the socket messages to a started match. A map fight joins its room as soon
 * as the reply names a match, while a found opponent waits for the player to press the fight
 * button. The countdown that follows opens the fight screen at "3" and sends the support items at
 * "1". The start message and the finished screen may come in either order; builtScreen is where
 * they meet.
 */
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Match;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Setup;

// The socket exchange from the wish to fight to a started match.
partial class UIBeginAttack
{
    /// <summary>
    /// Ends the wait for the start message. It is separate from the popup's showing because the
    /// popup is hidden before the match starts.
    /// </summary>
    CancellationTokenSource? awaitingStart;

    // The screen of this match, once it is filled. The static instance may still hold the opponent of the last one.
    UIInAttack? builtScreen;

    protected virtual void EmitJoinMatch() => MatchService.Join(_roomId);

    protected virtual async Task CreateUIInAttack(float timedelay)
    {
        Offer(skip: false, exit: false);
        // Going back to searching cancels this delay, so no fight screen opens for an opponent who
        // has left.
        await Clock.DelaySeconds(timedelay, starting.Begin(this));
        var match = _matchInfo;
        if (!match.HasOwn || !match.HasOpponent)
        {
            Log.Error("The match description lacks a fighter.");
            btnThoat.SetActive(true);
            return;
        }

        var screen = PopupManager.Open<UIInAttack>();
        // These read the callbacks when they run, not now, so one set later still counts; a new
        // showing of this popup clears them.
        screen.OnStart = () => OnStartUIInAttack?.Invoke();
        screen.OnClose = () => OnCloseUIInAttack?.Invoke();
        screen.Introduce(match);
        CircularExplosion.instance.SetEnemy(screen.enemyUI);
        // Set only after the screen knows its fighters, because OnStartMatch goes on as soon as
        // this is filled.
        builtScreen = screen;
        // Hides without Close, which would send the server cancellations for the match just begun.
        HiddenUI();
    }

    void ListenToRoom()
    {
        Listen(EventSocket.JOIN_MATCH, message => OnJoinMatch(MatchService.Room(message)));

        // The start comes after this popup is hidden, so its handler lasts until then, or until the next showing.
        awaitingStart?.Cancel();
        builtScreen = null;
        var untilStarted = (awaitingStart = CancellationTokenSource.CreateLinkedTokenSource(WhileAlive)).Token;
        SocketManager.On(EventSocket.START_MATCH, message => OnStartMatch(message, untilStarted).Forget(), untilStarted);

        // The server forgets a search or a room together with the connection.
        SocketManager.Dropped += OnBtnThoat;
        // Without this, each showing would add another handler and one dropped connection would
        // leave several times.
        WhenHidden(() => SocketManager.Dropped -= OnBtnThoat);
    }

    void ResgisterEventMapMatch()
    {
        Listen(EventSocket.MAP_MATCH, reply => OnMapMatch(MatchService.Room(reply)));
        AudioManager.instance.Play(AUDIO_NAME.VS);
        ShowFigures();
    }

    void RegisterEventMatchMaking()
    {
        // Listening begins before the search is sent, so a quick answer is not missed.
        Listen(EventSocket.MATCH_FOUND, found => OnMatchFound(MatchService.Room(found)));
        AwaitOpponent();
        PostFindMatch();
    }

    void RegisterEventSoloMatch() => AwaitOpponent();

    void AwaitOpponent()
    {
        Listen(EventSocket.CANCEL_JOIN_MATCH, _ => OnCancelMatchFound());
        ShowFigures();
        RemoveAvatarEnemy();
    }

    static void PostFindMatch() => MatchService.Find();

    void EmitCancelFindMatch() => MatchService.CancelFind(mapPointId);

    /// <summary>
    /// Without a room there is nothing to cancel, as when a player leaves before an opponent is
    /// found.
    /// </summary>
    void EmitCancelMatch()
    {
        if (!string.IsNullOrEmpty(_roomId)) MatchService.CancelJoin(_roomId);
    }

    void TakeRoom(RoomReply reply) => (_roomId, _matchInfo) = (reply.RoomId, reply.MatchInfo);

    /// <summary>
    /// A reply with a match joins at once, one without is ignored, and a refusal closes the popup.
    /// </summary>
    void OnMapMatch(RoomReply reply)
    {
        if (!reply.IsError)
        {
            if (!reply.HasMatch) return;
            TakeRoom(reply);
            EmitJoinMatch();
            return;
        }

        Notice.Show(reply.Message.Escaped());
        // The base version skips the cancel messages and the map's HuyTran that this class's Close
        // adds.
        base.Close();
        HiddenUI();
        OnClickClose?.Invoke();
    }

    void OnMatchFound(RoomReply found)
    {
        if (found.HasMatch) MatchFound(found);
    }

    /// <summary>
    /// Only offers the opponent: the room is joined when the player presses the fight button, and
    /// can be skipped until then.
    /// </summary>
    void MatchFound(RoomReply found)
    {
        TakeRoom(found);
        Offer(skip: true, exit: false);
        SetStatusBtnDanh(true);
        AudioManager.instance.Play(AUDIO_NAME.VS);
        SetAvatarEnemy(_matchInfo);
    }

    /// <summary>
    /// A solo match has no search to go back to, so the popup closes.
    /// </summary>
    void OnCancelMatchFound()
    {
        if (_typeMatch == MATCH_UI.SOLO_MATCH) Close();
        else BackToSearching();
    }

    void OnJoinMatch(RoomReply message)
    {
        if (message.IsError && message.Code == "OPPONENT_LEFT_FINDING_MATCH")
        {
            Notice.Show(message.Message.Escaped() + "Tự động tìm lại trận...");
            // Does what the skip button does: resets the screen and cancels the room that was
            // left.
            ClickSkip();
        }
        else if (message.Data.Type == JOIN_MATCH_TYPE.COUNT_DOWN)
        {
            var value = message.Data.Value;
            ShowCountDown(value);
            // The delay leaves time for the later steps. If they come a second apart, "1" sends
            // the items at about 2 seconds and the screen opens at 2.5.
            if (value == "3") CreateUIInAttack(2.5f).Forget();
            else if (value == "1") SendPlayerBuffItems();
        }
    }

    async Task OnStartMatch(Json message, CancellationToken untilStarted)
    {
        await Clock.Until(() => builtScreen is not null, untilStarted);
        // A message that the screen turns down leaves the handler listening; an accepted one ends
        // it below.
        if (!builtScreen!.OnStartMatch(message)) return;
        builtScreen.MaxTurnEnd = MaxTurnEnd;
        builtScreen.SetTurnEnd(0);
        awaitingStart?.Cancel();
    }

    void ShowCountDown(string? value)
    {
        // Shown afresh, so that each number lands with a beat.
        objGroupTXTCountDown.SetActive(false);
        objGroupTXTCountDown.SetActive(value is not null);
        textCountDown.Text = value.Escaped();
    }
}
