/*
 * Builds sources routed to a mixer group and sets them up for playing. The 3D maker starts from
 * the 2D one and changes two settings.
 */
namespace App.Runtime.SoundSystem;

/// <summary>Makes audio sources, each on an object of its own.</summary>
internal static class AudioSourceHelper
{
    public static AudioSource Create2DAudioSource(string id, Transform parent, MixerGroup group, bool loop) =>
        new SceneObject($"AudioSource-{id}", parent).Add(new AudioSource { Output = group, Loop = loop });

    public static AudioSource Create3DAudioSource(string id, Transform parent, MixerGroup group, bool loop)
    {
        // Output, loop flag and parent are settled here, so a change to the 2D maker reaches 3D
        // sources too.
        var source = Create2DAudioSource(id, parent, group, loop);
        (source.SpatialBlend, source.DopplerLevel) = (1, 0.5f);
        return source;
    }

    /// <summary>Readies a source to be played.</summary>
    public static AudioSource With(this AudioSource source, AudioClip clip, float volume, float pitch)
    {
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, pitch);
        // Returned so that callers can chain Play.
        return source;
    }
}
