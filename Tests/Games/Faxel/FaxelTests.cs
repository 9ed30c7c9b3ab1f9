/*
 * Checks how Faxel matches pictures across two columns, keeps the score within bounds and lays out
 * its level tracker, and how its generator draws the pairs of a level. The tests on the running
 * game find pictures with Card and PartnerOf and connect them with Join, which makes a single
 * touch, then read the score and progress through Root. The generator tests need no player: they
 * build a small set of definitions, have it checked, and draw from it only if it was accepted.
 */
using Games.Faxel.Definitions;
using Games.Faxel.Game.Ui;
using Games.Faxel.UserState;

namespace Games.Tests.Faxel;

public sealed class FaxelTests : IDisposable
{
    private readonly Player _player = new();

    public FaxelTests() => _player.Open("Faxel");

    private RootStateController Root => _player.Game<RootStateController>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ADragAcrossThePrivacyDialogAnswersNothing()
    {
        var (left, right) = (Card(true, 0), Card(false, 0));
        // The same drag is made again once Escape has closed the dialog. Its effect there shows
        // that the dialog stopped the first one, not a path that missed the pictures.
        _player.Drag(_player.ScreenPoint(left.Transform), _player.ScreenPoint(right.Transform), 0.3f);
        Assert.Equal(100, Root.Iq.CurrentIq);

        Assert.False(Root.Tutorial.IsTutorialCompleted);

        _player.PressKey(Key.Escape);
        Assert.False(_player.Sees<DialogFaxelPrivacyPolicy>());
        _player.Drag(_player.ScreenPoint(left.Transform), _player.ScreenPoint(right.Transform), 0.3f);
        // The two top pictures may or may not belong together, so only a change of score is
        // certain, not its direction.
        Assert.NotEqual(100, Root.Iq.CurrentIq);
    }

    [Fact]
    public void TheLastOpenPictureOfEachColumnMakesThePair()
    {
        _player.AcceptPrivacyPolicy();
        var (a, b) = (Card(true, 0), Card(true, 1));
        var partnerOfB = PartnerOf(b);
        // The touch crosses a and then b on the left, so b replaces a as that column's answer, and
        // a stays open.
        Join([a, b, partnerOfB]);
        Assert.True(b.IsCompleted && partnerOfB.IsCompleted && !a.IsCompleted);

        // Passing over done pictures only leaves the column unanswered; ending on an open one answers with it.
        var iq = Root.Iq.CurrentIq;
        Join([b, partnerOfB]);
        Assert.Equal(iq, Root.Iq.CurrentIq);
        // The touch starts on b and ends on its partner, both done. The last open pictures it
        // crossed are a and its partner, so these two make the pair.
        Join([b, a, PartnerOf(a), partnerOfB]);
        Assert.True(a.IsCompleted);
    }

    [Fact]
    public void ASecondWrongAnswerEndsTheFadeOfTheFirst()
    {
        _player.AcceptPrivacyPolicy();
        var (a, b) = (Card(true, 0), Card(true, 1));
        Join([a, PartnerOf(b)]);
        Assert.Single(Stage.FindAll<WidgetLine>());
        Join([b, PartnerOf(a)]);
        _player.Step();
        Assert.Single(Stage.FindAll<WidgetLine>());
        // Each wrong answer takes ten points: 100, 90, 80. Both count, though only the second line
        // is still drawn.
        Assert.Equal(80, Root.Iq.CurrentIq);
        _player.Wait(1.1f);
        Assert.Empty(Stage.FindAll<WidgetLine>());
    }

    [Fact]
    public void ABoardWonAfterTheProgressMovedOnStillEndsOnItsOwnPairs()
    {
        _player.AcceptPrivacyPolicy();
        for (var i = 0; i < 4; i++)
            _player.Command("ChangeLevelCommand");
        Assert.Equal(4, Root.Progress.LevelDef.Pairs.Count);
        // Card skips completed pictures, so asking for row 0 again after each match gives the next
        // open one, and three passes finish the board of three pairs.
        for (var i = 0; i < 3; i++)
            Join([Card(true, 0), PartnerOf(Card(true, 0))]);
        _player.WaitUntil(() => _player.Sees("Continue"), "the three pairs of the board win it");
        _player.Click("Continue");
        _player.Step(2);
        // The level counts from zero: four commands and one win make 5. Only now does the board
        // take the four pairs of the later definition.
        Assert.Equal(5, Root.Progress.Level);
        Assert.Equal(4, Stage.FindAll<WidgetCandidate>().Count / 2);
    }

    [Theory]
    [InlineData(0, 3, "1")]
    [InlineData(3, 4, "4")]
    [InlineData(12, 5, "13")]
    public void TheTrackerCentresTheCurrentLevel(int changes, int pairs, string current)
    {
        _player.AcceptPrivacyPolicy();
        for (var i = 0; i < changes; i++)
            _player.Command("ChangeLevelCommand");
        // The commands move the progress but leave the running board as it was, so the game is
        // reopened before the pictures are counted, two to a pair.
        _player.Reopen();
        Assert.Equal(pairs, Stage.FindAll<WidgetCandidate>().Count / 2);
        var badge = _player.The<WidgetProgressTrackerItemInProgress>();
        Assert.Equal(current, badge.Object.FindInChildren<Label>()!.Text);
        Assert.Equal(PlayArea.Size.X / 2, _player.ScreenPoint(badge.Transform).X, 1);
        var numbers = Stage
            .FindAll<WidgetProgressTrackerItemNotStarted>()
            .Select(item => int.Parse(item.Object.FindInChildren<Label>()!.Text))
            .Order();
        // After 3 changes the current level is 4, and the range starts at 5 with max(10 - 3 - 1,
        // 0) + 20 = 26 numbers, ending at 30. After 12 changes the first part is 0, which leaves
        // 14 to 33.
        Assert.Equal(Enumerable.Range(int.Parse(current) + 1, Math.Max(10 - changes - 1, 0) + 20), numbers);
        Assert.Equal(changes, Stage.FindAll<WidgetProgressTrackerItemCompleted>().Count);
    }

    [Theory]
    [InlineData(155, true, 160)]
    [InlineData(160, false, 150)]
    [InlineData(75, false, 70)]
    [InlineData(160, true, 160)]
    public void TheScoreStaysWithinItsBounds(int before, bool right, int after)
    {
        _player.AcceptPrivacyPolicy();
        // Right answers add 5 and wrong ones take 10, so the loop may pass the target and come
        // back: 75 is reached by 100, 90, 80, 70, 75. The limit of 30 ends the loop if the score
        // is never met, and the next assertion then fails.
        for (var i = 0; i < 30 && Root.Iq.CurrentIq != before; i++)
            _player.Command(Root.Iq.CurrentIq < before ? "AddCorrectAnswerCommand" : "AddIncorrectAnswerCommand");
        Assert.Equal(before, Root.Iq.CurrentIq);
        _player.Command(right ? "AddCorrectAnswerCommand" : "AddIncorrectAnswerCommand");
        Assert.Equal(after, Root.Iq.CurrentIq);
        Assert.True(_player.Sees($"IQ {after}"));
    }

    /// <summary>
    /// The comparison with the middle binds tighter than ==, so its result is matched against the
    /// wanted side. Rows count from the top among open pictures only, which means that a row number
    /// points to another card after a match.
    /// </summary>
    private static WidgetCandidate Card(bool left, int row) =>
        Stage
            .FindAll<WidgetCandidate>()
            .Where(card => !card.IsCompleted && card.Transform.Position.X < PlayArea.Size.X / 2 == left)
            .OrderByDescending(card => card.Transform.Position.Y)
            .ElementAt(row);

    private WidgetCandidate PartnerOf(WidgetCandidate leftCard)
    {
        // The picture is the card's first child, and its sprite name is the key: it is looked up
        // as a first sprite, and the card showing the matching second sprite is returned. Single
        // throws unless exactly one such card is on the board.
        var sprite = leftCard.Transform.Children[0].Object.Get<Image>().Sprite!.Name;
        var second = _player.Game<DefinitionsHolder>().Pairs.Pairs.Values.First(pair => pair.FirstSprite == sprite);
        return Stage
            .FindAll<WidgetCandidate>()
            .Single(card => card.Transform.Children[0].Object.Get<Image>().Sprite!.Name == second.SecondSprite);
    }

    /// <summary>One touch through the middles of the pictures, going between them by way of the gap between the columns.</summary>
    private void Join(WidgetCandidate[] cards)
    {
        var gap = PlayArea.Size.X / 2;
        _player.Press(_player.ScreenPoint(cards[0].Transform));
        foreach (var card in cards.Skip(1))
        {
            var point = _player.ScreenPoint(card.Transform);
            // Going sideways at the present height, then along the gap, then into the card keeps
            // the touch off the pictures in between, which would otherwise count as crossed.
            _player.MoveTo(new Vector2(gap, _player.Pointer.Y), 0.1f);
            _player.MoveTo(new Vector2(gap, point.Y), 0.1f);
            _player.MoveTo(point, 0.1f);
        }
        _player.Release();
    }
}

public sealed class FaxelGeneratorTests
{
    /// <summary>
    /// In "A-b" the letter before the dash is the first picture and the one after it the second.
    /// The number is the level's size, and the text is part of the expected refusal, or null if the
    /// definitions must pass.
    /// </summary>
    public static TheoryData<string[], int, string?> Catalogues =>
        new()
        {
            // Three pairs, all different: a level of three is the only choice.
            { ["A-a", "B-b", "C-c"], 3, null },
            { ["A-a", "B-b"], 3, "allow only 2" },
            // Four pairs but only two first pictures.
            { ["A-a", "A-b", "B-c", "B-d"], 3, "allow only 2" },
            // One good choice among many that share pictures, which a random draw would seldom find.
            { ["A-a", "A-b", "A-c", "A-d", "B-a", "B-b", "C-a", "D-d"], 4, null },
        };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void TheGeneratorEitherAlwaysEndsOrRefusesTheDefinitions(string[] pairs, int size, string? refusal)
    {
        var defs = new DefinitionsHolder();
        defs.Levels.Levels.Add(new LevelDef { Pairs = [.. pairs.Take(1)] });
        // A catalogue shorter than the size is repeated to fill the level: two pairs at size 3
        // give A-a, B-b, A-a.
        defs.Levels.Levels.Add(
            new LevelDef { Pairs = [.. Enumerable.Range(0, size).Select(i => pairs[i % pairs.Length])] }
        );
        foreach (var pair in pairs)
            defs.Pairs.Pairs[pair] = new PairDef { FirstSprite = pair[..1], SecondSprite = pair[2..] };

        var failure = Record.Exception(() => PairsGenerator.CheckDefinitions(defs));
        if (refusal != null)
        {
            Assert.Contains(refusal, Assert.IsType<InvalidDataException>(failure).Message);
            return;
        }
        Assert.Null(failure);
        // The draw is repeated because one good result proves little. In the last catalogue C
        // allows only a and D only d, which leaves b for B and c for A, so each draw has to find
        // A-c, B-b, C-a, D-d.
        for (var i = 0; i < 50; i++)
        {
            var level = PairsGenerator.Generate(defs, size);
            Assert.Equal(size, level.Pairs.Distinct().Count());
            Assert.Equal(size, level.Pairs.Select(id => defs.Pairs.Pairs[id].FirstSprite).Distinct().Count());
            Assert.Equal(size, level.Pairs.Select(id => defs.Pairs.Pairs[id].SecondSprite).Distinct().Count());
        }
    }
}
