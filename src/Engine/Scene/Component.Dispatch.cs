namespace TamHe.Engine.Scene;

// The frame loop's way in to the protected hooks.
public abstract partial class Component
{
    /// <summary>One bit for each of the stage's lists that holds this component.</summary>
    internal int Listings { get; set; }

    internal void FirstShow()
    {
        if (HasBeenShown || !IsRunning) return;
        HasBeenShown = true;
        Call(static c => c.OnFirstShow());
    }

    internal void FixedStep() => Call(static c => c.OnFixedStep());

    internal void Update() => Call(static c => c.OnUpdate());

    internal void LateUpdate() => Call(static c => c.OnLateUpdate());

    internal void Pause(bool paused) => Routine.Guard(() => OnPause(paused));

    void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Routine.Report(error);
        }
    }
}
