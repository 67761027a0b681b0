/*
 * Parses the text of an SVG and draws it into a transparent square bitmap, which is returned as
 * PNG bytes. The text is parsed anew on each call, so sizes can be asked for in any order.
 */
using SkiaSharp;
using Svg.Skia;

namespace TamHe.Packaging;

/// <summary>A square drawing, rasterised to PNG at any size.</summary>
public sealed class Emblem(string svg)
{
    public byte[] Png(int size)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException("The emblem could not be read.");
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Each axis has its own scale, so the drawing's bounds fill the square: one 512 wide
            // is scaled by 1/32 for a size of 16.
            canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
