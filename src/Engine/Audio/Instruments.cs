/*
 * Builds each voice from a formula for its wave, which Render calls once for every sample, in
 * order. The flute and the noise rely on that order, as they carry filter state from one sample to
 * the next. Render sums the phase from the pitch and adds glide, vibrato, volume and end ramps, so
 * a formula only shapes timbre and decay.
 */
namespace TamHe.Engine.Audio;

/// <summary>The voices that a score can name. Each turns one note into samples, its ringing included.</summary>
static class Instruments
{
    const float Rate = Synthesizer.SampleRate;

    public static float[] Play(string instrument, Note note, Random noise) => instrument switch
    {
        "pluck" => Partials(note, 1.2f,
            [(1, 1, 2.6f), (2, 0.55f, 4), (3, 0.34f, 6), (4, 0.2f, 9), (5, 0.12f, 13), (7, 0.06f, 20)]),
        "bell" => Partials(note, 1.6f, [(1, 1, 2.2f), (2.01f, 0.4f, 3), (2.76f, 0.35f, 4.5f), (5.4f, 0.18f, 8)]),
        "wood" => Partials(note, 0.1f, [(1, 1, 45), (2.6f, 0.4f, 70)]),
        "flute" => Flute(note, noise),
        "drum" => Drum(note, noise),
        "tone" => Render(note, 0, (t, phase) => MathF.Sin(phase) * Fade(t, note)),
        "buzz" => Render(note, 0, (t, phase) => (phase / MathF.PI % 2 - 1) * 0.6f * Fade(t, note)),
        "noise" => Noise(note, noise),
        _ => throw new FormatException($"\"{instrument}\" is not an instrument."),
    };

    /// <summary>
    /// Sums sines at multiples of the pitch, each dying away at its own rate. Past t * decay = 7
    /// one is below a thousandth of its level and is skipped: the pluck's highest, with decay 20,
    /// after 0.35 s.
    /// </summary>
    static float[] Partials(Note note, float ringing, (float Multiple, float Level, float Decay)[] partials) =>
        Render(note, ringing, (t, phase) =>
        {
            var sum = 0f;
            foreach (var (multiple, level, decay) in partials)
                if (t * decay < 7) sum += level * MathF.Sin(phase * multiple) * MathF.Exp(-t * decay);
            return sum * 0.5f;
        });

    static float[] Flute(Note note, Random noise)
    {
        var breath = 0f;
        return Render(note, 0.1f, (t, phase) =>
        {
            breath += (White(noise) - breath) * 0.2f;
            // Rises over 0.07 s and falls over the last 0.16 s, starting 0.06 s before the note's
            // written end.
            var swell = Math.Min(1, t / 0.07f) * Math.Min(1, (note.Length + 0.1f - t) / 0.16f);
            var tone = MathF.Sin(phase) + 0.22f * MathF.Sin(2 * phase) + 0.07f * MathF.Sin(3 * phase);
            return (tone + 0.12f * breath) * swell * 0.6f;
        });
    }

    /// <summary>
    /// The written length is replaced, so a drum lasts 0.55 s and a glide is over in 0.05 s. The
    /// added phase starts it about 50 Hz higher (9 * 35 / 2π).
    /// </summary>
    static float[] Drum(Note note, Random noise) => Render(note with { Length = 0.05f }, 0.5f, (t, phase) =>
        MathF.Sin(phase + 9 * (1 - MathF.Exp(-t * 35))) * MathF.Exp(-t * 9) + 0.3f * White(noise) * MathF.Exp(-t * 70));

    // A resonant filter follows the pitch, so a glide is a whoosh and a low note a rumble.
    static float[] Noise(Note note, Random noise)
    {
        float low = 0, band = 0, last = 0;
        return Render(note, 0, (t, phase) =>
        {
            // The phase's step since the last sample is the pitch in radians per sample. The lower
            // limit also bounds the division by its root.
            var cutoff = Math.Clamp(phase - last, 0.002f, 0.9f);
            last = phase;
            low += cutoff * band;
            band += cutoff * (White(noise) - low - 0.8f * band);
            return band * 0.5f / MathF.Sqrt(cutoff) * Fade(t, note);
        });
    }

    static float[] Render(Note note, float ringing, Func<float, float, float> wave)
    {
        var samples = new float[(int)((note.Length + ringing) * Rate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Rate;
            var pitch = note.Pitch;
            // Glides by equal ratios in equal times: from 220 to 880 Hz, halfway is 440. Any
            // ringing stays at the end pitch.
            if (note.EndPitch != pitch) pitch *= MathF.Pow(note.EndPitch / note.Pitch, Math.Min(1, t / note.Length));
            if (note.Vibrato) pitch *= 1 + 0.014f * Math.Min(1, t * 3) * MathF.Sin(t * 5.5f * MathF.Tau);
            phase += pitch * Math.Tau / Rate;

            // Both ends ramp, or every note would click.
            var ramp = Math.Min(1, Math.Min(i / 80f, (samples.Length - 1 - i) / 400f));
            samples[i] = wave(t, (float)phase) * ramp * note.Volume;
        }
        return samples;
    }

    static float Fade(float t, Note note) => MathF.Pow(Math.Max(0, 1 - t / note.Length), 1.5f);

    static float White(Random noise) => noise.NextSingle() * 2 - 1;
}
