/*
 * Opens the default playback device through SDL as a stereo stream of floats, from which SDL pulls
 * the sound. When the stream needs more, SDL calls Feed on a thread of its own, which mixes chunks
 * into it. The constructor records in AudioOutput whether a device is playing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the engine's mix to the speakers. Where there are none, the games play on in silence.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        // MayHaveSound goes first because SDL reads the driver hint when its audio subsystem
        // starts.
        if (MayHaveSound() && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens such a stream paused, so it must be resumed before it plays.
        AudioOutput.HasDevice = _stream != null && SDL_ResumeAudioStreamDevice(_stream);
        if (!AudioOutput.HasDevice)
            EngineLog.Info("There is no sound device: playing in silence.");
    }

    public static bool IsPaused { get; set; }

    public void Dispose()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
    }

    // Asked for a card that is not there, the Linux sound library fills the error stream with complaints.
    private static bool MayHaveSound()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && SDL_GetHint(SDL_HINT_AUDIO_DRIVER) == null)
            return SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks of 4096 bytes go in: a request for 5000 gets two, 8192 bytes. While
        // paused, nothing is added.
        for (; bytesWanted > 0 && !IsPaused; bytesWanted -= ChunkSamples * sizeof(float))
        {
            AudioOutput.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
