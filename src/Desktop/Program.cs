using System.Runtime.InteropServices;
using TamHe.Desktop;
using TamHe.Desktop.Windowing;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(Options.Usage);
    return 0;
}

try
{
    var options = Options.Parse(args);
    using var host = new GameHost(options);
    using var window = new GameWindow(choice: options.Renderer);
    using var interrupt = QuitOn(PosixSignal.SIGINT, window);
    using var terminate = QuitOn(PosixSignal.SIGTERM, window);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        Log.Fault($"{crash.ExceptionObject}");
        Console.Error.WriteLine($"Tam Hệ has crashed. The log is in {host.Data.LogPath}");
    };

    using var stage = host.Start(new WindowDevice(window) { UniqueId = host.Data.DeviceId });
    stage.Step(0);
    window.Draw(stage);
    if (host.LocalServer is { } server) Console.WriteLine($"Local server: {server.Address.GetLeftPart(UriPartial.Authority)}");
    using var speaker = Speaker.Open(stage.Mixer);

    var pacer = new FramePacer();
    while (true)
    {
        // Events are taken after the wait, or each would show a frame late.
        var seconds = pacer.Wait(stage.Device.TargetFrameRate);
        if (!window.Pump(stage)) return 0;
        if (window.IsMinimised) continue;
        stage.Step(seconds);
        window.Draw(stage);
    }
}
catch (StartException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// A signal ends the game as closing the window does, so that the preferences are written.
static PosixSignalRegistration QuitOn(PosixSignal signal, GameWindow window) => PosixSignalRegistration.Create(signal, context =>
{
    context.Cancel = true;
    window.RequestClose();
});
