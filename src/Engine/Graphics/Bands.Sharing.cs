namespace TamHe.Engine.Graphics;

sealed partial class Bands
{
    static readonly int bandCount = 3 * cores;

    // Threads of their own rather than the pool's, so that sharing out a frame allocates nothing.
    static readonly SemaphoreSlim[] woken = [.. Enumerable.Range(0, cores).Select(_ => new SemaphoreSlim(0))];
    static readonly Lock sharing = new();
    static Bands? job;
    static bool working;

    readonly int[] bandTops = new int[bandCount + 1];
    int nextBand = bandCount, bandsLeft;

    // Each core takes the next band as it comes free, so a core that the system lends elsewhere holds up one band at most.
    // The bands are cut so that each has about the same share of the cost, but not across a smooth shape: a band due
    // within one starts below it.
    void SplitRows()
    {
        var (band, sum, slope, within) = (1, 0f, 0f, 0);
        for (var row = 0; row < rowCosts.Length - 1 && band < bandTops.Length - 1; row++)
        {
            slope += rowCosts[row];
            sum += slope;
            within += uncut[row + 1];
            if (within > 0) continue;
            while (band < bandTops.Length - 1 && sum >= heldCost * band / (bandTops.Length - 1)) bandTops[band++] = row + 1;
        }
        while (band < bandTops.Length) bandTops[band++] = rowCosts.Length - 1;
    }

    void Share()
    {
        lock (sharing)
        {
            if (!working)
            {
                for (var core = 1; core < cores; core++)
                {
                    var own = core;
                    new Thread(() => Work(own)) { IsBackground = true, Name = $"Bands {own}" }.Start();
                }
                working = true;
            }
            job = this;
            bandsLeft = bandCount;
            Volatile.Write(ref nextBand, 0);
            for (var core = 1; core < cores; core++) woken[core].Release();
            DrawBands(0);
            var wait = new SpinWait();
            while (Volatile.Read(ref bandsLeft) > 0) wait.SpinOnce(sleep1Threshold: -1);
        }
    }

    static void Work(int core)
    {
        while (true)
        {
            woken[core].Wait();
            job?.DrawBands(core);
        }
    }

    void DrawBands(int core)
    {
        for (var band = Interlocked.Increment(ref nextBand) - 1; band < bandCount; band = Interlocked.Increment(ref nextBand) - 1)
        {
            DrawRows(core, bandTops[band], bandTops[band + 1]);
            Interlocked.Decrement(ref bandsLeft);
        }
    }
}
