/*
 * Plays the running game through a Player that clicks, presses keys, runs console commands and
 * lets time pass, then checks the saved state, the dialogs and the geometry of the loaded scene. A
 * test starts in the prologue and either stays there or skips it, often with EnterPark; it may go
 * on to another location with SetLocation and drive the vacuum with a Driver. Managers and scene
 * objects are looked up by type, so a reference held across a load may belong to the place that
 * was left. Geometry checks carry mesh corners into world or local space and count those inside a
 * shape.
 */
using Games.Mireloom.Definitions;
using Games.Mireloom.Game.Behaviours;
using Games.Mireloom.Game.Behaviours.Blocks;
using Games.Mireloom.Game.LogicScene;
using Games.Mireloom.Game.LogicScene.Facilities;
using Games.Mireloom.Game.LogicScene.Hoovers;
using Games.Mireloom.Game.LogicScene.Trash;
using Games.Mireloom.Game.LogicScene.Tutorial;
using Games.Mireloom.Game.SceneProvider;
using Games.Mireloom.Game.Ui.Dialogs;
using Games.Mireloom.Game.Ui.Dialogs.Upgrade;
using Games.Mireloom.Game.Ui.Screen;
using Games.Mireloom.Game.Ui.Widgets;
using Games.Mireloom.Game.Ui.Widgets.Upgrade;
using Games.Mireloom.Generated;
using Games.Mireloom.UserState.Controller;
using Newtonsoft.Json;

namespace Games.Tests.Mireloom;

/// <summary>
/// xUnit makes a new instance for each test and each row of a theory, so the constructor opens the
/// game anew for every case and Dispose closes it afterwards. No test may count on progress made by
/// another.
/// </summary>
public sealed class MireloomTests : IDisposable
{
    private readonly Player _player = new();

    public MireloomTests()
    {
        _player.Open("Mireloom");
        _player.AcceptPrivacyPolicy();
    }

    /// <summary>
    /// Looked up again on each use, so a test can go on reading Root after a load or a reopening
    /// without holding an outdated controller.
    /// </summary>
    private RootStateController Root => _player.Game<RootStateController>();
    private DefinitionsHolder Defs => _player.Game<DefinitionsHolder>();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The prologue's cases have to run before EnterPark, which leaves the prologue for good. In
    /// the park the same commands fail for other reasons, such as too little cash, and after
    /// UpgradeToTheMax for the vacuum's level.
    /// </summary>
    [Fact]
    public void TheConsolesStateCommandsFailInTheirOwnWordsAndChangeNothing()
    {
        _player.Wait(1);
        (string Line, string Failure)[] prologue =
        [
            ("ClearLocationProgressCommand", "No state in prologue!"),
            ("RemoveLocationNewFlagCommand", "No state in prologue!"),
            ("TakeCashFromTrashFacilityCommand", "No facilities in prologue!"),
            ("DepositWasteBlockToTrashFacilityCommand WasteBlockNormal_Level_01", "No facilities in prologue!"),
            ("UpgradeToTheMax", "Not in the prologue"),
            // Its banner's button would move on from a place that has no next location.
            ("ShowCompletion", "Not in the prologue"),
        ];
        (string Line, string Failure)[] park =
        [
            ("TakeCashFromTrashFacilityCommand", "Trying to get cash but it is not here"),
            ("UpgradeSpeedCommand", "Not enough money for upgrade"),
            ("UpgradeHooverLevelCommand", "Cannot upgrade hoover level is too low."),
            // The dialog would be left half built, and it cannot be closed.
            ("ShowHooverLevelUp 9", "There is no vacuum 9"),
        ];
        AssertFailures(prologue);
        Assert.False(Root.Progress.PrologueCompleted);

        EnterPark();
        AssertFailures(park);
        // Checked before UpgradeToTheMax, which changes the upgrades itself: up to here a failed
        // command must have left both the cash and the speed at 0.
        Assert.Equal((0, 0), (Root.Inventory.GetAmount("Cash"), Root.Upgrades.SpeedLevel));
        _player.Command("UpgradeToTheMax");
        AssertFailures([
            ("UpgradeSpeedCommand", "Cannot upgrade speed, character level is too low."),
            ("UpgradeRangeCommand", "Cannot upgrade range, character level is too low."),
            ("UpgradeCapacityCommand", "Cannot upgrade capacity, character level is too low."),
            ("UpgradeHooverLevelForCreativeCommand", "Cannot upgrade hoover level for creative."),
        ]);

        void AssertFailures((string Line, string Failure)[] cases)
        {
            foreach (var (line, failure) in cases)
            {
                var result = DebugCommands.Execute(line);
                // A refusal has to be a plain failure: neither a success nor a fault. The message
                // of the result is shown if the case goes wrong.
                Assert.False(result.Success || result.IsFault, $"{line}: {result.Message}");
                Assert.EndsWith($"failed: {failure}", result.Message);
            }
        }
    }

    /// <summary>
    /// Compares the whole state as JSON before and after the second skip, so a change in any
    /// serialized field fails the test, not just one in the tutorial lines.
    /// </summary>
    [Fact]
    public void SkippingThePrologueCompletesItAndSkippingTwiceChangesNothingMore()
    {
        _player.Wait(1);
        Assert.True(DebugCommands.Execute("SkipTutorial").Success);
        _player.WaitUntilLoaded();
        Assert.True(Root.Progress.PrologueCompleted);
        // Taken after the load has finished, so that what the first skip and the load write is
        // already in the text to compare with.
        var saved = JsonConvert.SerializeObject(Root.RawState);
        Assert.All(
            Defs.Tutorial.Lines.TutorialLines.Keys,
            line => Assert.True(Root.Tutorials.IsTutorialCompleted(line))
        );
        _player.Wait(1);
        Assert.True(DebugCommands.Execute("SkipTutorial").Success);
        Assert.Equal(saved, JsonConvert.SerializeObject(Root.RawState));
    }

    /// <summary>A step cut off midway would leave the screen under the fade, or without its upgrade button.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkipMidwayGivesTheUpgradeButtonBackFromUnderTheFade(bool whileLifted)
    {
        // The two rows cut the tutorial off at different steps: while the button is still hidden,
        // and while it is lifted out of the main screen onto another parent. Both must end with
        // the button active and back under the screen.
        _player.Wait(1);
        // Past the prologue, with the first location's own line still to come.
        _player.Command("CompletePrologueCommand");
        _player.Command("SetLocationCommand 0");
        _player.WaitUntilLoaded();
        _player.Wait(1);
        var screen = _player.The<ScreenMireloom>();
        var button = screen.UpgradeButton.GetUpgradeButtonTransformForTutorial().Button;
        // Makes sure that the tutorial is really holding the button back, or the final check would
        // pass without the skip having done anything.
        Assert.False(button.Object.IsActive);
        if (whileLifted)
        {
            var driver = new Playthroughs.Mireloom.Driver(_player);
            // Cleaning the puddles of this one group and unloading at the depot is what brings the
            // tutorial to the upgrade button.
            driver.Clean(puddle => puddle.TrashGroupId == "Level_Prologue");
            driver.Unload();
            _player.WaitUntil(() => !button.IsWithin(screen.Transform), "the tutorial lifts the upgrade button");
        }
        _player.Command("SkipTutorial");
        _player.Wait(1);
        Assert.True(button.Object.IsActive && button.IsWithin(screen.Transform));
        // A real click on top of the state checks: with the fade still over the button, the dialog
        // would not open.
        _player.Click("ButtonUpgrade");
        _player.The<DialogUpgrade>();
    }

    /// <summary>
    /// Skipping clears the arrow at once, but the hint itself goes on: the next change of zone sets
    /// the arrow on the depot again, and only emptying the carts ends it.
    /// </summary>
    [Fact]
    public void AHintUnderWayWhenTheTutorialIsSkippedRunsOnByItself()
    {
        EnterPark();
        var driver = new Playthroughs.Mireloom.Driver(_player);
        // Cleans until the vacuum is full, because a full load is what makes the hint point at the
        // depot.
        driver.Clean(_ => true, stop: () => driver.IsFull);
        var arrow = _player.Game<TutorialArrowLogic>();
        var depot = _player.Game<MireloomSceneProvider>().TrashFacility!.PivotForCharacter;
        _player.WaitUntil(() => arrow.Target == depot, "the hint points at the depot");
        _player.Command("SkipTutorial");
        // The skip takes the arrow's target away at once, so the later check for the depot shows
        // that the zone change has set it anew.
        Assert.Null(arrow.Target);
        // It still follows the player from zone to zone, until the carts are emptied.
        _player.Game<ZonesLogic>().OnZoneChanged.Invoke();
        Assert.Same(depot, arrow.Target);
        driver.Unload();
        _player.Wait(1);
        Assert.Null(arrow.Target);
    }

    /// <summary>
    /// The two dialogs treat Escape differently: the level-up dialog stays open and wants its
    /// button, while the upgrade dialog closes and has to undo what its opening did to the camera.
    /// </summary>
    [Fact]
    public void TheBackKeyLeavesTheLevelUpDialogAndClosesTheUpgradeDialogOnceForItsOpener()
    {
        EnterPark();
        _player.Command("ShowHooverLevelUp 1");
        _player.PressKey(Key.Escape);
        _player.The<DialogHooverLevelUp>();
        _player.Click("Get it!");
        // The console only showed the dialog; pressing its button in this state must not grant the
        // vacuum's level.
        Assert.Equal(0, Root.Upgrades.HooverLevel);

        var camera = _player.Game<MireloomSceneProvider>().PrimaryCamera;
        // Read before the dialog opens, since this is the framing that must be back once it has
        // closed, to three decimals.
        var framing = camera.ScreenY;
        _player.Click("ButtonUpgrade");
        _player.The<DialogUpgrade>();
        _player.PressKey(Key.Escape);
        _player.Wait(1);
        Assert.False(_player.Sees<DialogUpgrade>());
        Assert.Equal(framing, camera.ScreenY, 3);
        // Opening the dialog a second time shows that the first closing reached the code that
        // opened it, which would otherwise still take the dialog for open.
        _player.Click("ButtonUpgrade");
        _player.The<DialogUpgrade>();
    }

    /// <summary>
    /// The order matters: right after the last purchase the offer must not be there yet, then the
    /// gates open, and the dialog comes after them within ten seconds.
    /// </summary>
    [Fact]
    public void TheLastCharacteristicShowsTheGatesOfTheNextLevelOpeningAndThenOffersIt()
    {
        EnterPark();
        var locks = _player.Game<MireloomSceneProvider>().ZoneLockFacilities;
        BuyEveryCharacteristic();
        Assert.False(_player.Sees<DialogHooverLevelUp>());
        _player.WaitUntil(_player.Sees<DialogHooverLevelUp>, "the vacuum's next level is offered", seconds: 10);
        // Of the three gates only the first belongs to the next level, so the other two have to
        // stay shut.
        Assert.Equal([true, false, false], locks.Select(gate => gate.Barrier.IsOpen));
    }

    /// <summary>
    /// The creative command raises the level without the reveal that opens gates in play. The gates
    /// catch up with the saved level when the scene is loaded again.
    /// </summary>
    [Fact]
    public void ALevelTakenWithoutARevealLeavesItsGatesShutUntilTheNextLoad()
    {
        EnterPark();
        var locks = _player.Game<MireloomSceneProvider>().ZoneLockFacilities;
        _player.Command("ChangeDialogUpgradeForCreative");
        _player.Command("UpgradeHooverLevelForCreativeCommand");
        _player.Wait(1);
        Assert.Equal(1, Root.Upgrades.HooverLevel);
        Assert.All(locks, gate => Assert.False(gate.Barrier.IsOpen));
        _player.Reopen();
        _player.Wait(1);
        // Reopening builds the scene anew, so the gates have to be fetched again; the old array
        // still holds the gates of the scene that is gone.
        locks = _player.Game<MireloomSceneProvider>().ZoneLockFacilities;
        Assert.Equal([true, false, false], locks.Select(gate => gate.Barrier.IsOpen));
    }

    /// <summary>
    /// One second in, the reveal is under way and the offer still to come. The console then takes
    /// the level, and the reveal must notice at its end that there is nothing left to offer.
    /// </summary>
    [Fact]
    public void ALevelRaisedByTheConsoleDuringTheRevealIsNotOfferedAgain()
    {
        EnterPark();
        BuyEveryCharacteristic();
        _player.Wait(1);
        _player.Command("UpgradeHooverLevelCommand");
        // As long as the other test gives the offer to appear, so an offer that still came would
        // be seen.
        _player.Wait(10);
        Assert.Equal(1, Root.Upgrades.HooverLevel);
        Assert.False(_player.Sees<DialogHooverLevelUp>());
    }

    [Fact]
    public void OnlyThePlayersVacuumComesIntoTheZonesAndGates()
    {
        EnterPark();
        // The helpers' posts in the side zones and the ground under the gates stand in those volumes from the start.
        Assert.Null(_player.Game<ZonesLogic>().PivotForExitZone);
        Assert.False(_player.Sees<DialogZoneLockFacility>());
        var driver = new Playthroughs.Mireloom.Driver(_player);
        // The drive ends as soon as the notice shows. The target lies just short of the north
        // gate, whose middle is at z 11.
        driver.DriveTo(new(-1, 0, 9.7f), 0.3f, _player.Sees<DialogZoneLockFacility>);
        _player.The<DialogZoneLockFacility>();
        // Back to z 5, out of the gate's volume, which must take the notice away by itself.
        driver.DriveTo(new(-1, 0, 5), 0.5f);
        _player.Wait(0.5f);
        Assert.False(_player.Sees<DialogZoneLockFacility>());
    }

    /// <summary>
    /// The dialog is opened while a jump is still to be had, and the console then uses up the jumps
    /// behind its back. The button has to close the dialog rather than ask for a jump that is
    /// refused.
    /// </summary>
    [Fact]
    public void ACreativeJumpThatTheConsoleTookFirstOnlyClosesTheDialog()
    {
        EnterPark();
        _player.Command("ChangeDialogUpgradeForCreative");
        _player.Click("ButtonUpgrade");
        var dialog = _player.The<DialogUpgradeForCreative>();
        while (Root.Upgrades.CanUpgradeHooverLevelForCreative)
            _player.Command("UpgradeHooverLevelForCreativeCommand");
        // Clicks the place of the dialog's first button on the screen, so the test does not depend
        // on its caption.
        _player.Click(_player.ScreenPoint(dialog.Object.FindInChildren<WidgetButton>()!.Transform));
        _player.Wait(1);
        Assert.False(_player.Sees<DialogUpgradeForCreative>());
    }

    [Fact]
    public void AnOpeningGateTakesOnlyItsOwnNoticeWithIt()
    {
        EnterPark();
        var locks = _player.Game<MireloomSceneProvider>().ZoneLockFacilities;
        // The north gate's notice, while the reveal opens the east gate for the next vacuum.
        new Playthroughs.Mireloom.Driver(_player).DriveTo(new(-1, 0, 9.7f), 0.3f, _player.Sees<DialogZoneLockFacility>);
        var notice = _player.The<DialogZoneLockFacility>();
        BuyEveryCharacteristic();
        _player.WaitUntil(() => locks[0].Barrier.IsOpen, "the east gate opens");
        Assert.Equal([true, false, false], locks.Select(gate => gate.Barrier.IsOpen));
        // The same object and not merely a dialog of the same type: a notice closed and shown
        // again would fail here.
        Assert.Same(notice, _player.The<DialogZoneLockFacility>());
    }

    /// <summary>
    /// Calls the helper while the depot is still taking blocks from the train, when both could
    /// reach for the same block. The helper counts as assisting at once, and by its return the
    /// carts must be empty.
    /// </summary>
    [Fact]
    public void AHelperCalledWhileTheDepotUnloadsTheCartsWaitsForItAndCarriesWhatIsLeft()
    {
        EnterPark();
        var driver = new Playthroughs.Mireloom.Driver(_player);
        // Six blocks make the unloading last long enough for the helper to be called in the middle
        // of it.
        driver.Clean(_ => true, stop: () => driver.Carried >= 6);
        var train = _player.Game<HooversLogic>().PlayerSuckerLogic.CartTrainBuilder;
        var depot = _player.Game<MireloomSceneProvider>().TrashFacility!;
        // Stops driving at the moment the train begins to send, so that the call below falls
        // within the unloading.
        driver.DriveTo(depot.PivotForCharacter.Position, 0.4f, () => train.IsSending);
        var post = _player.Game<AssistantMoverFacilitiesLogic>().Logics[0];
        post.TryStartAssist();
        Assert.True(post.IsAssisting);
        _player.WaitUntil(() => !post.IsAssisting, "the helper is back", seconds: 30);
        Assert.Equal(0, train.Count);
    }

    /// <summary>
    /// Cash is taken in two ways at once: by the player at the tower, where blocks fly one after
    /// another, and by the console, which takes the rest from the state. The total must not grow
    /// when the flying blocks land.
    /// </summary>
    [Fact]
    public void CashTakenByTheConsoleWhileItsBlocksFlyIsNotTakenTwice()
    {
        EnterPark();
        var driver = new Playthroughs.Mireloom.Driver(_player);
        driver.Clean(_ => true, stop: () => driver.Carried >= 6);
        var depot = _player.Game<MireloomSceneProvider>().TrashFacility!;
        var train = _player.Game<HooversLogic>().PlayerSuckerLogic.CartTrainBuilder;
        driver.DriveTo(depot.PivotForCharacter.Position, 0.4f, () => train.IsSending);
        var facility = _player.Game<TrashFacilityLogic>();
        // Waits until the carts are empty too, so that no further deposit can add cash during the
        // count.
        _player.WaitUntil(() => facility.CurrencyBlocksCount > 0 && train.Count == 0, "cash piles up");
        // Ends with the first cash received, while more blocks are still in the tower or on their
        // way.
        driver.DriveTo(depot.CurrencyBlockTower.Transform.Position, 0.5f, () => Root.Inventory.GetAmount("Cash") > 0);
        var cash = Root.Progress.LocationController.Facilities.TrashFacility;
        // CanTakeCash turns false when less than a whole block is left, so the loop ends even if a
        // fraction of cash stays behind.
        while (cash.CanTakeCash)
            _player.Command("TakeCashFromTrashFacilityCommand");
        var taken = Root.Inventory.GetAmount("Cash");
        // The blocks still on their way land without an error and without paying again.
        _player.Wait(3);
        Assert.Equal(taken, Root.Inventory.GetAmount("Cash"));
    }

    /// <summary>
    /// Holds the trash manager of the old location to compare with: after the move the game must
    /// give another one, and there must be one overlay and one main screen, not those of both
    /// places.
    /// </summary>
    [Fact]
    public void AMoveToTheNextLocationLeavesOneTutorialOverlayAndFreshManagers()
    {
        EnterPark();
        var trash = _player.Game<TrashLogic>();
        _player.Command("SetLocation 1");
        _player.WaitUntilLoaded();
        _player.Wait(1);
        Assert.Single(Stage.FindAll<ScreenTutorial>());
        Assert.Single(Stage.FindAll<ScreenMireloom>());
        Assert.NotSame(trash, _player.Game<TrashLogic>());
        Assert.Equal("MireloomBeach", Stage.SceneName);
    }

    /// <summary>
    /// These are the bare state commands, not the console's SetLocation. Both lead from location 0
    /// to 1, and the loaded scene has to follow the saved index, or progress would be written to a
    /// place that is not the one on the screen.
    /// </summary>
    [Theory]
    [InlineData("SetLocationCommand 1")]
    [InlineData("ChangeLocationCommand \"\"")]
    public void ARawLocationCommandLoadsTheLocationItSavesInto(string line)
    {
        EnterPark();
        _player.Command(line);
        _player.WaitUntilLoaded();
        Assert.Equal((1, "MireloomBeach"), (Root.Progress.LocationIndex, Stage.SceneName));
    }

    /// <summary>
    /// Here -1 stands for the prologue, which is simply where the game starts, and so needs no
    /// command. The check of distinct ids covers the puddles within one location, not between
    /// locations.
    /// </summary>
    [Fact]
    public void EachPlaceStandsOnTheCataloguesProviderAndPuddlesEachWithAnIdOfItsOwn()
    {
        _player.Wait(1);
        foreach (var location in (int[])[-1, 0, 1])
        {
            if (location >= 0)
            {
                _player.Command($"SetLocation {location}");
                _player.WaitUntilLoaded();
            }
            var scene = _player.Game<MireloomSceneProvider>();
            Assert.Equal((ResourceMap.MireloomSceneProvider, true), (scene.Object.Name, scene.WalkableArea != null));
            Assert.NotEmpty(scene.Puddles);
            // ItemsToGenerate must be above zero and the group must exist in the definitions,
            // since the trash and its worth are looked up by that group.
            Assert.All(
                scene.Puddles,
                puddle =>
                {
                    Assert.StartsWith("Puddle_", puddle.Object.Name);
                    Assert.Contains(puddle.TrashGroupId, Defs.Trash.Groups.TrashGroups.Keys);
                    Assert.True(puddle.ItemsToGenerate > 0, puddle.Object.Name);
                }
            );
            // Progress is saved by these ids: two puddles of one template must not share one.
            Assert.Equal(
                scene.Puddles.Length,
                scene.Puddles.Select(puddle => puddle.Guid.GetGuid()).Distinct().Count()
            );
        }
    }

    /// <summary>
    /// Where things stand: the vacuum starts off every puddle, and each helper waits where the vacuum cannot drive and
    /// has a straight way to the depot, its own width wide, that no hedge or windbreak crosses.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheVacuumStartsClearAndEachHelperHasAClearWayToTheDepot(int location)
    {
        EnterPark();
        if (location > 0)
        {
            _player.Command($"SetLocation {location}");
            _player.WaitUntilLoaded();
        }
        // Taken after the move, because the provider of the park would still describe the park.
        var scene = _player.Game<MireloomSceneProvider>();
        var start = scene.TransformCharacterSpawn.Position;
        // Heights are dropped before measuring, so only the distance on the ground counts: more
        // than 2 from the spawn point to each puddle's middle.
        Assert.All(
            scene.Puddles,
            puddle => Assert.True(Vector3.Distance(start with { Y = 0 }, puddle.Transform.Position with { Y = 0 }) > 2)
        );
        // Shut gates would take their ground out of the way between helper and depot, so they are
        // all opened before the rays are cast.
        foreach (var gate in scene.ZoneLockFacilities)
            gate.Barrier.IsOpen = true;
        var ground = scene.WalkableArea!;
        var depot = scene.TrashFacility!.PivotForCharacter.Position with { Y = 0 };
        Assert.NotEmpty(scene.AssistantMoverFacilities);
        foreach (var post in scene.AssistantMoverFacilities)
        {
            var helper = post.PivotForCharacter.Position with { Y = 0 };
            Assert.False(ground.Contains(helper), $"the helper at {helper} stands where the vacuum drives");
            var way = Vector3.Normalize(depot - helper);
            // The cross product of the way with the vertical is a level vector at right angles to
            // it. At length 0.3 it puts the outer rays 0.6 apart, with the third down the middle.
            var side = Vector3.Cross(way, Vector3.UnitY) * 0.3f;
            // From the edge of its booth's ground to the depot's.
            var from = helper + way * 1.5f;
            // Raycast returns true when something stops the ray, and then gives the point, which
            // goes into the message. The booth itself is not walkable, hence the start 1.5 along
            // the way.
            foreach (var offset in (Vector3[])[-side, Vector3.Zero, side])
                Assert.False(ground.Raycast(from + offset, depot + offset, out var stop), $"{helper} stops at {stop}");
        }
    }

    /// <summary>Scenery that stands, a lamp, a flower or a tuft, never sticks up through a puddle's muck and litter.</summary>
    [Fact]
    public void NoSceneryStandsInAPuddle()
    {
        _player.Wait(1);
        // Gathers the finds of all three places before failing, so that one run names every puddle
        // with something in it.
        var standing = new List<string>();
        foreach (var location in (int[])[-1, 0, 1])
        {
            if (location >= 0)
            {
                _player.Command($"SetLocation {location}");
                _player.WaitUntilLoaded();
            }
            // Made into a list because the points come from a lazy query: it would otherwise walk
            // all the scenery's meshes again for each puddle.
            var scenery = StandingSceneryPoints().ToList();
            foreach (var puddle in _player.Game<MireloomSceneProvider>().Puddles)
            {
                var muck = puddle.Transform.Children.Single(child => child.Object.Name == "Visual");
                var centre = puddle.Transform.Position.XZ();
                // The radius is that of the muck's farthest corner from its own middle, times its
                // scale. Only the X scale is used, so this holds for muck scaled alike in X and Z.
                var radius = muck
                    .Object.FindInChildren<MeshRenderer>()!
                    .Mesh.Vertices.Max(vertex => vertex.Position.XZ().Length() * muck.WorldScale.X);
                // Take(1) keeps it to one line per puddle, however many corners of a model lie in
                // it.
                standing.AddRange(
                    scenery
                        .Where(point => Vector2.Distance(point.XZ(), centre) < radius)
                        .Take(1)
                        .Select(point => $"{Stage.SceneName}: {point} in the puddle at {centre}")
                );
            }
        }
        Assert.True(standing.Count == 0, string.Join("\n", standing));
    }

    /// <summary>
    /// The fence along the near side of the square, a unit high, hides about 0.8 of the ground behind it from the camera
    /// above the square, which is also within the vacuum's nose of where it drives: nothing may stand there, or it
    /// shows cut in half.
    /// </summary>
    [Fact]
    public void NothingStandsHalfHiddenBehindTheSquaresFence()
    {
        // Runs in the prologue, which is where the square is, so it must not call EnterPark.
        _player.Wait(1);
        // The fence's z. The filter below looks at the strip from -9.45 to -8.7, which starts 0.15
        // behind the fence to leave the fence's own corners out.
        const float Fence = -9.6f;
        var hidden = Stage
            .FindAll<MeshRenderer>()
            .Where(renderer => renderer.Object.Name.StartsWith("ScenerySquare", StringComparison.Ordinal))
            .SelectMany(renderer =>
                renderer.Mesh.Vertices.Select(vertex => renderer.Transform.TransformPoint(vertex.Position))
            )
            .Where(point =>
                point.Y > 0.1f && MathF.Abs(point.X) < 9 && point.Z > Fence + 0.15f && point.Z < Fence + 0.9f
            )
            .ToList();
        // The message is put together even when the list is empty, so it uses FirstOrDefault,
        // where First would throw on a pass.
        Assert.True(
            hidden.Count == 0,
            $"{hidden.Count} corners behind the fence, the first at {hidden.FirstOrDefault()}"
        );
    }

    /// <summary>
    /// A cart that the train pulls round towards the fence, along which the vacuum drives, or into the vacuum, which
    /// turns back into its train, swings round the one before it instead: on the ground, at its distance, and clear
    /// of the vacuum.
    /// </summary>
    [Theory]
    [InlineData(-9.5f, 0, -1)]
    [InlineData(-6, 1, 0)]
    public void ACartPulledIntoTheFenceOrItsVacuumSwingsRoundOnTheGround(float z, float pullX, float pullZ)
    {
        EnterPark();
        var driver = new Playthroughs.Mireloom.Driver(_player);
        // A single block fills no more than one cart, and Assert.Single below relies on there
        // being just one.
        driver.Clean(_ => true, stop: () => driver.Carried >= 1);
        _player.Wait(1);
        var scene = _player.Game<MireloomSceneProvider>();
        var hoover = _player.Game<HooverUpgradeLogic>().Hoover;
        var cart = Assert.Single(Stage.FindAll<CartBehaviour>());
        // The vacuum is set down and turned towards +X, so its train hangs towards -X. A pull of
        // -1 in Z then goes sideways to the fence, and a pull of +1 in X goes into the vacuum.
        scene.TransformCharacterRoot.Position = new(0, 0, z);
        scene.TransformCharacterRoot.LookAt(new(5, 0, z));
        cart.Transform.Position = hoover.PivotForNextCart.Position + new Vector3(pullX, 0, pullZ);
        // Long enough for the train to put the misplaced cart right, and short enough that the
        // check sees the correction itself.
        _player.Wait(0.1f);
        var at = cart.Transform.Position;
        Assert.True(scene.WalkableArea!.Contains(at), $"the cart stands at {at}");
        var distance = Vector3.Distance(at with { Y = 0 }, hoover.PivotForNextCart.Position with { Y = 0 });
        // Swinging round must keep the cart at its set distance from the pivot, measured on the
        // ground, and not push it nearer or farther.
        Assert.Equal(Defs.Carts.DistanceBetweenCarts, distance, 3);
        // A cart is 0.72 by 0.62, with its towbar ahead.
        var vacuum = hoover
            .Object.FindAllInChildren<MeshRenderer>()
            .Single(renderer => renderer.Object.Name == "Vacuum");
        // Carries the vacuum's corners into the cart's own space, where the cart is an upright box
        // whatever its turn: 0.36 to either side, 0.31 to the back, and 0.6 to the front for the
        // towbar.
        var overlap = vacuum
            .Mesh.Vertices.Select(vertex =>
                cart.Transform.InverseTransformPoint(vacuum.Transform.TransformPoint(vertex.Position))
            )
            .Count(point => MathF.Abs(point.X) < 0.36f && point.Z > -0.31f && point.Z < 0.6f);
        Assert.True(overlap == 0, $"{overlap} corners of the vacuum in the cart at {at}");
    }

    /// <summary>
    /// Driven at what stands on the ground from each side, the biggest vacuum that goes there stops with its nozzle
    /// outside it. A thing is a rectangle of so many half sizes, turned about y, or a disc where the second is 0.
    /// </summary>
    [Theory]
    [InlineData(-1, "the fountain", 0f, 3f, 1.6f, 0f, 0f, 0f, -2.5f, -5f, 3f, -2f, 8.5f)]
    [InlineData(-1, "a bench", -6f, 6f, 0.8f, 0.3f, 90f, -3f, 6f, -6f, 9.2f, -6f, 2.5f)]
    [InlineData(-1, "a lamp", -6f, -2f, 0.07f, 0.07f, 0f, -6f, 1.5f, -6f, -4.4f)]
    [InlineData(-1, "a tree by the kerb", -9.5f, 2f, 0.42f, 0.42f, 0f, -5f, 2f)]
    [InlineData(0, "the fountain", -5f, 5f, 1.28f, 0f, 0f, -5f, 0.5f, -1f, 5f)]
    [InlineData(0, "a bench", -8.5f, 5f, 0.8f, 0.3f, 90f, -8f, 1f)]
    [InlineData(0, "a lamp", 2f, -10.3f, 0.07f, 0.07f, 0f, 0f, -9f, 5.5f, -9.5f)]
    [InlineData(0, "the depot and its bins", 6.31f, 5.97f, 2f, 1.45f, 45f, 2.8f, 2.8f, 6f, 1.8f)]
    [InlineData(0, "a hedge near its end", 11f, -6.4f, 0.5f, 5.2f, 0f, 7f, -1f, 7f, -8f)]
    [InlineData(0, "the outer fence", 0f, -11.8f, 11f, 0.08f, 0f, -5f, -6f)]
    [InlineData(0, "a helper's booth", 17.46f, -2.81f, 1.62f, 0.48f, 113f, 9.4f, 0f, 15f, 1.5f, 21f, -1f)]
    [InlineData(1, "a sand castle", -2.5f, -5.5f, 0.92f, 0.55f, 10f, -2.5f, -9f, 1.5f, -5.5f, -2.5f, -1.5f)]
    [InlineData(1, "the lifeguard's chair", -9.2f, 4f, 0.55f, 0.55f, -90f, -6f, 1f, -6f, 7f)]
    [InlineData(1, "a sunshade", -6f, 5f, 0.05f, 0.05f, 0f, -3f, 5f, -6f, 8f)]
    public void TheBiggestVacuumDrivenAtWhatStandsKeepsItsNoseOutOfIt(
        int location,
        string thing,
        float x,
        float z,
        float halfX,
        float halfZ,
        float turn,
        params float[] from
    )
    {
        var driver = new Playthroughs.Mireloom.Driver(_player);
        if (location < 0)
        {
            // In the prologue the vacuum can be driven once the boss's dialog is answered. It
            // stays the one the player starts with, as UpgradeToTheMax is refused there.
            _player.WaitUntil(() => _player.Sees("Let's go!"), "the boss has spoken");
            _player.Click("Let's go!");
        }
        else
        {
            EnterPark();
            if (location > 0)
            {
                _player.Command($"SetLocation {location}");
                _player.WaitUntilLoaded();
                _player.Wait(1);
            }
            // Comes after the move to the location, so that the biggest vacuum is the one driven
            // there.
            _player.Command("UpgradeToTheMax");
            _player.Wait(1);
        }
        var at = new Vector3(x, 0, z);
        // Turns an offset from the thing's middle into the thing's own axes. For the bench turned
        // by 90 degrees, a corner 0.7 away along Z lands 0.7 along the bench's length, within its
        // half of 0.8, and counts as inside.
        var toThing = Quaternion.Inverse(Quaternion.Euler(0, turn, 0));
        // The row's trailing numbers are pairs of x and z, one starting point each, so their count
        // must be even.
        for (var i = 0; i < from.Length; i += 2)
        {
            var start = new Vector3(from[i], 0, from[i + 1]);
            // Without this check a start that cannot be reached would leave the vacuum elsewhere,
            // and the side meant to be tested would pass untested.
            Assert.True(driver.DriveTo(start, 0.5f, seconds: 20), $"{thing}: {start} is not reached");
            // Holds the largest number of corners found inside at one moment, not a depth.
            var deepest = 0;
            // The stop condition serves as a probe during the drive: it notes the corners and
            // returns false, so the vacuum keeps pushing for the full three seconds. The result is
            // dropped, since the target is the thing itself and is not meant to be reached.
            driver.DriveTo(
                at,
                0.1f,
                () =>
                {
                    deepest = Math.Max(deepest, CornersIn());
                    return false;
                },
                seconds: 3
            );
            Assert.True(deepest == 0, $"{thing}, from {start}: {deepest} corners of the vacuum in it");
        }

        int CornersIn()
        {
            var vacuum = _player
                .Game<HooverUpgradeLogic>()
                .Hoover.Object.FindAllInChildren<MeshRenderer>()
                .Single(renderer => renderer.Object.Name == "Vacuum");
            // A second half size of 0 makes the shape a disc, with halfX as its radius, as for the
            // fountain's 1.6. Otherwise both halves of the rectangle must hold the corner. Height
            // plays no part.
            return vacuum
                .Mesh.Vertices.Select(vertex => toThing * (vacuum.Transform.TransformPoint(vertex.Position) - at))
                .Count(point =>
                    halfZ == 0 ? point.XZ().Length() < halfX : MathF.Abs(point.X) < halfX && MathF.Abs(point.Z) < halfZ
                );
        }
    }

    /// <summary>
    /// In an open gate, turned along the hedge or the windbreak and driven at its end, from the gate's middle and from
    /// either side, the biggest vacuum keeps its nose out of all that is drawn there: the wall's line is taken from the
    /// gate's middle and the way along it, and its drawn end from the scenery itself.
    /// </summary>
    [Theory]
    [InlineData(0, 11f, 0f, 0f, -1f)]
    [InlineData(0, 11f, 0f, 0f, 1f)]
    [InlineData(0, -11f, 0f, 0f, 1f)]
    [InlineData(0, -1f, 11f, -1f, 0f)]
    [InlineData(0, -1f, 11f, 1f, 0f)]
    [InlineData(1, 11f, 0f, 0f, -1f)]
    [InlineData(1, 11f, 0f, 0f, 1f)]
    [InlineData(1, -1f, 11f, -1f, 0f)]
    [InlineData(1, -1f, 11f, 1f, 0f)]
    public void TheBiggestVacuumTurnedInAGateKeepsItsNoseOutOfTheHedgesEnd(
        int location,
        float x,
        float z,
        float alongX,
        float alongZ
    )
    {
        EnterPark();
        if (location > 0)
        {
            _player.Command($"SetLocation {location}");
            _player.WaitUntilLoaded();
            _player.Wait(1);
        }
        _player.Command("UpgradeToTheMax");
        _player.Wait(1);
        var driver = new Playthroughs.Mireloom.Driver(_player);
        // The gate's middle and the wall's direction on the ground, with world z kept in the
        // vector's Y.
        var (gate, along) = (new Vector2(x, z), new Vector2(alongX, alongZ));
        // At right angles to the wall: for a wall along (0, -1) this is (1, 0), so the offsets
        // below are to either side of the wall's line.
        var across = new Vector2(-along.Y, along.X);
        // The park's hedges, and the beach's windbreaks of poles and cloth, as thick as the poles' knobs.
        var halfThickness = location == 0 ? 0.6f : 0.08f;
        // The nearest standing corner on the wall's line, more than 0 and less than 5 from the
        // gate's middle. Min throws on an empty sequence, so a row whose direction meets no wall
        // fails instead of passing with nothing to hit.
        var drawnEnd = StandingSceneryPoints()
            .Select(point => point.XZ() - gate)
            .Where(point => MathF.Abs(Vector2.Dot(point, across)) < halfThickness)
            .Select(point => Vector2.Dot(point, along))
            .Where(distance => distance is > 0 and < 5)
            .Min();
        var vacuum = _player
            .Game<HooverUpgradeLogic>()
            .Hoover.Object.FindAllInChildren<MeshRenderer>()
            .Single(renderer => renderer.Object.Name == "Vacuum");
        // The middle and 1.2 to either side. For the gate at (11, 0) with the wall along (0, -1),
        // the starts are x 11, 9.8 and 12.2, all at z 0.
        foreach (var side in (float[])[0, -1.2f, 1.2f])
        {
            var start = gate + across * side;
            Assert.True(driver.DriveTo(new(start.X, 0, start.Y), 0.5f, seconds: 20), $"{start} is not reached");
            // The target lies 4 along the wall's line, so the vacuum keeps pressing against the
            // end; deepest is here a distance, unlike the count of corners in the test above.
            var (end, deepest) = (gate + along * 4, 0f);
            driver.DriveTo(
                new(end.X, 0, end.Y),
                0.1f,
                () =>
                {
                    // Probes during the drive and returns false so as not to end it.
                    deepest = Math.Max(deepest, vacuum.Mesh.Vertices.Max(Into));
                    return false;
                },
                seconds: 3
            );
            Assert.True(
                deepest == 0,
                $"from {start}: the nose {deepest} into the wall's end at {drawnEnd} from the gate"
            );
        }

        // How far a corner of the vacuum stands past the drawn end, on the wall's line.
        float Into(Vertex vertex)
        {
            // Works from the gate's middle, in the same terms as drawnEnd. With an end at 2, a
            // corner 2.3 along the line gives 0.3, one at 1.8 gives 0, and one off the line by
            // more than the half thickness gives 0 too.
            var point = vacuum.Transform.TransformPoint(vertex.Position).XZ() - gate;
            return MathF.Abs(Vector2.Dot(point, across)) < halfThickness
                ? MathF.Max(0, Vector2.Dot(point, along) - drawnEnd)
                : 0;
        }
    }

    /// <summary>Driven at the boss who stands in the square, from each side, the vacuum and its driver stop short of him.</summary>
    [Fact]
    public void TheVacuumDrivenAtTheBossInTheSquareStopsShortOfHim()
    {
        var driver = new Playthroughs.Mireloom.Driver(_player);
        _player.WaitUntil(() => _player.Sees("Let's go!"), "the boss has spoken");
        _player.Click("Let's go!");
        // Where he stands in the square, written out here; the test has to follow if he is moved.
        var boss = new Vector3(2.5f, 0, 0.2f);
        foreach (var from in (Vector3[])[new(2.5f, 0, -3), new(5.5f, 0, 0.2f), new(-0.5f, 0, -1.5f)])
        {
            driver.DriveTo(from, 0.5f);
            // Three seconds of driving straight at him. The corners are counted once afterwards,
            // where the vacuum has come to rest against him, and not on the way.
            driver.DriveTo(boss, 0.1f, seconds: 3);
            var hoover = _player.Game<HooverUpgradeLogic>().Hoover.Object;
            // Takes every mesh under the hoover, not just the one named Vacuum, so the driver is
            // measured too. Height is ignored, with 0.35 as the boss's radius.
            var inside = hoover
                .FindAllInChildren<MeshRenderer>()
                .SelectMany(renderer =>
                    renderer.Mesh.Vertices.Select(vertex => renderer.Transform.TransformPoint(vertex.Position))
                )
                .Count(point => Vector2.Distance(new(point.X, point.Z), new(boss.X, boss.Z)) < 0.35f);
            Assert.True(inside == 0, $"from {from}: {inside} corners of the vacuum and its driver in the boss");
        }
    }

    /// <summary>The depot's hall hides the ground behind it from the camera, so the vacuum cannot go there.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheVacuumCannotDriveWhereTheDepotHidesIt(int location)
    {
        EnterPark();
        if (location > 0)
        {
            _player.Command($"SetLocation {location}");
            _player.WaitUntilLoaded();
        }
        var scene = _player.Game<MireloomSceneProvider>();
        // Points are laid out in the depot's own space, so the same grid serves a depot that is
        // turned differently in each location.
        var depot = scene.TrashFacility!.Transform;
        // The hall is 3.2 wide and 2.6 deep, its back wall 1.5 behind the middle and 2.6 high.
        var hidden =
            from x in Enumerable.Range(-4, 9)
            from z in Enumerable.Range(0, 5)
            let point = depot.TransformPoint(new Vector3(x * 0.4f, 0, 1.6f + z * 0.5f))
            where scene.WalkableArea!.Contains(point)
            select point;
        // The query runs here: 9 by 5 points, x from -1.6 to 1.6 over the hall's width and z from
        // 1.6, just past the back wall, to 3.6. A point that is walkable ends up in the failure's
        // list.
        Assert.Empty(hidden);
    }

    /// <summary>
    /// A location change pays for the trash that remains, so an item must count once in each of its
    /// three stages: lying, flying as a block, and replaced. The sum over all kinds of block must
    /// therefore stay the same after each notice.
    /// </summary>
    [Fact]
    public void AnItemBeingPulledInIsPaidForOnceWhenTheLocationChanges()
    {
        EnterPark();
        var trash = _player.Game<TrashLogic>();
        var before = trash.GetRemainingTrashAsWasteBlocks().Values.Sum();
        var item = trash.LyingTrash.First();
        var group = Defs.Trash.Groups.TrashGroups[trash.GetTrashInfo(item).Puddle.TrashGroupId].ProducedWasteBlock;
        var block = _player.Game<SceneBuilderLogic>().CreateWasteBlock(group);
        // From here the item and its block both exist, which is when counting both, or neither,
        // would change the sum.
        trash.NotifyTrashWillBeReplacedByBlock(item, group, block);
        Assert.Equal(before, trash.GetRemainingTrashAsWasteBlocks().Values.Sum());
        trash.NotifyTrashReplacedByBlock(item);
        Assert.Equal(before, trash.GetRemainingTrashAsWasteBlocks().Values.Sum());
    }

    /// <summary>
    /// The shake moves the picture of the puddle and the sucking shrinks it. If the shrinking began
    /// from the shaken position, the puddle would end up beside its trash.
    /// </summary>
    [Fact]
    public void APuddleWhoseShakeIsCutOffBySuckingStaysWithItsTrash()
    {
        EnterPark();
        var trash = _player.Game<TrashLogic>();
        var item = trash.LyingTrash.First();
        var puddle = trash.GetTrashInfo(item).Puddle;
        var visual = puddle.Transform.Children.Single(child => child.Object.Name == "Visual");
        // Read before the shake starts, as the resting place and scale that everything below is
        // measured from.
        var (before, scale) = (visual.Position, visual.LocalScale.X);
        trash.NotifyTrashCannotBeCollected(item);
        _player.Wait(0.3f);
        // Proves that the shake is still under way when the item is taken, without which the test
        // would show nothing.
        Assert.NotEqual(before, visual.Position);
        var group = Defs.Trash.Groups.TrashGroups[puddle.TrashGroupId].ProducedWasteBlock;
        trash.NotifyTrashWillBeReplacedByBlock(item, group, _player.Game<SceneBuilderLogic>().CreateWasteBlock(group));
        _player.Wait(1.5f);
        // It has shrunk towards the item that was taken, from where it lay.
        var pivot = item.Transform.Position;
        // Shrinking about a pivot scales the distance to it: a picture 2 away from the item, gone
        // from scale 1 to 0.9, has to lie 1.8 away. The ratio uses the scale actually reached, so
        // the test does not fix how much one item takes off.
        var expected = pivot + (before - pivot) * (visual.LocalScale.X / scale);
        Assert.True(Vector3.Distance(expected, visual.Position) < 0.01f, $"{visual.Position} and not {expected}");
    }

    /// <summary>
    /// Closes the dialog while the tutorial waits for a click in it. The line must count as
    /// completed, and what it had lifted onto its overlay must be gone or back in place, without
    /// anything having been bought.
    /// </summary>
    [Fact]
    public void ATutorialClickEndsAndGivesTheControlsBackWhenItsDialogGoes()
    {
        OpenTheFirstUpgradeAsANewPlayer();
        _player.PressKey(Key.Escape);
        _player.WaitUntil(() => Root.Tutorials.IsTutorialCompleted("FirstUpgrade"), "the line ends");
        Assert.False(_player.Sees("Buy speed to drive faster!"));
        // The row that was lifted went with its dialog, and the upgrade button is back on the main screen.
        _player.Wait(0.2f);
        Assert.Empty(_player.The<ScreenTutorial>().Object.FindAllInChildren<WidgetUpgradeStream>());
        var screen = _player.The<ScreenMireloom>();
        Assert.True(screen.UpgradeButton.GetUpgradeButtonTransformForTutorial().Button.IsWithin(screen.Transform));
        Assert.Equal(0, Root.Upgrades.SpeedLevel);
        _player.Click("ButtonUpgrade");
        _player.The<DialogUpgrade>();
    }

    /// <summary>
    /// The hand that points at the first upgrade's price leaves the price to be read, all through its tapping: no part
    /// of the glove lies on the cash icon or the band of the figures.
    /// </summary>
    [Fact]
    public void TheHandPointingAtTheFirstUpgradeLeavesItsPriceToBeRead()
    {
        OpenTheFirstUpgradeAsANewPlayer();
        // The tutorial has lifted the upgrade's row onto its own overlay, so the row is looked for
        // there and not in the dialog.
        var stream = Assert.Single(_player.The<ScreenTutorial>().Object.FindAllInChildren<WidgetUpgradeStream>());
        var buy = stream.Object.FindInChildren<WidgetButton>()!;
        var figures = buy.Object.FindAllInChildren<Label>().Single(label => label.Object.Name == "Text");
        var icon = buy.Object.FindAllInChildren<Image>().Single(image => image.Object.Name == "Icon").UiRect.WorldRect;
        var glove = GloveOf("Finger");
        // Samples one second of the tapping in steps of 0.05. The glove's points and the text's
        // band are worked out anew at each step, while the icon's rectangle was read once before.
        for (var time = 0f; time < 1; time += 0.05f)
        {
            var band = TextBand(figures);
            var covered = GlovePoints(glove).Count(point => band.Contains(point) || icon.Contains(point));
            Assert.True(covered == 0, $"{covered} points of the glove on the price at {time:0.00} s");
            _player.Wait(0.05f);
        }
    }

    /// <summary>
    /// Where the upgrade button shows from the start, on the beach, the hand that traces the way to drive keeps off
    /// it and its label all round its loop.
    /// </summary>
    [Fact]
    public void TheHandTracingTheWayToDriveKeepsOffTheUpgradeButton()
    {
        EnterPark();
        _player.Command("SetLocation 1");
        _player.WaitUntilLoaded();
        _player.Wait(0.5f);
        var button = _player.The<ScreenMireloom>().UpgradeButton.GetUpgradeButtonTransformForTutorial().Button;
        var label = button.Object.FindAllInChildren<Label>().Single(each => each.Object.Name == "Label");
        var (knob, name) = (button.WorldRect, TextBand(label));
        // Here the object named Hand is itself the picture, under DragHint, so GloveOf, which
        // looks for a Glove inside a named hand, does not fit.
        var glove = (UiRect)
            Stage
                .ActiveObjects()
                .Single(each => each.Name == "Hand" && each.Transform.Parent?.Object.Name == "DragHint")
                .Transform;
        // Follows the hand for 2.6 seconds in steps of 0.05. The button and its label keep still
        // meanwhile, so their rectangles are taken once, before the loop.
        for (var time = 0f; time < 2.6f; time += 0.05f)
        {
            var covered = GlovePoints(glove).Count(point => knob.Contains(point) || name.Contains(point));
            Assert.True(covered == 0, $"{covered} points of the glove on the upgrade button at {time:0.00} s");
            _player.Wait(0.05f);
        }
    }

    /// <summary>
    /// Single makes it fail if no such glove is active, or more than one, so the checks cannot run
    /// on the wrong hand.
    /// </summary>
    private static UiRect GloveOf(string hand) =>
        (UiRect)
            Stage
                .ActiveObjects()
                .Single(each => each.Name == "Glove" && each.Transform.Parent?.Object.Name == hand)
                .Transform;

    /// <summary>
    /// Points on what the hand's picture draws, on the screen: the finger, the palm with its knuckles and cuff, and the
    /// thumb, as boxes of its 192 by 240 drawing, which leaves the empty corners of the picture out.
    /// </summary>
    private static IEnumerable<Vector2> GlovePoints(UiRect glove)
    {
        (float Left, float Top, float Right, float Bottom)[] drawn =
        [
            (54, 12, 90, 136),
            (54, 100, 181, 232),
            (90, 84, 181, 100),
            (16, 115, 54, 145),
        ];
        // The rectangle in the glove's own space, before its turn and scale, which TransformPoint
        // adds below.
        var rect = glove.Rect;
        foreach (var (left, top, right, bottom) in drawn)
            for (var x = left; x <= right; x += 6)
            for (var y = top; y <= bottom; y += 6)
            {
                // The drawing counts y downwards and the rectangle upwards, hence 1 - y / 240: the
                // drawn point (54, 12) falls at 0.28 of the width and 0.95 of the height. The
                // boxes are floats, so the divisions keep their fractions.
                var local = rect.Min + new Vector2(x / 192, 1 - y / 240) * rect.Size;
                yield return glove.TransformPoint(new Vector3(local, 0)).XY();
            }
    }

    /// <summary>The band of a label's line of text, as high as its font, across its whole width.</summary>
    private static Rect TextBand(Label label)
    {
        var rect = label.UiRect.WorldRect;
        // The font size is in the label's own units, so half of it is scaled by the ratio of world
        // height to own height: size 40 in a rectangle 100 high that shows 50 high gives 10 to
        // either side of the middle.
        var half = label.FontSize / 2 * rect.Size.Y / label.UiRect.Rect.Size.Y;
        return new Rect(new(rect.Min.X, rect.Center.Y - half), new(rect.Max.X, rect.Center.Y + half));
    }

    /// <summary>
    /// Adds up what the puddles within reach are worth and what the vacuums' upgrades cost, level
    /// by level, so that a player cannot run out of trash before the next vacuum. It reads
    /// definitions and scene alone; nothing is collected or bought.
    /// </summary>
    [Theory]
    [InlineData("MireloomPark", 0, 0, 2)]
    [InlineData("MireloomBeach", 1, 3, 4)]
    public void TheTrashWithinReachAtEachLevelPaysForThatLevelsUpgrades(string scene, int location, int from, int to)
    {
        EnterPark();
        if (location > 0)
        {
            _player.Command($"SetLocation {location}");
            _player.WaitUntilLoaded();
        }
        Assert.Equal(scene, Stage.SceneName);
        var rates = Defs.Facilities.TrashFacility.ExchangeRates;
        var groups = Defs.Trash.Groups.TrashGroups;
        // A puddle's worth is its number of items times the rate for the block its group produces.
        // First throws if a block has no rate, so a gap in the rates fails the test as well.
        var worth = _player
            .Game<MireloomSceneProvider>()
            .Puddles.Select(puddle =>
                (
                    Level: groups[puddle.TrashGroupId].HooverLevelRequired,
                    Cash: puddle.ItemsToGenerate
                        * rates
                            .First(rate => rate.WasteBlockId == groups[puddle.TrashGroupId].ProducedWasteBlock)
                            .ExchangeRate
                )
            )
            .ToList();
        // A player leaves the park with what its last zone paid for; the beach goes on from there.
        for (var level = from; level <= to; level++)
        {
            // Counts puddles of lower levels too, since a bigger vacuum can still clean them.
            var earned = worth.Where(each => each.Level <= level).Sum(each => each.Cash);
            // Costs run from the row's first level up to this one: for the beach at level 4,
            // Take(5) and Skip(3) leave the vacuums 3 and 4. Skip(1) leaves the first entry of
            // each vacuum out of the sum.
            var spent = Defs
                .Hoovers.Hoovers.Take(level + 1)
                .Skip(from)
                .Sum(hoover => hoover.Upgrades.Skip(1).Sum(up => up.SpeedCost + up.RangeCost + up.CapacityCost));
            Assert.True(earned >= spent, $"{scene} level {level}: {earned} cash to be had for {spent} of upgrades");
        }
    }

    /// <summary>
    /// Buys two steps each of speed, range and capacity, which is what the first vacuum needs
    /// before its next level opens. The final check stops the test here if the definitions come to
    /// ask for more.
    /// </summary>
    private void BuyEveryCharacteristic()
    {
        _player.Command("AddCurrencyCommand Cash 5000");
        foreach (var characteristic in (string[])["Speed", "Speed", "Range", "Range", "Capacity", "Capacity"])
            _player.Command($"Upgrade{characteristic}Command");
        Assert.True(Root.Upgrades.CanUpgradeHooverLevel);
    }

    /// <summary>Skips the prologue, as the console does, into the park.</summary>
    /// <summary>Through the prologue and the park's first load, to the upgrade dialog with its first hint.</summary>
    private void OpenTheFirstUpgradeAsANewPlayer()
    {
        var driver = new Playthroughs.Mireloom.Driver(_player);
        _player.WaitUntil(() => _player.Sees("Let's go!"), "the boss has spoken");
        _player.Click("Let's go!");
        // The whole square has to be clean before the boss gives his thanks; the two buttons then
        // follow in this order, and the second leads to the load of the park.
        driver.Clean(_ => true);
        _player.Click("Thanks!");
        _player.Click("Get it!");
        _player.WaitUntilLoaded();
        _player.Wait(1);
        // Only the puddles of this group, which are enough for the first unloading, after which
        // the upgrade button can be clicked.
        driver.Clean(puddle => puddle.TrashGroupId == "Level_Prologue");
        driver.Unload();
        _player.Click("ButtonUpgrade");
        _player.WaitUntil(() => _player.Sees("Buy speed to drive faster!"), "the hint points at speed");
    }

    /// <summary>
    /// Skips the prologue from the console and waits for the park to load. The seconds before and
    /// after let the scene settle, so that tests find its managers and dialogs in place. Call it
    /// first, from the prologue; tests about the prologue itself leave it out.
    /// </summary>
    private void EnterPark()
    {
        _player.Wait(1);
        _player.Command("SkipTutorial");
        _player.WaitUntilLoaded();
        _player.Wait(1);
    }

    /// <summary>Every corner of the scenery's models that stands above the ground, in the world.</summary>
    private static IEnumerable<Vector3> StandingSceneryPoints() =>
        Stage
            .FindAll<MeshRenderer>()
            .Where(renderer => renderer.Object.Name.StartsWith("Scenery", StringComparison.Ordinal))
            .SelectMany(renderer =>
                renderer.Mesh.Vertices.Select(vertex => renderer.Transform.TransformPoint(vertex.Position))
            )
            .Where(point => point.Y > 0.1f);
}
