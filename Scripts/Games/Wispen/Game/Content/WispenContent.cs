namespace Games.Wispen.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class WispenContent() : GameContent(ResourceMap.Wispen)
{
    protected override void Describe()
    {
        Scene(Classroom.Build);
        // The sprite label holds just the named pictures; the logo file is shown by the privacy dialog alone.
        Sprite(ResourceMap.AwesomeBackground, () => Pictures.AwesomeBackground);
        Sprite(ResourceMap.empty_answer_circle, () => Pictures.EmptyAnswerCircle);
        Sprite(ResourceMap.empty_answer_circle_fill, () => Pictures.EmptyAnswerCircleFill);
        Sprite(ResourceMap.EmptyCard, () => Pictures.EmptyCard);
        Sprite(ResourceMap.nope, () => Pictures.Nope);
        Sprite(ResourceMap.nope_on_pic, () => Pictures.NopeOnPic);
        Sprite(ResourceMap.nope_selected, () => Pictures.NopeSelected);
        Sprite(ResourceMap.yes, () => Pictures.Yes);
        Sprite(ResourceMap.yes_on_pic, () => Pictures.YesOnPic);
        Sprite(ResourceMap.yes_selected, () => Pictures.YesSelected);
        CheerSprites(typeof(ResourceMap));
        // A sample that the game carries and does not show.
        Prefab(ResourceMap.ExamplePrefab, root => root.Model("Flower", Props.Flower(Palette.Coral)));

        View(root => new DialogWispenPrivacyPolicy(
            root.PrivacyCard(
                "Swipe Sums",
                "Throw each card to the side of its answer!",
                SpriteFile("Logo"),
                Palette.Ocean
            )
        ));
        View(Views.Screen);
        View(Views.Card);
        View(Views.Win);

        TuneAndClick(Sounds.Theme);
        Sound(ResourceMap.DialogWinShow, Effects.Win);
        Sound(ResourceMap.MatchSuccess, Sounds.Right);
        Sound(ResourceMap.MatchWrong, Sounds.Miss);
    }
}
