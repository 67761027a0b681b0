using TamHe.Game.Account.Main;
using TamHe.Game.Story.Maps;

namespace TamHe.Game.Battle.Match;

// The ways out of a match that has not reached its result.
sealed partial class UIInAttack
{
    const double LongestPause = 5;
    const float Patience = 15;

    // Several turns' time. The server ends every turn with a message, also one in which nobody moves.
    const float LongestSilence = 45;

    double _pauseAt = -1;
    bool _outMatchSent, hasStarted;

    /// <summary>Leaves a match that does not begin, has fallen silent or has lost its socket.</summary>
    public void ClickLeave()
    {
        Forfeit();
        HandleOutMatch();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) _pauseAt = Clock.RealTime;
        else CheckOutMatchOnResume();
    }

    // Nothing forfeits by itself: the player is offered the way out, and takes it or waits on.
    void WatchForAbsence()
    {
        (_outMatchSent, hasStarted, _pauseAt) = (false, false, -1);
        btnLeave.SetActive(false);
        SocketManager.Dropped += OnDropped;
        WhenHidden(() => SocketManager.Dropped -= OnDropped);
        After(Patience, () =>
        {
            if (!hasStarted) OfferLeave();
        });
        WatchForSilence().Forget();
    }

    async Task WatchForSilence()
    {
        await Until(() => Clock.Time - boardGame.LastHeardAt > LongestSilence);
        OfferLeave();
    }

    void OnDropped() => After(Patience, OfferLeave);

    void OfferLeave()
    {
        if (!boardGame.IsOver) btnLeave.SetActive(true);
    }

    void CheckOutMatchOnResume()
    {
        var awayTooLong = _pauseAt >= 0 && Clock.RealTime - _pauseAt >= LongestPause;
        _pauseAt = -1;
        if (!awayTooLong || !Forfeit()) return;

        PopupManager.instance
            .CreateConfirmThongBao(Notice.Title, "Nếu thoát game khi đang đánh sẽ bị xử thua!",
                notice => notice.Close(), null, true)
            .AddActionClose(HandleOutMatch);
    }

    /// <summary>Tells the server that the player is gone. False when that is said already, or the match is over.</summary>
    bool Forfeit()
    {
        if (_outMatchSent || boardGame.IsOver) return false;
        _outMatchSent = true;
        MatchService.Leave();
        return true;
    }

    void HandleOutMatch()
    {
        if (!IsShown) return;
        Close();
        if (_matchInfo.IsStory) MapFollowPlayer.instance?.playerTarget.SetPrevMove_ThuaTran();
        UIMain.instance?.IfAlive()?.SetUI();
        UIMain.instance?.IfAlive()?.ResetCharacterStat().Forget();
    }
}
