/*
 * Keeps one place in a controller's current state, as a fraction of the clip's length, and moves
 * it on with the clock. Flags, triggers, rewinds and a clip's end all change state through Play,
 * which resets that place and raises a count. Advance poses the node before it fires the events
 * that are due, and stops when the count shows that an event changed the state.
 */
namespace TamHe.Engine.Animation;

/// <summary>Plays a controller on its node. Hiding the node rewinds it; disabling the animator only freezes it.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, bool> flags = [];
    float progress;
    int nextEvent, playing;
    bool ended;

    public Animator(AnimationController? controller = null) => Controller = controller;

    /// <summary>Plays one clip each time the node is shown.</summary>
    public Animator(Clip clip) : this(new AnimationController().State("play", clip)) { }

    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            Rewind();
        }
    }

    public string? State { get; private set; }

    /// <summary>In the middle of a clip that does not loop.</summary>
    public bool IsPlayingOnce => IsRunning && !ended && State is not null && !Controller![State].Clip.Loops;

    public bool HasParameter(string name) => Controller?.HasParameter(name) ?? false;

    public bool GetBool(string name) => flags.TryGetValue(name, out var value) ? value : Controller?.InitialValue(name) ?? false;

    public void SetBool(string name, bool value)
    {
        // A flag set again to the same value must not restart its state.
        if (GetBool(name) == value) return;
        flags[name] = value;
        if (Controller?.StateOfBool(name, value) is { } state) Play(state);
    }

    public void SetTrigger(string name)
    {
        if (Controller?.StateOfTrigger(name) is { } state) Play(state);
    }

    public void Play(string? state)
    {
        (State, progress, nextEvent, ended) = (state, 0, 0, false);
        playing++;
        if (IsRunning) Pose();
    }

    protected override void OnShown() => Pose();

    protected override void OnHidden()
    {
        // While the node is still shown, only the animator was disabled, so place and flags stay.
        if (!IsShown) Rewind();
    }

    internal void Advance()
    {
        if (ended || State is null) return;
        try
        {
            // An event counts as fired before it runs, so one that throws is not tried again in
            // the same pass.
            Advance(Controller![State]);
        }
        catch (Exception error)
        {
            Routine.Report(error);
        }
    }

    void Advance((Clip Clip, string? Then) state)
    {
        var (clip, then) = state;
        progress += Clock.DeltaTime / clip.Seconds;
        // A long frame may span several passes: at 2.3 this finishes two, each with its remaining
        // events, and goes on from 0.3.
        while (clip.Loops && progress >= 1)
        {
            if (!FireDueEvents(clip)) return;
            (progress, nextEvent) = (progress - 1, 0);
        }
        Pose();
        if (!FireDueEvents(clip) || progress < 1) return;
        if (then is null) ended = true;
        else Play(then);
    }

    /// <summary>False when an event hid the node or started another state.</summary>
    bool FireDueEvents(Clip clip)
    {
        // Comparing names would miss an event that restarts the same state; the count does not.
        var play = playing;
        while (play == playing && nextEvent < clip.Events.Count && clip.Events[nextEvent].At <= progress)
            clip.Events[nextEvent++].Fire(Node);
        return play == playing;
    }

    void Pose()
    {
        if (State is not null) Controller![State].Clip.Apply(Node, Math.Min(progress, 1));
    }

    void Rewind()
    {
        flags.Clear();
        Play(Controller?.FirstState);
    }
}
