using System.Net;

namespace TamHe.Engine.Net;

/// <summary>
/// The system's proxy, for other machines only. One named in the environment would otherwise be handed the local server's
/// requests too, passwords and all, and could not deliver them.
/// </summary>
sealed class RemoteOnlyProxy : IWebProxy
{
    public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
