using System.Diagnostics;

namespace TamHe.Desktop;

/// <summary>
/// Keeps a loop to a frame rate. While it waits for the next frame it runs the stage's replies as they come, so that a
/// request which follows a reply goes out at once rather than in the next frame: a screen that needs three replies in
/// turn then opens in one frame instead of three.
/// </summary>
public sealed class FramePacer : IDisposable
{
    readonly Stopwatch watch = Stopwatch.StartNew();

    // Set when the frame is due or a reply has come. A timed wait on the system's events may be as coarse as its timer
    // tick, 16 ms on Windows, so the deadline is kept by a thread of its own that sleeps on the fine timer and rings.
    readonly ManualResetEventSlim wake = new();
    readonly SemaphoreSlim armed = new(0);
    readonly Action ring;
    Thread? alarm;
    long alarmAt, rungAt;
    volatile bool ending;
    double last, due;

    public FramePacer() => ring = wake.Set;

    /// <summary>How long the last wait spent running the stage's replies.</summary>
    public TimeSpan Worked { get; private set; }

    /// <summary>Waits until the next frame is due, and returns the seconds since the one before.</summary>
    /// <param name="stage">Whose replies to run meanwhile: none while the game is out of sight.</param>
    public float Wait(int framesPerSecond, Stage? stage = null)
    {
        // Each deadline follows from the last, so oversleeping does not add up; but a stall is not made up for.
        due = Math.Max(due + 1.0 / Math.Max(1, framesPerSecond), Now);
        Worked = TimeSpan.Zero;
        if (stage is null) Sleep(due - Now);
        else WaitWorking(stage);
        (var before, last) = (last, Now);
        return (float)(last - before);
    }

    /// <summary>Ends the alarm's thread. The wake is left to the collector: a reply may still ring it after the loop ends.</summary>
    public void Dispose()
    {
        ending = true;
        armed.Release();
        alarm?.Join();
        armed.Dispose();
    }

    double Now => watch.Elapsed.TotalSeconds;

    void WaitWorking(Stage stage)
    {
        stage.MainThread.Arrived = ring;
        var deadline = (long)(due * Stopwatch.Frequency);
        Volatile.Write(ref alarmAt, deadline);
        if (alarm is null)
        {
            alarm = new Thread(Ring) { IsBackground = true, Name = "Frame alarm" };
            alarm.Start();
        }
        armed.Release();

        // The event is reset before the alarm is looked at, so a ring or a post in between is not lost.
        while (true)
        {
            wake.Wait();
            wake.Reset();
            if (Volatile.Read(ref rungAt) == deadline) return;
            var started = watch.Elapsed;
            stage.RunReplies();
            Worked += watch.Elapsed - started;
        }
    }

    void Ring()
    {
        while (true)
        {
            armed.Wait();
            if (ending) return;
            var at = Volatile.Read(ref alarmAt);
            Sleep((at - watch.ElapsedTicks) / (double)Stopwatch.Frequency);
            Volatile.Write(ref rungAt, at);
            wake.Set();
        }
    }

    static void Sleep(double seconds) => SDL.SDL3.SDL_DelayNS((ulong)(Math.Max(0, seconds) * 1e9));
}
