namespace TamHe.LocalServer.Core;

/// <summary>
/// One transaction. Change the records it hands out in place: those that differ at its end are stored, and only then do
/// its messages go out. Keep ids between transactions, never records.
/// </summary>
class Work(Realm realm)
{
    readonly Dictionary<(string Kind, string Id), (object? Record, string? Stored)> touched = [];
    readonly List<Action> afterCommit = [];

    public DateTimeOffset Now => realm.Options.Time.GetUtcNow();

    /// <summary>The date where the player is.</summary>
    public DateOnly Today => DateOnly.FromDateTime(realm.Options.Time.GetLocalNow().DateTime);

    public Random Random => realm.Options.Random;
    public ServerOptions Options => realm.Options;
    public IReadOnlyList<Connection> Connections => realm.Connections;

    public static string NewId() => Guid.NewGuid().ToString();

    public T Feature<T>() where T : IFeature => realm.Feature<T>();

    public T? Find<T>(string? id) where T : Record =>
        id is null ? null : Track<T>(id, () => realm.Database.Read(typeof(T).Name, id));

    public T Get<T>(string? id, string whenMissing = "Không tìm thấy dữ liệu.") where T : Record =>
        Find<T>(id) ?? throw new Refusal(whenMissing, 404);

    /// <summary>For what a feature keeps about a character: the record under that id, made when first asked for.</summary>
    public T GetOrAdd<T>(string id) where T : Record, new() => Find<T>(id) ?? Add(new T { Id = id });

    /// <summary>Every record of a kind, oldest first.</summary>
    public List<T> All<T>() where T : Record
    {
        var stored = realm.Database.ReadAll(typeof(T).Name).Select(row => Track<T>(row.Id, () => row.Json)).ToList();
        return [.. stored.Concat(touched.Values.Select(entry => entry.Record)).OfType<T>().Distinct()];
    }

    public T Add<T>(T record) where T : Record
    {
        var key = (typeof(T).Name, record.Id);
        touched[key] = (record, touched.GetValueOrDefault(key).Stored);
        return record;
    }

    public void Remove<T>(T record) where T : Record => touched[(typeof(T).Name, record.Id)] = (null, "");

    public void Emit(Connection to, string eventName, object payload) => Emit([to], eventName, payload);

    public void Emit(IEnumerable<Connection> to, string eventName, object payload)
    {
        var packet = "42" + Wire.Write(new[] { eventName, payload });
        foreach (var connection in to) afterCommit.Add(() => connection.SendEvent(packet));
    }

    /// <summary>Ends a connection, after what has been emitted to it.</summary>
    public void Dismiss(Connection connection) => afterCommit.Add(connection.Close);

    /// <summary>Runs another transaction later. It cannot be called off, so it should check that it is still wanted.</summary>
    public void After(TimeSpan delay, Action<Work> action) => afterCommit.Add(() => realm.Schedule(delay, action));

    /// <summary>Tells the other features, within this transaction.</summary>
    public void Announce(object news)
    {
        foreach (var listener in realm.Routes.ListenersOf(news)) listener(this, news);
    }

    public void Log(string line) => realm.Options.Log(line, null);

    public void Commit()
    {
        var changes =
            from entry in touched
            let json = entry.Value.Record is { } record ? Wire.Store(record) : null
            where json != entry.Value.Stored
            select (entry.Key.Kind, entry.Key.Id, json);
        realm.Database.Write([.. changes]);
        foreach (var action in afterCommit) action();
    }

    T? Track<T>(string id, Func<string?> read) where T : Record
    {
        var key = (typeof(T).Name, id);
        if (touched.TryGetValue(key, out var known)) return (T?)known.Record;
        if (read() is not { } json) return null;

        var record = Wire.Load<T>(json);
        touched[key] = (record, json);
        return record;
    }
}
