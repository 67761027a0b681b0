/*
 * Lets a Node script connect to the server as a foreign client, and compares the lines it prints
 * with what the server should have sent. The server keeps its data in memory and lives for one
 * test.
 */
using TamHe.LocalServer;
using TamHe.TestKit;

namespace TamHe.Interop.Tests;

public sealed class LocalServerTests : IDisposable
{
    readonly GameServer server = new(new ServerOptions(":memory:"));

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Another_client_connects_is_answered_and_is_logged_out()
    {
        server.AddPlayer("minh");
        using var player = new WirePlayer(server).LogIn("minh");
        using var visitor = new NodeScript("client.js", server.Address.ToString(), player.Token!);
        // The player never opens a socket, so the script's connection is the only one, and it
        // exists once the line has been read.
        Assert.Equal(await visitor.ReadLine(), "connect " + server.Read(work => work.Connections.Single().Id));
        Assert.Equal("exception Sự kiện không hợp lệ.", await visitor.ReadLine());

        // Signing in again ends the session whose token the script is using.
        player.LogIn("minh");
        Assert.Equal(("system-event LOGOUT", "disconnect"), (await visitor.ReadLine(), await visitor.ReadLine()));
    }

    [Fact]
    public async Task Another_client_with_a_bad_token_is_told_why()
    {
        using var visitor = new NodeScript("client.js", server.Address.ToString(), "bad");
        Assert.StartsWith("connect_error Phiên", await visitor.ReadLine());
    }
}
