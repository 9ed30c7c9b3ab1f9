/*
 * Registers the stall scene, the sausage prefab, the screen, the privacy dialog, the sprites and
 * the theme with the GameContent base. Describe lists them, and Screen builds the one template
 * that needs a method of its own here.
 */
namespace Games.Ombrith.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class OmbrithContent() : GameContent(ResourceMap.Ombrith)
{
    /// <summary>
    /// Sixteen chords stand against sixteen bars of melody, eight in each string, so a change to
    /// one needs a matching change to the other.
    /// </summary>
    private static readonly Tune Theme = new()
    {
        Tempo = 126,
        Key = "Bb",
        Chords = "I I V V V V I I IV IV I I V V I I",
        Melody =
            "5, 1 3 1 | 5 . 5 4# | 5 4 2 7, | 2 - . 5, | 7, 2 4 2 | 6 . 6 5 | 5 3 1 5, | 3 - - . |"
            + "4 6 1' 6 | 4 . 6 . | 3 5 1' 5 | 3 . 5 . | 2 3 4 5 | 7 6 5 2 | 1 3 5 3 | 1 - . .",
        Lead = Instrument.Brass,
        Groove = Groove.March,
    };

    protected override void Describe()
    {
        OwnQuality();
        Scene(Stall.Build);
        Prefab(ResourceMap.Sausage, Sausage.Build);
        View(Screen);
        View(root => new DialogOmbrithPrivacyPolicy(
            root.PrivacyCard(
                "Sausage Toss",
                "Drag from a sausage to her mouth, and let go!",
                SpriteFile(ResourceMap.OmbrithLogo),
                Palette.Coral
            )
        ));
        SpriteFiles();
        Sprite(ResourceMap.ButtonRestart, () => Icons.Restart);
        Sprite(ResourceMap.OmbrithPrivacyPolicyBgr, () => Sprites.Panel(Palette.Cream));
        TuneAndClick(Theme);
    }

    private static ScreenOmbrith Screen(UiRect root)
    {
        root.Headline("Hint", "Drag a sausage to her mouth", 54).At(Anchor.Bottom, 0, 70, 1000, 80);
        // Offsets run upwards from the anchor, so -130 sets the button below the top edge. Only
        // the button reaches the screen's constructor; the hint does not.
        return new ScreenOmbrith(root.IconButton("Restart", Icons.Restart).At(Anchor.TopLeft, 120, -130));
    }
}
