/*
 * Holds a socket's address and connection settings; the properties are fixed once initialised,
 * though entries of the header dictionary can still change.
 */
namespace TamHe.Engine.Net;

public sealed record SocketOptions(Uri Address)
{
    public Dictionary<string, string> Headers { get; init; } = [];
    public TimeSpan ConnectionTimeout { get; init; } = TimeSpan.FromSeconds(20);
    public int ReconnectionAttempts { get; init; }
    public TimeSpan ReconnectionDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Times the pause between attempts.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;
}
