namespace TamHe.Game.Net;

/// <summary>The one socket connection that all features share, and the server's own notices.</summary>
sealed class SocketManager : Manager<SocketManager>
{
    // A counter that the socket's peers may read; the client's own code never does.
    public const int token = 1;

    const string Reconnecting = "Đang cố gắng kết nối lại...";

    // A server that ends the connection because of a request, such as the account's deletion, is still to answer that.
    const float FarewellSeconds = 1;

    // Who holds each event, so that a feature on its way out does not take the handler of the one that replaced it.
    static Dictionary<string, object> owners => ownersSlot.Value;
    static readonly StageLocal<Dictionary<string, object>> ownersSlot = new(() => []);

    /// <summary>The connection was lost; raised on the main thread.</summary>
    public static event Action? Dropped { add => droppedSlot.Value += value; remove => droppedSlot.Value -= value; }
    static readonly StageLocal<Action?> droppedSlot = new();

    /// <summary>The connection is back, under a new <see cref="Id"/>; raised on the main thread.</summary>
    public static event Action? Reconnected { add => reconnectedSlot.Value += value; remove => reconnectedSlot.Value -= value; }
    static readonly StageLocal<Action?> reconnectedSlot = new();

    public static SocketClient? socket { get => socketSlot.Value; private set => socketSlot.Value = value; }
    static readonly StageLocal<SocketClient?> socketSlot = new();

    /// <summary>The player's own socket id.</summary>
    public static string? Id => socket?.Id;

    /// <summary>Replaces the connection. The result is that of its first attempt to succeed or give up.</summary>
    public static Task<bool> Connect()
    {
        Disconnect();
        var client = socket = new SocketClient(new SocketOptions(new Uri(GameSettings.API_WEBSOCKET_URL))
        {
            Headers = { ["Authorization"] = AuthenticationService.GetAccessToken() ?? AuthenticationService.LoadAccessToken() },
            ConnectionTimeout = TimeSpan.FromSeconds(10),
            ReconnectionAttempts = 5,
            ReconnectionDelay = TimeSpan.FromMilliseconds(2000),
            Time = Stage.Current.WallClock,
        });

        var connected = new TaskCompletionSource<bool>();
        var mainThread = Stage.Current.MainThread;
        UIThongBao? reconnectNotice = null;
        client.Connected += () => Report("Connected", () =>
        {
            reconnectNotice?.Close();
            reconnectNotice = null;
            if (!connected.TrySetResult(true)) reconnectedSlot.Value?.Invoke();
        });
        client.Disconnected += () => Report("Disconnected", () => droppedSlot.Value?.Invoke());
        client.Error += reason => Log.Info("Error: " + reason);
        client.ReconnectFailed += () => Log.Info("Reconnection Failed");
        client.Ended += () => Report("Ended", () =>
        {
            if (!connected.TrySetResult(false)) instance.After(FarewellSeconds, () => GiveUp(client));
        });
        client.ReconnectAttempt += _ => Report("Reconnecting", () => reconnectNotice = Notice.Show(Reconnecting));
        client.On("exception", arguments => Log.Error("Exception: " + arguments));
        On(EventSocket.SYSTEM, OnSystemEvent);
        client.Connect();
        return connected.Task;

        void Report(string line, Action then)
        {
            Log.Info(line);
            mainThread.Post(() =>
            {
                if (!client.IsStopped) then();
            });
        }
    }

    public static void Disconnect()
    {
        socket?.Disconnect();
        owners.Clear();
    }

    /// <summary>False when there is no connection to send it on.</summary>
    public static bool Emit(string eventName, JsonObject? payload = null) => socket?.Emit(eventName, payload) ?? false;

    /// <summary>
    /// Takes an event over, until the token is cancelled or another handler takes it. The handler gets the payload on the
    /// main thread, in the order received.
    /// </summary>
    public static void On(string eventName, Action<Json> handler, CancellationToken until = default)
    {
        if (socket is not { } client || until.IsCancellationRequested) return;

        var mainThread = Stage.Current.MainThread;
        var owner = owners[eventName] = new object();
        client.On(eventName, arguments => mainThread.Post(() =>
        {
            if (!client.IsStopped && !until.IsCancellationRequested) handler(arguments[0]);
        }));
        until.Register(() =>
        {
            if (owners.GetValueOrDefault(eventName) == owner) Off(eventName);
        });
    }

    public static void Off(string eventName)
    {
        owners.Remove(eventName);
        socket?.Off(eventName);
    }

    protected override void OnDestroy()
    {
        Disconnect();
        socket = null;
    }

    static void GiveUp(SocketClient client)
    {
        if (!client.IsStopped) Session.Interrupt();
    }

    static void OnSystemEvent(Json payload)
    {
        var code = payload["code"].Text;
        if (code == "LOGOUT")
        {
            Session.Leave();
            AuthenticationService.ClearTokens();
            Session.OpenLogin();
        }
        if (code is "LOGOUT" or "NOTIFY") Notice.Show(payload["message"].Text);
    }
}
