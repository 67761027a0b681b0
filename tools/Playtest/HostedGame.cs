using Microsoft.Extensions.Time.Testing;
using TamHe.Desktop;
using TamHe.Desktop.Windowing;

namespace TamHe.Playtest;

/// <summary>The game as the desktop hosts it, under a driver. Only against its own server can it outrun real time.</summary>
public sealed class HostedGame : Driver
{
    readonly DirectoryInfo? scratch;
    readonly FakeTimeProvider? time;
    readonly FramePacer pacer = new();

    /// <param name="options">Without a data folder, the run has one that does not outlive it.</param>
    public HostedGame(Options options, bool inWindow)
    {
        if (options.Data is null) scratch = Directory.CreateTempSubdirectory("tamhe-");
        if (options.Server is null) time = new FakeTimeProvider(DateTimeOffset.UtcNow);
        time?.SetLocalTimeZone(TimeZoneInfo.Local);

        Host = new GameHost(options with { Data = options.Data ?? scratch!.FullName }, time, port: 0);
        // The script's taps are the only pointer; keys still come from the system, for typing through an input method.
        if (inWindow) Window = new GameWindow(new Viewport(540, 960)) { TakesPointer = false };
        var id = Host.Data.DeviceId;
        Stage = Host.Start(Window is null ? new Device { UniqueId = id } : new WindowDevice(Window) { UniqueId = id });
    }

    GameHost Host { get; }
    GameWindow? Window { get; }

    public override void Dispose()
    {
        Stage.Dispose();
        Window?.Dispose();
        Host.Dispose();
        pacer.Dispose();
        scratch?.Delete(recursive: true);
        base.Dispose();
    }

    protected override void RunFrame()
    {
        if (Window?.Pump(Stage) == false) throw new PlaytestException("The window was closed.");
        if (time is not null) Lockstep.Tick(Stage, time, Host.LocalServer);
        var rate = Window?.FrameRate(Stage.Device.TargetFrameRate) ?? Stage.Device.TargetFrameRate;
        Stage.Step(time is null ? pacer.Wait(rate, Stage) : FrameSeconds);
        Window?.Draw(Stage);
    }
}
