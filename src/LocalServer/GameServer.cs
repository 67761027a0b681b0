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

    /// <exception cref="IOException">The port is taken.</exception>
    public GameServer(ServerOptions options)
    {
        Realm = new Realm(options);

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
        web.Run(http => http.WebSockets.IsWebSocketRequest
            ? SocketEndpoint.Serve(Realm, http, web.Lifetime.ApplicationStopping)
            : RestEndpoint.Serve(Realm, http));
        try
        {
            // Off the caller's thread, which may be a frame loop that is not running yet.
            Task.Run(() => web.StartAsync()).GetAwaiter().GetResult();
        }
        catch
        {
            Realm.Dispose();
            throw;
        }
        Address = new Uri(web.Urls.Single());
    }

    public Uri Address { get; }

    internal Realm Realm { get; }

    /// <summary>The events handled from and sent to a connection, so that a commanded clock can wait for the wire.</summary>
    public (int Handled, int Sent)? TrafficOf(string? socketId) => Realm.TrafficOf(socketId);

    public void Dispose()
    {
        StopListening();
        Task.Run(() => web.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Realm.Dispose();
    }

    internal void StopListening() => Task.Run(() => web.StopAsync(TimeSpan.FromSeconds(1))).GetAwaiter().GetResult();

    /// <summary>The process is the game's, so its signals are not the server's to catch.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
