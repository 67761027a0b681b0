using System.Globalization;
using System.Text;

namespace TamHe.Engine.Text;

/// <summary>
/// Text with tags: size, color, b, i, u, br, sprite, link and font. A tag may be left open. Anything else between angle
/// brackets is shown as it stands.
/// </summary>
public static class RichText
{
    const float LargestSize = 400;

    // Softer than the pure hues, so that they read inside a dark outline.
    static readonly Dictionary<string, Color> namedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xff5540),
        ["green"] = Color.Hex(0x5fe06a),
        ["blue"] = Color.Hex(0x5cc4ff),
        ["yellow"] = Color.Hex(0xffe14d),
        ["orange"] = Color.Hex(0xffaa00),
        ["purple"] = Color.Hex(0xd07bff),
        ["grey"] = Color.Hex(0x808080),
    };

    /// <summary>Where the sprite tag finds its pictures.</summary>
    public static SpriteAtlas? Sprites { get; set; }

    /// <summary>Makes a text show exactly as written. Everything that a player typed goes through it.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<lt>") ?? "";

    /// <summary>The characters that a reader sees.</summary>
    public static string Strip(string text) =>
        string.Concat(Parse(text, new TextStyle(1))
            .Where(a => a.SpriteName is null)
            .Select(a => char.ConvertFromUtf32(a.CodePoint)));

    /// <param name="limit">The most characters to read. A text that holds more ends in an ellipsis after them.</param>
    internal static List<TextAtom> Parse(
        string text, TextStyle plain, float sizeUnit = 1, bool readsTags = true, int limit = int.MaxValue)
    {
        var atoms = new List<TextAtom>(Math.Min(text.Length, limit) + 1);
        var open = new List<(string Name, Func<TextStyle, TextStyle> Apply)>();
        var style = plain;
        for (var i = 0; i < text.Length;)
        {
            if (atoms.Count >= limit)
            {
                atoms.Add(new('…', style));
                break;
            }
            if (readsTags && text[i] == '<' && text.IndexOfAny(['<', '>'], i + 1) is > 0 and var end && text[end] == '>'
                && ReadTag(text[(i + 1)..end]))
            {
                i = end + 1;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            if (rune.Value != '\r') atoms.Add(new(rune.Value == '\t' ? ' ' : rune.Value, style));
            i += length;
        }
        return atoms;

        bool ReadTag(string tag)
        {
            var cut = tag.IndexOf('=');
            var name = (cut < 0 ? tag : tag[..cut]).ToLowerInvariant();
            var value = cut < 0 ? "" : tag[(cut + 1)..].Trim('"');
            switch (name)
            {
                case "br" or "lt":
                    atoms.Add(new(name == "br" ? '\n' : '<', style));
                    return true;
                case "sprite name":
                    atoms.Add(new(0xfffc, style, value));
                    return true;
                case "/b" or "/i" or "/u" or "/size" or "/color" or "/link" or "/font":
                    if (open.FindLastIndex(o => o.Name == name[1..]) is >= 0 and var last) open.RemoveAt(last);
                    break;
                default:
                    if (Styling(name, value, sizeUnit) is not { } apply) return false;
                    open.Add((name, apply));
                    break;
            }
            style = open.Aggregate(plain, (current, o) => o.Apply(current));
            return true;
        }
    }

    static Func<TextStyle, TextStyle>? Styling(string name, string value, float sizeUnit) => name switch
    {
        "b" => style => style with { Bold = true },
        "i" => style => style with { Italic = true },
        "u" => style => style with { Underline = true },
        "link" => style => style with { Link = value },
        // There is one family, so a choice of font changes nothing.
        "font" => style => style,
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0 =>
            style => style with { Size = Math.Min(size * sizeUnit, LargestSize) },
        "color" when (namedColors.TryGetValue(value, out var named) ? named : Color.Parse(value)) is { } color =>
            style => style with { Color = color },
        _ => null,
    };
}
