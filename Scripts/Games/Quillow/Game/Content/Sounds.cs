/*
 * Holds the theme as note text, which QuillowContent passes to TuneAndClick: eight chords, and a
 * melody of eight bars with eight steps in each.
 */
namespace Games.Quillow.Game.Content;

/// <summary>A bouncy farmyard tune.</summary>
internal static class Sounds
{
    public static readonly Tune Theme = new()
    {
        Tempo = 124,
        Key = "F",
        Chords = "I IV V I vi IV V I",
        Melody =
            "5 . 5 6 5 3 1 . | 4 . 4 5 6 - 4 . | 5 . 7 . 2' 1' 7 5 | 1' - 5 . 3 - . . |"
            + "3 5 1' . 6 5 3 . | 4 6 1' 6 4 - 2 . | 5 4 3 2 5 . 7 . | 1' - 1' . 5 1' . .",
        Lead = Instrument.Pluck,
        Groove = Groove.Bounce,
    };
}
