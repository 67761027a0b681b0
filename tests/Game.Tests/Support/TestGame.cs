using Microsoft.Extensions.Time.Testing;
using TamHe.LocalServer;
using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Support;

/// <summary>The real game against a server of its own, on a commanded clock and fixed seeds.</summary>
sealed partial class TestGame : Driver
{
    readonly List<WirePlayer> others = [];
    readonly int seed;

    public TestGame(int seed = 1, TestDevice? device = null)
    {
        this.seed = seed;
        Device = device ?? new TestDevice();
        Server = new GameServer(new ServerOptions(":memory:")
        {
            Time = Time,
            Random = new Random(seed),
            PasswordHashRounds = 1,
            Log = (line, fault) =>
            {
                if (fault is not null) Report($"{line} {fault}");
            },
        });
        Start();
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero));
    public GameServer Server { get; }
    public TestDevice Device { get; }
    public Preferences Preferences { get; } = new();
    public Wiretap Wire { get; private set; } = null!;

    /// <summary>Runs each frame. The benchmark's also draws and times it.</summary>
    public Action<Stage> Advance { get; set; } = stage => stage.Step(FrameSeconds);

    public static string NameOf(LocalServer.Core.Routes.Route route) => $"{route.Verb} /{string.Join('/', route.Segments)}";

    /// <summary>The server's route that a request goes to, such as "GET /guild/{id}".</summary>
    public string RouteOf(Wiretap.Request request) =>
        Server.Realm.Routes.Find(request.Verb.Method, request.Path, new Dictionary<string, string>()) is { } route
            ? NameOf(route)
            : $"{request.Verb} {request.Path}";

    /// <summary>Quits and starts again, with the same preferences and the same server.</summary>
    public void Restart()
    {
        var socketId = SocketManager.Id;
        Stage.Dispose();
        SpinWait.SpinUntil(() => Server.TrafficOf(socketId) is null, TimeSpan.FromSeconds(20));
        Start();
    }

    /// <summary>A second player, on the wire and connected.</summary>
    public WirePlayer AddOther(string name, Action<Character>? prepare = null)
    {
        Server.AddPlayer(name, prepare);
        others.Add(new WirePlayer(Server).LogIn(name).Connect());
        return others[^1];
    }

    /// <summary>Drops the game's socket as a failing network would, so that it reconnects.</summary>
    public void CutSocket()
    {
        Server.Do(work => work.Connections.Single(connection => connection.Id == SocketManager.Id).Cut());
        Until(() => !SocketManager.socket!.IsConnected);
    }

    /// <summary>Runs frames until a task of the game's has ended, and returns its result.</summary>
    public T Await<T>(Task<T> task)
    {
        Until(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Saves a screenshot into the folder that TAMHE_SHOTS names, if it is set.</summary>
    public void Snap(string name)
    {
        if (Environment.GetEnvironmentVariable("TAMHE_SHOTS") is not { } folder) return;
        Shot(Path.Combine(folder, name + ".png"));
        Step();
    }

    public override void Dispose()
    {
        others.ForEach(other => other.Dispose());
        Stage.Dispose();
        Server.Dispose();
        base.Dispose();
    }

    protected override void RunFrame()
    {
        Lockstep.Tick(Stage, Time, Server, () => Wire.Held, others.Select(other => other.Socket));
        Advance(Stage);
        Stepped?.Invoke();
    }

    void Start()
    {
        Wire = new Wiretap { Meddler = Wire?.Meddler };
        Stage = new Stage(Device, Preferences, Time, Wire) { Random = new Random(seed) };
        GameApp.Start(Stage, new GameConfig(Server.Address, Server.Address, Server.Address, "0123456789abcdef"));
        Step();
    }
}
