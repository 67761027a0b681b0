namespace TamHe.Game.Battle.Records;

/// <summary>
/// Records keyed by an id, a fighter's connection id or a buff's key, in the order that the server wrote them. Only an
/// object is found by its id, and an id written twice finds its last value, as a lookup in the tree would.
/// </summary>
sealed class ById<T> where T : class, new()
{
    readonly Dictionary<string, T> objects = [];
    readonly HashSet<string> present = [];

    public ById(Json tree)
    {
        foreach (var (id, value) in tree.Members)
        {
            var entry = value.To<T>();
            Entries.Add((id, entry));
            if (value.IsObject) objects[id] = entry;
            else objects.Remove(id);
            if (value.Exists) present.Add(id);
            else present.Remove(id);
        }
    }

    /// <summary>Every member, one that is not an object read as an empty record.</summary>
    public List<(string Id, T Entry)> Entries { get; } = [];

    public T? this[string? id] => id is not null && objects.TryGetValue(id, out var entry) ? entry : null;

    /// <summary>The record under an id, or an empty one.</summary>
    public T Of(string? id) => this[id] ?? new();

    /// <summary>The id's last value is there and not null, whatever its kind.</summary>
    public bool Has(string? id) => id is not null && present.Contains(id);

    public string? FirstIdOtherThan(string? id) => Entries.FirstOrDefault(entry => entry.Id != id).Id;
}
