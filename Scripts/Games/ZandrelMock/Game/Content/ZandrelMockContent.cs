/*
 * Hands the base class builders for the scene, two views, a sample model and a sample sprite, and
 * a tune. One colour, Trim, is shared by the meadow, the privacy card and the flower, so changing
 * it recolours all three.
 */
namespace Games.ZandrelMock.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class ZandrelMockContent() : GameContent(ResourceMap.ZandrelMock)
{
    private static readonly Tone Trim = Palette.Ocean;

    protected override void Describe()
    {
        // Building the meadow yields the camera, which the provider component then exposes to the
        // logic.
        Scene(() => new SceneObject("Provider").Add(new ZandrelMockSceneProvider(Meadow.Build(Trim))));
        View(_ => new ScreenZandrelMock());
        View(root => new DialogZandrelMockPrivacyPolicy(
            root.PrivacyCard("Long Shot Mock", "Nothing to aim at yet. Enjoy the view!", Icons.HappyStar, Trim)
        ));
        Prefab(ResourceMap.SampleObject, root => root.Model("Flower", Props.Flower(Trim)));
        Sprite(ResourceMap.SampleSprite, () => Icons.Star);
        TuneAndClick(
            new Tune
            {
                Tempo = 104,
                Key = "D",
                Chords = "I IV I V vi IV V I",
                Melody = "1 . 3 5 | 6 - 4 - | 5 3 1 3 | 2 - - . | 6 . 1' 6 | 4 - 6 - | 5 4 3 2 | 1 - - .",
                Lead = Instrument.Pluck,
                Groove = Groove.Shuffle,
            }
        );
    }
}
