using System.Collections.Concurrent;
using SkiaSharp;

namespace TamHe.Engine.Text;

/// <summary>The two embedded weights, and the widths of their characters.</summary>
static class Fonts
{
    // In font sizes. The ascent leaves room for two stacked Vietnamese accents on a capital.
    public const float Ascent = 1.02f, Descent = 0.3f;

    const float MeasuringSize = 100;

    static readonly SKFont regular = Load("SemiBold"), bold = Load("ExtraBold");
    // Shared by every stage: a letter is as wide in one game as in another.
    static readonly ConcurrentDictionary<(int CodePoint, bool Bold), float> advances = [];

    public static float Advance(int codePoint, TextStyle style) =>
        advances.GetOrAdd((codePoint, style.Bold), static key =>
        {
            var style = new TextStyle(MeasuringSize, key.Bold);
            lock (FontOf(style)) return For(style).MeasureText(char.ConvertFromUtf32(key.CodePoint)) / MeasuringSize;
        }) * style.Size;

    public static SKTextBlob? Shape(string text, TextStyle style)
    {
        lock (FontOf(style)) return SKTextBlob.Create(text, For(style));
    }

    // Each weight is one font, set to a style for each use; stages side by side take turns with it.
    static SKFont FontOf(TextStyle style) => style.Bold ? bold : regular;

    static SKFont For(TextStyle style)
    {
        var font = FontOf(style);
        font.Size = style.Size;
        font.SkewX = style.Italic ? -0.2f : 0;
        return font;
    }

    static SKFont Load(string weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data)) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }
}
