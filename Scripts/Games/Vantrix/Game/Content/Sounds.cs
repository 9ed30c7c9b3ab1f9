/*
 * Describes the theme as notes and synthesizes the short effects; VantrixContent registers each
 * effect by passing its method as a factory.
 */
namespace Games.Vantrix.Game.Content;

/// <summary>The picnic's tune and its short sounds.</summary>
internal static class Sounds
{
    /// <summary>
    /// Sixteen bars of four steps over eight chords; the first string ends with a bar line so that
    /// the two halves join.
    /// </summary>
    public static readonly Tune Theme = new()
    {
        Tempo = 112,
        Key = "D",
        Chords = "I V vi IV I V IV V",
        Melody =
            "1 3 5 3 | 2 - 5 . | 3 5 1' 6 | 4 - - . | 5 6 5 3 | 2 3 4 . | 3 - 2 - | 1 - - . |"
            + "5 - 6 5 | 3 - 1 . | 6 5 4 3 | 2 - - . | 1 3 5 1' | 7 5 6 . | 4 3 2 5 | 1 - - .",
        Lead = Instrument.SteelDrum,
        Groove = Groove.Bounce,
    };

    /// <summary>
    /// The quieter second tone starts at 0.03 and lasts 0.05, so both end together at 0.08.
    /// </summary>
    public static AudioClip Place() =>
        Synth.Clip(sound => sound.Tone(520, 0.08f, to: 390).Tone(780, 0.05f, at: 0.03f, gain: 0.3f), 0.6f);

    public static AudioClip Select() => Synth.Clip(sound => sound.Tone(660, 0.07f, to: 990), 0.5f);

    public static AudioClip Impression() => Synth.Clip(sound => sound.Notes(Instrument.Bell, "E5 G5 C6", 0.08f), 0.6f);
}
