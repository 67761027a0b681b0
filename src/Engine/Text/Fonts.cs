using SkiaSharp;

namespace TamHe.Engine.Text;

/// <summary>The two embedded weights, and the widths of their characters.</summary>
static class Fonts
{
    // In font sizes. The ascent leaves room for two stacked Vietnamese accents on a capital.
    public const float Ascent = 1.02f, Descent = 0.3f;

    const float MeasuringSize = 100;

    static readonly SKFont regular = Load("SemiBold"), bold = Load("ExtraBold");
    static readonly Dictionary<(int, bool), float> advances = [];

    public static float Advance(int codePoint, TextStyle style)
    {
        if (!advances.TryGetValue((codePoint, style.Bold), out var advance))
        {
            var font = For(new TextStyle(MeasuringSize, style.Bold));
            advances[(codePoint, style.Bold)] = advance = font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
        }
        return advance * style.Size;
    }

    public static SKTextBlob? Shape(string text, TextStyle style) => SKTextBlob.Create(text, For(style));

    static SKFont For(TextStyle style)
    {
        var font = style.Bold ? bold : regular;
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
