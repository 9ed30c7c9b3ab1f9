namespace Art.Sound;

/// <summary>What a filter lets through: below its frequency, around it, or above it.</summary>
public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter(Pass pass)
{
    private float _band;
    private float _low;

    public float Next(float sample, float hertz)
    {
        var damping = pass == Pass.Band ? 0.6f : 1.4f;
        var g = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioClip.SampleRate, 0.45f));
        var band = (_band + g * (sample - _low)) / (1 + g * (g + damping));
        var low = _low + g * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => sample - damping * band - low,
        };
    }
}
