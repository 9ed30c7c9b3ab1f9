/*
 * Registers one scene, two views, a sample prefab and sprite, and the music, all from Describe.
 * The tone in Trim colours the meadow, the privacy card and the flower alike, so changing it there
 * changes all three.
 */
namespace Games.Jorvish.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class JorvishContent() : GameContent(ResourceMap.Jorvish)
{
    private static readonly Tone Trim = Palette.Grape;

    protected override void Describe()
    {
        Scene(() => new SceneObject("Provider").Add(new JorvishSceneProvider(Meadow.Build(Trim))));
        View(_ => new ScreenJorvish());
        View(root => new DialogJorvishPrivacyPolicy(
            root.PrivacyCard("Blank Slate", "Nothing to do but watch the sails go round.", Icons.HappyStar, Trim)
        ));
        Prefab(ResourceMap.SampleObject, root => root.Model("Flower", Props.Flower(Trim)));
        Sprite(ResourceMap.SampleSprite, () => Icons.Star);
        // The eight chords match the eight melody bars, and each bar holds three steps to fit the
        // waltz.
        TuneAndClick(
            new Tune
            {
                Tempo = 120,
                Key = "F",
                Chords = "I V vi iii IV I ii V",
                Melody = "5 - 3 | 2 - 5 | 6 - 1' | 7 - 5 | 6 - 4 | 5 3 1 | 2 4 6 | 5 - .",
                Lead = Instrument.Bell,
                Groove = Groove.Waltz,
            }
        );
    }
}
