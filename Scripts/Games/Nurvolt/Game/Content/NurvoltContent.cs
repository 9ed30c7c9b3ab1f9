/*
 * Registers the scene, view templates, sprites and theme with the GameContent base. Describe pairs
 * each template with a builder from ToyShop, Views, FacePictures or this class, some under a name
 * and some without one. Other code asks for templates by those names, as GameUiManager does for
 * the two shelves, so a name must change in both places.
 */
namespace Games.Nurvolt.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class NurvoltContent() : GameContent(ResourceMap.Nurvolt)
{
    private static readonly Tune Theme = new()
    {
        Tempo = 112,
        Key = "F",
        Chords = "I I vi vi IV IV V V I I iii iii IV V I I",
        Melody =
            "1 3 5 3 | 6 5 3 . | 6 1' 6 5 | 3 - . . | 4 6 1' 6 | 4 3 2 . | 5 7 2' 7 | 5 - . . |"
            + "3 5 1' 5 | 3 2 1 . | 3 5 7 5 | 3 - . . | 4 5 6 1' | 7 5 2 . | 1 3 5 1' | 1 - . .",
        Lead = Instrument.Marimba,
        Groove = Groove.Bounce,
    };

    protected override void Describe()
    {
        Scene(ToyShop.Build);
        View(root => Views.Screen(root.Stretch()));
        View(root => new DialogNurvoltPrivacyPolicy(
            root.PrivacyCard(
                "Shelf Sort",
                "Tap a shelf, then another, and put four friends side by side!",
                Faces.Nth(0),
                Palette.Mint
            )
        ));
        View(ResourceMap.WidgetShelfLeft, root => Views.Shelf(root, left: true));
        View(ResourceMap.WidgetShelfRight, root => Views.Shelf(root, left: false));
        View(Views.Item);
        View(ResourceMap.WidgetCollectedItem, Views.CollectedItem);
        // Index 0 is registered as PictureFace01 and index 91 as PictureFace92.
        for (var i = 0; i < FacePictures.Count; i++)
        {
            // A for loop shares one i among its lambdas, so a builder run after the loop would
            // read 92.
            var index = i;
            View(FacePictures.Name(i), root => FacePictures.Build(root, index));
        }
        Sprite(ResourceMap.back_01, () => Pictures.Back);
        Sprite(ResourceMap.Coin, () => Icons.Coin);
        Sprite(ResourceMap.flashlight, () => Pictures.Flashlight);
        Sprite(ResourceMap.score_image, () => Pictures.ScoreImage);
        TuneAndClick(Theme);
    }
}
