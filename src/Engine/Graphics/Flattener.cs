using System.Diagnostics;
using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>
/// Draws a text, a panel or a cell of a dozen pieces as one picture whose pixels are the device's. Pictures are found by
/// what they show, so nothing has to say that it changed.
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
    Viewport viewport;
    TimeSpan spent;

    /// <summary>While set, pictures are only looked up: none is made, and nothing counts as seen.</summary>
    public bool IsLooking { get; set; }

    public void BeginFrame(Viewport size)
    {
        (viewport, spent) = (size, TimeSpan.Zero);
        if (PixelStore.Frame % FramesRemembered == 0) seen.Clear();
    }

    /// <summary>The graphic as one picture, to be put on its node's origin; null when it has to be drawn as it is.</summary>
    public Flat? Flatten(Graphic graphic, in Matrix3x2 toScreen, Rect clip)
    {
        parts.Clear();
        parts.Add((graphic, AtOrigin(toScreen), 1));
        return Find(toScreen, clip);
    }

    /// <summary>The same for a node with all below it.</summary>
    public Flat? Flatten(Node node, in Matrix3x2 toScreen, Rect clip)
    {
        parts.Clear();
        return Collect(node, AtOrigin(toScreen), 1) ? Find(toScreen, clip) : null;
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

    Flat? Find(in Matrix3x2 place, Rect clip)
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
        if (IsLooking) return null;

        var frames = seen[print.Value] = seen.GetValueOrDefault(print.Value) + 1;
        var fits = area.Width * area.Height <= Stage.CanvasSize.X * Stage.CanvasSize.Y;
        return frames >= FramesToSettle && fits && spent < allowance ? Paint(print.Value, area) : null;
    }

    Flat? Paint(ulong key, Rect area)
    {
        var (started, postponed) = (Stopwatch.GetTimestamp(), RasterCache.Postponed);
        var toDevice = viewport.ScreenToDevice with { Translation = default };
        var box = area.Transform(toDevice);
        var corner = new SKPointI((int)MathF.Floor(box.X), (int)MathF.Floor(box.Y));

        using var surface = SKSurface.Create(new SKImageInfo((int)box.Width + 2, (int)box.Height + 2));
        painter.BeginFrame(surface.Canvas, toDevice with { Translation = new(-corner.X, -corner.Y) });
        foreach (var (graphic, toScreen, opacity) in parts) painter.Draw(graphic, toScreen, everywhere, opacity);

        // A piece that had to wait for its own pixels must not stay missing.
        var flat = RasterCache.Postponed == postponed ? flats[key] = Flat.Trimmed(surface, corner) : null;
        spent += Stopwatch.GetElapsedTime(started);
        return flat is null ? null : PixelStore.Keep(flat, () => flats.Remove(key));
    }
}
