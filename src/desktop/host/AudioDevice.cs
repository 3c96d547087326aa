/*
 * Opens a stereo float stream on the default playback device and lets SDL call Feed for more
 * sound. Feed reaches the mixer through a GCHandle passed as the callback's user data, so that
 * handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>Feeds the system's sound output from a mixer. Where there is no output, it does nothing.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesAtOnce = 1024;

    /// <summary>
    /// Stays null when SDL's audio cannot start or no device opens; SetPaused and Dispose check for
    /// that.
    /// </summary>
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> source;

    public AudioDevice(Mixer mixer)
    {
        source = new(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));
        // SDL opens a device stream paused, so without this nothing would play.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream == null) return;
        if (paused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can use the handle after it is freed.
        if (stream != null) SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    /// <summary>Runs on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole blocks of 4096 bytes: a wish for 5000 puts 8192, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(source).Target.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
