/*
 * Reads a script line by line and turns each command into a call on the driver. The public Run
 * finds and numbers the lines, and the private one picks the command by its first word and the
 * count of words after it. The first command that fails ends the script, with its line number and
 * text put before the reason.
 */
using System.Globalization;

namespace TamHe.Playtest;

/// <summary>Gives a driver its commands, one to a line. Empty lines and those that start with "//" are skipped.</summary>
public static class Script
{
    public static void Run(Driver driver, TextReader script, TextWriter output)
    {
        // Skipped lines are counted too, as continue still reaches number++, so the number matches
        // the one in an editor.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            if (line.Length == 0 || line.StartsWith("//")) continue;
            try
            {
                Run(driver, line, output);
            }
            catch (Exception error) when (error is PlaytestException or FormatException or ArgumentException or IOException)
            {
                // Failures raised by Driver already end with a dump of the screen, so it is added
                // only to the other kinds of error.
                var dump = error is PlaytestException ? "" : "\n" + driver.Dump();
                throw new PlaytestException($"Line {number} ({line}): {error.Message}{dump}");
            }
        }
    }

    static void Run(Driver driver, string line, TextWriter output)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line rather than joined from words, so that repeated blanks inside a target
        // or typed text survive. The line is trimmed and not empty, so words[0] exists and starts
        // it.
        var rest = line[words[0].Length..].TrimStart();
        switch (words)
        {
            case ["tap", _, ..]: driver.Tap(rest); break;
            case ["hold", _, ..]: driver.Hold(rest); break;
            case ["release"]: driver.Release(); break;
            case ["click", var x, var y]: driver.Click(Point(x, y)); break;
            case ["drag", var x1, var y1, var x2, var y2]: driver.Drag(Point(x1, y1), Point(x2, y2)); break;
            case ["swipe", var row, var column, var way and ("up" or "down" or "left" or "right")]:
                driver.Swipe((int)Number(row), (int)Number(column), Enum.Parse<Direction>(way, ignoreCase: true));
                break;
            case ["type", _, ..]: driver.Type(rest); break;
            case ["key", var name]: PressKey(driver, name); break;
            case ["see", _, ..]: driver.See(rest); break;
            case ["gone", _, ..]: driver.Gone(rest); break;
            case ["sleep", var seconds]: driver.Sleep(Number(seconds)); break;
            case ["patience", var seconds]: driver.Patience = Number(seconds); break;
            case ["dump"]: output.WriteLine(driver.Dump()); break;
            case ["shot", _, ..]: driver.Shot(rest); break;
            // A known command with the wrong number of words, such as "click 5", ends up here as
            // well.
            default: throw new FormatException("There is no such command.");
        }
    }

    /// <summary>A key's name, perhaps after "ctrl+" or "shift+".</summary>
    static void PressKey(Driver driver, string name)
    {
        // For example, "ctrl+shift+a" becomes "command+shift+a"; all parts but the last are
        // combined into the modifiers, and "a" is parsed as the key. An unknown name throws
        // ArgumentException, which Run reports with its line.
        var parts = name.ToLowerInvariant().Replace("ctrl", "command").Replace("return", "enter").Split('+');
        var modifiers = parts[..^1].Aggregate(Modifiers.None, (all, part) => all | Enum.Parse<Modifiers>(part, ignoreCase: true));
        driver.Press(Enum.Parse<Key>(parts[^1], ignoreCase: true), modifiers);
    }

    static Vector2 Point(string x, string y) => Driver.FromTopLeft(Number(x), Number(y));

    /// <summary>
    /// The invariant culture reads "1.5" the same way whatever the system's decimal sign is.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
