namespace TamHe.LocalServer.Core;

/// <summary>
/// What a handler returns to do slow work, such as hashing a password, without holding up everyone else: the work runs
/// outside any transaction, and its result is finished in a transaction of its own, where anything may have changed.
/// </summary>
abstract class Unlocked
{
    public static Unlocked<T> Then<T>(Func<Task<T>> work, Func<Call, T, object> finish) => new(work, finish);

    /// <summary>Does the work, and returns the handler that finishes it.</summary>
    public abstract Task<Func<Call, object>> Run();
}

sealed class Unlocked<T>(Func<Task<T>> work, Func<Call, T, object> finish) : Unlocked
{
    public override async Task<Func<Call, object>> Run()
    {
        var result = await work();
        return call => finish(call, result);
    }
}
