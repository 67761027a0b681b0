/*
 * Turns the command line into one immutable record, or ends the start with a StartException. Parse
 * reads the arguments as pairs of name and value and copies the record for each pair, while
 * Address and Choice check the values. An address left out stays null: GameHost then starts a
 * local server, or uses the server's address for the socket and the site.
 */
using TamHe.Desktop.Windowing;

namespace TamHe.Desktop;

/// <summary>The command line. Without a server, the game starts its own.</summary>
public sealed record Options(
    Uri? Server = null, Uri? Socket = null, Uri? Site = null, string? Data = null,
    RendererChoice Renderer = RendererChoice.Auto)
{
    public const string Usage = """
        usage: TamHe [--server URL] [--socket URL] [--site URL] [--data DIR] [--renderer gl|cpu]

          --server URL  the game's REST API; without it a local server starts and prints its address
          --socket URL  the game's socket (default: the server)
          --site URL    the game's web site (default: the server)
          --data DIR    where preferences, the log and the local server's world are kept
                        (default: TamHe in the user's application-data folder)
          --renderer    gl to draw with OpenGL, cpu to draw without it (default: OpenGL on a graphics card,
                        but not where it would itself draw on the CPU)

        Plain http is accepted for this machine only.
        """;

    /// <exception cref="StartException">An option is unknown, or its value will not do.</exception>
    public static Options Parse(IReadOnlyList<string> args)
    {
        var options = new Options();
        for (var i = 0; i < args.Count; i += 2)
        {
            // A name at the end of the line gets a null value, which every known option refuses
            // with its own message.
            var (name, value) = (args[i], args.ElementAtOrDefault(i + 1));
            // Each pair replaces what an earlier one set, so of two "--data" options the last one
            // counts.
            options = name switch
            {
                "--server" => options with { Server = Address(name, value) },
                "--socket" => options with { Socket = Address(name, value) },
                "--site" => options with { Site = Address(name, value) },
                "--data" when string.IsNullOrEmpty(value) => throw new StartException("--data needs a folder."),
                "--data" => options with { Data = value },
                "--renderer" => options with { Renderer = Choice(value) },
                _ => throw new StartException($"Unknown option \"{name}\"; see --help."),
            };
        }

        // The local server's tokens are not for another host's eyes.
        if (options is { Server: null, Socket: not null }) throw new StartException("--socket needs --server.");
        return options;
    }

    /// <summary>
    /// Auto has no word here: it is what remains when the option is left out. A missing value ends
    /// in the last arm.
    /// </summary>
    static RendererChoice Choice(string? value) => value switch
    {
        "gl" => RendererChoice.Gl,
        "cpu" => RendererChoice.Cpu,
        _ => throw new StartException("--renderer needs gl or cpu."),
    };

    static Uri Address(string name, string? value)
    {
        var isSocket = name == "--socket";
        if (!Uri.TryCreate(value, UriKind.Absolute, out var address)
            || !(address.Scheme is "http" or "https" || (isSocket && address.Scheme is "ws" or "wss")))
            throw new StartException($"{name} needs an http or https address.");

        // Plain http or ws passes only for a loopback host, such as localhost; for other hosts the
        // scheme must be https or wss.
        return address.Scheme is "https" or "wss" || address.IsLoopback
            ? address
            : throw new StartException($"{name} must use https, unless it is on this machine.");
    }
}
