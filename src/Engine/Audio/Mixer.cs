namespace TamHe.Engine.Audio;

/// <summary>Sums the playing voices for whatever audio device pulls on it. With no device, nothing is ever synthesised.</summary>
public sealed class Mixer
{
    readonly List<Voice> playing = [];
    readonly Lock gate = new();

    /// <summary>Fills a buffer with the next mono samples. The device calls it on its own thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
            for (var i = playing.Count - 1; i >= 0; i--)
                if (!Mix(playing[i], output)) playing.RemoveAt(i);

        // A soft ceiling, for the moments when several loud sounds meet.
        foreach (ref var sample in output) sample = MathF.Tanh(sample);
    }

    internal bool IsPlaying(Voice voice)
    {
        lock (gate) return playing.Contains(voice);
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            voice.Position = 0;
            if (!playing.Contains(voice)) playing.Add(voice);
        }
    }

    internal void Stop(Voice voice)
    {
        // A tune is megabytes long, and nobody minds if it starts a moment late.
        lock (gate)
            if (playing.Remove(voice) && voice.Loops) voice.Clip.Unload();
    }

    /// <summary>False once the voice has ended.</summary>
    static bool Mix(Voice voice, Span<float> output)
    {
        var rendering = voice.Clip.Samples;
        if (!rendering.IsCompletedSuccessfully) return !rendering.IsCompleted;

        var samples = rendering.Result;
        foreach (ref var sum in output)
        {
            if (voice.Position >= samples.Length)
            {
                if (!voice.Loops || samples.Length == 0) return false;
                voice.Position %= samples.Length;
            }
            var index = (int)voice.Position;
            var next = samples[(index + 1) % samples.Length];
            sum += voice.Volume * float.Lerp(samples[index], next, (float)(voice.Position - index));
            voice.Position += voice.Pitch;
        }
        return true;
    }
}
