using SkiaSharp;

namespace TamHe.Engine.Graphics;

public sealed partial class Painter
{
    // On the CPU, resampling a sprite that lies between device pixels costs several times copying it. One that rests
    // there, as a piece on a board does, keeps its resampled pixels, which are then copied on whole pixels. What only
    // passes through a place, or comes back to it in a loop, is not worth a copy. A board that comes to rest is copied
    // over a few frames rather than all in one, and only while the store has room: a crowd's poses matter more. A
    // dialog's large picture, as a wheel's pulsing lamps, is worth a copy too: resampled, it costs ten times as much in
    // every frame. It counts as as many copies as the small pieces whose pixels it has. A backdrop is not copied: it is
    // one drawing, and a copy would be larger than the screen.
    const int FramesToRest = 3, FramesBetweenCounts = 120, MostCopiesAFrame = 16;
    const int PixelsOfACopy = 160 * 160, MostPixelsCopied = 480 * 480;

    readonly Dictionary<Placing, (int Frames, long Last)> restingSeen = [];
    readonly Dictionary<Placing, Resampled> resampled = [];
    readonly Dictionary<Placing, Task<Resampled>> resampling = [];
    int copiesLeft;

    /// <summary>Whether sprites that rest between pixels keep resampled copies: worth it on the screen, not in a picture
    /// that is made once.</summary>
    internal bool KeepsResting { get; init; }

    /// <summary>Draws a raster that lies upright, at its own size or stretched, as it would be drawn resampled.</summary>
    void DrawFitted(Raster raster, Vector2 corner, Color tint)
    {
        var whole = new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y));
        var placing = new Placing(raster, toDevice.M11, toDevice.M22, toDevice.Translation - whole);

        // At its own size on whole pixels, drawing it is already a copy.
        var size = raster.SizeOn(toDevice);
        var pixels = size.Width * size.Height;
        var isCopy = corner == whole && raster.MatchesPixels(toDevice);
        if (!KeepsResting || shared is not null || pixels > MostPixelsCopied || isCopy
            || Resting(placing, weight: (pixels + PixelsOfACopy - 1) / PixelsOfACopy) is not { } copy)
        {
            Draw(raster, raster.Area, smooth, tint);
            return;
        }
        canvas.SetMatrix(SKMatrix.CreateTranslation(whole.X, whole.Y));
        Draw(copy, SKRect.Create(copy.Size), SKSamplingOptions.Default, tint);
    }

    // A copy is made on another thread, as a dialog's pictures come to rest all at once in the frame that a tap may fall
    // in; until it is ready the sprite is drawn resampled, which gives the same pixels.
    Resampled? Resting(Placing placing, int weight)
    {
        if (resampled.TryGetValue(placing, out var known))
        {
            known.LastUsed = PixelStore.Frame;
            return known;
        }
        if (resampling.TryGetValue(placing, out var coming))
        {
            if (!coming.IsCompleted) return null;
            resampling.Remove(placing);
            return coming.IsCompletedSuccessfully ? Keep(placing, coming.Result) : null;
        }
        if (MayCopy(restingSeen, placing, FramesToRest, weight)) resampling[placing] = Resample(placing);
        return null;
    }

    /// <summary>Whether something has been seen in enough frames running to be worth a copy, and there is room for one
    /// this frame. Each frame that it is seen in counts once.</summary>
    /// <param name="weight">How many copies of a small piece it costs.</param>
    bool MayCopy<TKey>(Dictionary<TKey, (int Frames, long Last)> seen, TKey key, int framesNeeded, int weight = 1)
        where TKey : notnull
    {
        var (frames, last) = seen.GetValueOrDefault(key);
        if (last == PixelStore.Frame) return false;
        frames = last == PixelStore.Frame - 1 ? frames + 1 : 1;
        if (frames < framesNeeded || copiesLeft < weight || PixelStore.IsFull)
        {
            seen[key] = (frames, PixelStore.Frame);
            return false;
        }

        seen.Remove(key);
        copiesLeft -= weight;
        return true;
    }

    // A copy takes no longer to make again than one drawing, so one that has not been used for a while is given up at the
    // store's next sweep rather than kept as long as art is.
    void LetGo()
    {
        restingSeen.Clear();
        tintsSeen.Clear();
        foreach (var copy in resampled.Values) LetGoIfUnused(copy);
        foreach (var copy in tinted.Values) LetGoIfUnused(copy);

        // A copy that nothing came back for, as the sprite moved on, is not kept.
        foreach (var (placing, coming) in resampling)
        {
            if (!coming.IsCompleted) continue;
            resampling.Remove(placing);
            if (coming.IsCompletedSuccessfully) coming.Result.Dispose();
        }
    }

    static void LetGoIfUnused(Pixels copy)
    {
        if (PixelStore.Frame - copy.LastUsed > FramesBetweenCounts) copy.LastUsed = long.MinValue / 2;
    }

    // Apart, so that a frame that finds its copy does not pay for the closure.
    Resampled Keep(Placing placing, Resampled copy) => PixelStore.Keep(resampled[placing] = copy, () => resampled.Remove(placing));

    // The same matrix but for whole pixels, so the copy holds exactly the pixels that drawing it would give. It is
    // recorded here and drawn on another thread: the recording holds on to the raster's pixels, which the store may let
    // go of meanwhile.
    static Task<Resampled> Resample(Placing placing)
    {
        var (raster, offset) = (placing.Raster, placing.Offset);
        var matrix = new SKMatrix(placing.ScaleX, 0, offset.X, 0, placing.ScaleY, offset.Y, 0, 0, 1);
        var size = raster.SizeOn(new Matrix3x2(placing.ScaleX, 0, 0, placing.ScaleY, 0, 0));
        var info = new SKImageInfo(size.Width + 2, size.Height + 2);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(info.Width, info.Height));
        canvas.SetMatrix(in matrix);
        using (var paint = new SKPaint()) canvas.DrawImage(raster.Image, raster.Area, smooth, paint);
        var picture = recorder.EndRecording();
        return Task.Run(() =>
        {
            using (picture)
            using (var surface = SKSurface.Create(info))
            {
                surface.Canvas.DrawPicture(picture);
                return new Resampled(surface.Snapshot());
            }
        });
    }

    readonly record struct Placing(Raster Raster, float ScaleX, float ScaleY, Vector2 Offset);

    sealed class Resampled(SKImage image) : Pixels(image);
}
