/*
 * Times the game's start by running it five times, each with a new and empty data folder, and
 * reading the figure that the game itself writes to its log. Once polls the log until that line
 * appears, then kills the game and deletes the folder, whatever the outcome. A game that exits
 * early, or shows nothing within thirty seconds, ends the measurement with a StartException.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using TamHe.Desktop;

namespace TamHe.Bench;

static partial class StartUp
{
    /// <summary>The median of some first starts of the real game, from the process's start to its first whole picture.</summary>
    public static double Milliseconds() => Report.Percentile(Enumerable.Range(0, 5).Select(_ => Once()), 0.5);

    static double Once()
    {
        var data = Directory.CreateTempSubdirectory("tamhe-");
        using var game = Game.Start(["--data", data.FullName]);
        try
        {
            var log = Path.Combine(data.FullName, "game.log");
            // The pause between looks does not blur the result, since the figure comes from the
            // log and not from this stopwatch.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 30; Thread.Sleep(10))
            {
                if (game.HasExited) throw new StartException(game.StandardError.ReadToEnd().Trim());
                if (Shown().Match(Read(log)) is { Success: true } line) return double.Parse(line.Groups[1].Value);
            }
            throw new StartException("The game showed no whole picture.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static string Read(string path)
    {
        try
        {
            // The game may still have the log open for writing, so the sharing must allow that.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd();
        }
        catch (IOException)
        {
            // Until the game has created its log, opening it fails. Empty text matches nothing, so
            // Once simply looks again.
            return "";
        }
    }

    [GeneratedRegex(@"The first whole picture, (\d+) ms after the start")]
    private static partial Regex Shown();
}
