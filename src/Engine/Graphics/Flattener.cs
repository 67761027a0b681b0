using System.Diagnostics;
using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>
/// Draws a text, a panel or a cell of a dozen pieces as one picture whose pixels are the device's. Pictures are found by
/// what they show, so nothing has to say that it changed. A picture is recorded on the main thread and made on another,
/// as a dialog's paper can take longer than a frame; until it is ready, what it shows is drawn as it is.
/// </summary>
sealed class Flattener
{
    // What changes on every frame is cheaper to draw as it is, unless it comes back: an animation's frames repeat.
    const int FramesToSettle = 3, FramesRemembered = 600;

    static readonly TimeSpan allowance = TimeSpan.FromMilliseconds(0.6);
    static readonly Rect everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    readonly List<(Graphic Graphic, Matrix3x2 ToScreen, float Opacity)> parts = [];
    readonly Dictionary<ulong, Flat> flats = [];
    readonly Painter painter = new();
    readonly Dictionary<ulong, int> seen = [];
    readonly Dictionary<ulong, Task<Flat>> coming = [];
    Viewport viewport;
    TimeSpan spent;
    bool waits;

    // What lies within a picture that is being made is not flattened meanwhile: it would be made twice.
    Node? aside;

    /// <summary>While set, pictures are only looked up: none is made, and nothing counts as seen.</summary>
    public bool IsLooking { get; set; }

    public int Coming => coming.Count;

    /// <param name="waitsForPictures">Whether a picture is made before the frame goes on, which makes the frame slower but
    /// the same whenever it is drawn.</param>
    public void BeginFrame(Viewport size, bool waitsForPictures)
    {
        (viewport, spent, waits, aside) = (size, TimeSpan.Zero, waitsForPictures, null);
        if (PixelStore.Frame % FramesRemembered == 0) seen.Clear();

        // Those no longer in view are kept too, and go by age like the others.
        foreach (var (key, task) in coming)
            if (task.IsCompleted) Arrived(key, task);
    }

    /// <summary>The graphic as one picture, to be put on its node's origin; null when it has to be drawn as it is.</summary>
    public Flat? Flatten(Graphic graphic, in Matrix3x2 toScreen, Rect clip)
    {
        parts.Clear();
        parts.Add((graphic, AtOrigin(toScreen), 1));
        return Find(graphic.Node, toScreen, clip);
    }

    /// <summary>The same for a node with all below it.</summary>
    public Flat? Flatten(Node node, in Matrix3x2 toScreen, Rect clip)
    {
        parts.Clear();
        return Collect(node, AtOrigin(toScreen), 1) ? Find(node, toScreen, clip) : null;
    }

    /// <summary>-1 for what is seen mirrored. It shares the picture of what is not, which is turned round when drawn.</summary>
    public static float Facing(in Matrix3x2 toScreen) => toScreen.GetDeterminant() < 0 ? -1 : 1;

    static Matrix3x2 AtOrigin(in Matrix3x2 toScreen) =>
        toScreen with { Translation = default } * Matrix3x2.CreateScale(Facing(toScreen), 1);

    bool Collect(Node node, in Matrix3x2 toScreen, float opacity)
    {
        if (node.Clips || node.SortsByDepth || node.Guests is { Count: > 0 }) return false;
        foreach (var component in node.Components)
            if (component is Graphic { IsRunning: true } graphic) parts.Add((graphic, toScreen, opacity));

        foreach (var child in node.ChildList)
            if (child is { Shown: true, Opacity: > 0, Host: null }
                && !Collect(child, child.LocalMatrix * toScreen, opacity * child.Opacity))
                return false;
        return true;
    }

    Flat? Find(Node node, in Matrix3x2 place, Rect clip)
    {
        var (print, area) = (new Fingerprint(), default(Rect));
        print.Add(viewport.Scale);
        foreach (var (graphic, toScreen, opacity) in parts)
        {
            if (graphic.Glows || graphic.Describe(ref print) is not { } extent) return null;
            print.Add(graphic.Color);

            // Adding zero makes one of the two zeros, which differ in their bits.
            print.Add(toScreen + default(Matrix3x2));
            print.Add(opacity);
            if (!extent.IsEmpty) area = area.IsEmpty ? extent.Transform(toScreen) : area.Union(extent.Transform(toScreen));
        }

        if (!area.Transform(new Matrix3x2(Facing(place), 0, 0, 1, place.M31, place.M32)).Overlaps(clip)) return null;
        if (flats.TryGetValue(print.Value, out var known))
        {
            known.LastUsed = PixelStore.Frame;
            return known;
        }
        if (coming.TryGetValue(print.Value, out var task))
        {
            if (waits) Task.WaitAny(task);
            return task.IsCompleted ? Arrived(print.Value, task) : Aside(node);
        }
        if (IsLooking || IsAside(node)) return null;

        var frames = seen[print.Value] = seen.GetValueOrDefault(print.Value) + 1;
        var fits = area.Width * area.Height <= Stage.CanvasSize.X * Stage.CanvasSize.Y;
        if (frames < FramesToSettle || !fits || spent >= allowance || Record(print.Value, area) is not { } made) return null;
        return waits ? Arrived(print.Value, made) : Aside(node);
    }

    Flat? Aside(Node node)
    {
        if (!IsAside(node)) aside = node;
        return null;
    }

    bool IsAside(Node node)
    {
        if (aside is not null && !node.IsWithin(aside)) aside = null;
        return aside is not null;
    }

    Task<Flat>? Record(ulong key, Rect area)
    {
        var (started, postponed) = (Stopwatch.GetTimestamp(), RasterCache.Postponed);
        var toDevice = viewport.ScreenToDevice with { Translation = default };
        var box = area.Transform(toDevice);
        var corner = new SKPointI((int)MathF.Floor(box.X), (int)MathF.Floor(box.Y));
        var size = new SKImageInfo((int)box.Width + 2, (int)box.Height + 2);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
        painter.BeginFrame(canvas, toDevice with { Translation = new(-corner.X, -corner.Y) });
        foreach (var (graphic, toScreen, opacity) in parts) painter.Draw(graphic, toScreen, everywhere, opacity);
        var picture = recorder.EndRecording();

        // A piece that had to wait for its own pixels must not stay missing.
        if (RasterCache.Postponed != postponed)
        {
            picture.Dispose();
            return null;
        }
        // A frame that waits for its pictures pays for all of each out of its allowance, so it makes only those it has time for.
        var made = waits ? Task.FromResult(Paint(picture, size, corner)) : Task.Run(() => Paint(picture, size, corner));
        spent += Stopwatch.GetElapsedTime(started);
        return waits ? made : coming[key] = made;
    }

    static Flat Paint(SKPicture picture, SKImageInfo size, SKPointI corner)
    {
        using (picture)
        using (var surface = SKSurface.Create(size))
        {
            surface.Canvas.DrawPicture(picture);
            return Flat.Trimmed(surface, corner);
        }
    }

    Flat? Arrived(ulong key, Task<Flat> task)
    {
        coming.Remove(key);
        if (!task.IsCompletedSuccessfully)
        {
            Log.Fault(task.Exception!.InnerException!);
            return null;
        }
        return PixelStore.Keep(flats[key] = task.Result, () => flats.Remove(key));
    }
}
