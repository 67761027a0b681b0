namespace TamHe.Engine.Scene;

/// <summary>Runs work that nobody waits for. A failure is logged; cancellation is how a routine ends, and is not.</summary>
public static class Routine
{
    public static void Start(Func<Task> routine) => Guard(() => routine().Forget());

    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully) _ = Observe(task);
    }

    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal static void Report(Exception error)
    {
        // A server that refuses or cannot be reached is not a fault in the program.
        if (error is RequestException) Log.Error(error.Message);
        else if (error is not OperationCanceledException) Log.Fault(error);
    }

    static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Report(error);
        }
    }
}
