/*
 * Plays eleven levels of matching pictures, then checks that the generated level after them is the
 * same after a reopening. Every third level begins with a wrong answer, and right answers follow
 * until no pair is open. AnswerRight and AnswerWrong both choose from the open pictures that Cards
 * lists, drag with Join and check the change in IQ. Root is looked up at each use, so it follows
 * the game through a reopening.
 */
using Games.Faxel.Definitions;
using Games.Faxel.Game.Ui;
using Games.Faxel.UserState;

namespace Playthroughs.Faxel;

/// <summary>
/// Matches every defined level by dragging from picture to picture, with a wrong pair now and then, goes on into a
/// generated level and finds it again after a restart.
/// </summary>
public sealed class FaxelPlaythrough : Playthrough
{
    private RootStateController Root => Player.Game<RootStateController>();

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(1);
        Player.Picture("board");
        // The tutorial waits for the next start once the policy has been accepted.
        Assert.False(Player.Sees<DialogFaxelSoftTutorial>());
        Player.Reopen();
        Player.Wait(2.2f);
        Player.Picture("tutorial");

        for (var level = 0; level <= 10; level++)
        {
            // Counted before any answer, since Cards leaves out completed pictures.
            var pairs = Cards(left: true).Count;
            Assert.Equal(
                level switch
                {
                    < 3 => 3,
                    < 7 => 4,
                    _ => 5,
                },
                pairs
            );
            // Levels 0, 3, 6 and 9. A wrong answer completes nothing, so the number of right
            // answers needed stays the same.
            if (level % 3 == 0)
                AnswerWrong(level == 0 ? "wrong" : null);
            Assert.False(Player.Sees<DialogFaxelSoftTutorial>());
            for (var pair = 0; pair < pairs; pair++)
            {
                AnswerRight();
                if (level == 7 && pair == 2)
                    Player.Picture("play");
            }
            Player.WaitUntil(() => Player.Sees("Continue"), "the win dialog shows");
            Assert.True(Player.Sees($"IQ {Root.Iq.CurrentIq}") && Player.Sees("Best IQ 160"));
            if (level < 2)
            {
                Player.Wait(1);
                Player.Picture($"win-{level + 1}");
            }
            Player.Click("Continue");
            // Cards must not be read for the next level while the old one is still up.
            Player.WaitUntil(() => !Player.Sees<DialogFaxelWin>(), "the next level shows");
        }
        Assert.Equal(
            ["ConfirmPrivacyPolicy", "CompleteTutorial", "CompleteLevel 0", "ClickContinue 0"],
            Player.Analytics[..4]
        );
        Assert.Equal("ClickContinue 10", Player.Analytics[^1]);
        Assert.True(Root.Progress.InVirtualMode);

        // Held from before the reopening, to compare with what the new run loads; the pairs must
        // match in order too.
        var generated = Root.Progress.LevelDef;
        Assert.Equal(5, generated.Pairs.Count);
        Player.Wait(0.5f);
        Player.Picture("generated");
        Player.Reopen();
        Assert.Equal(1, Root.Progress.VirtualLevel);
        Assert.Equal(generated.Pairs, Root.Progress.LevelDef.Pairs);
        Assert.Equal(Cards(left: true).Count, 5);
    }

    /// <summary>The open pictures of a column, top first, with the sprite each shows.</summary>
    private List<(WidgetCandidate Card, string Sprite)> Cards(bool left)
    {
        // The columns are told apart only by the side of the middle on which a picture's centre
        // lies. Screen Y grows upwards, so the descending order puts the top picture first and the
        // lowest last.
        var middle = PlayArea.Size.X / 2;
        return
        [
            .. Stage
                .FindAll<WidgetCandidate>()
                .Where(card => !card.IsCompleted && Player.ScreenPoint(card.Transform).X < middle == left)
                .OrderByDescending(card => Player.ScreenPoint(card.Transform).Y)
                .Select(card => (card, card.Transform.Children[0].Object.Get<Image>().Sprite!.Name)),
        ];
    }

    /// <summary>
    /// Works only for a sprite from the left column, and throws if no pair begins with it.
    /// </summary>
    private PairDef PairOf(string firstSprite) =>
        Player.Game<DefinitionsHolder>().Pairs.Pairs.Values.First(pair => pair.FirstSprite == firstSprite);

    /// <summary>Drags from one picture out into the gap between the columns, along it, and onto the other.</summary>
    private void Join(WidgetCandidate from, WidgetCandidate to)
    {
        // Both ends are fixed before the press, so a card that moves while dragged does not bend
        // the path. Going through the gap keeps the finger off the other pictures of either
        // column.
        var (start, end) = (Player.ScreenPoint(from.Transform), Player.ScreenPoint(to.Transform));
        var gap = PlayArea.Size.X / 2;
        Player.Press(start);
        Player.MoveTo(new Vector2(gap, start.Y), 0.1f);
        Player.MoveTo(new Vector2(gap, end.Y), 0.15f);
        Player.MoveTo(end, 0.1f);
        Player.Release();
    }

    /// <summary>Joins the top open picture on the left to its partner.</summary>
    private void AnswerRight()
    {
        var (card, sprite) = Cards(left: true)[0];
        var partner = Cards(left: false).Single(each => each.Sprite == PairOf(sprite).SecondSprite).Card;
        // Read before the drag, which changes it. A right answer adds 5 up to 160, so 158 becomes
        // 160 and 160 stays.
        var iq = Root.Iq.CurrentIq;
        Join(card, partner);
        Assert.True(card.IsCompleted && partner.IsCompleted);
        Assert.Equal(Math.Min(iq + 5, 160), Root.Iq.CurrentIq);
    }

    /// <summary>
    /// Joins the lowest open picture on the left to the first on the right that is not its partner,
    /// so at least two pairs must be open. It costs 10 IQ but never goes below 70: 75 becomes 70.
    /// </summary>
    private void AnswerWrong(string? picture)
    {
        var (card, sprite) = Cards(left: true)[^1];
        var other = Cards(left: false).First(each => each.Sprite != PairOf(sprite).SecondSprite).Card;
        var iq = Root.Iq.CurrentIq;
        Join(card, other);
        Assert.False(card.IsCompleted || other.IsCompleted);
        Assert.Equal(Math.Max(iq - 10, 70), Root.Iq.CurrentIq);
        if (picture != null)
            Player.Picture(picture);
        Player.Wait(1.1f);
    }
}
