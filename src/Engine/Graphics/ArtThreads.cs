using System.Collections.Concurrent;

namespace TamHe.Engine.Graphics;

/// <summary>
/// Threads that make only the small art that a frame waits for. On the shared pool it would queue behind the server's
/// replies, large backdrops and flattened pictures, and a screen would wait for those as well.
/// </summary>
sealed class ArtThreads : TaskScheduler
{
    readonly BlockingCollection<Task> queue = [];
    readonly int count;

    public ArtThreads(int count)
    {
        this.count = count;
        for (var i = 0; i < count; i++)
            new Thread(() => { foreach (var task in queue.GetConsumingEnumerable()) TryExecuteTask(task); })
            { IsBackground = true, Name = $"Art {i}" }.Start();
    }

    public override int MaximumConcurrencyLevel => count;

    protected override void QueueTask(Task task) => queue.Add(task);

    // A frame that waits for its art does not take on a drawing that could outlast the wait.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => queue;
}
