/*
 * Describes a small game's content in code: a scene, two views, a sample prefab and sprite, and a
 * tune. Describe hands over mostly factories, not finished objects, so the base class settles when
 * each is run.
 */
namespace Games.Template.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class TemplateContent() : GameContent(ResourceMap.Template)
{
    /// <summary>
    /// Shared by the meadow, the privacy card and the sample flower, so a change here recolours all
    /// three.
    /// </summary>
    private static readonly Tone Trim = Palette.Coral;

    protected override void Describe()
    {
        Scene(() => new SceneObject("Provider").Add(new TemplateSceneProvider(Meadow.Build(Trim))));
        View(_ => new ScreenTemplate());
        View(root => new DialogTemplatePrivacyPolicy(
            root.PrivacyCard("TemplateName", "A quiet meadow, where every new game begins.", Icons.HappyStar, Trim)
        ));
        Prefab(ResourceMap.SampleObject, root => root.Model("Flower", Props.Flower(Trim)));
        Sprite(ResourceMap.SampleSprite, () => Icons.Star);
        TuneAndClick(
            new Tune
            {
                Tempo = 96,
                Key = "C",
                Chords = "I vi IV V I iii IV V",
                Melody = "3 - 5 3 | 1 - 3 - | 4 6 1' 6 | 5 - - . | 3 5 1' 5 | 7 - 5 3 | 4 - 6 4 | 2 - 5 .",
                Lead = Instrument.Flute,
                Groove = Groove.Calm,
            }
        );
    }
}
