namespace TamHe.Engine.Scene;

/// <summary>Suspended routines, each resumed in the first frame in which its condition holds.</summary>
sealed class WaitList
{
    readonly List<Wait> waits = [];

    public Task Add(Func<bool> isDue, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested) return Task.FromCanceled(cancel);

        // Cancelling unwinds the routine at once, so its finally blocks cannot run into the next showing of its owner.
        var done = new TaskCompletionSource();
        waits.Add(new(isDue, done, cancel.Register(() => done.TrySetCanceled(cancel))));
        return done.Task;
    }

    public void Run()
    {
        var count = waits.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var wait = waits[i];
            if (!wait.TryFinish()) waits[kept++] = wait;
        }
        waits.RemoveRange(kept, count - kept);
    }

    readonly record struct Wait(Func<bool> IsDue, TaskCompletionSource Done, CancellationTokenRegistration Cancellation)
    {
        public bool TryFinish()
        {
            try
            {
                if (!Done.Task.IsCompleted && !IsDue()) return false;
                Cancellation.Unregister();
                Done.TrySetResult();
            }
            catch (Exception error)
            {
                Cancellation.Unregister();
                Done.TrySetException(error);
            }
            return true;
        }
    }
}
