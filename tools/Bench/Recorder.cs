using System.Diagnostics;
using TamHe.Desktop.Windowing;

namespace TamHe.Bench;

/// <summary>One frame's update and drawing. The time that the driver and the server take between frames is not in it.</summary>
readonly record struct Frame(double Milliseconds, long Bytes);

/// <summary>Shows a game in the window without a frame cap, and times its frames.</summary>
sealed class Recorder
{
    readonly GameWindow window;
    List<Frame>? frames;

    public Recorder(TestGame game, GameWindow window)
    {
        this.window = window;
        game.Advance = Advance;
    }

    /// <summary>Draws only one frame in so many, to get through a long stretch that is not timed.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>Sampled now and then between the recorded frames.</summary>
    public Floor? Floor { get; init; }

    public List<Frame> Record(Action play)
    {
        var recorded = frames = new List<Frame>();
        play();
        frames = null;
        return recorded;
    }

    void Advance(Stage stage)
    {
        if (!window.Pump(stage)) throw new PlaytestException("The window was closed.");
        if (frames?.Count % 200 == 0) Floor?.Sample();

        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        stage.Step(Driver.FrameSeconds);
        if (Clock.Frame % DrawsEvery == 0) window.Draw(stage);
        var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        frames?.Add(new(milliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }
}
