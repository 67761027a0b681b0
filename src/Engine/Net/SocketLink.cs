/*
 * Opens a WebSocket and moves text packets both ways. Send only queues; a loop started by Open
 * drains the queue, while Receive joins chunks into one packet. Open must finish before Receive is
 * called, and Receive calls must not overlap, since they share one buffer. After Flush or Dispose
 * the queue takes nothing more.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace TamHe.Engine.Net;

/// <summary>One WebSocket carrying text packets, sent in the order given whichever threads give them.</summary>
sealed class SocketLink : IDisposable
{
    const int LargestPacket = 16 << 20;

    readonly ClientWebSocket socket = new();
    /// <summary>
    /// A WebSocket allows one send at a time, so a single loop reads what many threads write.
    /// </summary>
    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    readonly MemoryStream packet = new();
    readonly byte[] chunk = new byte[16 << 10];
    /// <summary>
    /// Already complete before Open, so Flush has nothing to wait for then.
    /// </summary>
    Task sending = Task.CompletedTask;

    public async Task Open(SocketOptions options, CancellationToken cancel)
    {
        socket.Options.Proxy = new RemoteOnlyProxy();
        foreach (var (name, value) in options.Headers) socket.Options.SetRequestHeader(name, value);
        // Keeps the host and port but replaces any path and query in the given address.
        var address = new UriBuilder(options.Address)
        {
            Scheme = options.Address.Scheme is "https" or "wss" ? "wss" : "ws",
            Path = "/socket.io/",
            Query = "EIO=4&transport=websocket",
        };
        await socket.ConnectAsync(address.Uri, cancel);
        sending = SendAll();
    }

    /// <summary>
    /// True means queued, not delivered; false means the queue is closed.
    /// </summary>
    public bool Send(string text) => outgoing.Writer.TryWrite(text);

    public async Task<string> Receive(CancellationToken cancel)
    {
        packet.SetLength(0);
        while (true)
        {
            var part = await socket.ReceiveAsync(chunk.AsMemory(), cancel);
            if (part.MessageType == WebSocketMessageType.Close) throw new IOException("The server closed the connection.");
            // Checked before the chunk is added, so a packet can pass the limit by up to one chunk
            // of 16 KiB.
            if (packet.Length > LargestPacket) throw new IOException("The server sent an oversized packet.");
            packet.Write(chunk, 0, part.Count);
            if (part.EndOfMessage) return Encoding.UTF8.GetString(packet.GetBuffer(), 0, (int)packet.Length);
        }
    }

    /// <summary>Gives what is queued a moment to go out.</summary>
    public Task Flush()
    {
        // Closing the queue lets the loop finish once it is empty; the delay bounds the wait if
        // the peer stalls.
        outgoing.Writer.TryComplete();
        return Task.WhenAny(sending, Task.Delay(TimeSpan.FromSeconds(1)));
    }

    public void Dispose()
    {
        // Without this the loop would wait for packets forever.
        outgoing.Writer.TryComplete();
        socket.Dispose();
    }

    async Task SendAll()
    {
        try
        {
            await foreach (var text in outgoing.Reader.ReadAllAsync())
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
        }
        catch (Exception error)
            when (error is WebSocketException or IOException or ObjectDisposedException or OperationCanceledException)
        {
            // The receiving side meets the same end and reports it.
            socket.Abort();
        }
    }
}
