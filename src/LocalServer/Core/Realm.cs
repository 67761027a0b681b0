/*
 * Finds the IFeature classes in the assembly, lets each map its routes, and then runs work on the
 * shared state under one lock. Requests and socket events enter through Do, which runs the action
 * and commits, while timers and other work without a caller enter through DoUnasked, which logs
 * failures. Once disposed, it refuses further work.
 */
namespace TamHe.LocalServer.Core;

/// <summary>The server's state and rules. It does one piece of work at a time, so no feature needs a lock.</summary>
sealed class Realm : IDisposable
{
    readonly Lock gate = new();
    readonly Dictionary<Type, IFeature> features;
    readonly HashSet<ITimer> timers = [];
    bool closed;

    public Realm(ServerOptions options)
    {
        WarmUp.Begin();
        Options = options;
        Database = new Database(options.DatabasePath);
        features = typeof(Realm).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IFeature)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .ToDictionary(type => type, type => (IFeature)Activator.CreateInstance(type)!);
        // Mapping comes before Started is announced, or listeners would miss it. Sorting by name
        // keeps the mapping order the same in each run.
        foreach (var feature in features.Values) feature.Map(Routes);
        Do(work => work.Announce(new Started()));
    }

    public ServerOptions Options { get; }
    public Database Database { get; }
    public Routes Routes { get; } = new();
    public List<Connection> Connections { get; } = [];

    public T Feature<T>() where T : IFeature => (T)features[typeof(T)];

    public void Do(Action<Work> action) => Do(new Work(this), action);

    /// <summary>Runs one transaction. If it throws, nothing is stored and nothing is sent.</summary>
    public void Do<TWork>(TWork work, Action<TWork> action) where TWork : Work
    {
        lock (gate)
        {
            if (closed) throw new Refusal("Máy chủ đang đóng.", 503);
            action(work);
            work.Commit();
        }
    }

    /// <summary>As <see cref="Do(Action{Work})"/>, where there is no caller to tell of a failure.</summary>
    public void DoUnasked(Action<Work> action)
    {
        try
        {
            Do(action);
        }
        catch (Exception error)
        {
            if (!closed) Options.Log(error.Message, error is Refusal ? null : error);
        }
    }

    /// <summary>
    /// Call it from within running work: the set of timers is guarded by the gate, which is not
    /// taken here, and a timer that fires at once then waits until it has been stored.
    /// </summary>
    public void Schedule(TimeSpan delay, Action<Work> action)
    {
        ITimer? timer = null;
        // A zero or negative delay becomes one tick, since minus one millisecond would mean never.
        timer = Options.Time.CreateTimer(_ => DoUnasked(work =>
        {
            // The timer is dropped before the action runs, so an action that throws is not tried
            // again.
            timers.Remove(timer!);
            timer!.Dispose();
            action(work);
        }), null, TimeSpan.FromTicks(Math.Max(1, delay.Ticks)), Timeout.InfiniteTimeSpan);
        timers.Add(timer);
    }

    public (int Handled, int Sent)? TrafficOf(string? socketId)
    {
        lock (gate) return Connections.Find(c => c.Id == socketId) is { } found ? (found.Handled, found.Sent) : null;
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            foreach (var timer in timers) timer.Dispose();
            Database.Dispose();
        }
    }
}
