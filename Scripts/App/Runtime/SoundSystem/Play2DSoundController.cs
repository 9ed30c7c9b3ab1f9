/*
 * Takes the next pooled source for each effect, overwrites its clip, volume and pitch, and starts
 * it.
 */
namespace App.Runtime.SoundSystem;

/// <summary>Plays effects that have no place.</summary>
internal sealed class Play2DSoundController(MixerGroup group)
    : PooledSoundController(
        "Audio-2DSounds",
        (id, root) => AudioSourceHelper.Create2DAudioSource(id, root, group, loop: false)
    )
{
    public void Play(AudioClip clip, float volume, float pitch) => NextSource().With(clip, volume, pitch).Play();
}
