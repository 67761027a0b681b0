/*
 * Logs in and connects the socket while the process-wide default proxy leads nowhere, proving that
 * the local server is reached directly.
 */
using System.Net;

namespace TamHe.Game.Tests.App;

public class ProxyTests
{
    [Fact]
    public void The_local_server_is_reached_although_the_machine_has_a_proxy()
    {
        var usual = HttpClient.DefaultProxy;
        // Must be set before the game creates its connections, and restored afterwards because
        // other tests share it.
        HttpClient.DefaultProxy = new SwallowingProxy();
        try
        {
            using var game = new TestGame();
            game.LogIn();
            game.Until(() => SocketManager.socket is { IsConnected: true });
        }
        finally
        {
            HttpClient.DefaultProxy = usual;
        }
    }

    sealed class SwallowingProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; }

        public Uri GetProxy(Uri destination) => new("http://127.0.0.1:9");

        public bool IsBypassed(Uri host) => false;
    }
}
