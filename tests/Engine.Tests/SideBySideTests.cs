/*
 * Checks that values reached through static names, such as Clock, Log and a StageLocal, belong to
 * the stage of the thread that uses them. Run builds a stage, steps it and returns its counts. The
 * two runs differ in length, so a value shared between them would upset the totals.
 */
namespace TamHe.Engine.Tests;

/// <summary>Two stages in one process, each driven by a thread of its own, their frames interleaved.</summary>
public class SideBySideTests
{
    static readonly StageLocal<int> updates = new();

    [Fact]
    public async Task Each_stage_keeps_its_own_clock_values_waits_and_log()
    {
        using var inStep = new Barrier(2);
        // The runs block on the barrier, hence LongRunning, which asks for threads outside the
        // pool's usual ones.
        var runs = new[] { 30, 50 }
            .Select(frames => Task.Factory.StartNew(() => Run(frames, inStep), TaskCreationOptions.LongRunning))
            .ToArray();

        // Each update logs a line, and the wait adds one more.
        Assert.Equal([(30, 30, 31), (50, 50, 51)], await Task.WhenAll(runs));
    }

    static (long Frames, int Updates, int Lines) Run(int frames, Barrier inStep)
    {
        using var stage = new Stage(new Device(), new Preferences());
        var lines = 0;
        stage.Log.Written += (_, _) => lines++;
        stage.World.Add(new Node().Attach(new Counter()));
        var woke = Wake();
        for (var frame = 0; frame < frames; frame++)
        {
            // The shorter run signals 30 times; a 31st signal from the longer one would wait
            // forever.
            if (frame < 30) inStep.SignalAndWait();
            stage.Step(0.02f);
        }
        Assert.True(woke.IsCompleted);
        return (Clock.Frame, updates.Value, lines);

        static async Task Wake()
        {
            await Clock.DelaySeconds(0.1f);
            Log.Info("woke");
        }
    }

    sealed class Counter : Component
    {
        protected override void OnUpdate()
        {
            updates.Value++;
            Log.Info($"frame {Clock.Frame}");
        }
    }
}
