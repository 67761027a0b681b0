using SkiaSharp;

namespace TamHe.Engine.Graphics;

public sealed partial class Painter
{
    public void FillRect(Rect area, Color color, float cornerRadius = 0)
    {
        if (color.A <= 0 || !IsVisible(area)) return;
        Place(Matrix3x2.Identity);
        bands.Rect(ToSkia(area), cornerRadius, Colored(color));
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        if (points.Length < 2) return;
        var bounds = new Rect(points[0], Vector2.Zero);
        foreach (var point in points) bounds = bounds.Union(new Rect(point, Vector2.Zero));
        if (!IsVisible(bounds.Inflate(thickness))) return;

        Place(Matrix3x2.Identity);
        bands.Line(points, thickness, Colored(color));
    }

    /// <summary>Strokes a share of the oval in a rectangle, clockwise from the top. Far cheaper than a sector clip.</summary>
    public void DrawArc(Rect area, float share, float thickness, Color color)
    {
        if (share <= 0 || !IsVisible(area)) return;
        Place(Matrix3x2.Identity);
        bands.Arc(ToSkia(area), -360 * share, thickness, Colored(color));
    }

    /// <summary>Confines drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        Place(Matrix3x2.Identity);
        bands.PushClip(ToSkia(area));
    }

    /// <summary>Confines drawing to a share of a turn, clockwise from the top, until <see cref="PopClip"/>.</summary>
    public void PushSectorClip(Rect area, float share)
    {
        Place(Matrix3x2.CreateScale(area.Size.Length()) * Matrix3x2.CreateTranslation(area.Center));
        bands.PushClip(Sector(share));
    }

    public void PopClip() => bands.PopClip();

    internal void DrawGlyphs(SKTextBlob glyphs, in Matrix3x2 placement, Color color, float outlineWidth = 0)
    {
        Place(flipY * placement);
        bands.Text(glyphs, outlineWidth, Colored(color));
    }

    // A dial sweeps on every frame; with its shapes made once, drawing it allocates nothing.
    readonly SKPath?[] sectors = new SKPath?[361];

    SKPath Sector(float share)
    {
        if (sectors[0] is null)
        {
            Span<Vector2> fan = stackalloc Vector2[6];
            for (var degrees = 0; degrees < sectors.Length; degrees++)
            {
                for (var i = 0; i <= 4; i++)
                    (fan[i + 1].X, fan[i + 1].Y) = MathF.SinCos(float.DegreesToRadians(degrees) * i / 4);
                sectors[degrees] = Trace(fan);
            }
        }
        return sectors[(int)MathF.Round(Math.Clamp(share, 0, 1) * 360)]!;
    }

    static SKPath Trace(ReadOnlySpan<Vector2> points)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..]) outline.LineTo(point.X, point.Y);
        return outline.Detach();
    }

    static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);
}
