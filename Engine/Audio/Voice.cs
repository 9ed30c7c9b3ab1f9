/*
 * Resamples one clip at its pitch and adds it to the mixer's stereo buffer, keeping its place
 * between blocks. AudioOutput.Mix calls MixInto under its lock and drops the voice once IsFinished
 * is set. Setting IsStopping only begins the fade.
 */
namespace Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioClip clip, MixerGroup? group, Vector2 gain, float pitch, bool loop, long startSample)
{
    // A stopped sound fades over 5 ms: cut dead, it would click.
    private const float FadeStep = 1 / (0.005f * AudioClip.SampleRate);

    private double _position;
    private float _fade = 1;

    public AudioClip Clip => clip;
    public bool IsStopping { get; set; }
    public bool IsFinished { get; private set; }

    public void MixInto(Span<float> stereo, long firstSample)
    {
        // An unready clip stays silent without advancing, so it later plays from its beginning.
        if (!clip.IsReady || (IsStopping && _position == 0))
        {
            IsFinished = IsStopping;
            return;
        }
        var samples = clip.Samples;
        var level = gain * (group?.Gain ?? 1);
        // With startSample 1000 and firstSample 900, writing begins at frame 100; later blocks
        // begin at 0.
        for (var i = Math.Max(0, startSample - firstSample); i < stereo.Length / 2; i++)
        {
            // The remainder keeps the fraction, so loops don't drift.
            if (loop && samples.Length > 0 && _position >= samples.Length)
                _position %= samples.Length;
            if (IsStopping)
                _fade -= FadeStep;
            if (_position >= samples.Length || _fade <= 0)
            {
                IsFinished = true;
                return;
            }
            var index = (int)_position;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
            stereo[(int)i * 2] += sample * level.X * _fade;
            stereo[(int)i * 2 + 1] += sample * level.Y * _fade;
            _position += MathF.Max(pitch, 0.01f);
        }
    }
}
