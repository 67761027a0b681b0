using System.Collections.Concurrent;

namespace TamHe.Engine.Scene;

/// <summary>The queue of work for the frame loop. Any thread may post; the work runs in the next frame, in order.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();
    int due;

    public void Post(Action work) => posted.Enqueue(work);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Draws the line between this frame's work and the next one's.</summary>
    internal void BeginFrame() => due = posted.Count;

    internal void Run()
    {
        for (; due > 0 && posted.TryDequeue(out var work); due--) Routine.Guard(work);
    }
}
