namespace TamHe.Engine.Storage;

/// <summary>
/// The catalogue of the files that ship with the game, named by their path below the assets folder. A name is only ever
/// looked up in it, so nothing a server sends can reach another file.
/// </summary>
public static class Assets
{
    static Lazy<Dictionary<string, string>> files = Index(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>Reads from another folder. Call it before anything is loaded.</summary>
    public static void UseFolder(string folder) => files = Index(folder);

    public static IEnumerable<string> Below(string prefix) =>
        files.Value.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string? ReadText(string name) => files.Value.TryGetValue(name, out var path) ? File.ReadAllText(path) : null;

    /// <summary>Tells the stage that runs the code that an optional asset is not there.</summary>
    public static void ReportMissing(string name) => Stage.Running?.ReportMissing(name);

    static Lazy<Dictionary<string, string>> Index(string folder) => new(() => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/')));
}
