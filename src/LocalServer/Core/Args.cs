using System.Globalization;
using System.Text;
using System.Text.Json;

namespace TamHe.LocalServer.Core;

/// <summary>What a client sent. Reading something that is missing, of another kind or out of range refuses the call.</summary>
readonly struct Args(JsonElement element, string name = "dữ liệu")
{
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public Args this[string key] =>
        new(element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var value) ? value : default, key);

    public static Args Parse(string json)
    {
        try
        {
            if (json.Length == 0) return new(default);

            // Half a surrogate pair parses, and throws only when its key or value is read.
            var bytes = Encoding.UTF8.GetBytes(json);
            for (var reader = new Utf8JsonReader(bytes); reader.Read();)
                if (reader.ValueIsEscaped) reader.GetString();
            return new(JsonElement.Parse(bytes));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new Refusal("Dữ liệu không hợp lệ.");
        }
    }

    public string Text(int maxLength = 200) => OptionalText(maxLength) ?? throw Invalid();

    /// <summary>Null when it is absent or empty.</summary>
    public string? OptionalText(int maxLength = 200)
    {
        if (!Exists) return null;
        var text = element.ValueKind == JsonValueKind.String ? element.GetString()! : throw Invalid();
        return text.Length > maxLength ? throw Invalid() : text.Length == 0 ? null : text;
    }

    /// <summary>A whole number, also when it comes as text.</summary>
    public int Int(int min = int.MinValue, int max = int.MaxValue) =>
        Number(min, max) is var number && number == Math.Floor(number) ? (int)number : throw Invalid();

    public double Number(double min = double.MinValue, double max = double.MaxValue) =>
        double.TryParse(Scalar, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number >= min && number <= max
            ? number
            : throw Invalid();

    public bool Bool() => bool.TryParse(Scalar, out var truth) ? truth : throw Invalid();

    public List<Args> Items(int maxCount = 500)
    {
        if (element.ValueKind != JsonValueKind.Array || element.GetArrayLength() > maxCount) throw Invalid();
        var itemName = name;
        return [.. element.EnumerateArray().Select(item => new Args(item, itemName))];
    }

    string? Scalar => element.ValueKind == JsonValueKind.String ? element.GetString() : Exists ? element.GetRawText() : null;

    Refusal Invalid() => new($"Giá trị không hợp lệ: {name}.");
}
