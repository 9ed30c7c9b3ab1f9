namespace Games.Wispen.Game.Content;

/// <summary>The game's tune, a bouncy counting song, and the sounds of an answer.</summary>
internal static class Sounds
{
    public static readonly Tune Theme = new()
    {
        Tempo = 116,
        Key = "D",
        Chords = "I V vi IV I V IV V",
        Melody =
            "1 2 3 5 | 5 4 3 2 | 3 5 1' 6 | 6 5 4 . |"
            + "1 3 5 3 | 2 4 7 5 | 4 6 1' 6 | 5 - 7, . |"
            + "3 3 5 5 | 2 2 7 7 | 1 3 6 1' | 6 4 1 . |"
            + "5 6 5 3 | 2 5 7 2' | 1' 6 4 2 | 1 - - . ",
        Lead = Instrument.Marimba,
        Groove = Groove.Bounce,
    };

    /// <summary>A bright little rise: the right answer.</summary>
    public static AudioClip Right() => Synth.Clip(s => s.Notes(Instrument.Bell, "E5 G5 C6", 0.07f), 0.6f);

    /// <summary>A soft low double note: not that one.</summary>
    public static AudioClip Miss() => Synth.Clip(s => s.Notes(Instrument.Marimba, "D4 A3", 0.13f), 0.6f);
}
