/*
 * Plays a script from a file or standard input on a HostedGame. The last argument is the script
 * and those before it are flags. The exit code is 0 on success or for --help, 2 on wrong usage,
 * and 1 when the start, the script or file access fails.
 */
using TamHe.Desktop;
using TamHe.Playtest;

// A lone "-" passes, having one dash; "--window" without a script lands in path and brings up the
// usage.
if (args is not [.. var flags, var path] || path.StartsWith("--"))
{
    Console.WriteLine("""
        usage: Playtest [--server URL] [--data DIR] [--window] SCRIPT     (- reads standard input)

        A line a command. TARGET is #objectName or visible text; points are canvas pixels from the top left.
          tap TARGET   hold TARGET   release      click X Y     drag X1 Y1 X2 Y2   swipe ROW COL up|down|left|right
          type TEXT    key NAME      see TARGET   gone TARGET   sleep SECONDS      dump   shot FILE.png
          patience SECONDS     (how long the lines after it wait for their target; 15 at first)
        """);
    return args is ["--help"] ? 0 : 2;
}

try
{
    var options = Options.Parse([.. flags.Where(flag => flag != "--window")]);
    using var script = path == "-" ? Console.In : File.OpenText(path);
    using var game = new HostedGame(options, inWindow: flags.Contains("--window"));
    game.Step();
    Script.Run(game, script, Console.Out);
    return 0;
}
catch (Exception error) when (error is StartException or PlaytestException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
