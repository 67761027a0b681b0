using System.Threading.Channels;

namespace TamHe.LocalServer.Core;

/// <summary>One player's socket.</summary>
sealed class Connection(Caller caller, ChannelWriter<string> packets)
{
    public string Id { get; } = Guid.NewGuid().ToString("N")[..20];
    public Caller Caller => caller;
    public string AccountId => caller.AccountId;
    public string CharacterId => caller.CharacterId!;

    public int Handled { get; set; }
    public int Sent { get; private set; }

    /// <summary>Features send through <see cref="Work.Emit(Connection, string, object)"/>, which waits for the commit.</summary>
    public void SendEvent(string packet)
    {
        if (packets.TryWrite(packet)) Sent++;
    }

    public void Close()
    {
        packets.TryWrite("41");
        Cut();
    }

    /// <summary>Ends the connection without a goodbye, so that the client tries again.</summary>
    public void Cut() => packets.TryComplete();
}

sealed record Connected(Connection Connection);

/// <summary>Announced once the connection has left <see cref="Work.Connections"/>.</summary>
sealed record Disconnected(Connection Connection);
