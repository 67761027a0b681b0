namespace TamHe.Engine.Graphics;

/// <summary>
/// Keeps rasters and flattened pictures while they are in use, and those lately used while there is room. One store
/// serves every stage in the process, so that art shown by two of them is kept once; they draw while holding <see cref="Turn"/>.
/// </summary>
static class PixelStore
{
    public static readonly Lock Turn = new();

    const int ScreensKept = 12, FramesKept = 1800, FramesBetweenSweeps = 20;

    // The smallest window's room holds the steps of a market's crowd beside the market's own art.
    const long SmallestBudget = 32 << 20, LargestBudget = 192 << 20;

    static readonly List<(Pixels Pixels, Action Forget)> kept = [];
    static readonly List<Pixels> dropped = [];
    static long bytes, budget = SmallestBudget;

    public static long Frame { get; private set; }

    /// <summary>Whether the pixels kept fill the room for them, so that keeping more would drop some that are in use.</summary>
    public static bool IsFull => bytes >= budget;

    /// <param name="forget">Takes the pixels out of wherever they are looked up, when they are dropped.</param>
    public static T Keep<T>(T pixels, Action forget) where T : Pixels
    {
        pixels.LastUsed = Frame;
        bytes += pixels.Bytes;
        kept.Add((pixels, forget));
        return pixels;
    }

    public static void BeginFrame(Viewport viewport)
    {
        if (++Frame % FramesBetweenSweeps != 0) return;
        var screen = Stage.CanvasSize * viewport.Scale;
        budget = Math.Clamp((long)(ScreensKept * 4 * screen.X * screen.Y), SmallestBudget, LargestBudget);
        DropOlderThan(FramesKept);
        for (var age = FramesKept / 2; bytes > budget && age > 1; age = age * 2 / 3) DropOlderThan(age);
        LetGoOfDropped();
    }

    static void DropOlderThan(int frames)
    {
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            var (pixels, forget) = kept[i];
            if (Frame - pixels.LastUsed <= frames) continue;
            kept[i] = kept[^1];
            kept.RemoveAt(kept.Count - 1);
            bytes -= pixels.Bytes;
            forget();
            pixels.IsDropped = true;
            dropped.Add(pixels);
        }
    }

    // A sweep after a few screens drops a hundred pictures or more, and handing their memory back to the system takes
    // milliseconds: a worker does it, so that the frame which sweeps is not the slower for it. Nothing draws what was
    // dropped, since nothing can find it any more.
    static void LetGoOfDropped()
    {
        if (dropped.Count == 0) return;
        var leaving = dropped.ToArray();
        dropped.Clear();
        Task.Run(() =>
        {
            foreach (var pixels in leaving) pixels.Dispose();
        });
    }
}
