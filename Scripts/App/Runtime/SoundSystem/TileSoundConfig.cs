namespace App.Runtime.SoundSystem;

/// <summary>The three clips of a sound that lasts as long as something goes on.</summary>
public sealed record TileSoundConfig(AudioClip StartClip, AudioClip LoopClip, AudioClip StopClip);
