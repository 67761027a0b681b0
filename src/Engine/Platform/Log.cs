namespace TamHe.Engine.Platform;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the program went wrong, such as a refused request.</summary>
    Error,

    /// <summary>The program went wrong. Tests and scripted runs fail on it.</summary>
    Fault,
}

/// <summary>Diagnostics as plain lines. Safe on any thread. Tokens and passwords never go here.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string? line) => Written?.Invoke(LogLevel.Info, line ?? "");

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Fault(Exception error) => Fault(error.ToString());

    public static void Fault(string line) => Written?.Invoke(LogLevel.Fault, line);
}
