/*
 * Describes the game's audio as data and synthesis calls: a looping-style score held once in a
 * static field, and two shot sounds requested from Synth on each call.
 */
namespace Games.Zandrel.Game.Content;

/// <summary>A sneaky tune, the rifle's cork-like crack and the blasters' bright zaps.</summary>
internal static class Sounds
{
    /// <summary>
    /// Sixteen chords stand against sixteen melody bars of eight steps each, so an added bar needs
    /// its chord.
    /// </summary>
    public static readonly Tune Theme = new()
    {
        Tempo = 116,
        Key = "Dm",
        Chords = "i i VI VI iv iv V V i i VI VI iv V i i",
        Melody =
            "1 . 3 . 5 . 3 1 | 7, - 1 . 2 . 7, . | 6, . 1 . 3 . 1 6, | 1 - - . 3 . 5 . |"
            + "4 . 6 . 1' . 6 4 | 6 - 5 . 4 . 3 . | 2 . 4 2 7, . 2 . | 5, - - . . . . . |"
            + "5 . 6 5 3 . 1 . | 2 3 1 . 7, . 5, . | 6, 1 3 6 5 . 3 . | 1 - 3 . 5 - . . |"
            + "4 6 1' 6 4 . 6 . | 5 . 4 . 3 2 7, . | 1 . 5, . 1 . 3 . | 1 - - . . . . . |",
        Lead = Instrument.Pluck,
        Groove = Groove.Shuffle,
    };

    /// <summary>
    /// The tone rises while the noise and the low thump fall, the thump lasting longest at 0.2.
    /// </summary>
    public static AudioClip SniperFire() =>
        Synth.Clip(
            s =>
                s.Tone(420, 0.09f, to: 1500, wave: Wave.Triangle)
                    .Noise(3200, 0.18f, to: 500, pass: Pass.Low, gain: 0.7f)
                    .Tone(180, 0.2f, to: 70, gain: 0.6f),
            0.7f
        );

    public static AudioClip MachineGunFire() =>
        Synth.Clip(
            s => s.Tone(1500, 0.08f, to: 520, wave: Wave.Square, gain: 0.5f).Noise(2600, 0.05f, gain: 0.25f),
            0.4f
        );
}
