using System.Diagnostics;

namespace TamHe.Engine.Graphics;

/// <summary>Turns drawings into pixels once for each size they are seen at, within a memory budget.</summary>
static class RasterCache
{
    const long Budget = 64 << 20;
    const int LongestSide = 4096;

    // A pulse or a zoom reuses what there is rather than rasterising every size it passes through.
    const float MostStretch = 1.13f, MostShrink = 1.9f;

    static readonly List<Raster> all = [];
    static long bytes, frame;
    static TimeSpan timeLeft = TimeSpan.MaxValue;

    public static bool HasTimeLeft => timeLeft > TimeSpan.Zero;

    /// <summary>Past the allowance, a drawing makes do with another size, or waits for a later frame.</summary>
    public static void BeginFrame(TimeSpan allowance) => timeLeft = allowance;

    /// <param name="scale">Device pixels to a unit of the drawing.</param>
    /// <param name="canvasScale">Device pixels to a canvas pixel. Art at its natural size is rasterised at exactly this.</param>
    public static Raster? Get(Drawing drawing, float scale, float canvasScale)
    {
        var box = drawing.Box;
        var limit = LongestSide / Math.Max(box.Width, box.Height);
        scale = Math.Min(Math.Max(scale, canvasScale / 8), limit);
        foreach (var cached in drawing.Rasters)
            if (cached.Scale * MostStretch >= scale && cached.Scale <= scale * MostShrink)
            {
                cached.LastUsed = frame;
                return cached;
            }

        if (!HasTimeLeft) return drawing.Rasters.LastOrDefault();

        var started = Stopwatch.GetTimestamp();
        var area = drawing.Inked;
        if (area.Width <= 0 || area.Height <= 0) return null;

        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(scale / canvasScale / MostStretch) + 0.001f);
        scale = Math.Min(canvasScale * MathF.Pow(2, halfOctaves / 2), limit);
        var image = drawing.Rasterise(area, Whole(area.Width * scale), Whole(area.Height * scale));
        var raster = new Raster(drawing, image, area, scale) { LastUsed = frame };
        drawing.Rasters.Add(raster);
        all.Add(raster);
        bytes += raster.Bytes;
        timeLeft -= Stopwatch.GetElapsedTime(started);
        return raster;
    }

    public static void EndFrame()
    {
        while (bytes > Budget && Oldest() is { } oldest)
        {
            all.Remove(oldest);
            oldest.Owner.Rasters.Remove(oldest);
            bytes -= oldest.Bytes;
            oldest.Dispose();
        }
        frame++;
    }

    static Raster? Oldest()
    {
        Raster? oldest = null;
        foreach (var raster in all)
            if (raster.LastUsed < (oldest?.LastUsed ?? frame)) oldest = raster;
        return oldest;
    }

    static int Whole(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
}
