/*
 * Carries one player's WebSocket from handshake to farewell, with one pump that sends and one that
 * receives. Text to be sent, pings included, goes through the outgoing channel, because a
 * WebSocket allows one send at a time. A 40 packet joins the realm after a token check, and 42
 * packets then run as events under the realm's lock. When either pump ends, Run closes the
 * channel, leaves the realm and gives the other a second to finish.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace TamHe.LocalServer.Core;

/// <summary>Speaks socket.io v4 on one WebSocket, and turns its events into calls.</summary>
sealed class SocketEndpoint(Realm realm, WebSocket socket, string token)
{
    const int PingInterval = 25_000, PingTimeout = 20_000, MaxPayload = 1_000_000;

    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    readonly byte[] chunk = new byte[4096];
    Connection? connection;

    public static async Task Serve(Realm realm, HttpContext http, CancellationToken stopping)
    {
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        await new SocketEndpoint(realm, socket, http.Request.Headers.Authorization.ToString()).Run(stopping);
    }

    async Task Run(CancellationToken stopping)
    {
        // The heartbeat keeps real time even when the game's clock is commanded.
        using var alive = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        using var pings = new Timer(_ => Send("2"), null, PingInterval, PingInterval);
        Send("0" + Wire.Write(new
        {
            sid = Work.NewId(),
            upgrades = Array.Empty<string>(),
            pingInterval = PingInterval,
            pingTimeout = PingTimeout,
            maxPayload = MaxPayload,
        }));

        Task[] pumps = [SendAll(alive.Token), ReceiveAll(alive)];
        await Task.WhenAny(pumps);
        // Completing the channel lets SendAll flush what is queued and then send the close frame.
        outgoing.Writer.TryComplete();
        Leave();
        alive.CancelAfter(TimeSpan.FromSeconds(1));
        await Task.WhenAll(pumps).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        // The receive pump may have joined after the first Leave. Both pumps are over now, and a
        // connection already removed is not announced again.
        Leave();
    }

    void Send(string packet) => outgoing.Writer.TryWrite(packet);

    async Task SendAll(CancellationToken cancel)
    {
        await foreach (var packet in outgoing.Reader.ReadAllAsync(cancel))
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, cancel);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancel);
    }

    async Task ReceiveAll(CancellationTokenSource alive)
    {
        while (!outgoing.Reader.Completion.IsCompleted)
        {
            // Each packet renews the deadline, pongs included, so silence for 25 + 20 = 45 seconds
            // cancels both pumps.
            alive.CancelAfter(PingInterval + PingTimeout);
            switch (await Receive(alive.Token))
            {
                case null or "1" or "41":
                    return;
                case ['4', '0', ..] when connection is null:
                    Join();
                    break;
                // Digits between 42 and the bracket are skipped: 4217["chat"] gives ["chat"].
                // Without a bracket the whole rest goes on, and Handle refuses it because it is no
                // array.
                case ['4', '2', .. var message] when connection is { } from:
                    Handle(from, message[Math.Max(0, message.IndexOf('['))..]);
                    break;
            }
        }
    }

    /// <summary>
    /// Joins the parts of one message. Null, on a close frame or once an unfinished message passes
    /// MaxPayload, ends the receive pump.
    /// </summary>
    async Task<string?> Receive(CancellationToken cancel)
    {
        using var packet = new MemoryStream();
        while (packet.Length <= MaxPayload)
        {
            var part = await socket.ReceiveAsync(chunk.AsMemory(), cancel);
            if (part.MessageType == WebSocketMessageType.Close) break;
            packet.Write(chunk, 0, part.Count);
            if (part.EndOfMessage) return Encoding.UTF8.GetString(packet.ToArray());
        }
        return null;
    }

    void Join()
    {
        try
        {
            realm.Do(work =>
            {
                var caller = Tokens.Check(work, token);
                Refusal.Unless(caller.CharacterId is not null, "Bạn chưa chọn nhân vật.");
                realm.Connections.Add(connection = new Connection(caller, outgoing.Writer));
                // This is queued at once, ahead of anything the Connected listeners emit, which
                // waits for the commit.
                Send("40" + Wire.Write(new { sid = connection.Id }));
                work.Announce(new Connected(connection));
            });
        }
        catch (Refusal refusal)
        {
            Send("44" + Wire.Write(new { message = refusal.Message }));
            outgoing.Writer.TryComplete();
        }
    }

    void Leave() => realm.DoUnasked(work =>
    {
        if (connection is not null && realm.Connections.Remove(connection)) work.Announce(new Disconnected(connection));
    });

    void Handle(Connection from, string message)
    {
        try
        {
            var parts = Args.Parse(message).Items();
            var handler = realm.Routes.FindEvent(parts.FirstOrDefault().Text()) ?? throw new Refusal("Sự kiện không hợp lệ.");
            realm.Do(new Call(realm, parts.ElementAtOrDefault(1)) { Connection = from, Caller = from.Caller }, call =>
            {
                // The connection may have left while this call waited for the lock, and its event
                // is then dropped.
                if (realm.Connections.Contains(from)) handler(call);
            });
        }
        catch (Exception error)
        {
            if (error is not Refusal) realm.Options.Log("A socket event failed.", error);
            var reason = (error as Refusal)?.Message ?? "Máy chủ gặp sự cố.";
            realm.DoUnasked(work => work.Emit(from, "exception", new { status = "error", message = reason }));
        }
        // Counted last, also after a failure, so that when Handled rises the event's commit or its
        // error reply is over.
        realm.DoUnasked(_ => from.Handled++);
    }
}
