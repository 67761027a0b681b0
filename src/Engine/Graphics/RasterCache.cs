using System.Diagnostics;

namespace TamHe.Engine.Graphics;

/// <summary>Turns drawings into pixels once for each size they are seen at.</summary>
static class RasterCache
{
    const int LongestSide = 4096;

    // More pixels than this can take longer than a frame, so they are made on another thread.
    const int MostPixelsAtOnce = 150_000;

    // A pulse or a zoom reuses what there is rather than rasterising every size it passes through.
    const float MostStretch = 1.13f, MostShrink = 1.9f;

    static readonly List<Task> started = [];
    static TimeSpan timeLeft = TimeSpan.MaxValue;
    static bool mayWait;

    /// <summary>How often a drawing has had to make do with another size, or to wait for a later frame.</summary>
    public static int Postponed { get; private set; }

    /// <summary>Whether this frame has left out a large drawing, of which there are no pixels yet.</summary>
    public static bool LeftHole { get; private set; }

    /// <summary>Whether this frame has left out any drawing, large or small.</summary>
    public static bool LeftOut { get; private set; }

    /// <param name="allowance">The time that this frame may spend on rasterising; null for as long as it takes.</param>
    public static void BeginFrame(TimeSpan? allowance)
    {
        (timeLeft, mayWait, LeftHole, LeftOut) = (allowance ?? TimeSpan.MaxValue, allowance is not null, false, false);
        started.Clear();
    }

    /// <summary>Waits for the drawings that the last frame set going on other threads, or for as long as it may.</summary>
    public static void AwaitStarted(TimeSpan most) => Task.WaitAll([.. started], most);

    /// <summary>Completes when the drawings that this frame set going are made.</summary>
    public static Task AllStarted() => Task.WhenAll(started);

    /// <param name="scale">Device pixels to a unit of the drawing.</param>
    /// <param name="canvasScale">Device pixels to a canvas pixel. Art at its natural size is rasterised at exactly this.</param>
    public static Raster? Get(Drawing drawing, float scale, float canvasScale)
    {
        if (drawing.Coming is { IsCompleted: true } done)
        {
            drawing.Coming = null;
            Keep(drawing, done.GetAwaiter().GetResult());
        }

        var box = drawing.Box;
        var limit = LongestSide / Math.Max(box.Width, box.Height);
        scale = Math.Min(Math.Max(scale, canvasScale / 8), limit);
        foreach (var cached in drawing.Rasters)
            if (cached.Scale * MostStretch >= scale && cached.Scale <= scale * MostShrink) return Used(cached);

        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(scale / canvasScale / MostStretch) + 0.001f);
        return Make(drawing, Math.Min(canvasScale * MathF.Pow(2, halfOctaves / 2), limit));
    }

    static Raster? Make(Drawing drawing, float scale)
    {
        var isLarge = drawing.Box.Width * drawing.Box.Height * scale * scale > MostPixelsAtOnce;
        if (mayWait && isLarge)
        {
            Start(drawing, scale);
            LeftHole |= drawing.Rasters.Count == 0;
        }
        else if (timeLeft > TimeSpan.Zero && drawing.Coming is null)
        {
            var started = Stopwatch.GetTimestamp();
            var raster = Keep(drawing, drawing.Rasterise(scale));
            timeLeft -= Stopwatch.GetElapsedTime(started);
            return raster;
        }

        // What the frame has no time left for is made on other threads, side by side, rather than a little in each frame.
        else Start(drawing, scale);

        Postponed++;
        if (drawing.Rasters is [.., var other]) return Used(other);
        LeftOut = true;
        return null;
    }

    // One that is on its way already is waited for too.
    static void Start(Drawing drawing, float scale)
    {
        drawing.Coming ??= Task.Run(() => drawing.Rasterise(scale));
        started.Add(drawing.Coming);
    }

    static Raster Keep(Drawing drawing, Raster raster)
    {
        drawing.Rasters.Add(raster);
        return PixelStore.Keep(raster, () => drawing.Rasters.Remove(raster));
    }

    static Raster Used(Raster raster)
    {
        raster.LastUsed = PixelStore.Frame;
        return raster;
    }
}
