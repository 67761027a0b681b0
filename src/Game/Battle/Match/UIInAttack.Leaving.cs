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
    const string ConnectionLost = "Mất kết nối, trận đấu đã kết thúc.";

    double _pauseAt = -1;
    bool _outMatchSent, hasStarted;

    protected override void OnPause(bool paused)
    {
        if (paused) _pauseAt = Clock.RealTime;
        else CheckOutMatchOnResume();
    }

    void WatchForAbsence()
    {
        (_outMatchSent, hasStarted, _pauseAt) = (false, false, -1);
        SocketManager.Dropped += OnDropped;
        WhenHidden(() => SocketManager.Dropped -= OnDropped);
        After(Patience, () =>
        {
            if (!hasStarted && Forfeit()) LeaveWith("Trận đấu không thể bắt đầu.");
        });
        WatchForSilence().Forget();
    }

    async Task WatchForSilence()
    {
        await Until(() => Clock.Time - boardGame.LastHeardAt > LongestSilence);
        if (Forfeit()) LeaveWith(ConnectionLost);
    }

    // The match is lost with the connection. The server says so once it is back; if it never does, the player is let go.
    void OnDropped() => After(Patience, () =>
    {
        if (Forfeit()) LeaveWith(ConnectionLost);
    });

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

    /// <summary>False when the match is already over, one way or another.</summary>
    bool Forfeit()
    {
        if (_outMatchSent || boardGame.IsOver) return false;
        _outMatchSent = true;
        MatchService.Leave();
        boardGame.Halt();
        return true;
    }

    void LeaveWith(string reason)
    {
        HandleOutMatch();
        Notice.Show(reason);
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
