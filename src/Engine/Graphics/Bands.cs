using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>
/// In a frame that is costly to draw, as one full of an effect's turning pictures is on the CPU, holds back the pictures
/// drawn one after another and then draws them on several cores at once, each core a band of rows straight in the window's
/// memory. Every band draws, in order, each picture that crosses it, so the frame comes out as one core would draw it, but
/// that the edge of a turned picture that a band cuts is traced from the cut, and may take or leave a pixel.
/// </summary>
sealed class Bands
{
    // Nanoseconds a pixel on one core: copied on whole pixels, resampled, and resampled turned, tinted or blended.
    const float CopyCost = 0.4f, PlainCost = 4, SlowCost = 15;

    // What the pictures of a frame may cost before the next frame shares them out, and the least that is worth sharing.
    // A screen at rest stays below it: waking the other cores on every frame would cost more of the machine than it saves.
    const float CostlyFrame = 6_000_000, LeastShared = 300_000;

    static readonly int cores = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
    static readonly int bandCount = 3 * cores;

    readonly SKSurface?[] surfaces = new SKSurface?[cores];
    readonly SKPaint[] paints = [.. Enumerable.Range(0, cores).Select(_ => new SKPaint())];
    readonly SKColorFilter?[] paintTints = new SKColorFilter?[cores];
    readonly int[] bandTops = new int[bandCount + 1];
    Held[] held = new Held[64];
    float[] rowCosts = [];
    SKSurface? target;
    int heldCount, nextBand = bandCount, bandsLeft;
    float frameCost, heldCost;
    bool holds;

    /// <param name="memory">The surface that the frame is drawn straight into, if there is one.</param>
    public void BeginFrame(SKSurface? memory)
    {
        holds = cores > 1 && frameCost >= CostlyFrame && Reaches(memory);
        frameCost = 0;
    }

    /// <summary>
    /// Holds back a picture drawn as <see cref="SKCanvas.DrawImage(SKImage, SKRect, SKSamplingOptions, SKPaint)"/> would,
    /// to be drawn with those after it. False when it is to be drawn now, after those held back.
    /// </summary>
    /// <param name="tint">The filter on the paint, which the caller knows without asking Skia.</param>
    public bool Hold(SKCanvas canvas, SKImage image, SKRect area, SKSamplingOptions sampling, SKPaint paint, SKColorFilter? tint)
    {
        var m = canvas.TotalMatrix;
        var box = SKRectI.Intersect(SKRectI.Ceiling(m.MapRect(area), outwards: true), canvas.DeviceClipBounds);
        var cost = (float)box.Width * box.Height * Cost(m, sampling, tint is not null || paint.BlendMode != SKBlendMode.SrcOver);
        frameCost += cost;
        if (!holds) return false;
        if (m.Persp0 != 0 || m.Persp1 != 0 || !canvas.IsClipRect)
        {
            Flush();
            return false;
        }
        if (box.IsEmpty) return true;

        if (heldCount == held.Length) Array.Resize(ref held, held.Length * 2);
        held[heldCount++] = new(image, area, m, sampling, paint.Color, paint.BlendMode, tint, box);
        heldCost += cost;

        // Spread over its rows, so that the bands can be drawn in about the same time.
        rowCosts[box.Top] += cost / box.Height;
        rowCosts[box.Bottom] -= cost / box.Height;
        return true;
    }

    /// <summary>Draws what is held back. Anything else drawn on the canvas has to wait for this.</summary>
    public void Flush()
    {
        if (heldCount == 0) return;
        if (heldCost < LeastShared) DrawRows(0, 0, rowCosts.Length - 1);
        else
        {
            SplitRows();
            Share();
        }
        Array.Clear(held, 0, heldCount);
        Array.Clear(rowCosts);
        (heldCount, heldCost) = (0, 0);
    }

    static float Cost(in SKMatrix m, SKSamplingOptions sampling, bool isSlow)
    {
        if (isSlow || m.SkewX != 0 || m.SkewY != 0) return SlowCost;
        var copies = Math.Abs(m.ScaleX) == 1 && Math.Abs(m.ScaleY) == 1
            && (sampling.Equals(SKSamplingOptions.Default) || (m.TransX % 1 == 0 && m.TransY % 1 == 0));
        return copies ? CopyCost : PlainCost;
    }

    bool Reaches(SKSurface? memory)
    {
        if (memory is null) return false;
        if (memory == target) return surfaces[0] is not null;
        target = memory;
        foreach (var surface in surfaces) surface?.Dispose();
        Array.Clear(surfaces);
        using var pixels = memory.PeekPixels();
        if (pixels is null || pixels.Height == 0) return false;
        for (var i = 0; i < cores; i++) surfaces[i] = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        rowCosts = new float[pixels.Height + 1];
        return true;
    }

    // Each core takes the next band as it comes free, so a core that the system lends elsewhere holds up one band at most.
    // The bands are cut so that each has about the same share of the cost.
    void SplitRows()
    {
        var (band, sum, slope) = (1, 0f, 0f);
        for (var row = 0; row < rowCosts.Length - 1 && band < bandTops.Length - 1; row++)
        {
            slope += rowCosts[row];
            sum += slope;
            while (band < bandTops.Length - 1 && sum >= heldCost * band / (bandTops.Length - 1)) bandTops[band++] = row + 1;
        }
        while (band < bandTops.Length) bandTops[band++] = rowCosts.Length - 1;
    }

    void DrawRows(int core, int top, int bottom)
    {
        var (canvas, paint) = (surfaces[core]!.Canvas, paints[core]);
        for (var i = 0; i < heldCount; i++)
        {
            ref readonly var picture = ref held[i];
            var rows = picture.Box;
            (rows.Top, rows.Bottom) = (Math.Max(rows.Top, top), Math.Min(rows.Bottom, bottom));
            if (rows.Top >= rows.Bottom) continue;

            (paint.Color, paint.BlendMode) = (picture.Color, picture.Blend);
            if (paintTints[core] != picture.Tint) paint.ColorFilter = paintTints[core] = picture.Tint;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rows);
            var matrix = picture.Matrix;
            canvas.SetMatrix(in matrix);
            canvas.DrawImage(picture.Image, picture.Area, picture.Sampling, paint);
            canvas.Restore();
        }
    }

    // Threads of their own rather than the pool's, so that sharing out a frame allocates nothing.
    static readonly SemaphoreSlim[] woken = [.. Enumerable.Range(0, cores).Select(_ => new SemaphoreSlim(0))];
    static readonly Lock sharing = new();
    static Bands? job;
    static bool working;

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

    readonly record struct Held(
        SKImage Image, SKRect Area, SKMatrix Matrix, SKSamplingOptions Sampling, SKColor Color, SKBlendMode Blend,
        SKColorFilter? Tint, SKRectI Box);
}
