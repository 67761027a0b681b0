using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace TamHe.Engine.Net;

/// <summary>
/// A socket.io v4 client over WebSocket. Safe to call from any thread. Handlers and events run on the client's own
/// thread, one at a time and in the order received.
/// </summary>
public sealed class SocketClient(SocketOptions options)
{
    readonly ConcurrentDictionary<string, Action<Json>> handlers = [];
    readonly CancellationTokenSource stop = new();
    volatile SocketLink? link;
    volatile bool connecting;
    int sent, received;

    public event Action? Connected;
    public event Action? Disconnected;

    /// <summary>The server turned the connection down, with its reason. There are no further attempts.</summary>
    public event Action<string>? Error;

    public event Action<int>? ReconnectAttempt;
    public event Action? ReconnectFailed;

    /// <summary>There is no connection and there will be none: it was refused, closed by the server or not restored.</summary>
    public event Action? Ended;

    /// <summary>Every event with its arguments, whether or not it has a handler.</summary>
    public event Action<string, Json>? Received;

    /// <summary>Every event that went out, with its payload.</summary>
    public event Action<string, Json>? Emitted;

    /// <summary>The server's name for this connection. It changes with each reconnection.</summary>
    public string? Id { get; private set; }

    public bool IsConnected => link is not null;
    public bool IsConnecting => connecting;

    /// <summary><see cref="Disconnect"/> has been called.</summary>
    public bool IsStopped { get => Volatile.Read(ref field); private set => Volatile.Write(ref field, value); }

    /// <summary>The events sent and handled on this connection so far.</summary>
    public (int Sent, int Received) Traffic => (Volatile.Read(ref sent), Volatile.Read(ref received));

    /// <summary>Replaces the event's handler, which is given the array of the event's arguments.</summary>
    public void On(string name, Action<Json> handler) => handlers[name] = handler;

    public void Off(string name) => handlers.TryRemove(name, out _);

    /// <summary>False, and nothing is sent, while there is no connection.</summary>
    public bool Emit(string name, JsonNode? payload = null)
    {
        var packet = $"42[{Json.Write(name)}{(payload is null ? "" : "," + Json.Write(payload))}]";
        if (link?.Send(packet) != true) return false;
        Interlocked.Increment(ref sent);
        Emitted?.Invoke(name, payload);
        return true;
    }

    /// <summary>Starts connecting and returns at once. A client connects only once.</summary>
    public void Connect()
    {
        connecting = true;
        _ = Task.Run(Run);
    }

    /// <summary>Ends the connection, after what has been emitted, and all attempts to restore it.</summary>
    public void Disconnect()
    {
        // First, or the client's thread could take the closing for a drop and report it.
        IsStopped = true;
        handlers.Clear();
        (var last, link) = (link, null);
        if (last is null || !last.Send("41")) stop.Cancel();
        else last.Flush().ContinueWith(_ => stop.Cancel(), TaskScheduler.Default);
    }

    async Task Run()
    {
        for (var attempt = 0; ; attempt++)
        {
            var end = await Serve();
            if (end == End.Refused || IsStopped) break;
            if (end == End.Dropped) attempt = 0;
            if (attempt >= options.ReconnectionAttempts)
            {
                Raise(ReconnectFailed);
                break;
            }

            var pause = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            using (options.Time.CreateTimer(_ => Resume(pause), null, options.ReconnectionDelay, Timeout.InfiniteTimeSpan))
            using (stop.Token.Register(() => pause.TrySetResult()))
            {
                connecting = false;
                await pause.Task;
            }
            if (IsStopped) break;
            connecting = true;
            Raise(() => ReconnectAttempt?.Invoke(attempt + 1));
        }
        Raise(Ended);
        connecting = false;
    }

    void Resume(TaskCompletionSource pause)
    {
        connecting = true;
        pause.TrySetResult();
    }

    async Task<End> Serve()
    {
        using var current = new SocketLink();
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        silence.CancelAfter(options.ConnectionTimeout);
        var (joined, pingDeadline) = (false, options.ConnectionTimeout);
        try
        {
            await current.Open(options, silence.Token);
            while (true)
            {
                var packet = await current.Receive(silence.Token);
                switch (packet)
                {
                    case ['0', .. var greeting]:
                        var terms = Json.TryParse(greeting);
                        pingDeadline = TimeSpan.FromMilliseconds(terms["pingInterval"].Int + (long)terms["pingTimeout"].Int);
                        current.Send("40");
                        break;
                    case "2":
                        current.Send("3");
                        break;
                    case ['4', '0', .. var welcome] when !IsStopped:
                        (Id, sent, received, link, joined) = (Json.TryParse(welcome)["sid"].Text, 0, 0, current, true);
                        Raise(Connected);
                        connecting = false;
                        break;
                    case ['4', '2', .. var message]:
                        Deliver(message);
                        break;
                    case ['4', '4', .. var refusal]:
                        Raise(() => Error?.Invoke(Json.TryParse(refusal)["message"].Text ?? refusal));
                        return End.Refused;
                    case "41":
                        return End.Refused;
                    case "1":
                        return joined ? End.Dropped : End.Unreachable;
                }
                if (joined) silence.CancelAfter(pingDeadline);
            }
        }
        catch (Exception)
        {
            // However the transport failed, the answer is the same: try again.
            return joined ? End.Dropped : End.Unreachable;
        }
        finally
        {
            (connecting, link) = (!IsStopped, null);
            if (joined) Raise(Disconnected);
        }
    }

    void Deliver(string message)
    {
        // An acknowledgement id may stand before the array.
        var parts = Json.TryParse(message[Math.Max(0, message.IndexOf('['))..]);
        if (parts[0].Text is { } name)
        {
            var arguments = Json.Parse($"[{string.Join(',', parts.Items.Skip(1))}]");
            Raise(() => Received?.Invoke(name, arguments));
            if (handlers.TryGetValue(name, out var handler)) Raise(() => handler(arguments));
        }
        Interlocked.Increment(ref received);
    }

    void Raise(Action? handler)
    {
        if (handler is not null && !IsStopped) Routine.Guard(handler);
    }

    enum End { Unreachable, Dropped, Refused }
}
