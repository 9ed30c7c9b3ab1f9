/*
 * Registers the scene, sprites, views and sounds that the rest of the game asks for by name or by
 * type. Describe pairs each entry with the builder or clip that makes it. A view opened elsewhere
 * needs its template registered here.
 */
namespace Games.Faxel.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class FaxelContent() : GameContent(ResourceMap.Faxel)
{
    protected override void Describe()
    {
        Scene(Playroom.Build);
        SpriteFiles();
        // A function is passed, so the picture is read when that function is called and not while
        // the list is being described.
        Sprite(ResourceMap.CandidateSelected, () => Marks.Selected);
        Sprite(ResourceMap.CandidateWrongSelected, () => Marks.WrongSelected);
        CheerSprites(typeof(ResourceMap));

        View(root => new DialogFaxelPrivacyPolicy(
            root.PrivacyCard(
                "Pair Up",
                "Join each picture to the one it belongs with!",
                SpriteFile("Rabbit"),
                Palette.Grape
            )
        ));
        View(Views.Screen);
        View(Views.Candidate);
        // Both line templates yield a WidgetLine, so the type cannot tell them apart. They are
        // registered under explicit names, and GameUiManager picks one by the same names.
        View(ResourceMap.WidgetLineCorrect, root => root.Object.Add(Views.Line(root.Stretch(), Palette.Mint)));
        View(ResourceMap.WidgetLineIncorrect, root => root.Object.Add(Views.Line(root.Stretch(), Palette.Coral)));
        View(Views.BadgeCompleted);
        View(Views.BadgeInProgress);
        View(Views.BadgeNotStarted);
        View(Views.Tutorial);
        View(Views.Win);

        TuneAndClick(Sounds.Theme);
        Sound(ResourceMap.DialogWinShow, Effects.Win);
        Sound(ResourceMap.MatchSuccess, Sounds.Match);
        Sound(ResourceMap.MatchWrong, Sounds.Miss);
    }
}
