namespace TamHe.Engine.Platform;

/// <summary>Writes the log to a file while it lives. The previous run's file is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    readonly TextWriter writer;

    public LogFile(string path)
    {
        if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        writer = TextWriter.Synchronized(new StreamWriter(file) { AutoFlush = true });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        writer.Dispose();
    }

    void Write(LogLevel level, string line)
    {
        try
        {
            writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-5} {line}");
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A full disk must not end the game, and there is nowhere left to say so.
        }
    }
}
