using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace TamHe.Engine.Net;

/// <summary>
/// A read-only JSON tree that never throws: whatever is missing or of another kind reads as 0, false, no text or no
/// elements. Numbers and truth values sent as text are understood.
/// </summary>
public readonly partial struct Json(JsonElement element)
{
    static readonly JsonSerializerOptions readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Present, and not null.</summary>
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsObject => element.ValueKind == JsonValueKind.Object;
    public bool IsArray => element.ValueKind == JsonValueKind.Array;
    public int Count => IsArray ? element.GetArrayLength() : IsObject ? element.GetPropertyCount() : 0;

    public string? Text => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => null,
    };

    // A number read straight from the tree is what reading its text gives, without writing the text first: a reply of
    // many records holds thousands of them.
    public double Double => element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var number)
        ? double.IsFinite(number) ? number : 0
        : double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && double.IsFinite(number)
            ? number
            : 0;

    public float Float => (float)Double;

    public long Long => element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out var whole)
        ? whole
        : long.TryParse(Text, CultureInfo.InvariantCulture, out whole) ? whole : (long)Double;

    public int Int => int.CreateSaturating(Long);

    public bool Bool => element.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => bool.TryParse(Text, out var truth) ? truth : Double != 0,
    };

    public IEnumerable<Json> Items => IsArray ? element.EnumerateArray().Select(item => new Json(item)) : [];

    public IEnumerable<(string Key, Json Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (member.Name, new Json(member.Value))) : [];

    /// <summary>An array's elements or an object's values, in order.</summary>
    public IEnumerable<Json> Values => IsArray ? Items : Members.Select(member => member.Value);

    public Json this[string? key] =>
        IsObject && key is not null && element.TryGetProperty(key, out var value) ? new(value) : default;

    /// <summary>The same as the key written as text, for a key spelt once in UTF-8 and read many times.</summary>
    internal Json this[byte[] utf8Key] => IsObject && element.TryGetProperty(utf8Key, out var value) ? new(value) : default;

    public Json this[int index] => IsArray && index >= 0 && index < Count ? new(element[index]) : default;

    public static implicit operator Json(JsonNode? built) => Parse(Write(built));

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static Json Parse(string text) => new(JsonElement.Parse(MendSurrogates(text)));

    /// <summary>The same as parsing the bytes as UTF-8 text, without making the text of a large reply first.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static Json Parse(byte[] utf8) => Utf8.IsValid(utf8) && !MayHoldHalfPairs(utf8)
        ? new(JsonElement.Parse(utf8))
        : Parse(Encoding.UTF8.GetString(utf8));

    /// <summary>A tree with nothing in it when the text is not JSON.</summary>
    public static Json TryParse(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? default : Parse(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static string Write(JsonNode? built) => built?.ToJsonString(readable) ?? "null";

    public bool Has(string? key) => this[key].Exists;

    /// <summary>Fills a record, an array or a list; see <see cref="JsonMapper"/>.</summary>
    public T To<T>(bool ignoreCase = false) => (T)new JsonMapper(ignoreCase).Read(this, typeof(T))!;

    public override string ToString() => Exists ? element.GetRawText() : "null";

    // A peer can make half a surrogate pair by cutting a text short, and reading a key or a value with one would throw.
    static string MendSurrogates(string text) => text.Contains(@"\ud", StringComparison.OrdinalIgnoreCase)
        ? Escape().Replace(text, escape => escape.Groups["half"].Success ? @"\ufffd" : escape.Value)
        : text;

    // Whether the text holds what the mending looks at: a backslash, then u and d of either case.
    static bool MayHoldHalfPairs(ReadOnlySpan<byte> utf8)
    {
        for (var at = utf8.IndexOf((byte)'\\'); at >= 0; at = utf8.IndexOf((byte)'\\'))
        {
            if (at + 2 < utf8.Length && (utf8[at + 1] | 0x20) == 'u' && (utf8[at + 2] | 0x20) == 'd') return true;
            utf8 = utf8[(at + 1)..];
        }
        return false;
    }

    [GeneratedRegex(@"\\(?:ud[89ab]..\\ud[c-f]..|(?<half>ud[89a-f]..)|.)", RegexOptions.IgnoreCase)]
    private static partial Regex Escape();
}
