using System.Runtime.InteropServices;
using TamHe.Desktop;
using TamHe.Desktop.Windowing;

var console = Terminal.Attach();
if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(Options.Usage);
    return 0;
}

// Set once the preferences are written, which a closing console on Windows must wait for.
using var ended = new ManualResetEventSlim();
try
{
    var options = Options.Parse(args);
    // Before the local server's threads start, each of which could otherwise take an allocator pool of its own.
    NativeHeap.ReturnFreedMemory();
    using var host = new GameHost(options);
    using var window = new GameWindow(choice: options.Renderer);
    PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];
    var registrations = signals.Select(signal => QuitOn(signal, window, ended)).ToList();
    AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        Log.Fault($"{crash.ExceptionObject}");
        Console.Error.WriteLine($"Tam Hệ has crashed. The log is in {host.Data.LogPath}");
    };

    using (var stage = host.Start(new WindowDevice(window) { UniqueId = host.Data.DeviceId }))
    {
        stage.Step(0);
        window.Draw(stage);
        if (host.LocalServer is { } server) Console.WriteLine($"Local server: {server.Address.GetLeftPart(UriPartial.Authority)}");
        using var speaker = Speaker.Open(stage.Mixer);

        using var pacer = new FramePacer();
        var shown = false;
        while (true)
        {
            if (!shown && (shown = window.ShowedWhole))
            {
                var since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
                Log.Info($"The first whole picture, {since.TotalMilliseconds:0} ms after the start");
            }

            // Events are taken after the wait, or each would show a frame late. Out of sight, replies wait for the game.
            var seconds = pacer.Wait(window.FrameRate(stage.Device.TargetFrameRate), window.IsMinimised ? null : stage);
            if (!window.Pump(stage)) break;
            if (window.IsMinimised) continue;
            stage.Step(seconds);
            window.Draw(stage);
        }
    }
    ended.Set();
    GC.KeepAlive(registrations);
    return 0;
}
catch (StartException error)
{
    Console.Error.WriteLine(error.Message);
    if (!console) GameWindow.Alert(error.Message);
    return 1;
}

// A signal ends the game as closing the window does, so that the preferences are written. Windows ends the process as
// soon as the handler of a closing console or a logoff returns, so there it waits for the game to finish.
static PosixSignalRegistration QuitOn(PosixSignal signal, GameWindow window, ManualResetEventSlim ended) =>
    PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        window.RequestClose();
        if (OperatingSystem.IsWindows() && signal is PosixSignal.SIGHUP or PosixSignal.SIGTERM) ended.Wait(TimeSpan.FromSeconds(4));
    });
