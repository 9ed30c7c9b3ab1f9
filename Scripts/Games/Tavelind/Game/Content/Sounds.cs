namespace Games.Tavelind.Game.Content;

/// <summary>The kitchen's tune, and the lid's two sounds.</summary>
internal static class Sounds
{
    public static readonly Tune Theme = new()
    {
        Tempo = 104,
        Key = "F",
        Chords = "I IV ii V I vi IV V",
        Melody =
            "5 3 1 3 | 4 - 6 . | 2 4 6 4 | 5 - - . | 1' 7 6 5 | 6 - 3 . | 4 6 1' 6 | 5 4 3 2 |"
            + "3 5 1' 5 | 6 4 1 4 | 2 - 4 6 | 7 - 5 . | 1' - 6 . | 3 5 6 1' | 6 4 2 4 | 1 - - .",
        Lead = Instrument.Pluck,
        Groove = Groove.Shuffle,
    };

    /// <summary>A lid coming off: a soft pop.</summary>
    public static AudioClip Open() => Effects.Pop(1.3f);

    /// <summary>A lid screwed on: a low knock and a little click.</summary>
    public static AudioClip Close() =>
        Synth.Clip(sound => sound.Tone(196, 0.12f, gain: 0.8f).Tone(784, 0.05f, at: 0.09f, gain: 0.4f), 0.5f);
}
