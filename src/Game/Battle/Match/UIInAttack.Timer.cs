/*
 * Counts the turn clock down on each TimemerManager tick and shows it as a number and a ring, with
 * CountTime refilling and starting it and StopCountTime freezing it.
 */
namespace TamHe.Game.Battle.Match;

// The timer only shows: running out of time is the server's to decide.
sealed partial class UIInAttack
{
    const float MaxTimeCountPlayerTurn = 11;

    bool IsStopCountTime;
    int timeCount = GameSettings.COUNT_TIME_BOARGAME;

    public void CountTime()
    {
        timeCount = GameSettings.COUNT_TIME_BOARGAME;
        txtTimeTurn.SetTime(timeCount);
        IsStopCountTime = false;
    }

    public void StopCountTime() => IsStopCountTime = true;

    public void SetActiveObjTimePlayerTurn(bool value)
    {
        imgTimePlayerTurn.FillAmount = 1;
        objTimePlayerTurn.SetActive(value);
    }

    void StartTimer()
    {
        // CountTime fills the label, then the stop holds it there until Begin starts the count.
        CountTime();
        StopCountTime();
        TimemerManager.instance.AddAction(TimeDownEvent);
    }

    void TimeDownEvent()
    {
        // While stopped, the decrement is skipped too, so the count is kept. Zero is still drawn;
        // later ticks are not.
        if (IsStopCountTime || --timeCount < 0) return;
        txtTimeTurn.SetTime(timeCount);
        imgTimePlayerTurn.FillAmount = timeCount / MaxTimeCountPlayerTurn;
    }
}
