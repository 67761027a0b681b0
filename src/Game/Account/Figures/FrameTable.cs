using System.Collections.Concurrent;

namespace TamHe.Game.Account.Figures;

/// <summary>The frames of one layer of a figure, by animation key, in the order of their names.</summary>
sealed class FrameTable
{
    // Atlases never change, and a crowd wears the same few.
    static readonly ConcurrentDictionary<(SpriteAtlas Atlas, bool Wanted, string Parts), FrameTable> made = [];

    readonly Dictionary<string, Sprite[]> frames;

    FrameTable(IEnumerable<Sprite> sprites) =>
        frames = sprites
            .OrderBy(sprite => sprite.Name, StringComparer.Ordinal)
            .GroupBy(sprite => sprite.Name[..sprite.Name.IndexOf('_')])
            .ToDictionary(group => group.Key, group => group.ToArray());

    public static FrameTable Empty { get; } = new([]);

    public bool HasAny => frames.Count > 0;

    public static FrameTable Of(SpriteAtlas? atlas) => Except(atlas);

    /// <summary>The sprites whose names end in a part's.</summary>
    public static FrameTable Only(SpriteAtlas? atlas, string part) => Choose(atlas, wanted: true, [part]);

    public static FrameTable Except(SpriteAtlas? atlas, params string[] parts) => Choose(atlas, wanted: false, parts);

    public bool Has(string key) => frames.ContainsKey(key);

    /// <summary>An index past the end starts over. Null when the key has no frames.</summary>
    public Sprite? Frame(string key, int index) => frames.TryGetValue(key, out var list) ? list[index % list.Length] : null;

    static FrameTable Choose(SpriteAtlas? atlas, bool wanted, string[] parts)
    {
        if (atlas is null) return Empty;
        var key = (atlas, wanted, string.Join(' ', parts));
        return made.GetOrAdd(key, _ => new(atlas.Sprites.Where(sprite => parts.Contains(PartOf(sprite)) == wanted)));
    }

    static string PartOf(Sprite sprite) => sprite.Name[(sprite.Name.LastIndexOf('_') + 1)..];
}
