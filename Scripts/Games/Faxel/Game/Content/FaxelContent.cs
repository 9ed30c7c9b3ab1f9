namespace Games.Faxel.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class FaxelContent() : GameContent(ResourceMap.Faxel)
{
    // The characters that cheer a win, under the names the definitions use.
    private static readonly (string Name, Func<Sprite> Picture)[] WinPictures =
    [
        (ResourceMap.win, () => Cheers.Star),
        (ResourceMap.winBlondie, () => Cheers.Blondie),
        (ResourceMap.winBlowUp, () => Cheers.BlowUp),
        (ResourceMap.winChef, () => Cheers.Chef),
        (ResourceMap.winChicken, () => Cheers.Chick),
        (ResourceMap.winChild, () => Cheers.Child),
        (ResourceMap.winDetective, () => Cheers.Detective),
        (ResourceMap.winFirst, () => Cheers.FirstPlace),
        (ResourceMap.winFox, () => Cheers.Fox),
        (ResourceMap.winGost, () => Cheers.Ghost),
        (ResourceMap.winHead, () => Cheers.BigHead),
        (ResourceMap.winInLove, () => Cheers.InLove),
        (ResourceMap.winMonkey, () => Cheers.Monkey),
        (ResourceMap.winMonkey2, () => Cheers.MonkeyWithBanana),
        (ResourceMap.winNerd, () => Cheers.Nerd),
        (ResourceMap.winNinja, () => Cheers.Ninja),
        (ResourceMap.winQueen, () => Cheers.Queen),
        (ResourceMap.winRelax, () => Cheers.Relax),
        (ResourceMap.winRoboto, () => Cheers.Robot),
        (ResourceMap.winRocks, () => Cheers.Rocks),
        (ResourceMap.winSheep, () => Cheers.Sheep),
        (ResourceMap.winSuperwoman, () => Cheers.Superhero),
        (ResourceMap.winUnicorn, () => Cheers.Unicorn),
        (ResourceMap.winWizard, () => Cheers.Wizard),
    ];

    protected override void Describe()
    {
        Scene(Playroom.Build);
        SpriteFiles();
        Sprite(ResourceMap.CandidateSelected, () => Marks.Selected);
        Sprite(ResourceMap.CandidateWrongSelected, () => Marks.WrongSelected);
        foreach (var (name, picture) in WinPictures)
            Sprite(name, picture);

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
