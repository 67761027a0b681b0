using System.Runtime.InteropServices;
using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>A flattened picture, and the way from the origin of what it shows to its upper left corner.</summary>
sealed class Flat(SKImage image, SKPointI offset) : Pixels(image)
{
    public Vector2 Offset => new(offset.X, offset.Y);

    /// <summary>What is on a surface, without the empty margin, which would cost as much to draw as the ink.</summary>
    public static Flat Trimmed(SKSurface surface, SKPointI corner)
    {
        using var pixmap = surface.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var ink = new SKRectI(pixmap.Width, pixmap.Height, 0, 0);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.RowBytes / sizeof(uint), pixmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                ink = new(
                    Math.Min(ink.Left, first), Math.Min(ink.Top, y),
                    Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        if (ink.Width <= 0) ink = SKRectI.Create(1, 1);
        return new(surface.Snapshot(ink), corner + ink.Location);
    }
}
