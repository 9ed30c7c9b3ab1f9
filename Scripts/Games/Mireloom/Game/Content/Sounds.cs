/*
 * Composes the game's audio in code: the tune is one shared object made when the class is
 * initialised, while each clip method runs its recipe again whenever it is called.
 */
namespace Games.Mireloom.Game.Content;

/// <summary>The tune and the short sounds: a whoosh for sucking, soft thuds for landing blocks, chimes for rewards.</summary>
internal static class Sounds
{
    /// <summary>
    /// The melody is sixteen bars of four marks, split over two strings; the first must keep its
    /// closing bar line, or bars eight and nine would run together.
    /// </summary>
    public static readonly Tune Theme = new()
    {
        Tempo = 112,
        Key = "F",
        Chords = "I IV V I vi IV ii V",
        Melody =
            "5 6 5 3 | 1 - 3 . | 4 6 1' 6 | 5 - - . | 3 5 3 1 | 2 - 5, . | 6 4 2 4 | 5 - . . |"
            + "1' 7 6 5 | 6 - 4 . | 5 3 1 3 | 4 - 6 . | 3 2 1 6, | 1 2 3 5 | 4 3 2 7, | 1 - . .",
        Lead = Instrument.Marimba,
        Groove = Groove.Bounce,
    };

    public static AudioClip TrashSuck() =>
        Synth.Clip(s => s.Noise(900, 0.16f, gain: 0.7f).Tone(260, 0.14f, to: 720, gain: 0.5f).Filtered(2400), 0.6f);

    public static AudioClip BlockMoveComplete() =>
        Synth.Clip(s => s.Tone(220, 0.09f, to: 150, wave: Wave.Triangle).Noise(600, 0.03f, gain: 0.25f), 0.6f);

    public static AudioClip HooverUpgrade() =>
        Synth.Clip(s => s.Notes(Instrument.Bell, "C5 G5 C6 E6 G6", 0.08f).Echo(0.12f, 0.2f), 0.7f);

    public static AudioClip LocationComplete() => Effects.Win();

    /// <summary>
    /// The noise enters at 0.3, just after the last of four notes spaced 0.09 apart (3 × 0.09 =
    /// 0.27).
    /// </summary>
    public static AudioClip ZoneUnlock() =>
        Synth.Clip(
            s => s.Notes(Instrument.Marimba, "G4 B4 D5 G5", 0.09f).Noise(1500, 0.2f, gain: 0.15f, at: 0.3f),
            0.7f
        );
}
