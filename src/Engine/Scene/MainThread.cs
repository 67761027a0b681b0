using System.Collections.Concurrent;

namespace TamHe.Engine.Scene;

/// <summary>The queue of work for the frame loop. Any thread may post; the work runs in the next frame, in order.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly int loop = Environment.CurrentManagedThreadId;
    int due;

    /// <summary>
    /// Called on the posting thread when work comes from another thread, such as a reply, so that a loop that waits for
    /// its next frame can wake and run it. Work that the loop posts itself waits for the next frame.
    /// </summary>
    public Action? Arrived { get; set; }

    public void Post(Action work)
    {
        posted.Enqueue(work);
        if (Environment.CurrentManagedThreadId != loop) Arrived?.Invoke();
    }

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Draws the line between this frame's work and the next one's.</summary>
    internal void BeginFrame() => due = posted.Count;

    internal void Run()
    {
        for (; due > 0 && posted.TryDequeue(out var work); due--) Routine.Guard(work);
    }
}
