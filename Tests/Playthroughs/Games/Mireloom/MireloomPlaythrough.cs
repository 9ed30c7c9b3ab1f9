/*
 * Plays one continuous session in which each stage starts from the screen and saved state the one
 * before it left, so the stages cannot be reordered or run alone. Play calls them in turn and
 * checks the pace against the clock, while the driver does the steering, unloading and buying.
 * CleanUntil carries the long middle part, making trip after trip until a condition on the game's
 * state holds, and shares LevelUp with Play for taking a new vacuum. Beach comes last because it
 * reopens the game and compares what was saved.
 */
using Games.Mireloom.Game.LogicScene;
using Games.Mireloom.Game.LogicScene.Facilities;
using Games.Mireloom.Game.LogicScene.Trash;
using Games.Mireloom.Game.Ui.Widgets;
using Games.Mireloom.Game.Ui.Widgets.Upgrade;
using Games.Mireloom.UserState.Controller;

namespace Playthroughs.Mireloom;

/// <summary>
/// From a new player through the prologue, the first upgrade, a helper and a vacuum level with its reveal, on to the
/// beach and its advertisement; a restart there brings back the same state.
/// </summary>
public sealed class MireloomPlaythrough : Playthrough
{
    /// <summary>
    /// Set at the start of Play, before any stage runs; the stages all rely on it.
    /// </summary>
    private Driver _driver = null!;

    public override float LoadBudget => 2;

    /// <summary>
    /// Asked of Player on each use and not kept, so that the reads after Reopen in Beach do not go
    /// to objects held from before it.
    /// </summary>
    private RootStateController Root => Player.Game<RootStateController>();
    private TrashLogic Trash => Player.Game<TrashLogic>();
    private int Cash => Root.Inventory.GetAmount("Cash");

    protected override void Play()
    {
        _driver = new Driver(Player);
        var started = Clock.Now;
        Player.WaitUntil(() => Player.Sees("Play"), "the privacy dialog shows");
        _driver.Read();
        Player.AcceptPrivacyPolicy();
        Prologue();
        Mark("prologue");
        // The pace that the game is tuned to: about a minute of prologue, the first upgrade within two more, and a
        // park of ten to fifteen minutes.
        Assert.InRange(Clock.Now - started, 40, 90);

        Player.WaitUntilLoaded();
        Player.Wait(1);
        Player.Picture("park");
        // Taken after loading and the picture, so neither counts. Both later checks measure from
        // here, which means the 600 to 900 for the park include the first upgrade.
        var parkStarted = Clock.Now;
        FirstUpgrade();
        Mark("first upgrade");
        Assert.InRange(Clock.Now - parkStarted, 3, 120);

        // With a picture name, CleanUntil returns while the new vacuum is still on offer, so
        // LevelUp must follow here. The later call passes null and takes such offers itself.
        CleanUntil(() => Root.Upgrades.CanUpgradeHooverLevel, "reveal");
        LevelUp();
        Helper();
        CleanUntil(() => Trash.Completed, null);
        Mark("park");
        Assert.InRange(Clock.Now - parkStarted, 600, 900);
        Player.Wait(1);
        Player.Picture("park-clean");
        Player.Click("On to the beach");
        Player.WaitUntilLoaded();
        Player.Wait(1);
        Player.Picture("beach");
        Beach();
    }

    private void Prologue()
    {
        Player.WaitUntil(() => Player.Sees("Let's go!"), "the boss has spoken", seconds: 10);
        Player.Picture("prologue-speech");
        _driver.Read();
        Player.Click("Let's go!");
        Player.Wait(0.5f);
        var pictured = false;
        // The stop callback never asks for a stop; it is only a hook that runs during the
        // cleaning, to take one picture on the way.
        _driver.Clean(
            _ => true,
            stop: () =>
            {
                // At least 8, not exactly 8, so that a jump from 7 to 9 between two calls still
                // gives the picture.
                if (!pictured && _driver.Carried >= 8)
                {
                    pictured = true;
                    Player.Picture("prologue");
                }
                return false;
            }
        );
        Player.WaitUntil(() => Player.Sees("Thanks!"), "the prologue is done", seconds: 10);
        _driver.Read();
        Player.Click("Thanks!");
        Player.WaitUntil(() => Player.Sees("Get it!"), "the first vacuum is given");
        Player.Wait(1.5f);
        Player.Picture("prologue-complete");
        _driver.Read();
        Player.Click("Get it!");
    }

    private void FirstUpgrade()
    {
        _driver.Clean(puddle => puddle.TrashGroupId == "Level_Prologue");
        Player.Picture("first-load");
        // A full tank has been emptied on the way already; then the tutorial holds the screen for the upgrade.
        if (_driver.Carried > 0)
            _driver.Unload();
        Player.WaitUntil(() => Cash >= 15, "the first cash is counted");
        _driver.Think();
        Player.Click("ButtonUpgrade");
        Player.WaitUntil(Player.Sees<WidgetUpgradeStream>, "the upgrade dialog opens");
        Player.Wait(0.6f);
        Player.Picture("first-upgrade");
        // One purchase or more must go through, and the speed level must then be exactly 1.
        Assert.True(_driver.BuyUpgrades() >= 1);
        Assert.Equal(1, Root.Upgrades.SpeedLevel);
        Assert.True(Root.Tutorials.IsTutorialCompleted("FirstUpgrade"));
    }

    /// <summary>Cleans what the vacuum can reach, buying upgrades after each trip, until the condition holds.</summary>
    private void CleanUntil(Func<bool> done, string? picture)
    {
        // The condition is tested before each trip, so nothing is cleaned if it already holds. The
        // cap of 200 keeps a stuck game from looping forever.
        for (var trips = 0; !done() && trips < 200; trips++)
        {
            var before = Cash;
            _driver.Clean(_ => true, stop: () => done() || _driver.IsFull);
            // Trips count from zero, so this is taken on the second one, and not at all if the
            // condition is met during the first.
            if (picture != null && trips == 1)
                Player.Picture("carts");
            if (_driver.Carried > 0)
                _driver.Unload();
            if (
                WidgetUpgradeButton.GetCashForNextUpgrade(
                    Root.Upgrades,
                    Player.Game<Games.Mireloom.Definitions.DefinitionsHolder>()
                ) <= Cash
            )
                _driver.BuyUpgrades();
            // Leaves without asking done() again, so a caller that passes a picture should be
            // waiting for this same offer.
            if (Root.Upgrades.CanUpgradeHooverLevel && picture != null)
            {
                Player.Wait(2.5f);
                Player.Picture(picture);
                return;
            }
            if (Root.Upgrades.CanUpgradeHooverLevel)
                LevelUp();
            // Can fail only from trip 190 on: with 40 cash before and after trip 195 and 3 pieces
            // still carried, it does.
            Assert.True(Cash != before || _driver.Carried == 0 || trips < 190);
        }
        Assert.True(done(), "the location ran out of reachable trash");
    }

    private void LevelUp()
    {
        // Read before the click that raises it, to compare afterwards. Levels count from zero, so
        // leaving level 0 is marked as "vacuum 2".
        var level = Root.Upgrades.HooverLevel;
        Player.WaitUntil(() => Player.Sees("Get it!"), "the next vacuum is offered", seconds: 30);
        Player.Wait(1.2f);
        if (level == 0)
            Player.Picture("level-up");
        _driver.Read();
        Player.Click("Get it!");
        Mark($"vacuum {level + 2}");
        Player.Wait(0.5f);
        Assert.Equal(level + 1, Root.Upgrades.HooverLevel);
    }

    private void Helper()
    {
        var post = Player.Game<AssistantMoverFacilitiesLogic>().Logics[0];
        // Gathers a load for the helper to take; the check for nothing carried at the end depends
        // on it.
        _driver.Clean(puddle => puddle.Transform.Position.X > 11, stop: () => _driver.Carried >= 8);
        // The helper is asked for beside the booth, at its front corner.
        _driver.DriveTo(post.FacilityBehaviour.TriggerBypasser.Transform.Position, 0.8f, () => Player.Sees("Free"));
        Player.WaitUntil(() => Player.Sees("Free"), "the helper offers to carry");
        Player.Wait(0.6f);
        Player.Picture("helper");
        _driver.Read();
        Player.Click("Free");
        // The start has to be seen first: before the helper sets off IsAssisting is still false,
        // and the wait for its return would pass at once.
        Player.WaitUntil(() => post.IsAssisting, "the helper sets off");
        Player.Wait(2);
        Player.Picture("helper-walks");
        Player.WaitUntil(() => !post.IsAssisting, "the helper is back", seconds: 30);
        Assert.Equal(0, _driver.Carried);
        Assert.True(Root.Tutorials.IsTutorialCompleted("UseAssistantMover"));
    }

    private void Beach()
    {
        Assert.Equal(1, Root.Progress.LocationIndex);
        _driver.Clean(_ => true, stop: () => _driver.IsFull);
        _driver.Unload();
        Player.Click("ButtonSettings");
        Player.Wait(0.5f);
        Player.Picture("settings");
        Player.Click("Music");
        Player.Click("Ok");
        // What rides in the carts was never processed, and lies in its puddle again after the restart.
        var (cash, level, speed, lying) = (
            Cash,
            Root.Upgrades.HooverLevel,
            Root.Upgrades.SpeedLevel,
            Trash.LyingTrash.Count() + _driver.Carried
        );
        // The expected values are captured before this call. With 90 pieces lying and 10 carried,
        // 100 must lie there afterwards, and the music must still be off.
        Player.Reopen();
        Player.Wait(1);
        Assert.Equal(
            (cash, level, speed, lying, false),
            (
                Cash,
                Root.Upgrades.HooverLevel,
                Root.Upgrades.SpeedLevel,
                Trash.LyingTrash.Count(),
                Root.Settings.MusicEnabled
            )
        );

        Player.WaitUntil(() => Player.Sees<WidgetInterstitialAdvertisement>(), "the break is announced", seconds: 200);
        Player.Wait(0.5f);
        Player.Picture("break");
        Player.WaitUntil(() => Player.Sees("Close"), "the advertisement can be closed", seconds: 15);
        Player.Click("Close");
        Player.Wait(1);
    }
}
