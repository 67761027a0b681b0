using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using TamHe.LocalServer;

namespace TamHe.Playtest;

/// <summary>Runs a stage and a local server on one commanded clock, as fast as the wire between them allows.</summary>
public static class Lockstep
{
    /// <summary>Moves the clock on by a frame, and waits until all that was sent has arrived. The stage may then step.</summary>
    public static void Tick(
        Stage stage, FakeTimeProvider time, GameServer? server,
        Func<int>? heldRequests = null, IEnumerable<SocketClient?>? others = null)
    {
        time.Advance(TimeSpan.FromSeconds(Driver.FrameSeconds));

        var started = Stopwatch.GetTimestamp();
        for (var spin = new SpinWait(); !IsQuiet(); spin.SpinOnce(sleep1Threshold: 400))
            if (Stopwatch.GetElapsedTime(started).TotalSeconds > 30) throw new PlaytestException("The server stopped answering.");

        bool IsQuiet() => stage.Rest.InFlight <= (heldRequests?.Invoke() ?? 0)
            && (others ?? []).Append(SocketManager.socket).All(HasCaughtUp);

        bool HasCaughtUp(SocketClient? socket) =>
            socket is null || (!socket.IsConnecting && (!socket.IsConnected || server?.TrafficOf(socket.Id) == socket.Traffic));
    }
}
