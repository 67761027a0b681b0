namespace TamHe.Engine.Tests;

/// <summary>Gives each test an empty stage. A fault that the test does not take from <see cref="Faults"/> fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Stage.Log.Written += Note;

    protected Stage Stage { get; } = new(new Device(), new Preferences());
    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Stage.Log.Written -= Note;
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected void Step(int frames = 1, float seconds = 0.02f)
    {
        for (var i = 0; i < frames; i++) Stage.Step(seconds);
    }

    /// <summary>Presses at the first point, measured from the canvas's centre, passes the others and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            Stage.Input.MovePointer(points[i] + Stage.CanvasSize / 2);
            if (i == 0) Stage.Input.PressPointer();
            Step();
        }
        Stage.Input.ReleasePointer();
        Step();
    }

    void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Fault) Faults.Add(line);
    }
}
