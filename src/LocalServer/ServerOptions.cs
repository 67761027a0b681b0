namespace TamHe.LocalServer;

/// <param name="DatabasePath">The SQLite file, or ":memory:".</param>
public sealed record ServerOptions(string DatabasePath)
{
    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public int PasswordHashRounds { get; init; } = 600_000;

    /// <summary>Takes a line, and the exception if the line reports a fault in the server itself.</summary>
    public Action<string, Exception?> Log { get; init; } = (_, _) => { };
}
