namespace TamHe.Engine.UI;

/// <summary>A control's list of actions. Unlike an event's, it can be replaced whole, which reused cells rely on.</summary>
public sealed class Signal
{
    Action? actions;

    public void Add(Action action) => actions += action;

    public void Add(Func<Task> routine) => Add(() => routine().Forget());

    public void Remove(Action action) => actions -= action;

    /// <summary>Makes this the only action.</summary>
    public void Set(Action? action) => actions = action;

    public void Set(Func<Task> routine) => Set(() => routine().Forget());

    public void Clear() => actions = null;

    public void Raise() => actions?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    Action<T>? actions;

    public void Add(Action<T> action) => actions += action;

    public void Remove(Action<T> action) => actions -= action;

    /// <summary>Makes this the only action.</summary>
    public void Set(Action<T>? action) => actions = action;

    public void Raise(T value) => actions?.Invoke(value);
}
