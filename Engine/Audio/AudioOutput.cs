namespace Engine.Audio;

/// <summary>Mixes everything that plays into the stereo stream that the host's sound device pulls.</summary>
public static class AudioOutput
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.88f;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();
    private static long _mixedSamples;

    /// <summary>Set by a host that will call <see cref="Mix"/>. Without a device no clip is even made.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Seconds of sound mixed so far: the clock that scheduled starts go by.</summary>
    public static double Time => Interlocked.Read(ref _mixedSamples) / (double)AudioClip.SampleRate;

    /// <summary>Raised whenever a source starts to play, heard or not.</summary>
    public static event Action<AudioSource>? Started;

    /// <summary>Fills a buffer with the next left and right samples. The device's thread may call it.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.MixInto(stereo, _mixedSamples);
            Voices.RemoveAll(static voice => voice.IsFinished);
            Interlocked.Add(ref _mixedSamples, stereo.Length / 2);
        }
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal static void Start(Voice voice, AudioSource source)
    {
        voice.Clip.Prepare();
        if (HasDevice)
            lock (Gate)
                Voices.Add(voice);
        Started?.Invoke(source);
    }

    internal static void Reset()
    {
        lock (Gate)
            Voices.Clear();
        (HasDevice, Started, _mixedSamples) = (false, null, 0);
    }

    /// <summary>Bends loud moments down smoothly, so that any number of sounds together stay under -1 dB.</summary>
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
