/*
 * Renders every sound named in AUDIO_NAME and measures its samples for loudness, a smooth join
 * from end to start, and long silences in looped music.
 */
using TamHe.Engine.Audio;

namespace TamHe.Game.Tests.AssetChecks;

public class SoundTests
{
    [Fact]
    public void Every_named_sound_is_heard_without_clipping_and_music_comes_round_without_a_click()
    {
        using var game = new TestGame();
        Assert.All(typeof(AUDIO_NAME).GetFields().Select(field => (string)field.GetValue(null)!), name =>
        {
            var sound = AudioManager.instance!.sounds.Single(entry => entry.name == name);
            Assert.NotNull(sound.clip);
            var samples = SamplesOf(sound.clip);

            // The peak must be audible yet stay below full scale, 1.0.
            Assert.InRange(samples.Max(Math.Abs), 0.3f, 0.9f);
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 0.02f);
            Assert.Equal(sound.loop, Score.Parse(Assets.ReadText($"sounds/{name}.score")!).Loops);
            // No full block of two seconds' samples may stay quiet; the shorter remainder is
            // exempt.
            if (sound.loop) Assert.DoesNotContain(samples.Chunk(2 * Synthesizer.SampleRate).SkipLast(1), s => s.Max() < 0.05f);
        });
    }

    static float[] SamplesOf(SoundClip clip) => clip.Samples.GetAwaiter().GetResult();
}
