namespace TamHe.Engine.Platform;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the program went wrong, such as a refused request.</summary>
    Error,

    /// <summary>The program went wrong. Tests and scripted runs fail on it.</summary>
    Fault,
}

/// <summary>
/// Diagnostics as plain lines, written to the log of the stage that runs the code, or to the process's where none does.
/// Safe on any thread. Tokens and passwords never go here.
/// </summary>
public static class Log
{
    /// <summary>The process's log: what no stage wrote, and all that every stage did. A log file listens here.</summary>
    public static Logbook Process { get; } = new(null);

    public static event Action<LogLevel, string>? Written
    {
        add => Process.Written += value;
        remove => Process.Written -= value;
    }

    public static void Info(string? line) => Here.Info(line);

    public static void Error(string line) => Here.Error(line);

    public static void Fault(Exception error) => Here.Fault(error);

    public static void Fault(string line) => Here.Fault(line);

    static Logbook Here => Stage.Running?.Log ?? Process;
}
