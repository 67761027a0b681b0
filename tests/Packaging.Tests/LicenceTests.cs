/*
 * Builds a small package cache and a restore result in a temporary folder, has Licences.Write
 * collect the licence texts for linux-x64, and checks the files it writes. Package lays down one
 * cached package, and Restore writes the project.assets.json that refers to them. Both must agree
 * on the cache folder and on lower-case paths, or the packages would not be found.
 */
using System.Text.Json;

namespace TamHe.Packaging.Tests;

public sealed class LicenceTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Each_bundled_package_gets_its_own_files_or_the_standard_text_of_its_licence()
    {
        // Has two files of its own; both must end up in the one text written for it.
        Package("shipsitsown/1.0.0", "MIT", "© Them", ("LICENSE.txt", "Their own words"), ("THIRD-PARTY-NOTICES.txt", "Within it"));
        Package("bare/2.0.0", "MIT", "Copyright © Someone 2026");
        Package("ppy.sdl3-cs/3.0.0", "MIT", "Copyright (c) 2024 Binders");
        // Belongs to another system than the one asked for, so no text is expected for it.
        Package("bare.nativeassets.win32/2.0.0", "MIT", "x");
        Package("bare.nativeassets.linux/2.0.0", "MIT", "x");
        Package("microsoft.netcore.app.runtime.linux-x64/10.0.1", "MIT", "x", ("LICENSE.TXT", "The runtime's"));
        // The reference pack at the end has no folder in the cache and must yield no text.
        var restore = Restore(
            ["ShipsItsOwn/1.0.0", "Bare/2.0.0", "ppy.SDL3-CS/3.0.0", "Bare.NativeAssets.Win32/2.0.0", "Bare.NativeAssets.Linux/2.0.0"],
            ("Microsoft.NETCore.App.Runtime.linux-x64", "10.0.1"), ("Microsoft.AspNetCore.App.Ref", "10.0.1"));

        var written = Path.Combine(folder.FullName, "licences");
        Licences.Write("linux-x64", written, [restore]);

        // Ordinal order puts capitals first: "Bare.N" comes before "Bare.t", and "ppy" comes last.
        Assert.Equal(
            ["Bare.NativeAssets.Linux.txt", "Bare.txt", "Microsoft.NETCore.App.Runtime.linux-x64.txt", "ShipsItsOwn.txt", "ppy.SDL3-CS.txt"],
            Directory.GetFiles(written).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        string Read(string name) => File.ReadAllText(Path.Combine(written, name + ".txt"));
        Assert.Contains("Their own words", Read("ShipsItsOwn"));
        Assert.Contains("Within it", Read("ShipsItsOwn"));
        // A package's own words take the place of the standard MIT text, not a place beside it.
        Assert.DoesNotContain("Permission is hereby granted", Read("ShipsItsOwn"));
        Assert.Contains("Copyright (c) Someone 2026\n\nPermission is hereby granted", Read("Bare"));
        Assert.Contains("Copyright (c) 2024 Binders\n", Read("ppy.SDL3-CS"));
        // This package needs a second licence text besides the MIT one that its nuspec names.
        Assert.Contains("freely, subject to the following restrictions", Read("ppy.SDL3-CS"));
        Assert.Contains("The runtime's", Read("Microsoft.NETCore.App.Runtime.linux-x64"));
    }

    void Package(string path, string licence, string copyright, params (string Name, string Text)[] files)
    {
        var place = Directory.CreateDirectory(Path.Combine(folder.FullName, "cache", path)).FullName;
        File.WriteAllText(Path.Combine(place, path.Split('/')[0] + ".nuspec"), $"""
            <?xml version="1.0" encoding="utf-8"?>
            <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd">
              <metadata><license type="expression">{licence}</license><copyright>{copyright}</copyright></metadata>
            </package>
            """);
        foreach (var (name, text) in files) File.WriteAllText(Path.Combine(place, name), text);
    }

    /// <summary>
    /// Packages are listed under libraries as "Id/version", keeping the case that the written file
    /// names show; packs go under downloadDependencies with an exact range such as [10.0.1,
    /// 10.0.1].
    /// </summary>
    string Restore(string[] packages, params (string Name, string Version)[] packs)
    {
        var assets = new
        {
            packageFolders = new Dictionary<string, object> { [Path.Combine(folder.FullName, "cache") + "/"] = new() },
            libraries = packages.ToDictionary(package => package, package => new { type = "package", path = package.ToLowerInvariant() }),
            project = new
            {
                frameworks = new Dictionary<string, object>
                {
                    ["net10.0"] = new { downloadDependencies = packs.Select(pack => new { name = pack.Name, version = $"[{pack.Version}, {pack.Version}]" }) },
                },
            },
        };
        var path = Path.Combine(folder.FullName, "project.assets.json");
        File.WriteAllText(path, JsonSerializer.Serialize(assets));
        return path;
    }
}
