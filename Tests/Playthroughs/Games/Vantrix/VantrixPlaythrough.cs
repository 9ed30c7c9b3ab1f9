/*
 * Plays the game through its own buttons and markers. Play walks the stages and boxes, Pack asks
 * BoxSolver for the moves that fill the current box, and Place carries out each one, with
 * ChooseBasket touching the basket's button. One basket number indexes the level's baskets, the
 * solver's plan, BasketIndex and the strip's widgets, so their orders must agree. The waits on
 * IsChanging keep Pack from reading a box that is still being swapped.
 */
using Games.Vantrix.Definitions;
using Games.Vantrix.Game.Logic;
using Games.Vantrix.Game.Ui;
using Games.Vantrix.UserState;

namespace Playthroughs.Vantrix;

/// <summary>
/// Packs every box of every authored stage and of a generated one by pointer, as a solver plans it, undoing a piece on
/// the way; then finds the generated stage again after a restart.
/// </summary>
public sealed class VantrixPlaythrough : Playthrough
{
    private LevelChangingLogic Levels => Player.Game<LevelChangingLogic>();
    private ItemPlacingLogic Placing => Player.Game<ItemPlacingLogic>();

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(2.5f);
        Player.Picture("tutorial");

        var stages = Player.Game<DefinitionsHolder>().Stages.Stages.Count;
        // The bound is inclusive: with 3 authored stages it runs from 0 to 3, and the last pass
        // plays the stage that follows them.
        for (var stage = 0; stage <= stages; stage++)
        {
            var boxes = Levels.Stage.Levels.Length;
            for (var box = 0; box < boxes; box++)
            {
                Pack(undo: stage == 0 && box == 0, picture: stage == 1 && box == 0);
                // A full box can no longer be undone, so Back must be out of reach before Ok is
                // clicked.
                Assert.Null(Player.Reachable("Back"));
                Player.Click("Ok");
                if (box < boxes - 1)
                {
                    if (stage == 0)
                    {
                        Player.Wait(0.75f);
                        Player.Picture("lid");
                    }
                    Player.WaitUntil(() => !Levels.IsChanging, "the next box is up");
                    Player.Wait(0.3f);
                }
            }
            Player.WaitUntil(() => Player.Sees("Continue"), "the win dialog opens");
            Player.Wait(1);
            if (stage == 0)
                Player.Picture("win");
            Player.Click("Continue");
            Player.WaitUntil(() => !Levels.IsChanging && !Player.Sees<DialogWin>(), "the next stage stands");
            Player.Wait(0.3f);
        }
        Assert.Equal(["ConfirmPrivacyPolicy", "CompleteTutorial", "CompleteLevel 0 0"], Player.Analytics[..3]);
        Assert.Equal($"ClickContinue {stages}", Player.Analytics[^1]);
        Assert.True(Player.Game<RootStateController>().Currency.SoftAmount > 0);

        // The last Continue has already moved on, so this is the stage after the last one packed.
        // It is held across Reopen to be compared by value with the one loaded.
        var generated = Levels.Stage;
        Player.Reopen();
        Assert.Equal(1, Player.Game<RootStateController>().Progress.VirtualStage);
        Assert.Equivalent(generated, Player.Game<LevelChangingLogic>().Stage, strict: true);
        Player.Wait(1);
        Player.Picture("generated");
    }

    /// <summary>Fills the box as the solver says: a basket is chosen, or chosen again when its marker is gone, and its marker touched.</summary>
    private void Pack(bool undo, bool picture)
    {
        var defs = Player.Game<DefinitionsHolder>();
        var level = Levels.CurrentLevel;
        var plan = BoxSolver.Solve(
            defs.LunchBoxes.LunchBoxes[level.LunchBox].Map,
            [.. level.Baskets.Select(basket => (defs.Items.Items[basket.ItemId].Size, basket.Quantity))]
        );
        Assert.NotNull(plan);
        foreach (var (index, (basket, start)) in plan.Index())
        {
            Place(basket, start);
            if (undo && index == 0)
            {
                Player.Picture("placed");
                Player.Click("Back");
                Assert.False(Placing.IsLevelCompleted());
                // Back took the piece out, and the later moves of the plan count on it being
                // there.
                Place(basket, start);
            }
            if (picture && index == plan.Count / 2)
                Player.Picture("packing");
        }
        Assert.True(Placing.IsLevelCompleted());
        Player.Wait(0.5f);
        if (picture)
            Player.Picture("full");
    }

    private void Place(int basket, Vector2Int start)
    {
        if (Placing.BasketIndex != basket)
            ChooseBasket(basket);
        // The right basket may be chosen while its markers lack the planned start. Choosing again
        // brings other markers before Single looks for that start, and Single throws unless
        // exactly one matches.
        if (!Placing.Slots.Any(slot => slot.Start == start))
        {
            ChooseBasket(basket);
            ChooseBasket(basket);
        }
        var marker = Placing.Slots.Single(slot => slot.Start == start).MarkerObject.Transform.Position;
        Player.Click(Player.ScreenPoint(marker));
        Player.Wait(0.1f);
    }

    /// <summary>Scrolls the strip until the basket's button is wholly in view, and touches it.</summary>
    private void ChooseBasket(int basket)
    {
        // Destroyed widgets are left out because they would shift the index.
        var widget = Stage.FindAll<WidgetBasket>().Where(widget => !widget.IsDestroyed).ToList()[basket];
        var viewport = Player.The<WidgetBasketsRotator>().Object.FindInChildren<ScrollView>()!.UiRect.WorldRect;
        // The scrolling gives up after 8 clicks, and the button is then touched wherever it
        // stands.
        for (var tries = 0; tries < 8 && !Within(widget.UiRect.WorldRect, viewport); tries++)
        {
            Player.Click(widget.UiRect.WorldRect.Center.X > viewport.Center.X ? "Right" : "Left");
            Player.Wait(0.3f);
        }
        Player.Click(Player.ScreenPoint(widget.Transform));
        Player.Wait(0.1f);
    }

    /// <summary>
    /// Only the horizontal edges count, with one unit of slack: a viewport from 100 to 500 accepts
    /// a button from 99 to 501.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 1 && inner.Max.X <= outer.Max.X + 1;
}
