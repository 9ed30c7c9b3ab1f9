/*
 * Holds the background theme as note text, which GlimburContent registers together with the click
 * sound.
 */
namespace Games.Glimbur.Game.Content;

/// <summary>A sunny island tune on steel drums.</summary>
internal static class Sounds
{
    /// <summary>
    /// Chords and melody must stay equally long: eight chords here against eight bars of eight
    /// steps.
    /// </summary>
    public static readonly Tune Theme = new()
    {
        Tempo = 100,
        Key = "D",
        Chords = "I V vi IV I V IV V",
        Melody =
            "3 5 6 5 3 - 2 . | 2 3 5 3 2 - 7, . | 1 3 6 5 3 - 1 . | 4 - 6 4 3 2 1 . |"
            + "5 - 3 5 6 1' 6 . | 5 3 2 3 5 - . . | 6 5 4 6 1' - 6 . | 5 4 3 2 1 - . .",
        Lead = Instrument.SteelDrum,
        Groove = Groove.Calm,
    };
}
