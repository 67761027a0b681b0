/*
 * Pairs a sound's name with its playback settings and looks its clip up once, when the entry is
 * constructed.
 */
namespace TamHe.Game.App;

/// <summary>An entry of the sound table.</summary>
sealed class Sound(string name)
{
    public string name { get; } = name;
    public SoundClip? clip { get; } = SoundClip.Find(name);
    public float volume { get; init; } = 1;
    public float pitch { get; init; } = 3;
    public bool loop { get; init; }
    public Voice? source { get; set; }
}
