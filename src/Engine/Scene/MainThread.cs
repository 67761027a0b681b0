using System.Collections.Concurrent;

namespace TamHe.Engine.Scene;

/// <summary>
/// The queue of work for the frame loop. Any thread may post; the work runs in the next frame's update, in order. A
/// request's outcome may run sooner, while the loop waits for that frame or a frame waits for its art, unless other work
/// is ahead of it.
/// </summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(Action Work, bool IsReply)> posted = new();
    TaskCompletionSource? awaited;
    int due;

    /// <summary>
    /// Called on the posting thread when a request's outcome comes, so that a loop which waits for its next frame can wake
    /// and run it.
    /// </summary>
    public Action? Arrived { get; set; }

    public void Post(Action work) => posted.Enqueue((work, false));

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Posts a request's outcome, which the loop may run as soon as it comes.</summary>
    internal void PostReply(Action work)
    {
        posted.Enqueue((work, true));
        Interlocked.Exchange(ref awaited, null)?.TrySetResult();
        Arrived?.Invoke();
    }

    /// <summary>Whether a request's outcome is at the head of the queue, where <see cref="RunReplies"/> runs it.</summary>
    internal bool HasReplyAhead => posted.TryPeek(out var head) && head.IsReply;

    /// <summary>Completes when a request's outcome is posted, or at once if one is at the head of the queue.</summary>
    internal Task ReplyPosted()
    {
        var posting = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Volatile.Write(ref awaited, posting);
        if (HasReplyAhead) posting.TrySetResult();
        return posting.Task;
    }

    /// <summary>Draws the line between this frame's work and the next one's.</summary>
    internal void BeginFrame() => due = posted.Count;

    internal void Run()
    {
        for (; due > 0 && posted.TryDequeue(out var entry); due--) Routine.Guard(entry.Work);
    }

    /// <summary>
    /// Runs the outcomes of requests at the head of the queue. Other work, a socket's event for one, keeps its place in
    /// the next frame's update, and nothing posted after it overtakes it.
    /// </summary>
    internal void RunReplies()
    {
        while (posted.TryPeek(out var head) && head.IsReply && posted.TryDequeue(out head)) Routine.Guard(head.Work);
    }
}
