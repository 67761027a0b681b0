/*
 * Indexes a fixed set of sprites by name once, at construction; lookups then go through that
 * index, and a failed one is reported under the atlas's name.
 */
namespace TamHe.Engine.Graphics;

/// <summary>Sprites by their short names.</summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, Sprite> byName = [];
    readonly string name;

    public SpriteAtlas(string name, IEnumerable<Sprite> sprites)
    {
        this.name = name;
        Sprites = [.. sprites];
        // Of two sprites with one name the first is found; the later is reachable only through
        // Sprites.
        foreach (var sprite in Sprites) byName.TryAdd(sprite.Name, sprite);
    }

    public IReadOnlyList<Sprite> Sprites { get; }

    public bool Contains(string? id) => id is not null && byName.ContainsKey(id);

    /// <summary>Null for an empty or unknown id.</summary>
    public Sprite? Find(string? id)
    {
        // Returns before the report below, so only a non-empty unknown id is reported.
        if (string.IsNullOrEmpty(id)) return null;
        if (byName.TryGetValue(id, out var sprite)) return sprite;
        Assets.ReportMissing($"{name}/{id}");
        return null;
    }
}
