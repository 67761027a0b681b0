/*
 * Runs SocketClient against a real socket.io server, a Node process that listens on the loopback
 * address. Connect turns the client's events into lines of text in one channel, and the tests take
 * them out through Next, so they check the order of events as well as their content. Each test
 * starts with Join, or with Connect for a token that is refused, because that step reads the
 * server's port and sets the client that Dispose disconnects.
 */
using System.Threading.Channels;

namespace TamHe.Interop.Tests;

public sealed class SocketClientTests : IDisposable
{
    readonly Channel<string> heard = Channel.CreateUnbounded<string>();
    NodeScript server = new("server.js", "0");
    SocketClient client = null!;
    /// <summary>
    /// Kept after connecting, so that a restarted server can listen where the client still looks
    /// for it.
    /// </summary>
    string port = "";

    public void Dispose()
    {
        client.Disconnect();
        server.Dispose();
    }

    [Fact]
    public async Task Bursts_from_several_threads_keep_their_order_and_a_long_text_its_letters()
    {
        await Join();
        await Task.WhenAll("abcd".Select(thread => Task.Run(() =>
        {
            for (var i = 0; i < 500; i++) client.Emit("echo", $"{thread}{i}");
        })));
        // The threads may interleave freely, so each letter has its own counter: a0, b0, a1
        // passes, while a1 before a0 fails.
        var next = new Dictionary<char, int>();
        for (var i = 0; i < 2000; i++)
        {
            var text = (await Next())["echo ".Length..];
            Assert.Equal(next.GetValueOrDefault(text[0]), int.Parse(text[1..]));
            next[text[0]] = next.GetValueOrDefault(text[0]) + 1;
        }

        // Well over 100,000 letters in one message, with quotes and line breaks that need escaping
        // and letters that take several bytes.
        var poem = string.Concat(Enumerable.Repeat("Trăm năm trong cõi người ta, \"chữ tài\" chữ mệnh\n", 4000));
        client.Emit("echo", poem);
        Assert.Equal("echo " + poem, await Next());
    }

    [Fact]
    public async Task Pings_are_answered()
    {
        await Join();
        // The server counts eight heartbeats before it sends "alive". At one ping each 500 ms that
        // outlasts its ping timeout of 2500 ms, so a client that left pings unanswered would be
        // dropped first.
        client.Emit("after-pings", 8);
        Assert.Equal("alive ", await Next());
    }

    [Fact]
    public async Task A_refused_token_is_reported_and_not_tried_again()
    {
        await Connect("bad");
        Assert.Equal("error bad token", await Next());
        await AssertSilence();
    }

    [Fact]
    public async Task A_client_that_the_server_sends_away_stays_away()
    {
        await Join();
        client.Emit("kick");
        Assert.Equal("disconnected", await Next());
        await AssertSilence();
    }

    [Fact]
    public async Task A_killed_and_restarted_server_is_found_again_under_a_new_id()
    {
        await Join();
        var firstId = client.Id;
        server.Dispose();
        Assert.Equal(("disconnected", "attempt"), (await Next(), await Next()));

        server = new NodeScript("server.js", port);
        string line;
        // How many attempts fail depends on how long the server takes to start, so any number of
        // them is skipped.
        while ((line = await Next()) == "attempt") { }
        Assert.Equal(("connected", $"hello {client.Id}"), (line, await Next()));
        Assert.NotEqual(firstId, client.Id);
    }

    [Fact]
    public async Task A_frozen_server_is_noticed_and_disconnecting_ends_the_attempts()
    {
        await Join();
        // The server blocks its only JavaScript thread while its process lives on, so no closed
        // connection tells the client, only the pings that stop coming.
        client.Emit("freeze");
        Assert.Equal(("disconnected", "attempt"), (await Next(), await Next()));
        client.Disconnect();
        await AssertSilence();
    }

    async Task Join()
    {
        await Connect("good");
        Assert.Equal("connected", await Next());
        Assert.Equal($"hello {client.Id}", await Next());
    }

    async Task Connect(string token)
    {
        // The server prints its port once it listens, so this also waits until it can be reached.
        port = await server.ReadLine();
        client = new SocketClient(new SocketOptions(new Uri($"http://127.0.0.1:{port}"))
        {
            Headers = { ["Authorization"] = token },
            ReconnectionAttempts = 1000,
            ReconnectionDelay = TimeSpan.FromMilliseconds(50),
        });
        // The handlers are attached before Connect, so that not even the first event is missed.
        client.Connected += () => Hear("connected");
        client.Disconnected += () => Hear("disconnected");
        client.Error += reason => Hear("error " + reason);
        client.ReconnectAttempt += _ => Hear("attempt");
        client.Received += (name, arguments) => Hear($"{name} {arguments[0].Text}");
        client.Connect();
    }

    void Hear(string line) => heard.Writer.TryWrite(line);

    /// <summary>
    /// A read that times out stays pending in the channel and would swallow the next line, so
    /// AssertSilence has to be a test's last read.
    /// </summary>
    Task<string> Next() => heard.Reader.ReadAsync().AsTask().WaitAsync(NodeScript.Patience);

    // That nothing happens can only be seen by waiting: here for ten times the pause between attempts.
    Task AssertSilence() => Assert.ThrowsAsync<TimeoutException>(() => Next().WaitAsync(TimeSpan.FromMilliseconds(500)));
}
