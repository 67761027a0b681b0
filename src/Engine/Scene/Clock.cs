namespace TamHe.Engine.Scene;

/// <summary>Game time, and waits on the frame loop that belong to no component.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => Stage.Current.Time;

    public static float DeltaTime => Stage.Current.DeltaTime;

    /// <summary>How long this frame took, however long: <see cref="DeltaTime"/> stops short after a stall.</summary>
    public static float FrameLength => Stage.Current.FrameLength;

    public static long Frame => Stage.Current.Frame;

    /// <summary>Seconds since the start, including those in which no frame ran.</summary>
    public static double RealTime => Stage.Current.RealTime;

    /// <summary>The date and time in UTC.</summary>
    public static DateTimeOffset Now => Stage.Current.WallClock.GetUtcNow();

    /// <summary>The date and time in the player's zone.</summary>
    public static DateTimeOffset LocalNow => Stage.Current.WallClock.GetLocalNow();

    public static Task Delay(int milliseconds, CancellationToken cancel = default) => DelaySeconds(milliseconds / 1000f, cancel);

    public static Task DelaySeconds(float seconds, CancellationToken cancel = default)
    {
        // The allowance keeps a whole number of frames from missing its deadline by a rounding error.
        var due = Time + seconds - 1e-5;
        return Stage.Current.Waits.Add(() => Time >= due, cancel);
    }

    public static Task Frames(int count, CancellationToken cancel = default)
    {
        var due = Frame + count;
        return Stage.Current.Waits.Add(() => Frame >= due, cancel);
    }

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) =>
        !cancel.IsCancellationRequested && condition() ? Task.CompletedTask : Stage.Current.Waits.Add(condition, cancel);

    public static Task EndOfFrame(CancellationToken cancel = default) => Stage.Current.EndOfFrameWaits.Add(() => true, cancel);
}
