/*
 * Fills a given root with pictures and effects for each dialog and for the figure. TavelindContent
 * calls these methods from its view registrations and passes in the sprites they need.
 */
namespace Games.Tavelind.Game.Content;

/// <summary>The templates of the game's screen, dialogs and figure.</summary>
internal static class Views
{
    public static DialogTavelindPrivacyPolicy Privacy(UiRect root, Sprite background, Sprite logo)
    {
        var cloth = root.Picture("Background", background, Color.White.WithAlpha(0.9f));
        // Lets the background stretch to its rectangle instead of keeping the picture's
        // proportions.
        cloth.KeepsAspect = false;
        return new DialogTavelindPrivacyPolicy(
            root.PrivacyCard(
                "Jar Day",
                "Hold a finger down to tip the pack, and fill every jar on the shelf!",
                logo,
                Palette.Mint
            )
        );
    }

    /// <summary>A hand pressing on the middle of the kitchen, where holding tips the pack.</summary>
    public static DialogTavelindSoftTutorial Tutorial(UiRect root, Sprite hand)
    {
        var image = root.Picture("Hand", hand).At(Anchor.Center, 160, -260, 300, 300);
        image.With(new Pulse(0.08f, 0.9f));
        // The dialog gets the same hand image that carries the pulse.
        return new DialogTavelindSoftTutorial(image);
    }

    public static DialogTavelindWin Win(UiRect root)
    {
        root.Dimmer(0.55f);
        return new(root.WinCard());
    }

    /// <summary>
    /// Returns nothing, unlike the dialog builders: the widget is added to the root here, and
    /// TavelindContent registers the view under an explicit name.
    /// </summary>
    public static void Figure(UiRect root, Sprite picture)
    {
        root.Stretch().Picture("Picture", picture).With(new Bob(14)).Transform.LocalEulerAngles = new Vector3(0, 0, -6);
        root.Object.Add(new WidgetEmpty());
    }
}
