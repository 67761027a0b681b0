/*
 * Runs one of two jobs chosen by the first argument, drawing icon files from an SVG emblem or
 * writing licence texts, and returns 0 as the exit code. Arguments that fit neither shape print
 * the usage to standard error and return 2.
 */
using TamHe.Packaging;

// The parts of a release that the build itself cannot make.
switch (args)
{
    case ["icons", var emblemFile, var folder]:
        var emblem = new Emblem(File.ReadAllText(emblemFile));
        Directory.CreateDirectory(folder);
        foreach (var size in IconFiles.PngSizes) File.WriteAllBytes(Path.Combine(folder, $"icon-{size}.png"), emblem.Png(size));
        File.WriteAllBytes(Path.Combine(folder, "TamHe.ico"), IconFiles.Ico(emblem));
        File.WriteAllBytes(Path.Combine(folder, "TamHe.icns"), IconFiles.Icns(emblem));
        return 0;
    // The slice also matches no arguments at all, so the guard sends a call without an ASSETS.json
    // to the usage text.
    case ["licences", var runtime, var folder, .. var restores] when restores.Length > 0:
        Licences.Write(runtime, folder, restores);
        return 0;
    default:
        Console.Error.WriteLine("""
            Usage: Packaging icons EMBLEM.svg FOLDER                  writes icon-SIZE.png, TamHe.ico and TamHe.icns
                   Packaging licences RUNTIME FOLDER ASSETS.json...   writes the licence text of each bundled package
            """);
        return 2;
}
