using System.Diagnostics;

namespace TamHe.Desktop;

/// <summary>Keeps a loop to a frame rate by sleeping.</summary>
public sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double last, due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the one before.</summary>
    public float Wait(int framesPerSecond)
    {
        // Each deadline follows from the last, so oversleeping does not add up; but a stall is not made up for.
        due = Math.Max(due + 1.0 / Math.Max(1, framesPerSecond), Now);
        SDL.SDL3.SDL_DelayNS((ulong)(Math.Max(0, due - Now) * 1e9));
        (var before, last) = (last, Now);
        return (float)(last - before);
    }

    double Now => watch.Elapsed.TotalSeconds;
}
