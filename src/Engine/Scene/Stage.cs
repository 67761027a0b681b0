namespace TamHe.Engine.Scene;

/// <summary>
/// The running scene and its frame loop, driven by one thread. It owns what the game would otherwise keep for the whole
/// process, so that two stages can run side by side: each in the flow of work that made it, and in its own frames.
/// </summary>
public sealed class Stage : IDisposable
{
    public const float PixelsPerUnit = 100;
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    // After a stall the game skips time rather than replaying it all in one frame.
    const float LongestFrame = 0.25f;

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly long startedAt;
    double unsteppedTime;

    // The stage whose frame this thread is running: the quick answer, in the frame loop, to which stage is current.
    [ThreadStatic] static Stage? stepping;

    // The stage of this flow of work, which follows it across awaits and onto the threads it starts.
    static readonly AsyncLocal<Stage?> ambient = new();

    public Stage(Device device, Preferences preferences, TimeProvider? wallClock = null, HttpMessageHandler? http = null)
    {
        ambient.Value = this;
        Device = device;
        Preferences = preferences;
        WallClock = wallClock ?? TimeProvider.System;
        startedAt = WallClock.GetTimestamp();
        Rest = new RestClient(MainThread, http);
        Input = new Input(this);
        Canvas.Size = CanvasSize;
        Canvas.Scale = Vector2.One / PixelsPerUnit;
        Camera = MainCamera = World.Add(new Node("MainCamera")).Attach(new Camera());
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>The stage that runs the code that asks: the one being stepped, or else the last one made in this flow of work.</summary>
    public static Stage Current => Running!;

    internal static Stage? Running => stepping ?? ambient.Value;

    /// <summary>The root of what the active camera sees, in world units.</summary>
    public Node World { get; } = Node.Root("World");

    /// <summary>The root of the screens, in canvas pixels: drawn over the world, and unmoved by cameras.</summary>
    public Node Canvas { get; } = Node.Root("Canvas");

    public Camera MainCamera { get; }

    /// <summary>The camera through which the world is seen.</summary>
    public Camera Camera { get; set; }

    public Device Device { get; }
    public Preferences Preferences { get; }
    public TimeProvider WallClock { get; }
    public RestClient Rest { get; }
    public Input Input { get; }
    public MainThread MainThread { get; } = new();
    public Mixer Mixer { get; } = new();
    public Random Random { get; init; } = new();

    /// <summary>What this game logs. Its lines go on to the process's log as well.</summary>
    public Logbook Log { get; } = new(Platform.Log.Process);

    /// <summary>An optional asset was asked for and is not there. The game goes on; tests and scripted runs do not.</summary>
    public event Action<string>? MissedAsset;

    internal double Time { get; private set; }
    internal float DeltaTime { get; private set; }
    internal float FrameLength { get; private set; }
    internal long Frame { get; private set; }

    /// <summary>When the last frame's update began, in the ticks of <see cref="System.Diagnostics.Stopwatch"/>.</summary>
    internal long SteppedAt { get; private set; }
    internal double RealTime => WallClock.GetElapsedTime(startedAt).TotalSeconds;
    internal Hooks Hooks { get; } = new();

    /// <summary>How many times a graphic has come into view. Art that a frame has not drawn before comes with one.</summary>
    internal int GraphicsShown { get; set; }

    /// <summary>The graphics that came into view since the last frame was drawn, while they are few.</summary>
    internal List<Graphic> GraphicsCome { get; } = [];

    /// <summary>How many graphics a frame may bring that are looked at one by one for new art: more are a screen.</summary>
    internal const int FewGraphics = 16;
    internal WaitList Waits { get; } = new();
    internal WaitList EndOfFrameWaits { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal StageLocals Locals { get; } = new();

    internal void ReportMissing(string name) => MissedAsset?.Invoke(name);

    public Node? FindByTag(string tag) => AllNodes().FirstOrDefault(node => node.IsShown && node.Tag == tag);

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    public void Step(float seconds)
    {
        // Written out rather than through AsCurrent, so that a frame allocates nothing.
        var outer = stepping;
        stepping = this;
        try
        {
            RunFrame(seconds);
        }
        finally
        {
            stepping = outer;
        }
    }

    void RunFrame(float seconds)
    {
        SteppedAt = System.Diagnostics.Stopwatch.GetTimestamp();
        SynchronizationContext.SetSynchronizationContext(MainThread);
        FrameLength = seconds;
        DeltaTime = Math.Min(seconds, LongestFrame);
        Time += DeltaTime;
        Frame++;

        MainThread.BeginFrame();
        Input.Dispatch();
        Hooks.RunFirstShows();
        MainThread.Run();
        Waits.Run();
        Hooks.RunFirstShows();
        for (unsteppedTime += DeltaTime; unsteppedTime >= Clock.FixedDeltaTime; unsteppedTime -= Clock.FixedDeltaTime)
        {
            Hooks.Fixed.Run();
            Physics.Step();
        }
        Hooks.Update.Run();
        Hooks.Animate.Run();
        Hooks.Late.Run();
        Settle();
        EndOfFrameWaits.Run();
        Settle();
    }

    /// <summary>
    /// Runs the outcomes of requests that have come, and settles the screen. The loop calls it while it waits for the next
    /// frame, so that a reply is handled as it comes and a request that follows it is not held back a frame.
    /// </summary>
    public void RunReplies()
    {
        var outer = stepping;
        stepping = this;
        try
        {
            SynchronizationContext.SetSynchronizationContext(MainThread);
            MainThread.RunReplies();
            Settle();
        }
        finally
        {
            stepping = outer;
        }
    }

    /// <summary>Tells every running component that the application went out of sight or came back.</summary>
    public void SetPaused(bool paused)
    {
        AsCurrent(() =>
        {
            foreach (var component in AllNodes().SelectMany(node => node.Components).Where(c => c.IsRunning).ToArray())
                component.Pause(paused);
        });
        if (paused) Preferences.Save();
    }

    public void Dispose()
    {
        AsCurrent(() =>
        {
            Canvas.Destroy();
            World.Destroy();
        });
        Rest.Dispose();
        Preferences.Save();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    void AsCurrent(Action work)
    {
        var outer = stepping;
        stepping = this;
        try
        {
            work();
        }
        finally
        {
            stepping = outer;
        }
    }

    IEnumerable<Node> AllNodes() => Canvas.Subtree().Concat(World.Subtree());

    // Nothing is drawn before its first show or with a stale layout.
    void Settle()
    {
        Hooks.RunFirstShows();
        World.UpdateLayout();
        Canvas.UpdateLayout();
    }
}
