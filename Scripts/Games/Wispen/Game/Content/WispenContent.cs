namespace Games.Wispen.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class WispenContent() : GameContent(ResourceMap.Wispen)
{
    // The happy faces of the kit, one of which cheers each finished level.
    private static readonly (string Name, Sprite Face)[] WinFaces =
    [
        ("winLaugh", Faces.Laugh),
        ("winStarstruck", Faces.Starstruck),
        ("winCool", Faces.Cool),
        ("winGrin", Faces.Grin),
        ("winWow", Faces.Wow),
    ];

    protected override void Describe()
    {
        Scene(Classroom.Build);
        SpriteFiles();
        Sprite(ResourceMap.EmptyCard, () => Pictures.EmptyCard);
        Sprite(ResourceMap.AnswerCircle, () => Pictures.AnswerCircle);
        Sprite(ResourceMap.AnswerCircleFill, () => Pictures.AnswerCircleFill);
        foreach (var (name, face) in WinFaces)
            Sprite(name, () => face);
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
