namespace TamHe.Game.App;

/// <summary>Calls its subscribers about once a second, and sleeps while it has none.</summary>
sealed class TimemerManager : Manager<TimemerManager>
{
    public static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    const float mInterval = 1;

    Action? timeDownEvent;
    float mCountTime;

    public void AddAction(Action action)
    {
        timeDownEvent += action;
        Enabled = true;
    }

    public void RemoveAction(Action action) => timeDownEvent -= action;

    protected override void OnUpdate()
    {
        if (timeDownEvent is null)
        {
            Enabled = false;
            return;
        }

        // Slow frames must not slow the countdowns that it drives.
        mCountTime += Clock.FrameLength;
        if (mCountTime <= mInterval) return;
        mCountTime = 0;
        timeDownEvent();
    }

    protected override void OnDestroy() => (timeDownEvent, Enabled) = (null, false);
}
