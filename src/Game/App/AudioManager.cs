using static TamHe.Game.Model.Constants.AUDIO_NAME;

namespace TamHe.Game.App;

/// <summary>Plays the sounds of its table by name, while the player has sound on.</summary>
sealed class AudioManager : Manager<AudioManager>
{
    static readonly string[] music = [INTRO, CHO_TROI, MAP_WORD_SPACE, TheGioi1, TheGioi2, TheGioi3, Map1, Map2, Map3, Map4];

    static readonly string[] effects =
    [
        VS, VICTORY, LOSE, WIN, EXPLODECHESS, USEITEM, SKIP, Attack, CritAttack, Beaten,
        FIRE1, FIRE2, FIRE3, ICE1, ICE2, ICE3, LIGHTNING1, LIGHTNING2, LIGHTNING3,
    ];

    bool isSettingSoundOnEnabled;
    Sound? currentSoundPlaying;

    public Sound[] sounds { get; } =
    [
        .. music.Select(name => new Sound(name) { volume = 0.45f, pitch = 1, loop = true }),
        .. effects.Select(name => new Sound(name) { volume = 0.7f, pitch = 1 }),
    ];

    public void Play(string name)
    {
        if (!isSettingSoundOnEnabled) return;
        Log.Info("Play sound: " + name);
        if (Entry(name) is not { source: { } source } sound) return;
        // Features start their tunes by name and stop them by name, and a fight in the world ends on the title's tune
        // while the world's plays on: one tune at a time, or two would sound together.
        if (sound.loop) StopOtherTunes(sound);
        source.Play();
        currentSoundPlaying = sound;
    }

    public void PlayRandom(params IReadOnlyList<string> names)
    {
        if (names.Count > 0) Play(names[Stage.Current.Random.Next(names.Count)]);
    }

    public void Stop(string name)
    {
        Entry(name)?.source?.Stop();
        currentSoundPlaying = null;
    }

    public void StopAll()
    {
        foreach (var sound in sounds) sound.source?.Stop();
        currentSoundPlaying = null;
    }

    public void ReloadSoundSettings() => isSettingSoundOnEnabled = Preferences.Current.GetInt(SETTING.SOUND_ENABLED, 1) == 1;

    public Sound? GetCurrentSoundPlaying() => currentSoundPlaying;

    protected override void OnCreate()
    {
        if (instance?.IfAlive() is not null)
        {
            Node.Destroy();
            return;
        }

        base.OnCreate();
        ReloadSoundSettings();
        foreach (var sound in sounds)
            if (sound.clip is not null)
                sound.source = new Voice(Stage.Current.Mixer, sound.clip)
                {
                    Volume = sound.volume,
                    Pitch = sound.pitch,
                    Loops = sound.loop,
                };
    }

    void StopOtherTunes(Sound tune)
    {
        foreach (var other in sounds)
            if (other != tune && other.loop) other.source?.Stop();
    }

    Sound? Entry(string name) => Array.Find(sounds, sound => sound.name == name);
}
