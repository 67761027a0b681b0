using SkiaSharp;
using Svg.Skia;

namespace TamHe.Engine.Graphics;

/// <summary>One vector drawing, parsed on first use. Its coordinates are the SVG's own, with y down.</summary>
sealed class Drawing
{
    // A band of this size takes from a quarter of a millisecond to most of one, as the drawing is plain or intricate: a
    // title or a map tile seen for the first time is shared out as finely as a backdrop, and ready within that frame.
    const int PixelsPerBand = 10_000;

    readonly Lazy<SKPicture> picture;
    readonly Rect box;
    readonly bool sliced;

    public Drawing(Rect box, bool sliced, Func<string> document)
    {
        (this.box, this.sliced) = (box, sliced);
        picture = new(() => Record(document()));
    }

    public List<Raster> Rasters { get; } = [];

    /// <summary>The raster that another thread is making, if any.</summary>
    public Task<Raster>? Coming { get; set; }

    public SKRect Box => SKRect.Create(box.X, box.Y, box.Width, box.Height);

    /// <summary>The part that holds ink: a hair piece need not pay for the whole figure's view box.</summary>
    SKRect Inked => sliced ? Box : SKRect.Intersect(Box, SKRect.Inflate(picture.Value.CullRect, 2, 2));

    public void Prepare() => _ = picture.Value;

    /// <summary>Safe on any thread. A large picture is drawn in bands on several threads at once.</summary>
    public Raster Rasterise(float scale) => Rasterise(scale, bands: null);

    /// <param name="bands">How many bands to draw it in; null for as many as its size calls for.</param>
    internal Raster Rasterise(float scale, int? bands)
    {
        var area = Inked is { Width: > 0, Height: > 0 } inked ? inked : SKRect.Create(1, 1);
        var (width, height) = (Whole(area.Width * scale), Whole(area.Height * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        var count = Math.Clamp(bands ?? Math.Min(width * height / PixelsPerBand, Environment.ProcessorCount), 1, height);
        if (count == 1) DrawBand(bitmap, area, 0, height);
        else Parallel.For(0, count, band => DrawBand(bitmap, area, height * band / count, height * (band + 1) / count));

        // Known to be opaque, a backdrop is drawn without blending.
        using var pixels = bitmap.PeekPixels();
        using var opaque = pixels.ComputeIsOpaque() ? pixels.WithAlphaType(SKAlphaType.Opaque) : null;
        return new(SKImage.FromPixelCopy(opaque ?? pixels), area, scale);
    }

    void DrawBand(SKBitmap bitmap, SKRect area, int top, int bottom)
    {
        var info = bitmap.Info with { Height = bottom - top };
        using var surface = SKSurface.Create(info, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
        surface.Canvas.Translate(0, -top);
        surface.Canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(picture.Value);
    }

    static int Whole(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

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
