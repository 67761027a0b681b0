using TamHe.Desktop;
using TamHe.LocalServer;

namespace TamHe.Bench;

/// <summary>What the game costs on its main screen while nobody touches it, in a window of its own and on the real clock.</summary>
static class Resting
{
    const double Seconds = 10;

    /// <summary>The share of one core that the process takes, all its threads together.</summary>
    public static double CpuPercent()
    {
        var world = Directory.CreateTempSubdirectory("tamhe-");
        try
        {
            using var server = new GameServer(new ServerOptions(Path.Combine(world.FullName, "world.db")) { Port = 0 });
            using var game = Game.Start("TamHe.Playtest", ["--window", "--server", server.Address.AbsoluteUri, "-"], input: true);
            try
            {
                // A new player's way to the main screen, where the script says so and then rests.
                var toMain = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "scripts", "first-start.play"));
                // The script starts two seconds in, as it did when the bound was set, so that the figures compare.
                game.StandardInput.Write($"sleep 2\n{toMain}\ndump\nsleep {Seconds + 30}\n");
                game.StandardInput.Close();

                // The dump says that it is there. The rest of it is read away, or the game would wait to write it.
                using var arrived = new ManualResetEventSlim();
                game.OutputDataReceived += (_, line) =>
                {
                    if (line.Data is not null) arrived.Set();
                };
                game.BeginOutputReadLine();
                while (!arrived.Wait(100))
                    if (game.HasExited) throw new StartException(game.StandardError.ReadToEnd().Trim());

                Thread.Sleep(TimeSpan.FromSeconds(2));
                game.Refresh();
                var before = game.TotalProcessorTime;
                Thread.Sleep(TimeSpan.FromSeconds(Seconds));
                game.Refresh();
                if (game.HasExited) throw new StartException(game.StandardError.ReadToEnd().Trim());
                return (game.TotalProcessorTime - before).TotalSeconds / Seconds * 100;
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            world.Delete(recursive: true);
        }
    }
}
