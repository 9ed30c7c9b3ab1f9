namespace Engine.Audio;

/// <summary>Plays one clip at a time. Its settings are read when it starts to play.</summary>
public sealed class AudioSource : Component
{
    // Within this distance of the camera a sound is at full volume; beyond, it halves as the distance doubles.
    private const float FullVolumeDistance = 20;

    // Metres a second in air.
    private const float SpeedOfSound = 343;

    private Voice? _voice;
    private float _distance = float.NaN;
    private float _recession;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Output { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>From 0, heard the same anywhere, to 1, heard from where it stands relative to the camera.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>
    /// How far a placed sound's pitch follows its speed away from or towards the camera when it starts: 0 not at all,
    /// 1 as sound in air would.
    /// </summary>
    public float DopplerLevel { get; set; }

    public bool IsPlaying => _voice is { IsFinished: false, IsStopping: false };

    public void Play() => PlayScheduled(0);

    /// <summary>Starts when <see cref="AudioOutput.Time"/> reaches the given seconds, to the sample.</summary>
    public void PlayScheduled(double time)
    {
        Stop();
        if (Clip == null)
            return;
        var pitch =
            Pitch * Math.Clamp(SpeedOfSound / (SpeedOfSound + DopplerLevel * SpatialBlend * _recession), 0.5f, 2);
        _voice = new Voice(Clip, Output, Placement() * Volume, pitch, Loop, (long)(time * AudioClip.SampleRate));
        AudioOutput.Start(_voice, this);
    }

    public void Stop()
    {
        _voice?.IsStopping = true;
        _voice = null;
    }

    protected override void OnDisable() => Stop();

    /// <summary>Follows how fast the source moves away from the camera, for the Doppler shift.</summary>
    protected internal override void OnLateFrame()
    {
        if (DopplerLevel <= 0 || SpatialBlend <= 0 || Camera.Main is not { } listener)
            return;
        var distance = Vector3.Distance(listener.Transform.Position, Transform.Position);
        if (!float.IsNaN(_distance) && Clock.Delta > 0)
            _recession = (distance - _distance) / Clock.Delta;
        _distance = distance;
    }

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
