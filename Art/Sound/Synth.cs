namespace Art.Sound;

/// <summary>A sound in the making: tones, noises and notes mixed at offsets. Times are seconds, pitches hertz.</summary>
public sealed class Synth
{
    /// <summary>The highest level a clip may reach, just under -1 dB.</summary>
    public const float Ceiling = 0.88f;

    private const float Rate = AudioClip.SampleRate;

    private readonly Random _random = new(1);
    private float[] _samples = [];

    /// <summary>A clip whose loudest sample is the volume's share of the ceiling.</summary>
    public static AudioClip Clip(Action<Synth> recipe, float volume = 0.8f) =>
        new(() => Normalise(Render(recipe), volume));

    /// <summary>
    /// A clip that repeats without a seam: whatever sounds past its length wraps round to its start. For a steady hum
    /// or hiss, let a sound overrun by the length of its attack and release.
    /// </summary>
    public static AudioClip Loop(float seconds, Action<Synth> recipe, float volume = 0.8f) =>
        new(() => Normalise(Wrap(Render(recipe), seconds), volume));

    /// <summary>A tone that may glide to another pitch, and waver by a share of its pitch.</summary>
    public Synth Tone(
        float hertz,
        float seconds,
        float? to = null,
        Wave wave = Wave.Sine,
        float at = 0,
        float gain = 1,
        Envelope? envelope = null,
        float vibrato = 0,
        float vibratoRate = 6
    )
    {
        var oscillator = new Oscillator(wave);
        float Waver(float time) => vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(time * vibratoRate * MathF.Tau);
        return Play(
            seconds,
            at,
            gain,
            envelope,
            time => oscillator.Next(Glide(hertz, to, time / seconds) * Waver(time))
        );
    }

    /// <summary>Filtered noise, about as loud as a tone of the same gain. The filter may sweep to another pitch.</summary>
    public Synth Noise(
        float hertz,
        float seconds,
        float? to = null,
        Pass pass = Pass.Band,
        float at = 0,
        float gain = 1,
        Envelope? envelope = null
    )
    {
        var filter = new Filter(pass);
        // A narrow band holds little of the noise's energy, so it is made up for.
        gain *= pass == Pass.High ? 1 : MathF.Sqrt(MathF.Max(1, 9000 / hertz));
        return Play(
            seconds,
            at,
            gain,
            envelope,
            time => filter.Next(_random.NextSingle() * 2 - 1, Glide(hertz, to, time / seconds))
        );
    }

    /// <summary>Plays notes such as "C5 E5 G#5" a step apart; with no step, as a chord.</summary>
    public Synth Notes(
        Instrument instrument,
        string notes,
        float step = 0,
        float seconds = 0.2f,
        float at = 0,
        float gain = 1
    )
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Mix(instrument.Play(Pitch.Parse(note), seconds), at + index * step, gain);
        return this;
    }

    public Synth Mix(float[] samples, float at = 0, float gain = 1)
    {
        var target = Reserve(at, samples.Length);
        for (var i = 0; i < samples.Length; i++)
            target[i] += samples[i] * gain;
        return this;
    }

    /// <summary>Filters all that has been mixed so far.</summary>
    public Synth Filtered(float hertz, Pass pass = Pass.Low)
    {
        var filter = new Filter(pass);
        Reserve(_samples.Length / Rate, (int)(0.01f * Rate));
        foreach (ref var sample in _samples.AsSpan())
            sample = filter.Next(sample, hertz);
        return this;
    }

    /// <summary>Adds two fading repeats of all that has been mixed so far.</summary>
    public Synth Echo(float delay, float gain = 0.25f)
    {
        float[] dry = [.. _samples];
        return Mix(dry, delay, gain).Mix(dry, delay * 2, gain * gain);
    }

    internal static float[] Render(Action<Synth> recipe)
    {
        var synth = new Synth();
        recipe(synth);
        return synth._samples;
    }

    /// <summary>Makes room ahead, so that mixing many notes does not copy the sound each time it grows.</summary>
    internal Synth Lasting(float seconds)
    {
        Reserve(seconds, 0);
        return this;
    }

    private static float Glide(float from, float? to, float share) =>
        to is { } end ? from * MathF.Pow(end / from, share) : from;

    private static float[] Wrap(float[] samples, float seconds)
    {
        var loop = new float[(int)MathF.Round(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return loop;
    }

    private static float[] Normalise(float[] samples, float volume)
    {
        var peak = 1e-6f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        var gain = Scalar.Clamp01(volume) * Ceiling / peak;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    private Synth Play(float seconds, float at, float gain, Envelope? envelope, Func<float, float> source)
    {
        envelope ??= Envelope.Struck;
        var target = Reserve(at, (int)(seconds * Rate));
        for (var i = 0; i < target.Length; i++)
            target[i] += source(i / Rate) * envelope.At(i / Rate, seconds) * gain;
        return this;
    }

    private Span<float> Reserve(float at, int count)
    {
        var start = (int)(at * Rate);
        if (start + count > _samples.Length)
            Array.Resize(ref _samples, start + count);
        return _samples.AsSpan(start, count);
    }
}
