namespace TamHe.Engine.Scene;

/// <summary>Behaviour on a node. An exception in a hook is logged, and the frame goes on.</summary>
public abstract partial class Component : View
{
    bool created;
    CancellationTokenSource? showing, living;

    /// <summary>A disabled component is treated as hidden, although its node is not.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Sync();
        }
    } = true;

    /// <summary>Enabled, on a shown node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Cancelled when the component is next hidden, or already if it is hidden now.</summary>
    public CancellationToken WhileShown => IsShown && Enabled ? (showing ??= new()).Token : new(canceled: true);

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken WhileAlive => IsDestroyed ? new(canceled: true) : (living ??= new()).Token;

    internal bool HasBeenShown { get; private set; }

    /// <summary>The component's own template: the node it goes on, with its children. Null makes a bare node.</summary>
    protected virtual View? Build() => null;

    /// <summary>Once, inside the call that first shows the node, with the template's fields set.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time, inside the call that shows the node.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, after the call that first showed the node has returned and before the first update.</summary>
    protected virtual void OnFirstShow() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnHidden() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application went out of sight, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    internal View? BuildView() => Build();

    internal void Create()
    {
        if (created || !IsShown) return;
        created = true;
        Call(static c => c.OnCreate());
    }

    internal void Sync()
    {
        Create();
        var running = IsShown && Enabled;
        if (!running) Cancel(ref showing);
        // A callback on WhileShown may have shown the node again: the call it made has settled the state already.
        if (running == IsRunning || running != (IsShown && Enabled)) return;

        IsRunning = running;
        if (running) Stage.Current.Hooks.Add(this);
        if (running && this is Graphic graphic)
        {
            var stage = Stage.Current;
            if (stage.GraphicsCome.Count < Stage.FewGraphics) stage.GraphicsCome.Add(graphic);
            stage.GraphicsShown++;
        }
        Call(running ? static c => c.OnShown() : static c => c.OnHidden());
    }

    internal void Destroy()
    {
        Cancel(ref living);
        if (created) Call(static c => c.OnDestroy());
    }

    static void Cancel(ref CancellationTokenSource? source) => Interlocked.Exchange(ref source, null)?.Cancel();
}
