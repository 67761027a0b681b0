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
        if (!Matrix3x2.Invert(atRest * screenToDevice, out var fromDevice)) return false;

        var (frame, pixels, wasStill) = (canvas, Layer(layersOpen++), painter.IsStill);
        canvas = pixels.Canvas;
        canvas.Clear(SKColors.Transparent);
        ClipTo(new Rect(Vector2.Zero, Stage.CanvasSize));
        painter.BeginLayer(pixels);

        // Its picture at rest changes only as what it shows does, so its pieces are flattened and copied when first seen
        // rather than three frames on: a screen that opens is whole at rest in its second frame.
        (painter.IsStill, flattener.IsStill) = (true, true);
        WalkAtRest(node, atRest, fromScreen);
        (painter.IsStill, flattener.IsStill) = (wasStill, wasStill);
        var inked = SKRectI.Intersect(painter.EndLayer(), canvas.DeviceClipBounds);
        canvas.RestoreToCount(1);
        (canvas, layersOpen) = (frame, layersOpen - 1);

        // Only the part that was drawn on, as a dialog is smaller than the screen. Rectangles that only touch meet in one
        // without width.
        if (inked.Width <= 0 || inked.Height <= 0 || pixels.Snapshot(inked) is not { } part) return true;
        layersShown.Add(part);
        painter.DrawLayer(part, inked.Location, fromDevice * toScreen * screenToDevice, opacity);
        return true;
    }

    // The size of the frame's surface, and of its kind of pixels, so that drawing one is a plain copy where it does not
    // move. One within another has one of its own.
    SKSurface Layer(int depth)
    {
        if (layersFor != memory)
        {
            DisposeLayers();
            (layers, layersFor) = ([], memory);
        }
        if (depth < layers.Count) return layers[depth];
        using var pixels = memory!.PeekPixels();
        layers.Add(SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, pixels.ColorType, SKAlphaType.Premul)));
        return layers[depth];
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
