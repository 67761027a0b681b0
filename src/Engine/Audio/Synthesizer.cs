/*
 * Mixes a score's notes into one buffer of samples. Render plays each track's notes into a dry
 * buffer, adds delayed copies of that as echo in a second one, and scales the result down if its
 * peak is too high. Add serves both passes, wrapping past the end for a loop and cutting off there
 * otherwise.
 */
namespace TamHe.Engine.Audio;

/// <summary>Renders a score to mono samples.</summary>
public static class Synthesizer
{
    public const int SampleRate = 32000;

    const float Loudest = 0.85f, LongestRinging = 2.2f;
    static readonly float[] echoes = [0.083f, 0.149f, 0.233f, 0.359f];

    public static float[] Render(Score score)
    {
        // In a loop, what rings past the end comes round to the start, so the joint cannot be heard.
        var dry = new float[(int)((score.Seconds + (score.Loops ? 0 : LongestRinging)) * SampleRate)];
        var noise = new Random(1);
        foreach (var track in score.Tracks)
        {
            var played = new Dictionary<Note, float[]>();
            foreach (var note in track.Notes)
            {
                // With Start zeroed, a note repeated later in the track finds its first rendering.
                var key = note with { Start = 0 };
                if (!played.TryGetValue(key, out var samples))
                    played[key] = samples = Instruments.Play(track.Instrument, key, noise);
                Add(dry, samples, note.Start, 1, score.Loops);
            }
        }

        var mix = (float[])dry.Clone();
        // Reads only dry, so echoes are not echoed again; an Echo of 0.3 gives gains of 0.2, 0.12,
        // 0.086 and 0.067.
        for (var i = 0; score.Echo > 0 && i < echoes.Length; i++) Add(mix, dry, echoes[i], score.Echo / (i + 1.5f), score.Loops);

        var peak = mix.Select(Math.Abs).DefaultIfEmpty().Max();
        for (var i = 0; peak > Loudest && i < mix.Length; i++) mix[i] *= Loudest / peak;
        // Silence gives index -1, hence an empty array.
        return score.Loops ? mix : mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) > 0.0005f) + 1)];
    }

    static void Add(float[] mix, float[] samples, float start, float gain, bool wraps)
    {
        var offset = (int)(start * SampleRate);
        for (var i = 0; i < samples.Length && (wraps || offset + i < mix.Length); i++)
            mix[(offset + i) % mix.Length] += samples[i] * gain;
    }
}
