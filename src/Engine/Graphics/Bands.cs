using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>
/// Holds back all that a frame draws on the window, and when the frame is done draws it: on one core, or, if that would
/// take long, as when a screen opens or a crowd walks by, on several at once, each core a band of rows straight in the
/// window's memory. Every band draws, in order, all that crosses it, so the frame comes out as one core would draw it,
/// but that the edge of a turned picture that a band cuts is traced from the cut, and may take or leave a pixel. What is
/// held is only read until then, so the cores may share it.
/// </summary>
sealed partial class Bands
{
    // What drawing one thing costs on one core, in nanoseconds to set it going and then for each pixel of the box that
    // holds it, found by timing the game's screens. Starting costs more than small pictures' pixels do. A picture is cheaper
    // opaque, and far dearer blended, and dearer still turned or tinted.
    static readonly Price Slow = new(25_000, 8), Blended = new(25_000, 9), Plain = new(15_000, 1), Copied = new(9_000, 0.4f);
    static readonly Price Opaque = new(5_000, 0.3f), OpaqueCopied = new(5_000, 0.8f), Stretched = new(10_000, 8);
    static readonly Price Letters = new(5_000, 0.1f), Filled = new(5_000, 0.6f), Stroked = new(20_000, 15);

    static readonly int cores = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    readonly Paints[] paints = [.. Enumerable.Range(0, cores).Select(_ => new Paints())];
    readonly SKPathBuilder outline = new();
    readonly List<SKPath> lines = [];
    Held[] held = new Held[256];
    SKCanvas canvas = null!;
    int heldCount, clips;
    float heldCost;
    bool holds;

    /// <param name="target">The canvas that is drawn on, already cleared and clipped to the stage.</param>
    /// <param name="memory">The surface that the canvas draws straight into, if there is one.</param>
    public void BeginFrame(SKCanvas target, SKSurface? memory)
    {
        (canvas, clips) = (target, 0);
        holds = cores > 1 && Reaches(memory);
    }

    /// <summary>
    /// What a frame may cost on one core, in nanoseconds, before it is shared out. The main screen at rest stays below it,
    /// a crowd or a screen that opens goes above: waking the other cores on every frame costs more of the machine than it
    /// saves on a frame that is cheap already.
    /// </summary>
    public float SharedFrom { get; set; } = 2_600_000;

    /// <summary>Clips pushed and not yet popped.</summary>
    public int Clips => clips;

    // Each of these draws as the canvas would with its matrix as it stands.

    public void Image(SKImage image, SKRect area, SKSamplingOptions sampling, in Ink ink)
    {
        var op = new Held { Kind = Kind.Image, Image = image, Area = area, Sampling = sampling, Ink = ink };
        if (!holds) Draw(canvas, paints[0], op);
        else Hold(ref op, area, 0);
    }

    /// <summary>Part of an image, which needs no band: only a graphics card draws it so.</summary>
    public void Image(SKImage image, SKRect part, SKRect area, SKSamplingOptions sampling, in Ink ink) =>
        Draw(canvas, paints[0], new() { Kind = Kind.Part, Image = image, Part = part, Area = area, Sampling = sampling, Ink = ink });

    /// <summary>An image stretched over an area but for its borders, outside the middle.</summary>
    public void Sliced(SKImage image, SKRectI middle, SKRect area, in Ink ink)
    {
        var op = new Held { Kind = Kind.Sliced, Image = image, Middle = middle, Area = area, Ink = ink };
        if (!holds) Draw(canvas, paints[0], op);
        else Hold(ref op, area, 0);
    }

    /// <param name="outline">The width of the stroke round each letter, or 0 to fill them.</param>
    public void Text(SKTextBlob glyphs, float outline, in Ink ink)
    {
        var op = new Held { Kind = Kind.Text, Glyphs = glyphs, Width = outline, Ink = ink };
        if (!holds) Draw(canvas, paints[0], op);
        else Hold(ref op, glyphs.Bounds, outline / 2);
    }

    public void Rect(SKRect area, float cornerRadius, in Ink ink)
    {
        var op = new Held { Kind = Kind.Rect, Area = area, Width = cornerRadius, Ink = ink };
        if (!holds) Draw(canvas, paints[0], op);
        else Hold(ref op, area, 0);
    }

    public void Line(ReadOnlySpan<Vector2> points, float thickness, in Ink ink)
    {
        outline.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..]) outline.LineTo(point.X, point.Y);
        var path = outline.Detach();

        var op = new Held { Kind = Kind.Line, Path = path, Width = thickness, Ink = ink };
        if (holds)
        {
            // Its bounds are worked out on first asking, which is not to happen on several cores at once.
            Hold(ref op, path.Bounds, thickness / 2);
            lines.Add(path);
            return;
        }
        Draw(canvas, paints[0], op);
        path.Dispose();
    }

    /// <summary>Strokes a share of an oval, clockwise from the top for a negative sweep.</summary>
    public void Arc(SKRect oval, float sweep, float thickness, in Ink ink)
    {
        var op = new Held { Kind = Kind.Arc, Area = oval, Sweep = sweep, Width = thickness, Ink = ink };
        if (!holds) Draw(canvas, paints[0], op);
        else Hold(ref op, oval, thickness / 2);
    }

    public void PushClip(SKRect area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        Clipped(new() { Kind = Kind.Clip, Area = area });
    }

    /// <param name="shape">Not to change until the frame is drawn.</param>
    public void PushClip(SKPath shape)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        Clipped(new() { Kind = Kind.ClipPath, Path = shape });
    }

    public void PopClip()
    {
        if (clips == 0) return;
        canvas.Restore();
        clips--;
        if (holds) Add(new() { Kind = Kind.Restore });
    }

    /// <summary>Draws what is held back. Anything else drawn on the canvas has to wait for this.</summary>
    public void Flush()
    {
        if (heldCount == 0) return;
        if (heldCost < SharedFrom) DrawRows(0, 0, rowCosts.Length - 1);
        else
        {
            SplitRows();
            Share();
        }
        Array.Clear(held, 0, heldCount);
        Array.Clear(rowCosts);
        Array.Clear(uncut);
        foreach (var line in lines) line.Dispose();
        lines.Clear();
        (heldCount, heldCost) = (0, 0);
    }

    void Clipped(Held op)
    {
        clips++;
        if (!holds) return;
        op.Matrix = canvas.TotalMatrix;
        op.Box = canvas.DeviceClipBounds;
        Add(op);
    }

    /// <param name="reach">Where it draws, in the canvas's units.</param>
    /// <param name="beyond">How far beyond that it may draw, in the same units.</param>
    void Hold(ref Held op, SKRect reach, float beyond)
    {
        var m = op.Matrix = canvas.TotalMatrix;

        // Anything smooth may touch a pixel more beyond its edge.
        var ink = SKRectI.Ceiling(m.MapRect(SKRect.Inflate(reach, beyond, beyond)), outwards: true);
        if (op.Kind != Kind.Image) ink.Inflate(1, 1);
        var box = op.Box = SKRectI.Intersect(ink, canvas.DeviceClipBounds);
        if (box.IsEmpty) return;
        op.IsCut = box != ink;

        var cost = Cost(op);
        heldCost += cost;

        // Spread over its rows, so that the bands can be drawn in about the same time.
        rowCosts[box.Top] += cost / box.Height;
        rowCosts[box.Bottom] -= cost / box.Height;

        // A smooth shape's edges are traced afresh from where a band cuts them, which shifts them by a level or two all
        // along, so no band starts within one. An upright rounded rectangle is smooth only at its corners: a bar down
        // the side of a board would otherwise keep the whole board in one band.
        if (op.Kind is Kind.Line or Kind.Arc || (op.Kind == Kind.Rect && (m.SkewX != 0 || m.SkewY != 0)))
            Uncut(box.Top, box.Bottom);
        else if (op.Kind == Kind.Rect && op.Width > 0)
        {
            var corner = (int)MathF.Ceiling(op.Width * Math.Abs(m.ScaleY)) + 1;
            Uncut(box.Top, Math.Min(box.Bottom, box.Top + corner));
            Uncut(Math.Max(box.Top, box.Bottom - corner), box.Bottom);
        }
        Add(op);
    }

    // No band starts on the rows between these two.
    void Uncut(int top, int bottom)
    {
        if (bottom <= top + 1) return;
        uncut[top + 1]++;
        uncut[bottom]--;
    }

    void Add(in Held op)
    {
        if (heldCount == held.Length) Array.Resize(ref held, held.Length * 2);
        held[heldCount++] = op;
    }

    /// <summary>What it costs to draw, in nanoseconds on one core.</summary>
    static float Cost(in Held op)
    {
        var m = op.Matrix;
        var isSlow = op.Ink.Tint is not null || m.SkewX != 0 || m.SkewY != 0;
        var isOpaque = op.Ink.Color.Alpha == 255 && op.Image?.AlphaType == SKAlphaType.Opaque;
        var price = op.Kind switch
        {
            Kind.Image or Kind.Sliced when isSlow => Slow,
            Kind.Image or Kind.Sliced when op.Ink.Blend != SKBlendMode.SrcOver => Blended,
            Kind.Image when Math.Abs(m.ScaleX) == 1 && Math.Abs(m.ScaleY) == 1
                && (op.Sampling.Equals(SKSamplingOptions.Default) || (m.TransX % 1 == 0 && m.TransY % 1 == 0))
                => isOpaque ? OpaqueCopied : Copied,
            Kind.Image => isOpaque ? Opaque : Plain,
            Kind.Sliced => Stretched,
            Kind.Text => Letters,
            Kind.Rect => Filled,
            _ => Stroked,
        };
        return price.Start + (float)op.Box.Width * op.Box.Height * price.Pixel;
    }

    readonly record struct Price(float Start, float Pixel);
}

/// <summary>How something is drawn: its colour and opacity, how it meets what is under it, and a filter on pictures.</summary>
readonly record struct Ink(SKColor Color, SKBlendMode Blend, SKColorFilter? Tint = null);
