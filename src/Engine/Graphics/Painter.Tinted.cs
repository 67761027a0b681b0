using SkiaSharp;

namespace TamHe.Engine.Graphics;

public sealed partial class Painter
{
    // On the CPU a tint is a filter on every pixel drawn, which costs several times drawing the picture plain. An effect
    // keeps its colour while it grows and fades, so a tint seen on the same pixels two frames running is applied once to a
    // copy, which is then drawn plain. The two differ only in rounding, by a level or two.
    const int FramesToTint = 2;

    readonly Dictionary<(Pixels, SKColor), (int Frames, long Last)> tintsSeen = [];
    readonly Dictionary<(Pixels, SKColor), TintedCopy> tinted = [];

    /// <summary>The pixels to draw and the tint that is left to apply to them.</summary>
    (Pixels, Color) WithTint(Pixels pixels, Color tint)
    {
        var solid = tint.Alpha(1).ToSkia();
        if (!KeepsResting || shared is not null || solid == SKColors.White || pixels is TintedCopy) return (pixels, tint);
        return TintedCopyOf(pixels, solid) is { } copy ? (copy, Color.White.Alpha(tint.A)) : (pixels, tint);
    }

    TintedCopy? TintedCopyOf(Pixels pixels, SKColor solid)
    {
        var key = (pixels, solid);
        if (tinted.TryGetValue(key, out var known))
        {
            known.LastUsed = PixelStore.Frame;
            return known;
        }
        return MayCopy(tintsSeen, key, FramesToTint) ? KeepTinted(key) : null;
    }

    // Apart, so that a frame that finds its copy does not pay for the closure.
    TintedCopy KeepTinted((Pixels Pixels, SKColor Solid) key) =>
        PixelStore.Keep(tinted[key] = Tint(key.Pixels, key.Solid), () => tinted.Remove(key));

    static TintedCopy Tint(Pixels pixels, SKColor solid)
    {
        using var surface = SKSurface.Create(pixels.Image.Info);
        using var filter = SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(pixels.Image, 0, 0, SKSamplingOptions.Default, paint);
        return new TintedCopy(surface.Snapshot());
    }

    sealed class TintedCopy(SKImage image) : Pixels(image);
}
