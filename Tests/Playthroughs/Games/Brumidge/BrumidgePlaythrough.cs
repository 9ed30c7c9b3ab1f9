/*
 * Plays four runs in a row, one drink each: it picks the drink, pours two liquids by holding two
 * cards in turn, then holds every card for the toppings until the win dialog shows. Hold leaves
 * the finger down, so Play has to release it before the next card. Picture lets a single run
 * supply each screenshot.
 */
using Games.Brumidge.Game.Logic;
using Games.Brumidge.Game.Ui;

namespace Playthroughs.Brumidge;

/// <summary>Makes each drink from two liquids and all its toppings. A run has one drink, so it starts again for the next.</summary>
public sealed class BrumidgePlaythrough : Playthrough
{
    private static List<WidgetIngredient> Cards => Stage.FindAll<WidgetIngredient>();

    protected override void Play()
    {
        for (var drink = 0; drink < 4; drink++)
        {
            if (drink > 0)
                Player.Reopen();
            Player.Wait(0.5f);
            Picture(drink == 0, "menu");
            Player.Click($"{drink}");
            Player.WaitUntil(() => Player.Sees("Pick a flavour"), "the first hint shows");
            Picture(drink == 0, "hint");

            Player.Click(Player.ScreenPoint(Cards[0].Transform));
            Picture(drink == 0, "hint-hold");
            Hold(card: 0, 4.5f);
            Player.Release();
            Hold(card: 1, 3.4f);
            Picture(drink == 0, "play");
            Player.WaitUntil(() => Player.Sees("Now add every topping"), "the glass is full");
            Player.Release();
            Assert.Equal(51 * 29, Player.Game<MeshHolderLogic>().Vertices.Count);
            Player.Wait(0.3f);
            Picture(drink == 3, "hint-toppings");

            // The count is read once, but Cards searches the stage again at each use, so an index
            // must still fit when Hold runs.
            for (int card = 0, count = Cards.Count; card < count; card++)
            {
                Hold(card, 0.95f);
                Picture(card == count - 1, $"drink-{drink + 1}");
                Player.Release();
                Player.Wait(2);
            }
            Player.WaitUntil(Player.Sees<DialogBrumidgeWin>, "the drink is cheered");
            // A piece that has fallen out of the glass ends below this range.
            Assert.All(Stage.FindAll<RigidBody>(), piece => Assert.InRange(piece.Transform.Position.Y, 2, 4.5f));
            Picture(drink == 1, "win");
        }
        Assert.Empty(Player.Host.Sounds);
    }

    /// <summary>
    /// Selects the card, then presses the Hold control without letting go, so that the caller can
    /// take a picture while it still pours.
    /// </summary>
    private void Hold(int card, float seconds)
    {
        Player.Click(Player.ScreenPoint(Cards[card].Transform));
        Player.Press(Player.ScreenPoint(Player.Reachable("Hold")!));
        Player.Wait(seconds);
    }

    private void Picture(bool isWanted, string name)
    {
        if (isWanted)
            Player.Picture(name);
    }
}
