using Games.Kestova.Game.Behaviours;
using Games.Kestova.Game.Logic;
using Games.Kestova.Game.SceneProvider;

namespace Playthroughs.Kestova;

/// <summary>Fills the slots, merges up to a third-level rocket, loads, and is paid for the kills.</summary>
public sealed class KestovaPlaythrough : Playthrough
{
    public override bool IsCrowded => true;

    private MergeLogic Merge => Player.Game<MergeLogic>();
    private CurrencyLogic Currency => Player.Game<CurrencyLogic>();

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(1.5f);
        Player.Picture("start");
        Assert.Equal(60, Currency.Amount);

        for (var i = 0; i < 6; i++)
        {
            Player.Click("Buy");
            Player.Wait(0.3f);
        }
        Assert.Equal(0, Currency.Amount);
        Assert.All(Merge.Slots, slot => Assert.Equal(0, slot.Level));
        Player.Picture("slots-full");

        DragSlot(0, 1);
        DragSlot(2, 3);
        DragSlot(4, 5);
        Player.Wait(0.5f);
        Player.Picture("merged");
        DragSlot(1, 3);
        Assert.Equal([-1, -1, -1, 2, -1, 1], Merge.Slots.Select(slot => slot.Level));

        Player.Click("Load");
        Player.Wait(0.3f);
        Player.Picture("loaded");
        Player.WaitUntil(
            () => Stage.FindAll<RocketBehaviour>().Any(rocket => rocket.Transform.Position.Y > 3),
            "a rocket is in the air"
        );
        Player.Picture("launch");
        Player.WaitUntil(() => Stage.ActiveObjects().Any(thing => thing.Name == "ExplosionFx"), "a rocket has struck");
        Player.Wait(0.08f);
        Player.Picture("blast");
        Player.WaitUntil(() => Currency.Amount > 0, "a kill has paid", seconds: 30);
        var paid = Currency.Amount;
        Assert.Contains(paid, (int[])[25, 45]);
        Player.Wait(0.3f);
        Assert.Contains($"${paid}", Player.Texts);
        Player.Picture("paid");

        Player.Click("Buy");
        Assert.Equal(paid - 10, Currency.Amount);
        Player.Wait(6);
        Player.Picture("later");
    }

    /// <summary>Drags the rocket of one slot onto another, as a finger would.</summary>
    private void DragSlot(int from, int to)
    {
        var points = Player.Game<KestovaSceneProvider>().MergePoints;
        Player.Drag(Player.ScreenPoint(points[from].PivotStand), Player.ScreenPoint(points[to].PivotStand), 0.4f);
        Player.Wait(0.2f);
    }
}
