namespace TamHe.Engine.Audio;

/// <summary>One clip that can be playing, at most once at a time.</summary>
public sealed class Voice(Mixer mixer, SoundClip clip)
{
    public SoundClip Clip => clip;
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }
    public bool IsPlaying => mixer.IsPlaying(this);

    internal double Position { get; set; }

    /// <summary>Starts from the beginning, also if it is playing.</summary>
    public void Play() => mixer.Start(this);

    public void Stop() => mixer.Stop(this);
}
