namespace TamHe.LocalServer.Core;

/// <summary>
/// What the features answer to. Paths match exactly, case included, and may hold a "{name}" segment. A handler's result is
/// written as JSON with its member names as they stand.
/// </summary>
sealed class Routes
{
    readonly List<Route> routes = [];
    readonly Dictionary<string, Action<Call>> events = [];
    readonly List<(Type Kind, Action<Work, object> Handle)> listeners = [];

    public void Get(string path, Func<Call, object> handler) => Add("GET", path, handler);

    public void Post(string path, Func<Call, object> handler) => Add("POST", path, handler);

    public void Patch(string path, Func<Call, object> handler) => Add("PATCH", path, handler);

    public void Delete(string path, Func<Call, object> handler) => Add("DELETE", path, handler);

    /// <summary>A call that needs no token.</summary>
    public void Anonymous(string verb, string path, Func<Call, object> handler) => Add(verb, path, handler, anonymous: true);

    /// <summary>A socket event.</summary>
    public void On(string eventName, Action<Call> handler) => events.Add(eventName, handler);

    /// <summary>Something that another feature announces with <see cref="Work.Announce"/>.</summary>
    public void When<T>(Action<Work, T> handler) => listeners.Add((typeof(T), (work, news) => handler(work, (T)news)));

    public IReadOnlyList<Route> All => routes;

    public Action<Call>? FindEvent(string name) => events.GetValueOrDefault(name);

    public IEnumerable<Action<Work, object>> ListenersOf(object news) =>
        listeners.Where(listener => listener.Kind.IsInstanceOfType(news)).Select(listener => listener.Handle);

    /// <summary>Adds the values of the path's named segments to <paramref name="values"/>.</summary>
    public Route? Find(string verb, string path, IDictionary<string, string> values)
    {
        var segments = Split(path);
        var route = routes
            .Where(r => r.Verb == verb && r.Segments.Length == segments.Length)
            .Where(r => r.Segments.Zip(segments).All(s => IsNamed(s.First) || s.First == s.Second))
            .MinBy(r => r.Segments.Count(IsNamed));
        foreach (var (pattern, value) in route?.Segments.Zip(segments) ?? [])
            if (IsNamed(pattern)) values[pattern[1..^1]] = value;
        return route;
    }

    void Add(string verb, string path, Func<Call, object> handler, bool anonymous = false)
    {
        var segments = Split(path);
        if (routes.Exists(r => r.Verb == verb && r.Segments.SequenceEqual(segments)))
            throw new InvalidOperationException($"{verb} {path} is mapped twice.");
        routes.Add(new(verb, segments, handler, anonymous));
    }

    static string[] Split(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    static bool IsNamed(string segment) => segment.StartsWith('{');

    public sealed record Route(string Verb, string[] Segments, Func<Call, object> Handler, bool IsAnonymous);
}

/// <summary>A reply that is a web page rather than JSON.</summary>
sealed record Page(string Html);

/// <summary>Announced once, before the first call: the time to settle inhabitants.</summary>
sealed record Started;
