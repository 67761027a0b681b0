namespace TamHe.Engine.Animation;

/// <summary>Named states with a clip each, and the parameters that lead between them. It starts in its first state.</summary>
public sealed class AnimationController
{
    readonly Dictionary<string, (Clip Clip, string? Then)> states = [];
    readonly Dictionary<string, string> triggers = [];
    readonly Dictionary<string, (string WhenTrue, string WhenFalse, bool Initially)> bools = [];

    public string? FirstState { get; private set; }

    /// <param name="then">The state that follows when the clip ends.</param>
    public AnimationController State(string name, Clip clip, string? then = null)
    {
        FirstState ??= name;
        states[name] = (clip, then);
        return this;
    }

    /// <summary>Adds a state that a trigger of the same name starts, from whatever state is playing.</summary>
    public AnimationController Trigger(string name, Clip clip, string? then = null)
    {
        triggers[name] = name;
        return State(name, clip, then);
    }

    /// <summary>Adds a flag that enters one of two states whenever it changes.</summary>
    public AnimationController Bool(string name, string whenTrue, string whenFalse, bool initially = false)
    {
        bools[name] = (whenTrue, whenFalse, initially);
        return this;
    }

    public bool HasParameter(string name) => triggers.ContainsKey(name) || bools.ContainsKey(name);

    /// <summary>A copy whose states can be given other clips without touching this one.</summary>
    public AnimationController Override(params ReadOnlySpan<(string State, Clip Clip)> clips)
    {
        var copy = new AnimationController { FirstState = FirstState };
        foreach (var (name, state) in states) copy.states[name] = state;
        foreach (var (name, state) in triggers) copy.triggers[name] = state;
        foreach (var (name, flag) in bools) copy.bools[name] = flag;
        foreach (var (name, clip) in clips) copy.states[name] = states[name] with { Clip = clip };
        return copy;
    }

    internal (Clip Clip, string? Then) this[string state] => states[state];

    internal string? StateOfTrigger(string name) => triggers.GetValueOrDefault(name);

    internal bool InitialValue(string name) => bools.TryGetValue(name, out var flag) && flag.Initially;

    internal string? StateOfBool(string name, bool value) =>
        bools.TryGetValue(name, out var flag) ? value ? flag.WhenTrue : flag.WhenFalse : null;
}
