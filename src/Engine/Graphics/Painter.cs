using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>What a graphic draws with. Coordinates are those of the graphic's node, with y up.</summary>
public sealed partial class Painter
{
    static readonly Matrix3x2 flipY = Matrix3x2.CreateScale(1, -1);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly Bands bands = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    SKCanvas canvas = null!;
    SharedTexture? shared;
    Matrix3x2 screenToDevice, toScreen, toDevice;
    Rect clip;
    float opacity;
    bool snaps;
    SKBlendMode blend;

    /// <summary>What a frame drawn straight into memory may cost on one core, in nanoseconds, before it is shared out.</summary>
    internal float SharedFrom
    {
        get => bands.SharedFrom;
        set => bands.SharedFrom = value;
    }

    /// <param name="memory">The surface that the canvas draws straight into, if there is one.</param>
    internal void BeginFrame(SKCanvas target, in Matrix3x2 view, SharedTexture? texture = null, SKSurface? memory = null)
    {
        (canvas, screenToDevice, shared, copiesLeft) = (target, view, texture, MostCopiesAFrame);
        bands.BeginFrame(target, memory);
        if (KeepsResting && PixelStore.Frame % FramesBetweenCounts == 0) LetGo();
    }

    internal void Draw(Graphic graphic, in Matrix3x2 nodeToScreen, Rect visible, float nodeOpacity)
    {
        (toScreen, clip, opacity, snaps) = (nodeToScreen, visible, nodeOpacity, graphic.SnapsToPixels);
        blend = graphic.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var clips = bands.Clips;
        try
        {
            graphic.DrawWith(this);
        }
        catch (Exception error)
        {
            // It would fail again on every frame. What it clipped must not clip what follows.
            Log.Fault(error);
            graphic.Enabled = false;
            while (bands.Clips > clips) bands.PopClip();
        }
    }

    internal void Draw(Flat flat, in Matrix3x2 nodeToScreen, float nodeOpacity)
    {
        (opacity, blend) = (nodeOpacity, SKBlendMode.SrcOver);
        var facing = Flattener.Facing(nodeToScreen);
        var origin = Vector2.Transform(nodeToScreen.Translation, screenToDevice);
        Blit(flat, origin + flat.Offset * new Vector2(facing, 1), Color.White, facing);
    }

    /// <summary>Draws a sprite whose own space is placed by a matrix.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint)
    {
        if (tint.A <= 0 || !IsVisible(sprite.Reach.Transform(placement))) return;
        foreach (var (piece, pose) in sprite.Pieces) DrawSprite(piece, pose * placement, tint);
        if (sprite.Drawing is null) return;

        var scale = Place(flipY * placement);
        if (RasterCache.Get(sprite.Drawing, scale, screenToDevice.M11) is not { } raster) return;
        if (raster.CornerIfUnscaled(toDevice) is { } corner)
        {
            if (snaps) Blit(raster, corner, tint);
            else DrawFitted(raster, corner, tint);
        }
        else if (toDevice is { M12: 0, M21: 0, M11: > 0, M22: > 0 }) DrawFitted(raster, raster.CornerOn(toDevice), tint);
        else Draw(raster, raster.Area, smooth, tint);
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
        bands.Sliced(image, middle, SKRect.Create(area.Width / unit, area.Height / unit), Tinted(tint));
    }

    // On whole pixels a picture is copied rather than resampled, which is both sharper and cheaper.
    void Blit(Pixels pixels, Vector2 corner, Color tint, float facing = 1)
    {
        canvas.SetMatrix(new SKMatrix(facing, 0, MathF.Floor(corner.X + 0.5f), 0, 1, MathF.Floor(corner.Y + 0.5f), 0, 0, 1));
        Draw(pixels, SKRect.Create(pixels.Size), SKSamplingOptions.Default, tint);
    }

    void Draw(Pixels pixels, SKRect area, SKSamplingOptions sampling, Color tint)
    {
        (pixels, tint) = WithTint(pixels, tint);
        if (shared?.Find(pixels) is { } copy) bands.Image(shared.Image, copy, area, sampling, Tinted(tint));
        else bands.Image(pixels.Image, area, sampling, Tinted(tint));
    }

    /// <summary>Draws what is still held back, which the frame has to show.</summary>
    internal void EndFrame() => bands.Flush();

    /// <summary>Points the canvas at a space within the node's, and returns the device pixels to one of its units.</summary>
    float Place(in Matrix3x2 local)
    {
        var m = toDevice = local * toScreen * screenToDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
    }

    Ink Tinted(Color tint)
    {
        var solid = tint.Alpha(1).ToSkia();
        SKColorFilter? filter = null;
        if (solid != SKColors.White && !tints.TryGetValue(solid, out filter))
        {
            // A colour fade passes through many tints that are never seen again.
            if (tints.Count > 256) tints.Clear();
            tints[solid] = filter = SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        }
        return Colored(Color.White.Alpha(tint.A)) with { Tint = filter };
    }

    Ink Colored(Color color) => new(color.Alpha(color.A * opacity).ToSkia(), blend);
}
