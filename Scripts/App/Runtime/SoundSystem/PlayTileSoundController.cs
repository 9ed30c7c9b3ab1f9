/*
 * Gives each of the three phases its own source, so all can be readied at once in Play. The flag
 * _tileInPlay joins the methods: Play sets it, while Stop and Clear reset it.
 */
namespace App.Runtime.SoundSystem;

/// <summary>Plays a start clip, then a loop, and a stop clip when it is stopped.</summary>
internal sealed class PlayTileSoundController : SoundController
{
    private readonly AudioSource _audioSourceStart;
    private readonly AudioSource _audioSourceLoop;
    private readonly AudioSource _audioSourceStop;
    private bool _tileInPlay;

    public PlayTileSoundController(MixerGroup group)
        : base("Audio-TileSound")
    {
        _audioSourceStart = AudioSourceHelper.Create2DAudioSource("Start", Root, group, loop: false);
        _audioSourceLoop = AudioSourceHelper.Create2DAudioSource("Loop", Root, group, loop: true);
        _audioSourceStop = AudioSourceHelper.Create2DAudioSource("Stop", Root, group, loop: false);
    }

    public void Play(TileSoundConfig config, float volume, float pitch)
    {
        _tileInPlay = true;
        _audioSourceStart.With(config.StartClip, volume, pitch).Play();
        // Queued on the audio clock to follow the start clip: at time 12 with a clip of 0.4
        // seconds, the loop begins at 12.4.
        _audioSourceLoop.With(config.LoopClip, volume, pitch).PlayScheduled(AudioOutput.Time + config.StartClip.Length);
        // Only readied here; Stop plays it.
        _audioSourceStop.With(config.StopClip, volume, pitch);
    }

    public void Stop()
    {
        // Keeps the stop clip from sounding without a Play before it, or twice after one.
        if (!_tileInPlay)
            return;
        _tileInPlay = false;
        _audioSourceStart.Stop();
        _audioSourceLoop.Stop();
        _audioSourceStop.Play();
    }

    public override void Clear()
    {
        base.Clear();
        // The base call has taken the stop clip away, so a later Stop must do nothing.
        _tileInPlay = false;
    }
}
