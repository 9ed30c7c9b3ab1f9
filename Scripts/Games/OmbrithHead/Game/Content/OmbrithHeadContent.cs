/*
 * Describes the game's content to the GameContent base: the park scene, the screen, the bubble and
 * privacy views, the sprites and the sounds.
 */
namespace Games.OmbrithHead.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class OmbrithHeadContent() : GameContent(ResourceMap.OmbrithHead)
{
    /// <summary>
    /// Chords and Melody run in step: 16 chords against 16 bars of four steps, split by the bars.
    /// The first melody string must end with its bar sign, or bars 8 and 9 would join.
    /// </summary>
    private static readonly Tune Theme = new()
    {
        Tempo = 100,
        Key = "D",
        Chords = "I IV I V vi IV V V I IV I V vi IV V I",
        Melody =
            "3 - 2 1 | 4 - 6 . | 5 3 1 3 | 2 - - . | 6 5 6 1' | 6 4 1 . | 2 3 4 5 | 5 - - . |"
            + "3 5 1' 7 | 6 4 6 . | 5 3 5 1' | 7 - 5 . | 6 1' 6 5 | 4 - 6 4 | 2 4 7 2' | 1' - - .",
        Lead = Instrument.Flute,
        Groove = Groove.Shuffle,
    };

    protected override void Describe()
    {
        Scene(Park.Build);
        View(root => Views.Screen(root.Stretch()));
        View(Views.Bubble);
        View(root => new DialogOmbrithHeadPrivacyPolicy(
            root.PrivacyCard(
                "Head Turner",
                "Point at an answer, and she turns to look at it!",
                SpriteFile(ResourceMap.OmbrithHeadLogo),
                Palette.Grape
            )
        ));
        SpriteFiles();
        TuneAndClick(Theme);
    }
}
