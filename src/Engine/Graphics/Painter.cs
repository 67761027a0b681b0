using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>What a graphic draws with. Coordinates are those of the graphic's node, with y up.</summary>
public sealed partial class Painter
{
    static readonly Matrix3x2 flipY = Matrix3x2.CreateScale(1, -1);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear), exact = new(SKFilterMode.Nearest);

    readonly SKPaint imagePaint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    SKColorFilter? currentTint;
    SKCanvas canvas = null!;
    Matrix3x2 screenToDevice, toScreen;
    Rect clip;
    float opacity;
    bool snaps;
    SKBlendMode blend;

    internal void BeginFrame(SKCanvas target, in Matrix3x2 toDevice) => (canvas, screenToDevice) = (target, toDevice);

    internal void Draw(Graphic graphic, in Matrix3x2 nodeToScreen, Rect visible, float nodeOpacity)
    {
        (toScreen, clip, opacity, snaps) = (nodeToScreen, visible, nodeOpacity, graphic.SnapsToPixels);
        blend = graphic.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        graphic.DrawWith(this);
    }

    /// <summary>Draws a sprite whose own space is placed by a matrix.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint)
    {
        if (tint.A <= 0 || !IsVisible(sprite.Frame.Transform(placement))) return;
        foreach (var (piece, pose) in sprite.Pieces) DrawSprite(piece, pose * placement, tint);
        if (sprite.Drawing is null) return;

        var scale = Place(flipY * placement);
        if (RasterCache.Get(sprite.Drawing, scale, screenToDevice.M11) is not { } raster) return;
        if (snaps && PlaceOnPixels(flipY * placement, raster)) canvas.DrawImage(raster.Image, 0, 0, exact, Tinted(tint));
        else canvas.DrawImage(raster.Image, raster.Area, smooth, Tinted(tint));
    }

    /// <summary>Stretches a sprite over a rectangle. A sliced sprite keeps its borders.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        if (area.IsEmpty || sprite.Frame.IsEmpty) return;
        if (sprite.Slice != default)
        {
            DrawSliced(sprite, area, tint);
            return;
        }
        var fit = Matrix3x2.CreateTranslation(-sprite.Frame.Min) * Matrix3x2.CreateScale(area.Size / sprite.Frame.Size);
        DrawSprite(sprite, fit * Matrix3x2.CreateTranslation(area.Min), tint);
    }

    public bool IsVisible(Rect area) => area.Transform(toScreen).Overlaps(clip);

    void DrawSliced(Sprite sprite, Rect area, Color tint)
    {
        if (!IsVisible(area)) return;
        if (RasterCache.Get(sprite.Drawing!, Place(flipY), screenToDevice.M11) is not { } raster) return;

        // Borders that do not fit shrink together, so a small button keeps round corners.
        var fit = area.Size / sprite.Slice.Total;
        var unit = Math.Min(1, Math.Min(fit.X, fit.Y)) / raster.Scale;
        Place(Matrix3x2.CreateScale(unit, -unit) * Matrix3x2.CreateTranslation(area.X, area.Max.Y));

        var (image, slice) = (raster.Image, sprite.Slice);
        var middle = new SKRectI(
            (int)(slice.Left * raster.Scale), (int)(slice.Top * raster.Scale),
            image.Width - (int)(slice.Right * raster.Scale), image.Height - (int)(slice.Bottom * raster.Scale));
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(area.Width / unit, area.Height / unit), SKFilterMode.Linear, Tinted(tint));
    }

    /// <summary>Points the canvas at a space within the node's, and returns the device pixels to one of its units.</summary>
    float Place(in Matrix3x2 local)
    {
        var m = local * toScreen * screenToDevice;
        if (snaps) m.Translation = Vector2.Round(m.Translation);
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
    }

    /// <summary>Lays a raster's pixels exactly on the device's. False when it is turned, or seen at another size.</summary>
    bool PlaceOnPixels(in Matrix3x2 local, Raster raster)
    {
        var m = Matrix3x2.CreateScale(1 / raster.Scale) * Matrix3x2.CreateTranslation(raster.Area.Left, raster.Area.Top)
            * local * toScreen * screenToDevice;
        if (m.M12 != 0 || Math.Abs(Math.Abs(m.M11) - 1) > 1e-4f || Math.Abs(m.M22 - 1) > 1e-4f) return false;
        canvas.SetMatrix(new SKMatrix(Math.Sign(m.M11), 0, MathF.Round(m.M31), 0, 1, MathF.Round(m.M32), 0, 0, 1));
        return true;
    }

    SKPaint Tinted(Color tint)
    {
        var solid = tint.Alpha(1).ToSkia();
        SKColorFilter? filter = null;
        if (solid != SKColors.White && !tints.TryGetValue(solid, out filter))
        {
            // A colour fade passes through many tints that are never seen again.
            if (tints.Count > 256) tints.Clear();
            tints[solid] = filter = SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        }
        if (filter != currentTint) imagePaint.ColorFilter = currentTint = filter;
        return Colored(imagePaint, Color.White.Alpha(tint.A));
    }

    SKPaint Colored(SKPaint paint, Color color)
    {
        paint.Color = color.Alpha(color.A * opacity).ToSkia();
        paint.BlendMode = blend;
        return paint;
    }
}
