/*
 * Plays each deck by what the screen shows. Play loops over levels and cards, and Throw calls Read
 * for the two answers and the sum, then swipes the card to the side it picks. Play counts the
 * right throws itself and holds the win dialog to that count. Root and InPlay are looked up at
 * each use, so they follow the change of card and the restart.
 */
using System.Globalization;
using Games.Wispen.Game.Ui;
using Games.Wispen.UserState;

namespace Playthroughs.Wispen;

/// <summary>
/// Works out each sum on its card and throws the card to its answer, now and then to the wrong one, through every
/// defined level into a generated one, which comes back after a restart.
/// </summary>
public sealed class WispenPlaythrough : Playthrough
{
    private RootStateController Root => Player.Game<RootStateController>();

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(0.5f);
        Player.Picture("deck");

        // Eleven levels are played, 0 to 10, which must leave progress in virtual mode for the
        // checks after the loop.
        for (var level = 0; level <= 10; level++)
        {
            var cards = Root.Progress.LevelDef.Operations.Count;
            Assert.True(Player.Sees($"1/{cards}"));
            var right = 0;
            for (var card = 0; card < cards; card++)
            {
                // The third card of each even level goes to the wrong answer, so a deck of 5 there
                // must end with 4 right.
                var wrong = card == 2 && level % 2 == 0;
                if (level == 0 && card == 0)
                    Nudge();
                Throw(towardsRight: !wrong, picture: level == 1 && card == 1 ? "throw" : null);
                right += wrong ? 0 : 1;
            }
            Player.WaitUntil(() => Player.Sees("Continue"), "the win dialog shows");
            Assert.True(Player.Sees($"{right} of {cards} right!"));
            Assert.True(Player.Sees($"{cards}/{cards}"));
            if (level < 2)
            {
                Player.Wait(1);
                Player.Picture($"win-{level + 1}");
            }
            Player.Click("Continue");
            Player.WaitUntil(() => !Player.Sees<DialogWispenWin>(), "the next deck is dealt");
        }
        Assert.Equal(["ConfirmPrivacyPolicy", "CompleteLevel 0", "ClickContinue 0"], Player.Analytics[..3]);
        Assert.Equal("ClickContinue 10", Player.Analytics[^1]);

        var generated = Root.Progress.LevelDef;
        Assert.True(Root.Progress.InVirtualMode);
        Assert.Equal(8, generated.Operations.Count);
        Player.Wait(0.5f);
        Player.Picture("generated");
        Player.Reopen();
        Assert.Equivalent(generated, Root.Progress.LevelDef, strict: true);
        Assert.True(Player.Sees("1/8"));
    }

    /// <summary>
    /// Single throws when no card, or more than one, is activated.
    /// </summary>
    private WidgetCard InPlay => Stage.FindAll<WidgetCard>().Single(card => card.IsActivated);

    /// <summary>The answer on each side, and the sum on the card worked out from its text.</summary>
    private (int Left, int Right, int Sum) Read()
    {
        var left = Number(Stage.ActiveObjects().Single(each => each.Name == "AnswerLeft"));
        var right = Number(Stage.ActiveObjects().Single(each => each.Name == "AnswerRight"));
        var text = InPlay.Object.FindInChildren<Label>()!.Text;
        // The search starts at 1 so that a leading minus stays with the first number: "-3+5"
        // splits at index 2 into -3 and 5.
        var at = text.IndexOfAny(['+', '-', '*'], 1);
        var (a, b) = (
            int.Parse(text[..at], CultureInfo.InvariantCulture),
            int.Parse(text[(at + 1)..], CultureInfo.InvariantCulture)
        );
        return (
            left,
            right,
            text[at] switch
            {
                '+' => a + b,
                '-' => a - b,
                _ => a * b,
            }
        );

        static int Number(SceneObject answer) =>
            int.Parse(answer.FindInChildren<Label>()!.Text, CultureInfo.InvariantCulture);
    }

    /// <summary>Drags the card a little and lets go: it comes back, and the same card is still in play.</summary>
    private void Nudge()
    {
        var card = InPlay;
        // This moves 0.08 of the width, against 0.36 in Throw, and must not count as a throw.
        Player.Drag(Player.ScreenShare(0.5f, 0.55f), Player.ScreenShare(0.42f, 0.57f), 0.3f);
        Player.Wait(1.2f);
        Assert.Same(card, InPlay);
        Assert.True(Player.Sees($"1/{Root.Progress.LevelDef.Operations.Count}"));
    }

    /// <summary>
    /// Here towardsRight means towards the correct answer, not the right-hand side.
    /// </summary>
    private void Throw(bool towardsRight, string? picture)
    {
        var (left, right, sum) = Read();
        // Were both answers equal to the sum, or neither, the side could not decide whether the
        // throw is right.
        Assert.True(left == sum ^ right == sum, $"exactly one answer is {sum}: {left} and {right}");
        // With 7 on the left, 9 on the right and a sum of 7, a correct throw gives true == true,
        // so -1 and the left; a wrong one gives 1.
        var side = left == sum == towardsRight ? -1 : 1;
        Player.Press(Player.ScreenShare(0.5f, 0.55f));
        Player.MoveTo(Player.ScreenShare(0.5f + side * 0.36f, 0.5f), 0.3f);
        if (picture != null)
            Player.Picture(picture);
        Player.Release();
        Player.Wait(0.5f);
    }
}
