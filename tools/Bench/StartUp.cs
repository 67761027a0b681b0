using System.Diagnostics;
using TamHe.Desktop;

namespace TamHe.Bench;

static class StartUp
{
    /// <summary>The median of some first starts of the real game, which prints an address after its first frame.</summary>
    public static double Milliseconds() => Report.Percentile(Enumerable.Range(0, 5).Select(_ => Once()), 0.5);

    static double Once()
    {
        var data = Directory.CreateTempSubdirectory("tamhe-");
        var path = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "TamHe.exe" : "TamHe");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(path, ["--data", data.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        if (game.StandardOutput.ReadLine() is null) throw new StartException(game.StandardError.ReadToEnd().Trim());
        watch.Stop();

        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return watch.Elapsed.TotalMilliseconds;
    }
}
