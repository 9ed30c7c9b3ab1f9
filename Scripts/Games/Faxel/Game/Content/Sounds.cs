namespace Games.Faxel.Game.Content;

/// <summary>The game's tune: a light, curious walk on a plucked bass, with a glockenspiel on top.</summary>
internal static class Sounds
{
    public static readonly Tune Theme = new()
    {
        Tempo = 100,
        Key = "F",
        Chords = "I IV ii V I vi IV V",
        Melody =
            "5 3 5 1' | 6 4 6 . | 2 4 6 5 | 7, 2 5 - |"
            + "1 3 5 6 | 6 5 3 1 | 4 6 1' 6 | 5 - 2 . |"
            + "3 5 1' 5 | 4 6 1' . | 6 4 2 4 | 5 7 2' - |"
            + "1' 6 5 3 | 3 1 6, 1 | 2 4 6 4 | 1 - - . ",
        Lead = Instrument.Bell,
        Groove = Groove.Bounce,
    };

    /// <summary>Two rising bell notes: a pair found.</summary>
    public static AudioClip Match() => Synth.Clip(s => s.Notes(Instrument.Bell, "G5 C6", 0.09f), 0.6f);

    /// <summary>A soft falling boop: not those two.</summary>
    public static AudioClip Miss() => Synth.Clip(s => s.Notes(Instrument.Marimba, "E4 C4", 0.12f), 0.6f);
}
