/*
 * Replays the held list onto the window's memory, one range of rows at a time. Reaches comes
 * first: it lays one surface per core over the same pixels and sizes the row tables, and where it
 * returns false nothing is held. DrawRows then walks the whole list for its rows, keeping the clip
 * stack in step and passing each drawing that meets them to Draw. Draw also serves drawings that
 * are not held, so it relies on its caller for matrix and clip.
 */
using SkiaSharp;

namespace TamHe.Engine.Graphics;

sealed partial class Bands
{
    readonly SKSurface?[] surfaces = new SKSurface?[cores];
    /// <summary>
    /// Holds changes from row to row, not costs: a cost of 100 over rows 2 to 5 is +25 at 2 and -25
    /// at 6. A box may end at the last row, so there is one entry more than rows.
    /// </summary>
    float[] rowCosts = [];
    /// <summary>
    /// Kept as changes too; where the running sum is above zero, no band may start.
    /// </summary>
    int[] uncut = [];
    SKSurface? target;

    bool Reaches(SKSurface? memory)
    {
        if (memory is null) return false;
        // A surface that failed before left no surfaces behind, so it fails again here without
        // another try.
        if (memory == target) return surfaces[0] is not null;
        target = memory;
        foreach (var surface in surfaces) surface?.Dispose();
        Array.Clear(surfaces);
        using var pixels = memory.PeekPixels();
        if (pixels is null || pixels.Height == 0) return false;
        for (var i = 0; i < cores; i++) surfaces[i] = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        (rowCosts, uncut) = (new float[pixels.Height + 1], new int[pixels.Height + 1]);
        return true;
    }

    /// <summary>Draws, in order, what is held back that crosses the rows from top to bottom.</summary>
    void DrawRows(int core, int top, int bottom)
    {
        var (canvas, paint) = (surfaces[core]!.Canvas, paints[core]);
        for (var i = 0; i < heldCount; i++)
        {
            ref readonly var op = ref held[i];
            var (from, to) = (Math.Max(op.Box.Top, top), Math.Min(op.Box.Bottom, bottom));
            switch (op.Kind)
            {
                case Kind.Restore:
                    canvas.Restore();
                    continue;

                // A clip that these rows do not meet has nothing drawn in it here either.
                case Kind.Clip or Kind.ClipPath:
                    // Saved even when the clip misses these rows, because its Restore comes in the
                    // list regardless and must find its match.
                    canvas.Save();
                    if (from >= to) continue;
                    canvas.SetMatrix(in op.Matrix);
                    if (op.Kind == Kind.Clip) canvas.ClipRect(op.Area);
                    else canvas.ClipPath(op.Path, antialias: true);
                    continue;
            }
            if (from >= to) continue;

            // What lies wholly within the rows and its clip needs no clip of its own.
            var isCut = op.IsCut || from != op.Box.Top || to != op.Box.Bottom;
            // A box on rows 10 to 50 in a band from 0 to 30 is cut to 10 to 30; the next band
            // draws the rest.
            if (isCut)
            {
                canvas.Save();
                // The box is in device pixels, so it must be clipped before the drawing's own
                // matrix is set.
                canvas.ResetMatrix();
                canvas.ClipRect(new SKRect(op.Box.Left, from, op.Box.Right, to));
            }
            canvas.SetMatrix(in op.Matrix);
            Draw(canvas, paint, op);
            if (isCut) canvas.Restore();
        }
        // Undoes clips still open at the end of the list, so that the next range on this canvas
        // starts without them.
        canvas.RestoreToCount(1);
    }

    static void Draw(SKCanvas canvas, Paints paints, in Held op)
    {
        switch (op.Kind)
        {
            case Kind.Image:
                canvas.DrawImage(op.Image, op.Area, op.Sampling, paints.Image(op.Ink));
                break;
            case Kind.Part:
                canvas.DrawImage(op.Image, op.Part, op.Area, op.Sampling, paints.Image(op.Ink));
                break;
            case Kind.Sliced:
                canvas.DrawImageNinePatch(op.Image, op.Middle, op.Area, SKFilterMode.Linear, paints.Image(op.Ink));
                break;
            case Kind.Text:
                canvas.DrawText(op.Glyphs, 0, 0, op.Width > 0 ? paints.Stroke(op.Ink, op.Width) : paints.Fill(op.Ink));
                break;
            case Kind.Rect:
                canvas.DrawRoundRect(op.Area, op.Width, op.Width, paints.Fill(op.Ink));
                break;
            case Kind.Line:
                canvas.DrawPath(op.Path, paints.Stroke(op.Ink, op.Width));
                break;
            case Kind.Arc:
                // Skia's 90 degrees lies towards positive y, so a sweep of -90 ends at positive x.
                canvas.DrawArc(op.Area, 90, op.Sweep, useCenter: false, paints.Stroke(op.Ink, op.Width));
                break;
        }
    }

    enum Kind : byte { Image, Part, Sliced, Text, Rect, Line, Arc, Clip, ClipPath, Restore }

    /// <summary>One thing drawn or one clip, and the device pixels that it may touch.</summary>
    struct Held
    {
        public Kind Kind;
        public SKImage? Image;
        public SKTextBlob? Glyphs;
        public SKPath? Path;
        public SKRect Area, Part;
        /// <summary>
        /// Middle is in the image's pixels; Box is in device pixels, already cut to the clip in
        /// force.
        /// </summary>
        public SKRectI Middle, Box;
        public SKMatrix Matrix;
        public SKSamplingOptions Sampling;
        public Ink Ink;

        /// <summary>A stroke's width or a corner's radius.</summary>
        public float Width;

        public float Sweep;

        /// <summary>Whether a clip cuts it, so that it has to be clipped to its box.</summary>
        public bool IsCut;
    }

    /// <summary>One core's paints.</summary>
    sealed class Paints
    {
        /// <summary>
        /// Each call changes and returns a shared paint, so it holds only until the next call, and
        /// no two cores may use one set.
        /// </summary>
        readonly SKPaint image = new(), fill = new() { IsAntialias = true };

        readonly SKPaint stroke = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

        SKColorFilter? tint;

        public SKPaint Image(in Ink ink)
        {
            // Set only on a change, which includes going back to null, so that a tint does not
            // carry over to the next picture.
            if (tint != ink.Tint) image.ColorFilter = tint = ink.Tint;
            return Inked(image, ink);
        }

        public SKPaint Fill(in Ink ink) => Inked(fill, ink);

        public SKPaint Stroke(in Ink ink, float width)
        {
            stroke.StrokeWidth = width;
            return Inked(stroke, ink);
        }

        static SKPaint Inked(SKPaint paint, in Ink ink)
        {
            (paint.Color, paint.BlendMode) = (ink.Color, ink.Blend);
            return paint;
        }
    }
}
