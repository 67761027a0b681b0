namespace TamHe.LocalServer.Accounts;

/// <summary>
/// Sign-ins to each name that have not proved right, counted as they begin, so that a burst counts in full. Past a few,
/// each must wait twice as long as the one before. Held in memory, for a bounded number of names.
/// </summary>
sealed class Attempts
{
    const int Free = 3, Remembered = 10_000;
    static readonly TimeSpan longestWait = TimeSpan.FromMinutes(1), forgiven = TimeSpan.FromMinutes(15);

    readonly Dictionary<string, (int Count, DateTimeOffset Last)> names = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Refuses an attempt that comes too soon; otherwise counts it, until <see cref="Succeeded"/>.</summary>
    public void Begin(string name, DateTimeOffset now)
    {
        var (count, last) = names.TryGetValue(name, out var known) && now - known.Last < forgiven ? known : default;
        var wait = WaitAfter(count) - (now - last);
        Refusal.Unless(wait <= TimeSpan.Zero,
            $"Bạn đã đăng nhập sai nhiều lần, hãy thử lại sau {Math.Ceiling(wait.TotalSeconds)} giây.", 429);
        if (!names.ContainsKey(name) && names.Count >= Remembered) Forget(now);
        names[name] = (count + 1, now);
    }

    public void Succeeded(string name) => names.Remove(name);

    static TimeSpan WaitAfter(int count) =>
        count < Free ? TimeSpan.Zero : TimeSpan.FromSeconds(Math.Min(longestWait.TotalSeconds, Math.Pow(2, count - Free)));

    void Forget(DateTimeOffset now)
    {
        var stale = names.Where(pair => now - pair.Value.Last >= forgiven).Select(pair => pair.Key).ToList();
        if (stale.Count == 0) stale.Add(names.MinBy(pair => pair.Value.Last).Key);
        foreach (var name in stale) names.Remove(name);
    }
}
