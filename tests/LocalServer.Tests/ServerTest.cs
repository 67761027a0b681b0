using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace TamHe.LocalServer.Tests;

/// <summary>A server for each test, on a commanded clock and a fixed seed. A fault in the server fails the test.</summary>
public abstract class ServerTest : IDisposable
{
    readonly List<WirePlayer> players = [];
    readonly ConcurrentQueue<Exception> faults = [];

    /// <param name="passwordHashRounds">For the accounts that players sign up, and for names without an account.</param>
    protected ServerTest(int passwordHashRounds = 1) => Server = new GameServer(new ServerOptions(":memory:")
    {
        Time = Time,
        Random = new Random(1),
        PasswordHashRounds = passwordHashRounds,
        Log = (_, fault) =>
        {
            if (fault is not null) faults.Enqueue(fault);
        },
    });

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero));
    protected GameServer Server { get; }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Server.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    /// <summary>Someone who has not logged in.</summary>
    private protected WirePlayer Stranger()
    {
        players.Add(new WirePlayer(Server));
        return players[^1];
    }

    /// <summary>A new player, logged in. Call Connect for a socket.</summary>
    private protected WirePlayer Player(string name = "minh", Action<Character>? prepare = null)
    {
        Server.AddPlayer(name, prepare);
        return Stranger().LogIn(name);
    }
}
