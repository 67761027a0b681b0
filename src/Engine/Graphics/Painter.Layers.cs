using SkiaSharp;

namespace TamHe.Engine.Graphics;

public sealed partial class Painter
{
    // One for each layer open within another, kept from frame to frame.
    readonly List<Bands> layerBands = [];
    readonly Stack<(SKCanvas Canvas, Bands Bands, Matrix3x2 View)> outer = [];

    /// <summary>Draws on a surface of its own, and on as many cores, until <see cref="EndLayer"/>.</summary>
    /// <param name="view">From the screen to the layer's pixels.</param>
    internal void BeginLayer(SKSurface layer, in Matrix3x2 view)
    {
        outer.Push((canvas, bands, screenToDevice));
        if (layerBands.Count < outer.Count) layerBands.Add(new Bands { SharedFrom = frameBands.SharedFrom });
        (canvas, bands, screenToDevice) = (layer.Canvas, layerBands[outer.Count - 1], view);
        bands.BeginFrame(canvas, layer);
    }

    /// <summary>Draws what is held back on the layer and returns the pixels that may have been drawn on.</summary>
    internal SKRectI EndLayer()
    {
        bands.Flush();
        var inked = bands.Inked;
        (canvas, bands, screenToDevice) = outer.Pop();
        return inked;
    }

    /// <summary>Draws a part of a layer, with its upper left corner where it lies on the layer, moved by a matrix between
    /// the layer's device pixels and those of what it is drawn on.</summary>
    internal void DrawLayer(SKImage part, SKPointI corner, in Matrix3x2 layerToDevice, float layerOpacity)
    {
        var m = Matrix3x2.CreateTranslation(corner.X, corner.Y) * layerToDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

        // Moved by whole pixels only, it is copied as it is.
        var isCopy = m.M11 == 1 && m.M22 == 1 && m.M12 == 0 && m.M21 == 0 && m.M31 % 1 == 0 && m.M32 % 1 == 0;
        bands.Image(part, SKRect.Create(part.Width, part.Height), isCopy ? SKSamplingOptions.Default : smooth,
            new Ink(Color.White.Alpha(layerOpacity).ToSkia(), SKBlendMode.SrcOver));
    }
}
