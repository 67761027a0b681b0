using System.Text.Json;
using System.Text.Json.Serialization;

namespace TamHe.LocalServer.Core;

/// <summary>The data under Content/, by path without the extension. A misspelt key is an error.</summary>
static class ContentFiles
{
    static readonly JsonSerializerOptions options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Read<T>(string name)
    {
        using var file = typeof(ContentFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        return JsonSerializer.Deserialize<T>(file, options)!;
    }

    /// <summary>The entries of all the lists in a folder.</summary>
    public static IEnumerable<T> ReadFolder<T>(string folder) =>
        typeof(ContentFiles).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder + "/")).Order().SelectMany(Read<T[]>);
}
