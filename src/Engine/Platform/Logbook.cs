namespace TamHe.Engine.Platform;

/// <summary>One log's listeners. Safe on any thread.</summary>
/// <param name="next">Where each line goes on to, after this log's own listeners have had it.</param>
public sealed class Logbook(Logbook? next)
{
    public event Action<LogLevel, string>? Written;

    public void Info(string? line) => Write(LogLevel.Info, line ?? "");

    public void Error(string line) => Write(LogLevel.Error, line);

    public void Fault(Exception error) => Fault(error.ToString());

    public void Fault(string line) => Write(LogLevel.Fault, line);

    void Write(LogLevel level, string line)
    {
        Written?.Invoke(level, line);
        next?.Write(level, line);
    }
}
