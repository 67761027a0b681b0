using System.Diagnostics;

namespace TamHe.Bench;

/// <summary>The programs that are built beside the benchmark, run as processes of their own.</summary>
static class Game
{
    public static Process Start(IEnumerable<string> args, string program = "TamHe", bool input = false)
    {
        var path = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? program + ".exe" : program);
        return Process.Start(new ProcessStartInfo(path, args)
        {
            RedirectStandardInput = input,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }
}
