using System.Collections.Concurrent;

namespace TamHe.Engine.Graphics;

/// <summary>
/// The sprites under assets/art. A file "ui/gear.svg" is the sprite "ui/gear"; if it holds symbols instead, each is a
/// sprite "ui/gear/id". Every drawing may refer to what "palette.svg" defines.
/// </summary>
public static class Art
{
    const string Folder = "art/", Extension = ".svg", PaletteName = "palette";

    static readonly ConcurrentDictionary<string, SpriteAtlas?> sheets = [];
    static readonly ConcurrentDictionary<string, SpriteAtlas> atlases = [];
    static readonly Lazy<SvgSheet?> palette = new(() => Read(PaletteName) is { } text ? new SvgSheet(text, null) : null);

    /// <summary>The names of all the files, without their extension.</summary>
    public static IEnumerable<string> Files =>
        Assets.Below(Folder).Where(n => n.EndsWith(Extension))
            .Select(n => n[Folder.Length..^Extension.Length])
            .Where(n => n != PaletteName);

    /// <summary>A sprite that the code itself names, so that its absence is a fault.</summary>
    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    public static Sprite? Find(string name)
    {
        var cut = name.LastIndexOf('/');
        var id = name[(cut + 1)..];
        if (Sheet(name) is { } own && own.Contains(id)) return own.Find(id);
        return cut > 0 && Sheet(name[..cut]) is { } shared && shared.Contains(id) ? shared.Find(id) : null;
    }

    /// <summary>The sprites of one file, or null.</summary>
    public static SpriteAtlas? Sheet(string file) => sheets.GetOrAdd(file, static file => Read(file) is { } text
        ? new SpriteAtlas(file, new SvgSheet(text, palette.Value).Sprites(file[(file.LastIndexOf('/') + 1)..]))
        : null);

    /// <summary>The sprites of a file, or of all the files in and below a folder.</summary>
    public static SpriteAtlas Atlas(string path) => atlases.GetOrAdd(path, static path =>
        new SpriteAtlas(path,
            Files.Where(file => file == path || file.StartsWith(path + "/")).SelectMany(file => Sheet(file)!.Sprites)));

    static string? Read(string file) => Assets.ReadText(Folder + file + Extension);
}
