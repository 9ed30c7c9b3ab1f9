namespace Engine.Audio;

/// <summary>A mono sound, made by its recipe the first time it is needed.</summary>
public sealed class AudioClip(Func<float[]> recipe) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(recipe);
    private bool _preparing;

    /// <summary>From -1 to 1. Reading them runs the recipe if it has not run yet.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>The length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    internal bool IsReady => _samples.IsValueCreated;

    /// <summary>A tune takes a moment to make, so that is done on a worker, and only if anybody can hear it.</summary>
    internal override void Prepare()
    {
        if (_preparing || !AudioOutput.HasDevice)
            return;
        _preparing = true;
        Task.Run(() => _samples.Value);
    }
}
