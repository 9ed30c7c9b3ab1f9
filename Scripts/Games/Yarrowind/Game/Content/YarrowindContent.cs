/*
 * Registers the scene, the toy templates, the two views, the sprites and the tune with the shared
 * content base. Describe takes names, meshes and sizes from Items.All, so a toy added there gets
 * its template here without further change.
 */
namespace Games.Yarrowind.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class YarrowindContent() : GameContent(ResourceMap.Yarrowind)
{
    /// <summary>
    /// Chords and Melody both hold sixteen bars, one chord to a bar of four beats; the first string
    /// ends in a bar line so that the halves join cleanly.
    /// </summary>
    private static readonly Tune Theme = new()
    {
        Tempo = 118,
        Key = "F",
        Chords = "I I IV IV V V I I vi vi IV IV ii V I I",
        Melody =
            "1 3 5 3 | 4 - 6 . | 6 5 4 6 | 5 - - . | 2 4 7 4 | 5 - 2 . | 3 5 1' 5 | 3 - - . |"
            + "6 1' 6 5 | 3 - 1 . | 4 6 1' 6 | 4 - 6 . | 2 3 4 6 | 5 4 2 7, | 1 3 5 3 | 1 - . .",
        Lead = Instrument.Marimba,
        Groove = Groove.Bounce,
    };

    protected override void Describe()
    {
        Scene(Workshop.Build);
        foreach (var (name, mesh, size) in Items.All)
        {
            Prefab(name, root => Items.Build(root, mesh, size));
            InFolder(ItemsDef.TemplateFolder, name);
        }
        View(root =>
        {
            root.Headline("Hint", "Grab things off the belt!", 62).At(Anchor.Bottom, 0, 90, 1000, 100);
            return new ScreenYarrowind();
        });
        View(root => new DialogYarrowindPrivacyPolicy(
            root.PrivacyCard(
                "Belt Play",
                "Take toys off the belt and toss them about the workshop!",
                SpriteFile(ResourceMap.Sprite),
                Palette.Ocean
            )
        ));
        SpriteFiles();
        TuneAndClick(Theme);
    }
}
