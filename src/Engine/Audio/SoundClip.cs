using System.Collections.Concurrent;

namespace TamHe.Engine.Audio;

/// <summary>A score under assets/sounds. It is synthesised in the background, the first time it is needed.</summary>
public sealed class SoundClip(string score)
{
    static readonly ConcurrentDictionary<string, SoundClip?> loaded = [];

    Task<float[]>? rendering;

    /// <summary>Asking for it starts the synthesis.</summary>
    public Task<float[]> Samples => rendering ??= Task.Run(() => Synthesizer.Render(Score.Parse(score)));

    /// <summary>Lets the samples go, until they are next asked for.</summary>
    internal void Unload() => rendering = null;

    public static SoundClip? Find(string name) =>
        loaded.GetOrAdd(name, static name => Assets.ReadText($"sounds/{name}.score") is { } text ? new SoundClip(text) : null);
}
