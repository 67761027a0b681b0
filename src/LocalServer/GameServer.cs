using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace TamHe.LocalServer;

/// <summary>Stands in for the game's server on the player's own machine: the same wire, on loopback only.</summary>
public sealed class GameServer : IDisposable
{
    readonly WebApplication web;
    readonly Task<Realm> world;

    /// <summary>Listens, and opens its world before it returns.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public GameServer(ServerOptions options) : this(options, inBackground: false)
    {
    }

    GameServer(ServerOptions options, bool inBackground)
    {
        // The port comes first: when it is taken, the world need not have been opened for nothing.
        var opened = new TaskCompletionSource<Realm>(TaskCreationOptions.RunContinuationsAsynchronously);
        world = opened.Task;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            kestrel.Limits.MaxRequestBodySize = 1 << 20;
        });
        web = builder.Build();
        web.Use(Gatekeeper.AdmitOnlyThisMachine);
        web.UseWebSockets();
        web.Run(async http =>
        {
            var realm = await world;
            await (http.WebSockets.IsWebSocketRequest
                ? SocketEndpoint.Serve(realm, http, web.Lifetime.ApplicationStopping)
                : RestEndpoint.Serve(realm, http));
        });

        // Off the caller's thread, which may be a frame loop that is not running yet.
        Task.Run(() => web.StartAsync()).GetAwaiter().GetResult();
        Address = new Uri(web.Urls.Single());
        if (inBackground) Task.Run(() => Open(options, opened));
        else if (!Open(options, opened))
        {
            Task.Run(() => web.DisposeAsync().AsTask()).GetAwaiter().GetResult();
            Ready.GetAwaiter().GetResult();
        }
    }

    public Uri Address { get; }

    /// <summary>Done once the world is open, or failed with the reason it cannot be.</summary>
    public Task Ready => world;

    internal Realm Realm => world.GetAwaiter().GetResult();

    /// <summary>Listens at once, and opens its world on another thread. Until then, what arrives waits.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static GameServer Listen(ServerOptions options) => new(options, inBackground: true);

    /// <summary>The events handled from and sent to a connection, so that a commanded clock can wait for the wire.</summary>
    public (int Handled, int Sent)? TrafficOf(string? socketId) => Realm.TrafficOf(socketId);

    public void Dispose()
    {
        StopListening();
        Task.Run(() => web.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Task.WaitAny(world);
        if (world.IsCompletedSuccessfully) world.Result.Dispose();
    }

    internal void StopListening() => Task.Run(() => web.StopAsync(TimeSpan.FromSeconds(1))).GetAwaiter().GetResult();

    static bool Open(ServerOptions options, TaskCompletionSource<Realm> opened)
    {
        try
        {
            opened.SetResult(new Realm(options));
            return true;
        }
        catch (Exception error)
        {
            opened.SetException(error);
            return false;
        }
    }

    /// <summary>The process is the game's, so its signals are not the server's to catch.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
