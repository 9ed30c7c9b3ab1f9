/*
 * Plays music through a single looping source made in the constructor, so a new track takes over
 * the clip and volume of the last.
 */
namespace App.Runtime.SoundSystem;

/// <summary>Loops one track.</summary>
internal sealed class MusicController : SoundController
{
    private readonly AudioSource _audioSource;

    public MusicController(MixerGroup group)
        : base("Audio-Music") => _audioSource = AudioSourceHelper.Create2DAudioSource("Music", Root, group, loop: true);

    public void Play(AudioClip clip, float volume) => _audioSource.With(clip, volume, pitch: 1).Play();
}
