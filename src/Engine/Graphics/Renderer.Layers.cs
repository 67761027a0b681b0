using SkiaSharp;

namespace TamHe.Engine.Graphics;

public sealed partial class Renderer
{
    // What the frame's held drawings show of the layers, until the frame is drawn.
    readonly List<SKImage> layersShown = [];
    List<SKSurface> layers = [];
    SKSurface? memory, layersFor;
    int layersOpen;

    // In memory a screen that eases is drawn as it will stand, where its pieces keep the pictures that they have at rest,
    // and that picture is then grown and faded as one: the few frames of a screen that grows as it opens show its edges
    // resampled, rather than every piece drawn afresh at each size.
    protected override bool VisitEasing(Node node, in Matrix3x2 toScreen, in Matrix3x2 atRest, float opacity)
    {
        if (memory is null || !Matrix3x2.Invert(toScreen, out var fromScreen)) return false;
        fromScreen *= atRest;
        if (painter == finder)
        {
            WalkAtRest(node, atRest, fromScreen);
            return true;
        }
        // Shrunk, it shows what lies beyond the screen's edges at rest, as far as a quarter of the screen round it.
        var frameView = screenToDevice;
        var (size, seen) = (Stage.CanvasSize, ClipAtRest(fromScreen));
        seen = seen.Intersect(new Rect(-size / 4, size * 1.5f)).Transform(frameView);
        var corner = new Vector2(MathF.Floor(seen.X), MathF.Floor(seen.Y));
        var layerView = frameView * Matrix3x2.CreateTranslation(-corner);
        if (seen.IsEmpty || !Matrix3x2.Invert(atRest * layerView, out var fromDevice)) return true;

        var (frame, wasStill) = (canvas, painter.IsStill);
        var pixels = Layer(layersOpen++, new SKSizeI((int)MathF.Ceiling(seen.Max.X - corner.X), (int)MathF.Ceiling(seen.Max.Y - corner.Y)));
        (canvas, screenToDevice) = (pixels.Canvas, layerView);
        canvas.Clear(SKColors.Transparent);
        ClipTo(seen.Transform(Matrix3x2.CreateTranslation(-corner)).Transform(Invert(layerView)));
        painter.BeginLayer(pixels, layerView);

        // Its picture at rest changes only as what it shows does, so its pieces are flattened and copied when first seen
        // rather than three frames on: a screen that opens is whole at rest in its second frame.
        (painter.IsStill, flattener.IsStill) = (true, true);
        WalkAtRest(node, atRest, fromScreen);
        (painter.IsStill, flattener.IsStill) = (wasStill, wasStill);
        var inked = SKRectI.Intersect(painter.EndLayer(), canvas.DeviceClipBounds);
        canvas.RestoreToCount(1);
        (canvas, screenToDevice, layersOpen) = (frame, frameView, layersOpen - 1);

        // Only the part that was drawn on, as a dialog is smaller than the screen. Rectangles that only touch meet in one
        // without width.
        if (inked.Width <= 0 || inked.Height <= 0 || pixels.Snapshot(inked) is not { } part) return true;
        layersShown.Add(part);
        painter.DrawLayer(part, inked.Location, fromDevice * toScreen * frameView, opacity);
        return true;
    }

    static Matrix3x2 Invert(in Matrix3x2 m) => Matrix3x2.Invert(m, out var inverse) ? inverse : Matrix3x2.Identity;

    // Kept from frame to frame, one for each layer open within another, and of the frame's kind of pixels, so that
    // drawing one is a plain copy where it does not move. One is made again only to grow.
    SKSurface Layer(int depth, SKSizeI size)
    {
        if (layersFor != memory)
        {
            DisposeLayers();
            (layers, layersFor) = ([], memory);
        }
        if (depth < layers.Count && layers[depth].Canvas.DeviceClipBounds is var bounds
            && bounds.Width >= size.Width && bounds.Height >= size.Height)
            return layers[depth];
        using var pixels = memory!.PeekPixels();
        var info = new SKImageInfo(Math.Max(size.Width, pixels.Width), Math.Max(size.Height, pixels.Height), pixels.ColorType, SKAlphaType.Premul);
        var layer = SKSurface.Create(info);
        if (depth < layers.Count)
        {
            layers[depth].Dispose();
            layers[depth] = layer;
        }
        else layers.Add(layer);
        return layer;
    }

    // A layer whose picture is still held would be copied before it is drawn on again.
    void LetGoOfLayers()
    {
        foreach (var image in layersShown) image.Dispose();
        layersShown.Clear();
    }

    void DisposeLayers()
    {
        foreach (var layer in layers) layer.Dispose();
    }
}
