/*
 * Solves the level on the model first, then replays the whole plan on the screen, each move being
 * a tap on the source shelf and one on the target. The plan names shelves by index, so the widgets
 * found must come in the same order as the model's shelves; only their counts are compared.
 */
using Games.Nurvolt.Game.Logic;
using Games.Nurvolt.Game.Ui;

namespace Playthroughs.Nurvolt;

/// <summary>Sorts the whole level by tapping shelves, as the solver advises, until every shelf is empty.</summary>
public sealed class NurvoltPlaythrough : Playthrough
{
    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(1.5f);
        Player.Picture("shelves");

        var shelves = Stage.FindAll<WidgetShelf>();
        var model = Player.Game<ShelvesLogic>().Shelves;
        Assert.Equal(model.Length, shelves.Count);
        var moves = ShelfSolver.Solve(model) ?? throw new InvalidOperationException("The level cannot be solved");
        foreach (var (index, (from, to)) in moves.Index())
        {
            Player.Click(Player.ScreenPoint(shelves[from].Transform));
            if (index == 0)
                Player.Picture("selected");
            // Tried on copies, so the live shelves stay untouched, and before the second tap,
            // while the model still shows the position the move starts from.
            var matches = ShelvesLogic.Move([.. model.Select(ShelfSolver.Copy)], from, to).Matched;
            Player.Click(Player.ScreenPoint(shelves[to].Transform));
            if (index == 4)
            {
                Player.Wait(0.5f);
                Player.Picture("play");
            }
            Player.Wait(0.4f);
            // Matches made once the 0 is gone are not pictured.
            if (matches && Player.Sees("0"))
            {
                // The four have dropped and the first of them are on their way to the counter.
                Player.Wait(1.8f);
                Player.Picture("match");
            }
        }
        Player.WaitUntil(() => Player.Sees("48"), "every item has reached the counter", 5);
        Assert.False(Player.Sees<WidgetNurvoltItem>());
        Assert.All(model, shelf => Assert.Equal(ShelfData.PlaceCount, shelf.GetPutableCount()));
        Player.Picture("cleared");
        Assert.Equal(["ConfirmPrivacyPolicy"], Player.Analytics);
    }
}
