/*
 * Carries colours as floats from hex text or numbers through blending arithmetic to Skia's bytes.
 * Nothing is clamped on the way, so products and blends may leave the range from 0 to 1; only
 * ToSkia, through Channel, brings them back.
 */
using System.Globalization;
using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color? Parse(string text)
    {
        // Doubles each digit: "#F80" becomes "#FF8800".
        if (text is ['#', var r, var g, var b]) text = $"#{r}{r}{g}{g}{b}{b}";
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        // With eight digits the lowest byte is alpha: "#FF000080" is red at 128/255. Other lengths
        // give null.
        return digits.Length switch { 6 => Hex(value), 8 => Hex(value >> 8).Alpha((value & 255) / 255f), _ => null };
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Alpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Channel(R), Channel(G), Channel(B), Channel(A));

    /// <summary>
    /// Adding a half rounds to the nearest: 0.5 gives 128.
    /// </summary>
    static byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
