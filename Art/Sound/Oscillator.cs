namespace Art.Sound;

/// <summary>The shape of a tone, from the softest to the brightest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>Runs through a wave one sample at a time.</summary>
internal struct Oscillator(Wave wave)
{
    private float _phase;

    public float Next(float hertz)
    {
        var step = hertz / AudioClip.SampleRate;
        _phase += step;
        _phase -= MathF.Floor(_phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(_phase * MathF.Tau),
            Wave.Triangle => 4 * MathF.Abs(_phase - 0.5f) - 1,
            Wave.Square => Saw(_phase, step) - Saw((_phase + 0.5f) % 1, step),
            _ => Saw(_phase, step),
        };
    }

    // The jump is rounded over two samples; left sharp, its overtones would fold back as a harsh buzz.
    private static float Saw(float phase, float step)
    {
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }
}
