using System.Collections.Concurrent;

namespace TamHe.Engine.Audio;

/// <summary>A score under assets/sounds. It is synthesised in the background, the first time it is needed.</summary>
public sealed class SoundClip
{
    static readonly ConcurrentDictionary<string, SoundClip?> loaded = [];

    readonly Lazy<Task<float[]>> rendering;

    public SoundClip(string score) => rendering = new(() => Task.Run(() => Synthesizer.Render(Score.Parse(score))));

    /// <summary>Asking for it starts the synthesis.</summary>
    public Task<float[]> Samples => rendering.Value;

    public static SoundClip? Find(string name) =>
        loaded.GetOrAdd(name, static name => Assets.ReadText($"sounds/{name}.score") is { } text ? new SoundClip(text) : null);
}
