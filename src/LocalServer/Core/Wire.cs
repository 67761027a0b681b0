using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace TamHe.LocalServer.Core;

/// <summary>JSON as it is sent and as it is stored.</summary>
static class Wire
{
    public static readonly object Ok = new { success = true };

    static readonly JsonSerializerOptions sent = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    static readonly JsonSerializerOptions stored = new(sent) { IgnoreReadOnlyProperties = true };

    public static string Write(object value) => JsonSerializer.Serialize(value, sent);

    public static string Store(object record) => JsonSerializer.Serialize(record, stored);

    public static T Load<T>(string json) => JsonSerializer.Deserialize<T>(json, stored)!;

    /// <summary>Stores and loads an empty record of a kind, so that the first real one does not wait while its shape is learnt.</summary>
    public static void Rehearse(Type kind) =>
        JsonSerializer.Deserialize(JsonSerializer.Serialize(Activator.CreateInstance(kind), kind, stored), kind, stored);

    /// <summary>
    /// Writes an answer of a shape with every member empty, so that the first real one does not wait while the shape is
    /// learnt and the code that reads its members is made.
    /// </summary>
    public static void RehearseAnswer(Type shape)
    {
        var members = shape.GetConstructors().Single().GetParameters();
        var empty = members.Select(member => member.ParameterType.IsValueType ? Activator.CreateInstance(member.ParameterType) : null);
        JsonSerializer.Serialize(Activator.CreateInstance(shape, [.. empty]), shape, sent);
    }

    /// <summary>One object with the members of all; a later one wins.</summary>
    public static JsonObject Merge(params object[] parts)
    {
        var merged = new JsonObject();
        foreach (var (key, value) in parts.SelectMany(part => JsonSerializer.SerializeToNode(part, sent)!.AsObject()))
            merged[key] = value?.DeepClone();
        return merged;
    }

    public static string ToWire(this DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
}
