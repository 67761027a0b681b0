/*
 * Holds the whole file in memory as one JSON object, read when the instance is made. Getters and
 * setters touch only that object, and setters and deletions mark it changed. Nothing reaches the
 * disk until Save is called.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TamHe.Engine.Storage;

/// <summary>Integers and texts by key, kept in one file, or only in memory when there is no path.</summary>
public sealed class Preferences(string? path = null)
{
    readonly JsonObject values = Read(path);
    bool changed;

    public static Preferences Current => Stage.Current.Preferences;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// A missing key, a text such as "5" and a number that is no int all give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public string GetString(string key, string fallback = "") =>
        values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// The compound operator evaluates its right side even when changed is already true, so the key
    /// is removed every time.
    /// </summary>
    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    public void Save()
    {
        if (!changed || path is null) return;
        try
        {
            PrivateFile.Write(path, values.ToJsonString());
            // Cleared only after the write, so a failed save is tried again by the next call.
            changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences were not saved: {error.Message}");
        }
    }

    void Set(string key, JsonNode value)
    {
        values[key] = value;
        changed = true;
    }

    static JsonObject Read(string? path)
    {
        if (!File.Exists(path)) return [];
        try
        {
            // A repeated key then fails in Parse as a JsonException and takes the same path as
            // broken JSON or a root that is no object.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Error("The preferences file is damaged and has been set aside.");
            // Moved away so that the next Save cannot overwrite it; an earlier damaged copy is
            // replaced.
            File.Move(path, path + ".damaged", overwrite: true);
            return [];
        }
    }
}
