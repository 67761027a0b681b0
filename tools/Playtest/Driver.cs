using System.Collections.Concurrent;
using System.Diagnostics;

namespace TamHe.Playtest;

/// <summary>Plays the game as a player does: by pointer and keys, on what can be seen. A fault anywhere stops it.</summary>
public abstract partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly ConcurrentQueue<string> faults = [];

    /// <summary>The game being driven. A fault in its log or an asset that it misses stops the run.</summary>
    public Stage Stage
    {
        get;
        protected set
        {
            Unhook();
            field = value;
            field.Log.Written += OnLog;
            field.MissedAsset += OnMissing;
        }
    } = null!;

    /// <summary>For a run in which the server names things that the game does not have.</summary>
    public bool ExpectsMissingAssets { get; set; }

    /// <summary>How many seconds a wait may take, unless it is given its own.</summary>
    public double Patience { get; set; } = 15;

    public void Step()
    {
        RunFrame();
        if (faults.TryDequeue(out var fault)) throw Failure(fault);
    }

    public void Sleep(double seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end;) Step();
    }

    /// <summary>Runs frames until a condition holds, for at most so many seconds of game time.</summary>
    public void Until(Func<bool> condition, double? seconds = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (end, overtime) = (Clock.Time + (seconds ?? Patience), new Stopwatch());
        while (!condition())
        {
            // Game time can race ahead of another thread, so the last word is had in real time.
            if (Clock.Time > end)
            {
                overtime.Start();
                if (overtime.Elapsed.TotalSeconds > 1) throw Failure($"Waited in vain for: {what}");
                Thread.Sleep(20);
            }
            Step();
        }
    }

    public bool Sees(string target) => Sight.Of(Stage).Exists(sighting => sighting.Matches(target));

    public void See(string target, double? seconds = null) => Until(() => Sees(target), seconds, $"see {target}");

    public void Gone(string target, double? seconds = null) => Until(() => !Sees(target), seconds, $"gone {target}");

    /// <summary>The texts on and below the front-most match, joined by blanks.</summary>
    public string TextOf(string target)
    {
        See(target);
        var node = Sight.Of(Stage).First(sighting => sighting.Matches(target)).Node;
        return string.Join(' ', node.FindBelow<Label>()
            .Where(label => label.IsShown && label.Text.Length > 0)
            .Select(label => label.VisibleText));
    }

    public string Dump() => Sight.Dump(Stage);

    public void Shot(string path, int width = 540)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, new Renderer().Screenshot(Stage, new Viewport(width, width * 16 / 9)));
    }

    public virtual void Dispose()
    {
        Unhook();
        GC.SuppressFinalize(this);
    }

    /// <summary>Stops the run at the next frame, as a fault in the game's log does.</summary>
    protected void Report(string fault) => faults.Enqueue(fault);

    /// <summary>Advances the game by one frame.</summary>
    protected abstract void RunFrame();

    void Unhook()
    {
        if (Stage is not { } stage) return;
        stage.Log.Written -= OnLog;
        stage.MissedAsset -= OnMissing;
    }

    PlaytestException Failure(string reason) => new($"{reason}\n--- on the screen ---\n{Dump()}");

    void OnLog(LogLevel level, string line)
    {
        if (level == LogLevel.Fault) faults.Enqueue(line);
    }

    void OnMissing(string name)
    {
        if (!ExpectsMissingAssets) faults.Enqueue($"Missing asset: {name}");
    }
}
