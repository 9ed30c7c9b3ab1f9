using Games.Kestova.Definitions;
using Games.Kestova.Game.Behaviours;
using Games.Kestova.Game.Logic;
using Games.Kestova.Game.SceneProvider;

namespace Playthroughs.Kestova;

/// <summary>Fills the slots, merges up to a third-level rocket, loads, is paid for the kills, and plays on to the top rocket.</summary>
public sealed class KestovaPlaythrough : Playthrough
{
    private MergeLogic Merge => Player.Game<MergeLogic>();
    private CurrencyLogic Currency => Player.Game<CurrencyLogic>();
    private int Price => Player.Game<DefinitionsHolder>().Economics.RocketPrice;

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
        Assert.Equal(60 - 6 * Price, Currency.Amount);
        Assert.All(Merge.Slots, slot => Assert.Equal(0, slot.Level));
        Player.Picture("slots-full");

        DragSlot(0, 1);
        DragSlot(2, 3);
        DragSlot(4, 5);
        Player.Wait(0.5f);
        Player.Picture("merged");
        DragSlot(1, 3);
        Assert.Equal([-1, -1, -1, 2, -1, 1], Merge.Slots.Select(slot => slot.Level));

        var before = Currency.Amount;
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
        Player.WaitUntil(() => Currency.Amount > before, "a kill has paid", seconds: 30);
        Player.Wait(0.3f);
        Assert.Contains(Player.Texts, text => text is "$30" or "$60");
        Player.Picture("paid");

        Player.Click("Buy");
        Assert.Equal(0, Merge.Slots[0].Level);
        KeepPlaying(60);
        BuildTopRocket();
    }

    /// <summary>
    /// Merges what it can, buys up to four rockets, and loads when it can do neither. The money must never run out:
    /// there is always something to do, or rockets on their way that will pay.
    /// </summary>
    private void KeepPlaying(float seconds)
    {
        var rack = Player.Game<RocketTowerLogic>();
        for (var end = Clock.Now + seconds; Clock.Now < end; Player.Wait(0.25f))
            if (!Act(most: 4))
                Assert.True(
                    rack.StoredCount + rack.MovingCount + Stage.FindAll<RocketBehaviour>().Count > 0,
                    $"Out of money with {Currency.Amount} and nothing to fire"
                );
    }

    /// <summary>Saves up: fills every slot before it loads, until a rocket of the top level stands in one.</summary>
    private void BuildTopRocket()
    {
        Player.WaitUntil(
            () =>
            {
                Act(most: 6);
                Player.Wait(0.25f);
                return Merge.Slots.Any(slot => slot.Level == 4);
            },
            "a rocket of the top level stands in a slot",
            seconds: 120
        );
        Player.Wait(0.5f);
        Player.Picture("top-rocket");
    }

    /// <summary>A merge, else a purchase while fewer than so many slots are taken, else a load; false if none.</summary>
    private bool Act(int most)
    {
        var buy = Stage.FindAll<WidgetButton>().Single(button => button.Object.Name == "Buy");
        var (pair, slotted) = (Pairs().FirstOrDefault(), Merge.Slots.Count(slot => slot.Rocket != null));
        if (pair != default)
            DragSlot(pair.From, pair.To);
        else if (buy.Interactable && slotted < most)
            Player.Click("Buy");
        else if (slotted > 0)
            Player.Click("Load");
        else
            return false;
        return true;
    }

    /// <summary>The slots whose rockets could be merged, as (dragged, target).</summary>
    private IEnumerable<(int From, int To)> Pairs()
    {
        var slots = Merge.Slots;
        for (var source = 0; source < slots.Count; source++)
        for (var target = 0; target < slots.Count; target++)
            if (
                source != target
                && slots[source].Rocket != null
                && slots[target].Rocket != null
                && slots[source].Level == slots[target].Level
                && slots[target].Level < 4
            )
                yield return (source, target);
    }

    /// <summary>Drags the rocket of one slot onto another, as a finger would.</summary>
    private void DragSlot(int from, int to)
    {
        var points = Player.Game<KestovaSceneProvider>().MergePoints;
        Player.Drag(Player.ScreenPoint(points[from].PivotStand), Player.ScreenPoint(points[to].PivotStand), 0.4f);
        Player.Wait(0.2f);
    }
}
