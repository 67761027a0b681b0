namespace TamHe.Engine.Scene;

// These waits belong to the component: a routine that awaits one ends, by cancellation, when the component is hidden.
public abstract partial class Component
{
    public Task Delay(int milliseconds) => Clock.Delay(milliseconds, WhileShown);

    public Task DelaySeconds(float seconds) => Clock.DelaySeconds(seconds, WhileShown);

    public Task NextFrame() => Clock.Frames(1, WhileShown);

    /// <summary>Resumes after this frame's layout and before its drawing.</summary>
    public Task EndOfFrame() => Clock.EndOfFrame(WhileShown);

    public Task Until(Func<bool> condition) => Clock.Until(condition, WhileShown);

    /// <summary>Calls <paramref name="apply"/> now and on each frame, with a progress that runs from 0 to 1.</summary>
    public Task Tween(float seconds, Action<float> apply, Easing? ease = null)
    {
        var start = Clock.Time;
        return Until(() =>
        {
            var t = seconds <= 0 ? 1 : Math.Min(1, (float)(Clock.Time - start) / seconds);
            apply(ease is null ? t : ease(t));
            return t >= 1;
        });
    }

    /// <summary>Calls a method later, unless the component is hidden first.</summary>
    public void After(float seconds, Action action) => Routine.Start(async () =>
    {
        await DelaySeconds(seconds);
        action();
    });
}
