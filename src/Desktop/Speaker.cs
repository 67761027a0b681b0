/*
 * Plays a mixer's sound on demand: Open ties a stream on the default playback device to Fill,
 * which SDL calls when the stream needs samples, and a handle carries the mixer through native
 * code to that static callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TamHe.Desktop;

/// <summary>Feeds a mixer to the default audio device.</summary>
public sealed unsafe class Speaker : IDisposable
{
    GCHandle mixer;
    SDL_AudioStream* stream;

    Speaker(Mixer source) => mixer = GCHandle.Alloc(source);

    /// <summary>Null when there is no device: the game then runs silent.</summary>
    public static Speaker? Open(Mixer source)
    {
        var speaker = new Speaker(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Synthesizer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            speaker.stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(speaker.mixer));
        // SDL opens the device paused, so Fill would supply no sound without the resume.
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream)) return speaker;

        Log.Info($"No sound: {SDL_GetError()}");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: until it is destroyed SDL may call Fill, which needs the handle.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int count = 256;
        var samples = stackalloc float[count];
        // Only whole blocks are put in: a request for 1500 bytes gets two of 1024, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= count * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
