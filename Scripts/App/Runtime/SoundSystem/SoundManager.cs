namespace App.Runtime.SoundSystem;

/// <summary>The one road to audio: a music track, pools of effects, a sound that lasts, and the two switches.</summary>
public sealed class SoundManager : IInitializable
{
    private const float Off = -80;

    private AudioMixer _mixerMaster = null!;
    private MusicController _musicController = null!;
    private Play2DSoundController _play2DSoundController = null!;
    private Play3DSoundController _play3DSoundController = null!;
    private PlayTileSoundController _playTileSoundController = null!;

    private SoundController[] Controllers =>
        [_musicController, _play2DSoundController, _play3DSoundController, _playTileSoundController];

    public void Initialize()
    {
        _mixerMaster = Catalogue.Make<AudioMixer>("AudioMixer");
        var (music, sounds) = (_mixerMaster.Group("Music"), _mixerMaster.Group("Sounds"));
        _musicController = new MusicController(music);
        _play2DSoundController = new Play2DSoundController(sounds);
        _play3DSoundController = new Play3DSoundController(sounds);
        _playTileSoundController = new PlayTileSoundController(sounds);
    }

    public void Terminate()
    {
        foreach (var controller in Controllers)
            controller.Terminate();
    }

    /// <summary>Loops a track from its start, in place of the running one.</summary>
    public void PlayMusic(AudioClip clip, float volume) => _musicController.Play(clip, volume);

    public void Play2D(AudioClip clip, float volume, float pitch) => _play2DSoundController.Play(clip, volume, pitch);

    public void Play3D(AudioClip clip, Vector3 position, float volume, float pitch) =>
        _play3DSoundController.Play(clip, position, volume, pitch);

    /// <summary>Plays the start clip and then loops the loop clip, until <see cref="StopTile"/>.</summary>
    public void PlayTile(TileSoundConfig config, float volume, float pitch) =>
        _playTileSoundController.Play(config, volume, pitch);

    public void StopTile() => _playTileSoundController.Stop();

    public void SetSoundEnabled(bool enabled) => _mixerMaster.SetDecibels("SoundsVolume", enabled ? 0 : Off);

    public void SetMusicEnabled(bool enabled) => _mixerMaster.SetDecibels("MusicVolume", enabled ? 0 : Off);

    /// <summary>Stops everything and lets go of the clips.</summary>
    public void ClearFromUnusedResources()
    {
        foreach (var controller in Controllers)
            controller.Clear();
    }
}
