namespace TamHe.Game.App.Kit;

/// <summary>
/// Lets only the newest of a series of routines go on: for debounces, countdowns and replies that a later choice has
/// overtaken.
/// </summary>
sealed class Latest
{
    CancellationTokenSource? current;

    /// <summary>The token of the newest routine.</summary>
    public CancellationToken Current => current?.Token ?? new(canceled: true);

    /// <summary>Ends the routine before. The token is also cancelled when the owner is hidden.</summary>
    public CancellationToken Begin(Component owner)
    {
        Cancel();
        return (current = CancellationTokenSource.CreateLinkedTokenSource(owner.WhileShown)).Token;
    }

    public void Cancel()
    {
        using var ending = Interlocked.Exchange(ref current, null);
        ending?.Cancel();
    }

    /// <summary>Waits for a reply. Once overtaken it is cancelled instead, whether the request succeeds or fails.</summary>
    public async Task<T> Reply<T>(Component owner, Task<T> request)
    {
        var wanted = Begin(owner);
        try
        {
            return await request;
        }
        finally
        {
            wanted.ThrowIfCancellationRequested();
        }
    }

    /// <summary>Shows the time left now and after each second, ending with zero.</summary>
    public async Task CountDown(Component owner, DateTimeOffset end, Action<TimeSpan> show)
    {
        var running = Begin(owner);
        for (var left = end - Clock.Now; left > TimeSpan.Zero; left = end - Clock.Now)
        {
            show(left);
            await Clock.Delay(1000, running);
        }
        show(TimeSpan.Zero);
    }
}
