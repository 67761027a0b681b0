using System.Diagnostics;
using TamHe.Desktop;
using TamHe.Desktop.Windowing;

namespace TamHe.Bench;

/// <summary>
/// One frame's update and drawing, with the replies that were handled while the loop waited for it. The time that the
/// driver and the server take between frames is not in it.
/// </summary>
/// <param name="Whole">Whether the window showed it with every drawing in it.</param>
/// <param name="Nodes">How many nodes could be seen on the canvas, which changes as a screen comes or goes.</param>
/// <param name="Tapped">Whether the pointer was let go in it.</param>
readonly record struct Frame(double Milliseconds, long Bytes, bool Whole = true, int Nodes = 0, bool Tapped = false);

/// <summary>Shows a game in the window, and times its frames.</summary>
sealed class Recorder : IDisposable
{
    readonly GameWindow window;
    readonly FramePacer pacer = new();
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

    /// <summary>Keeps to sixty frames a second, as a player's game does, rather than going as fast as it can.</summary>
    public bool Paced { get; init; }

    /// <summary>Whether frames note what a screen's opening needs.</summary>
    public bool Watches { get; init; }

    public void Dispose() => pacer.Dispose();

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
        if (Paced) pacer.Wait(60, stage);

        var wasDown = stage.Input.IsPointerDown;
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        stage.Step(Driver.FrameSeconds);
        if (Clock.Frame % DrawsEvery == 0) window.Draw(stage);

        // The replies that the wait ran belong to the frame that shows them.
        var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds + (Paced ? pacer.Worked.TotalMilliseconds : 0);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        frames?.Add(Watches
            ? new(milliseconds, bytes, window.ShowedWhole, Shown(stage.Canvas), wasDown && !stage.Input.IsPointerDown)
            : new(milliseconds, bytes));
    }

    // A screen that has faded out is not seen, though it is taken off only a moment later.
    static int Shown(Node node) => 1 + node.Children.Where(child => child.IsShown && child.Opacity > 0).Sum(Shown);
}
