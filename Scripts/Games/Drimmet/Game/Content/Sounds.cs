/*
 * Holds the theme tune as data and synthesises the bead sounds from short tones. Beads makes a
 * clip of a given length and count, Stream a loop, and both leave the placing of the tones to
 * Patter.
 */
namespace Games.Drimmet.Game.Content;

/// <summary>The tune, and the patter of glass beads.</summary>
internal static class Sounds
{
    public static readonly Tune Theme = new()
    {
        Tempo = 108,
        Key = "G",
        Chords = "I vi IV V I iii IV V",
        Melody =
            "1 3 5 . 5 6 5 3 | 6 - 3 . 1 3 6 . | 4 6 1' . 1' 2' 1' 6 | 5 - - 2 5 - . . |"
            + "1' 5 3 . 3 5 1' . | 7 - 5 . 3 5 7 . | 6 4 6 1' 6 - 4 . | 2 3 4 5 7 - . .",
        Lead = Instrument.Marimba,
        Groove = Groove.Island,
    };

    private static readonly float[] BeadHertz = [1568, 1175, 1976, 1319, 1760, 2349, 1568, 988, 1319, 1760, 1175];

    public static AudioClip Beads(float seconds, int count) =>
        Synth.Clip(sound => Patter(sound, seconds, count), 0.25f);

    /// <summary>
    /// Its 22 beads go through the 11 pitches exactly twice.
    /// </summary>
    public static AudioClip Stream() => Synth.Loop(1.76f, sound => Patter(sound, 1.76f, 22), 0.25f);

    private static void Patter(Synth sound, float seconds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Each bead starts up to 0.3 of a slot late, by 0, 0.3, 0.2 and 0.1 in turn, so the
            // beat is uneven but the order holds. Gain cycles through 0.6, 0.8 and 1.
            var hertz = BeadHertz[i % BeadHertz.Length];
            sound.Tone(hertz, 0.06f, at: (i + i * 3 % 4 * 0.1f) * seconds / count, gain: 0.6f + i % 3 * 0.2f);
        }
    }
}
