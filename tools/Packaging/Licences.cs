/*
 * Gathers the packages named in NuGet's restore results and writes one licence text for each into
 * a folder. Write takes the list from Packages, drops the native packages of other systems through
 * Bundled, and has Text compose the content. Text prefers the files that lie in the package's
 * folder, and turns to Standard for the templates kept beside the program. A licence without a
 * template stops the run with an exception, after the texts before it have been written.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace TamHe.Packaging;

/// <summary>
/// Writes a text for each package that a published game holds: the licence files that the package ships, or else the
/// standard text of the licence that it names.
/// </summary>
public static class Licences
{
    // What a package holds besides its own code, under a licence of its own.
    static readonly Dictionary<string, (string Licence, string Copyright)> Within = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ppy.SDL3-CS"] = ("Zlib", "1997-2026 Sam Lantinga <slouken@libsdl.org>"),
        ["Uno.Fonts.OpenSans"] = ("OFL-1.1", "Copyright 2020 The Open Sans Project Authors (https://github.com/googlefonts/opensans)"),
    };

    static readonly string[] NoticeFiles = ["LICENSE*", "THIRD-PARTY-NOTICES*", "ThirdPartyNotices*"];

    /// <param name="runtime">The system published for, such as linux-x64: the native packages of others are left out.</param>
    /// <param name="restores">The project.assets.json files of the projects whose packages the game bundles.</param>
    public static void Write(string runtime, string folder, IEnumerable<string> restores)
    {
        Directory.CreateDirectory(folder);
        // Projects often share packages; Distinct compares name, version and path, so a shared one
        // is written once.
        foreach (var (name, version, path) in restores.SelectMany(Packages).Distinct().Where(package => Bundled(package.Name, runtime)))
            File.WriteAllText(Path.Combine(folder, name + ".txt"), Text(name, version, path));
    }

    static IEnumerable<(string Name, string Version, string Path)> Packages(string restore)
    {
        using var assets = JsonDocument.Parse(File.ReadAllText(restore));
        var root = assets.RootElement;
        // The folders are the property names of this object, and the first is taken as the root of
        // every package path.
        var cache = root.GetProperty("packageFolders").EnumerateObject().First().Name;
        var found = new List<(string, string, string)>();
        // Projects are listed here as well, so the type is checked. A package's key has the form
        // name/version.
        foreach (var library in root.GetProperty("libraries").EnumerateObject())
            if (library.Value.GetProperty("type").GetString() == "package" && library.Name.Split('/') is [var name, var version])
                found.Add((name, version, Path.Combine(cache, library.Value.GetProperty("path").GetString()!)));

        // The runtime's own packs, which a self-contained game carries whole.
        foreach (var framework in root.GetProperty("project").GetProperty("frameworks").EnumerateObject())
            if (framework.Value.TryGetProperty("downloadDependencies", out var packs))
                foreach (var pack in packs.EnumerateArray())
                {
                    var name = pack.GetProperty("name").GetString()!;
                    // The version is given as a range: "[1.2.3, 1.2.3]" loses its brackets and is
                    // cut at the comma, leaving "1.2.3", the name of the folder in the cache.
                    var version = pack.GetProperty("version").GetString()!.Trim('[', ']').Split(',')[0].Trim();
                    if (name.Contains(".Runtime.", StringComparison.Ordinal) || name.Contains(".Host.", StringComparison.Ordinal))
                        found.Add((name, version, Path.Combine(cache, name.ToLowerInvariant(), version)));
                }
        return found;
    }

    static bool Bundled(string name, string runtime)
    {
        // The names of native packages spell the systems differently from runtime identifiers:
        // "win-x64" has to find "Win32", and "osx-arm64" has to find "macOS". Others, such as
        // "linux", match once case is ignored.
        var family = runtime.Split('-')[0] switch { "win" => "Win32", "osx" => "macOS", var other => other };
        var native = name.IndexOf(".NativeAssets.", StringComparison.Ordinal);
        // A name without the marker is for every system and stays. Only the start is compared, so
        // "NativeAssets.Linux.NoDependencies" also counts for linux.
        return native < 0 || name[(native + ".NativeAssets.".Length)..].StartsWith(family, StringComparison.OrdinalIgnoreCase);
    }

    static string Text(string name, string version, string path)
    {
        var nuspec = Directory.EnumerateFiles(path, "*.nuspec").Select(XDocument.Load).FirstOrDefault();
        // Elements are found by local name, because the XML namespace of a nuspec differs with its
        // schema version.
        var metadata = nuspec?.Root?.Elements().FirstOrDefault(element => element.Name.LocalName == "metadata");
        string? Field(string field) => metadata?.Elements().FirstOrDefault(element => element.Name.LocalName == field)?.Value.Trim();
        var (licence, copyright) = (Field("license") ?? "see below", Field("copyright") ?? "its authors");

        var parts = new List<string> { $"{name} {version}\nLicence: {licence}\n{copyright}" };
        // The ordinal order keeps the text the same whatever order the file system lists the files
        // in.
        var shipped = NoticeFiles.SelectMany(pattern => Directory.EnumerateFiles(path, pattern))
            .Distinct(StringComparer.OrdinalIgnoreCase).Order(StringComparer.Ordinal).ToList();
        // Standard is called only when the package ships no notice, so only then does its licence
        // need a template.
        parts.AddRange(shipped.Count > 0 ? shipped.Select(File.ReadAllText) : [Standard(licence, copyright)]);
        if (Within.TryGetValue(name, out var within))
            parts.Add($"It holds work under the {within.Licence} licence:\n\n{Standard(within.Licence, within.Copyright)}");
        return string.Join("\n\n", parts.Select(part => part.Trim())) + "\n";
    }

    static string Standard(string licence, string copyright)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Licences", licence + ".txt");
        // Failing here keeps a game from being packed with a licence text left out unnoticed.
        if (!File.Exists(file)) throw new InvalidDataException($"There is no text for the licence {licence}.");
        // The texts say "Copyright" themselves.
        var holder = Regex.Replace(copyright, @"^(Copyright|\([cC]\)|©|\s)+", "");
        return File.ReadAllText(file).Replace("{copyright}", holder, StringComparison.Ordinal);
    }
}
