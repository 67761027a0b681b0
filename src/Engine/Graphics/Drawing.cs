using SkiaSharp;
using Svg.Skia;

namespace TamHe.Engine.Graphics;

/// <summary>One vector drawing, parsed on first use. Its coordinates are the SVG's own, with y down.</summary>
sealed class Drawing
{
    readonly Lazy<SKPicture> picture;
    readonly Rect box;
    readonly bool sliced;

    public Drawing(Rect box, bool sliced, Func<string> document)
    {
        (this.box, this.sliced) = (box, sliced);
        picture = new(() => Record(document()));
    }

    /// <summary>Other drawings posed into one, the first at the back. Poses have y up, as a sprite's do.</summary>
    public Drawing(Rect box, IReadOnlyList<(Drawing Drawing, Matrix3x2 Pose)> pieces)
    {
        (this.box, IsComposed) = (box, true);
        picture = new(() => Record(pieces));
    }

    public bool IsComposed { get; }

    public List<Raster> Rasters { get; } = [];

    public SKRect Box => SKRect.Create(box.X, box.Y, box.Width, box.Height);

    /// <summary>The part that holds ink: a hair piece need not pay for the whole figure's view box.</summary>
    public SKRect Inked => sliced ? Box : SKRect.Intersect(Box, SKRect.Inflate(picture.Value.CullRect, 2, 2));

    public void Prepare() => _ = picture.Value;

    public SKImage Rasterise(SKRect area, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / area.Width, height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(picture.Value);
        return surface.Snapshot();
    }

    SKPicture Record(IReadOnlyList<(Drawing Drawing, Matrix3x2 Pose)> pieces)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Box, useRTree: true);
        foreach (var (drawing, m) in pieces)
            canvas.DrawPicture(drawing.picture.Value, new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
        return recorder.EndRecording();
    }

    SKPicture Record(string document)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(document) ?? throw new InvalidDataException("A drawing could not be read.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Box, useRTree: true);
        canvas.Translate(box.X, box.Y);
        parsed.Playback(canvas);
        return recorder.EndRecording();
    }
}
