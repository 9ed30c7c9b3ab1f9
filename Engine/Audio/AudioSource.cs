namespace Engine.Audio;

/// <summary>Plays one clip at a time. Its settings are read when it starts to play.</summary>
public sealed class AudioSource : Component
{
    // Within this distance of the camera a sound is at full volume; beyond, it halves as the distance doubles.
    private const float FullVolumeDistance = 20;

    private Voice? _voice;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Output { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>From 0, heard the same anywhere, to 1, heard from where it stands relative to the camera.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => _voice is { IsFinished: false, IsStopping: false };

    public void Play() => PlayScheduled(0);

    /// <summary>Starts when <see cref="AudioOutput.Time"/> reaches the given seconds, to the sample.</summary>
    public void PlayScheduled(double time)
    {
        Stop();
        if (Clip == null)
            return;
        _voice = new Voice(Clip, Output, Placement() * Volume, Pitch, Loop, (long)(time * AudioClip.SampleRate));
        AudioOutput.Start(_voice, this);
    }

    public void Stop()
    {
        _voice?.IsStopping = true;
        _voice = null;
    }

    protected override void OnDisable() => Stop();

    private Vector2 Placement()
    {
        if (SpatialBlend <= 0 || Camera.Main is not { } listener)
            return Vector2.One;
        var offset = listener.Transform.InverseTransformPoint(Transform.Position);
        var pan = offset.Normalized().X * 0.8f;
        var loudness = FullVolumeDistance / MathF.Max(offset.Length(), FullVolumeDistance);
        return Vector2.Lerp(
            Vector2.One,
            Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * loudness,
            SpatialBlend
        );
    }
}
