/*
 * Takes the next pooled source for each effect, readies it, moves it and starts it.
 */
namespace App.Runtime.SoundSystem;

/// <summary>Plays effects at a place in the world.</summary>
internal sealed class Play3DSoundController(MixerGroup group)
    : PooledSoundController(
        "Audio-3DSounds",
        (id, root) => AudioSourceHelper.Create3DAudioSource(id, root, group, loop: false)
    )
{
    public void Play(AudioClip clip, Vector3 position, float volume, float pitch)
    {
        var source = NextSource().With(clip, volume, pitch);
        // Moved before playing, because a reused source still stands at its last effect's place.
        source.Transform.Position = position;
        source.Play();
    }
}
