namespace TamHe.Game.Account.Figures;

/// <summary>The frames of one layer of a figure, by animation key, in the order of their names.</summary>
sealed class FrameTable
{
    readonly Dictionary<string, Sprite[]> frames;

    /// <param name="takesPart">Chooses sprites by the end of their names; all of them without it.</param>
    public FrameTable(SpriteAtlas? atlas, Func<string, bool>? takesPart = null) =>
        frames = (atlas?.Sprites ?? [])
            .Where(sprite => takesPart?.Invoke(PartOf(sprite)) ?? true)
            .OrderBy(sprite => sprite.Name, StringComparer.Ordinal)
            .GroupBy(sprite => sprite.Name[..sprite.Name.IndexOf('_')])
            .ToDictionary(group => group.Key, group => group.ToArray());

    public static FrameTable Empty { get; } = new(null);

    public bool HasAny => frames.Count > 0;

    public bool Has(string key) => frames.ContainsKey(key);

    /// <summary>An index past the end starts over. Null when the key has no frames.</summary>
    public Sprite? Frame(string key, int index) => frames.TryGetValue(key, out var list) ? list[index % list.Length] : null;

    static string PartOf(Sprite sprite) => sprite.Name[(sprite.Name.LastIndexOf('_') + 1)..];
}
