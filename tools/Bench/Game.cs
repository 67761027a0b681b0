using System.Diagnostics;

namespace TamHe.Bench;

/// <summary>The programs that are built beside the benchmark, run as processes of their own.</summary>
static class Game
{
    /// <summary>The game as it is published, in a folder of its own.</summary>
    public static Process Start(IEnumerable<string> args) => Start(Path.Combine(AppContext.BaseDirectory, "game"), "TamHe", args);

    public static Process Start(string program, IEnumerable<string> args, bool input = false) =>
        Start(AppContext.BaseDirectory, program, args, input);

    static Process Start(string folder, string program, IEnumerable<string> args, bool input = false)
    {
        var path = Path.Combine(folder, OperatingSystem.IsWindows() ? program + ".exe" : program);
        return Process.Start(new ProcessStartInfo(path, args)
        {
            RedirectStandardInput = input,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }
}
