/*
 * Tests Vantrix, where pieces of food are placed from baskets into a lunch box. VantrixRuleTests
 * checks the grid and marker arithmetic without a running game. VantrixTests plays the game in a
 * fresh Player per test: it chooses a basket, taps one of the markers listed in Placing.Slots, and
 * compares amounts, progress, coins and what is drawn. Two kinds of command matter here:
 * ChangeLevel sends the standing box away, while ChangeLevelCommand and ChangeStageCommand move
 * only the saved progress, so the scene shows the new level after Reopen.
 */
using Games.Vantrix.Definitions;
using Games.Vantrix.Game.Behaviours;
using Games.Vantrix.Game.Logic;
using Games.Vantrix.Game.SceneProvider;
using Games.Vantrix.UserState;
using Playthroughs.Vantrix;

namespace Games.Tests.Vantrix;

public sealed class VantrixRuleTests
{
    /// <summary>
    /// Each row holds the columns, the rows, the footprint and the expected starts as x,y. A 2x2
    /// piece on 5 by 4 starts at columns 0 and 2, and the fifth column stays empty. A 4x2 piece
    /// finds nothing on 3 by 5, although it would fit if turned, so footprints are not rotated.
    /// </summary>
    public static TheoryData<int, int, ItemSize, string> Slots =>
        new()
        {
            { 5, 4, ItemSize.Size2x2, "0,0 0,2 2,0 2,2" },
            {
                5,
                4,
                ItemSize.Size1x1,
                string.Join(' ', from x in Enumerable.Range(0, 5) from y in Enumerable.Range(0, 4) select $"{x},{y}")
            },
            { 3, 5, ItemSize.Size4x2, "" },
            { 5, 4, ItemSize.Size4x2, "0,0 0,2" },
            { 5, 4, ItemSize.Size3x3, "0,0" },
        };

    [Theory]
    [MemberData(nameof(Slots))]
    public void FreePlacesAreFoundGreedilyColumnByColumn(int columns, int rows, ItemSize size, string starts)
    {
        var grid = Full(columns, rows);
        var found = ArrayTools.GetFreeSlots(grid, ItemSizeTools.GetSize(size)).Select(start => $"{start.X},{start.Y}");
        Assert.Equal(starts, string.Join(' ', found));
        // The search has to mark cells as taken while it works, yet the grid passed in must come
        // back unchanged. Equal compares the arrays cell by cell.
        Assert.Equal(Full(columns, rows), grid);
    }

    [Fact]
    public void ABoxWithNoCellToFillOffersNothingAndIsFull()
    {
        // A new bool array is all false, and true marks a cell that can still be filled, so this
        // box has no room from the start.
        var empty = new bool[5, 4];
        Assert.True(ArrayTools.Is2DArrayZero(empty));
        Assert.All(
            Enum.GetValues<ItemSize>(),
            size => Assert.Empty(ArrayTools.GetFreeSlots(empty, ItemSizeTools.GetSize(size)))
        );
    }

    [Fact]
    public void AFootprintReachingOutOfTheGridFailsAndAnUnknownSizeIsRefused()
    {
        // The footprint is three columns wide on a grid of two. The caller must keep it inside, as
        // the check does not answer false for it but throws.
        Assert.Throws<IndexOutOfRangeException>(() => ArrayTools.CanBeOccupied(Full(2, 2), new(3, 1), new(0, 0)));
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemSizeTools.GetSize((ItemSize)10));
    }

    /// <summary>
    /// For cell 0,0 of a 5 by 4 box at the origin, X is 0.5 - 5 / 2 = -2 and Z is 4 / 2 - 0.5 =
    /// 1.5, so rows run from high Z to low. Y is half of the height 2.
    /// </summary>
    [Fact]
    public void AMarkerStandsOverTheMiddleOfItsFootprintHalfABoxHeightUp() =>
        Assert.Equal(
            new Vector3(-2, 1, 1.5f),
            SlotController.MarkerPosition(Vector3.Zero, 2, Vector2.One, (5, 4), new(0, 0), new(1, 1))
        );

    /// <summary>
    /// Builds a grid in which each cell is open to be filled.
    /// </summary>
    private static bool[,] Full(int columns, int rows)
    {
        var grid = new bool[columns, rows];
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
            grid[x, y] = true;
        return grid;
    }
}

public sealed class VantrixTests : IDisposable
{
    private readonly Player _player = new();

    /// <summary>
    /// The policy is accepted here because its dialog would otherwise stand in the way of the
    /// touches in each test.
    /// </summary>
    public VantrixTests()
    {
        _player.Open("Vantrix");
        _player.AcceptPrivacyPolicy();
    }

    private ItemPlacingLogic Placing => _player.Game<ItemPlacingLogic>();
    private RootStateController Root => _player.Game<RootStateController>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EveryAuthoredAndGeneratedBoxCanBeFilledThroughItsMarkers()
    {
        var defs = _player.Game<DefinitionsHolder>();
        // Generated stages follow the authored ones, so in a failure message a stage number from
        // the authored count upwards means a generated one.
        var stages = defs.Stages.Stages.Concat(Enumerable.Range(0, 60).Select(_ => StageGenerator.Generate(defs)));
        foreach (var (stage, level) in stages.SelectMany((stage, s) => stage.Levels.Select(level => (s, level))))
        {
            Assert.InRange(level.Baskets.Length, 1, 4);
            var baskets = level
                .Baskets.Select(basket => (defs.Items.Items[basket.ItemId].Size, basket.Quantity))
                .ToList();
            // Solve gives a plan of placements or null, so any plan at all shows that the box can
            // be filled.
            Assert.True(
                BoxSolver.Solve(defs.LunchBoxes.LunchBoxes[level.LunchBox].Map, baskets) != null,
                $"Stage {stage}: {level.LunchBox} cannot be filled from {string.Join(", ", level.Baskets.Select(b => $"{b.Quantity} {b.ItemId}"))}"
            );
        }
        Assert.All(defs.Stages.Stages, stage => Assert.InRange(stage.Levels.Length, 2, 4));
    }

    [Fact]
    public void EachPlacedPiecePulsesAndUndoIsLastInFirstOutAndGivesEachPieceBackToItsOwnBasket()
    {
        PlaceFirst(basket: 0);
        PlaceFirst(basket: 1);
        var baskets = _player.Game<BasketsLogic>().Baskets;
        // These are the amounts with one piece already taken from each basket, so each undo below
        // must add one to them.
        var (first, second) = (baskets[0].Amount, baskets[1].Amount);
        Assert.Equal(
            [(0.35f, TimeSpan.FromMilliseconds(40)), (0.35f, TimeSpan.FromMilliseconds(40))],
            _player.Host.Rumble.Pulses
        );
        // The piece from basket 1 was placed last, so it goes back first, and its basket becomes
        // the chosen one again.
        _player.Click("Back");
        Assert.Equal((first, second + 1), (baskets[0].Amount, baskets[1].Amount));
        Assert.Equal(1, Placing.BasketIndex);
        // The back key undoes a piece just as the button does. With nothing left to undo the
        // button is out of reach, and a further press must leave the amounts alone.
        _player.PressKey(Key.Escape);
        Assert.Equal((first + 1, second + 1), (baskets[0].Amount, baskets[1].Amount));
        Assert.Null(_player.Reachable("Back"));
        _player.PressKey(Key.Escape);
        Assert.Equal((first + 1, second + 1), (baskets[0].Amount, baskets[1].Amount));
    }

    [Fact]
    public void ASecondRequestWhileABoxLeavesIsIgnoredAndPaysNothing()
    {
        // Read before the change, because CurrentLevel belongs to the next box afterwards.
        var reward = _player.Game<LevelChangingLogic>().CurrentLevel.Reward;
        _player.Command("ChangeLevel");
        // Sent while the first change is still running. Had it counted, the level would be 2 and a
        // second reward would have been paid.
        _player.Command("ChangeLevel");
        _player.WaitUntil(() => !_player.Game<LevelChangingLogic>().IsChanging, "the next box is up");
        Assert.Equal((1, reward), (Root.Progress.Level, Root.Currency.SoftAmount));
        Assert.Null(_player.Reachable("Ok"));
        Assert.Null(_player.Reachable("Back"));
    }

    [Fact]
    public void TheConsoleMovesTheSavedProgressOnlyAndRunsIntoGeneratedStages()
    {
        var scene = _player.Game<SceneBuildLogic>();
        // Kept to show by reference that the console commands do not rebuild the scene.
        var (tower, baskets) = (scene.LunchBoxTower, scene.Baskets);
        var reward = Root.Progress.GetCurrentLevel().Reward;
        _player.Command("ChangeLevelCommand");
        Assert.Equal((1, reward), (Root.Progress.Level, Root.Currency.SoftAmount));
        Assert.Same(tower, scene.LunchBoxTower);
        Assert.Same(baskets, scene.Baskets);

        var authored = _player.Game<DefinitionsHolder>().Stages.Stages.Count;
        // One change for each authored stage takes the progress just past the last of them. There
        // the stage number stops at the authored count, and the virtual stage starts at 0 and
        // counts on instead.
        for (var i = 0; i < authored; i++)
            _player.Command("ChangeStageCommand");
        Assert.Equal(
            (authored, 0, true, 0),
            (Root.Progress.Stage, Root.Progress.Level, Root.Progress.InVirtualMode, Root.Progress.VirtualStage)
        );
        Assert.Same(tower, scene.LunchBoxTower);
        Assert.NotNull(Root.RawState.VirtualStage.Stage);
        _player.Command("ChangeStageCommand");
        Assert.Equal((authored, 1), (Root.Progress.Stage, Root.Progress.VirtualStage));

        var last = Root.Progress.GetCurrentStage().Levels.Length - 1;
        for (var i = 0; i < last; i++)
            _player.Command("ChangeLevelCommand");
        var coins = Root.Currency.SoftAmount;
        // The progress is on the stage's last level, so one more change must neither move it nor
        // pay coins.
        _player.Command("ChangeLevelCommand");
        Assert.Equal((last, coins), (Root.Progress.Level, Root.Currency.SoftAmount));
        // Reopening reads the progress back from the save, which shows that the commands stored
        // it.
        _player.Reopen();
        Assert.Equal(
            (authored, 1, last, coins),
            (Root.Progress.Stage, Root.Progress.VirtualStage, Root.Progress.Level, Root.Currency.SoftAmount)
        );
    }

    [Fact]
    public void TheBoxThatStandsWhenTheConsoleMovesTheProgressIsPlayedToItsEnd()
    {
        _player.Command("ChangeLevelCommand");
        // The command moved only the saved progress, so the game is reopened to put that level's
        // box up. It is the last of its stage, as the check on Level confirms.
        _player.Reopen();
        var levels = _player.Game<LevelChangingLogic>();
        var standing = levels.CurrentLevel;
        Assert.Equal(levels.Stage.Levels.Length - 1, levels.Level);
        // The saved progress moves to the next stage while the old box still stands, so from here
        // the two differ.
        _player.Command("ChangeStageCommand");
        var defs = _player.Game<DefinitionsHolder>();
        var plan = BoxSolver.Solve(
            defs.LunchBoxes.LunchBoxes[standing.LunchBox].Map,
            [.. standing.Baskets.Select(basket => (defs.Items.Items[basket.ItemId].Size, basket.Quantity))]
        )!;
        foreach (var (basket, start) in plan)
        {
            // A tap on the basket that is already chosen would let it go again, so only a change
            // of basket is tapped.
            if (Placing.BasketIndex != basket)
                Choose(basket);
            // The markers are listed anew after each placement, so the one for the planned cell is
            // looked up each time. Single fails if the plan's cell is not on offer.
            var marker = Placing.Slots.Single(slot => slot.Start == start).MarkerObject.Transform.Position;
            _player.Click(_player.ScreenPoint(marker));
        }
        Assert.True(Placing.IsLevelCompleted());
        _player.Click("Ok");
        _player.WaitUntil(() => !levels.IsChanging, "the next box is up");
        // The console had put the progress at stage 1, level 0. Finishing the old box moves it on
        // by one from there, and not from the stage the box came from.
        Assert.Equal((1, 1), (Root.Progress.Stage, Root.Progress.Level));
        Assert.Same(Root.Progress.GetCurrentLevel(), levels.CurrentLevel);
        Assert.Empty(_player.Host.Errors);
        _player.Wait(0.5f);
        PlaceFirst(basket: 0);
    }

    [Fact]
    public void AMarkerTouchedAfterTheConsoleMovesTheProgressTakesTheStandingLevelsFood()
    {
        Choose(1);
        var markers = Placing.Slots.Count;
        _player.Command("ChangeStageCommand");
        _player.Command("ChangeStageCommand");
        _player.Click(_player.ScreenPoint(Placing.Slots[^1].MarkerObject.Transform.Position));
        Assert.Empty(_player.Host.Errors);
        // One marker fewer, and not a new set, shows that the piece came from the standing level's
        // basket and took only its own place.
        Assert.Equal(markers - 1, Placing.Slots.Count);
    }

    [Fact]
    public void EveryMarkerIsDrawnOverTheBoxAndATapOnItsPictureTakesIt()
    {
        var box = _player.Game<SceneBuildLogic>().LunchBoxes[0]!.Box.FindInChildren<MeshRenderer>()!;
        for (var basket = 0; basket < Baskets().Count; basket++)
        {
            Choose(basket);
            _player.Step();
            // The list is in drawing order, and a later item is drawn over an earlier one, so
            // positions in it tell what lies on top.
            var drawn = FrameLoop.DrawList.SeeThrough.Items.ToArray();
            var boxAt = Array.FindIndex(drawn, item => item.Mesh == box.Mesh && item.Material == box.Material);
            Assert.NotEqual(-1, boxAt);
            Assert.NotEmpty(Placing.Slots);
            foreach (var slot in Placing.Slots)
            {
                var look = slot.MarkerObject.FindInChildren<MeshRenderer>()!;
                // Markers can share a mesh, so the position is compared too in order to find this
                // one.
                var at = Array.FindIndex(
                    drawn,
                    item => item.Mesh == look.Mesh && item.ToWorld.Translation == look.Transform.Position
                );
                Assert.True(at > boxAt, $"The marker at {slot.Start} of basket {basket} is drawn under the box");
            }
            // The second tap lets the basket go, so each round starts with none chosen.
            Choose(basket);
        }

        Choose(0);
        var first = Placing.Slots[0];
        // The tap goes to the picture's own position, which may differ from that of the marker
        // object, since a player aims at what is seen.
        var picture = first.MarkerObject.FindInChildren<MeshRenderer>()!.Transform.Position;
        _player.Click(_player.ScreenPoint(picture));
        Assert.DoesNotContain(first, Placing.Slots);
    }

    [Fact]
    public void TheFoodInTheBasketsIsDrawnButCastsNoShadowOnTheLawnFarBelow()
    {
        _player.Step();
        var looks = _player
            .Game<SceneBuildLogic>()
            .Baskets.SelectMany(basket => basket.Items)
            .Where(copy => copy.IsActive)
            .SelectMany(copy => copy.FindAllInChildren<MeshRenderer>())
            .ToList();
        Assert.NotEmpty(looks);
        // Matches by mesh and by the whole matrix, since several copies of a food can share a mesh
        // but not a place.
        bool Holds(DrawPass pass, MeshRenderer look) =>
            pass.Items.ToArray().Any(item => item.Mesh == look.Mesh && item.ToWorld == look.Transform.LocalToWorld);
        // At least one piece must be in the opaque pass. Without this the shadow check would also
        // hold if no food were drawn at all.
        Assert.Contains(looks, look => Holds(FrameLoop.DrawList.Opaque, look));
        Assert.DoesNotContain(looks, look => Holds(FrameLoop.DrawList.Shadows, look));
    }

    [Fact]
    public void EveryFoodInEveryQuantityLiesInsideItsBasketsRim()
    {
        var defs = _player.Game<DefinitionsHolder>();
        var resources = _player.Game<ResourceManager>();
        SceneObject Make(string name, Transform? parent = null) =>
            resources.LoadResourcePreloaded<Engine.Assets.Template>(name).Instantiate(parent);
        foreach (var (id, item) in defs.Items.Items)
            for (var quantity = 1; quantity <= 8; quantity++)
            {
                var basket = Make(defs.Game.BasketPrefab);
                var look = basket.FindInChildren<MeshRenderer>()!;
                // The rim is taken as eight tenths of the basket's half width, measured from the
                // middle of its bounds.
                var (middle, rim) = (look.WorldBounds.Center, 0.8f * look.WorldBounds.Extents.X);
                var behaviour = basket.Get<BasketBehaviour>()!;
                behaviour.GeneratePivotItems(item.Size, quantity);
                // The pivots depend on the food's size and the quantity, so they are made anew for
                // each pair.
                foreach (var (k, pivot) in behaviour.Pivots.Index())
                {
                    // The remainder goes round the prefabs: with three of them, copy 4 uses prefab
                    // 1.
                    var food = Make(item.Prefabs[k % item.Prefabs.Length], pivot).FindInChildren<MeshRenderer>()!;
                    var farthest = food.Mesh.Vertices.Max(vertex =>
                    {
                        var at = food.Transform.TransformPoint(vertex.Position) - middle;
                        // Only the distance across the basket counts; food may stand higher than
                        // the rim.
                        return new Vector2(at.X, at.Z).Length();
                    });
                    Assert.True(
                        farthest < rim,
                        $"{quantity} {id}: copy {k} reaches {farthest} from the middle, the rim {rim}"
                    );
                }
                basket.Destroy();
            }
    }

    [Fact]
    public void TheLidSwingsShutWithoutDippingPastShutIntoTheFood()
    {
        // Sending the box away is what makes its lid close, and the frames are followed from here
        // on.
        _player.Command("ChangeLevel");
        var lid = _player.Game<SceneBuildLogic>().LunchBoxes[0]!.Top.FindInChildren<MeshRenderer>()!;
        var (min, max) = (lid.Mesh.Bounds.Min, lid.Mesh.Bounds.Max);
        // The first box closes from the left: the lid's hinge is on its left, and its free edge, which swings down
        // over the food, on its right.
        Vector3[] edge =
        [
            new(max.X, min.Y, min.Z),
            new(max.X, min.Y, max.Z),
            new(max.X, max.Y, min.Z),
            new(max.X, max.Y, max.Z),
        ];
        // Reads the four corners of the free edge in the world afresh at each call, because the
        // lid turns between frames.
        float[] Heights() => [.. edge.Select(corner => lid.Transform.TransformPoint(corner).Y)];
        // Starts at the largest float, so the first height measured replaces it.
        var lowest = Enumerable.Repeat(float.MaxValue, edge.Length).ToArray();
        // Covers 0.9 seconds in whole frames; at 60 frames a second that is 54.
        for (var frame = 0; frame < 0.9f / _player.Host.FrameTime; frame++)
        {
            _player.Step();
            // A hidden lid is passed over, and each corner keeps its own lowest height.
            if (lid.Object.IsActive)
                lowest = [.. lowest.Zip(Heights(), MathF.Min)];
        }
        // The corners' heights after the last frame count as shut, and no corner may have been
        // more than 0.001 below its own.
        var shut = Heights();
        Assert.All(
            edge.Index(),
            each =>
                Assert.True(
                    lowest[each.Index] >= shut[each.Index] - 0.001f,
                    $"The lid's free edge swung {shut[each.Index] - lowest[each.Index]} below shut"
                )
        );
    }

    /// <summary>
    /// A basket scrolled past the strip's window goes under one of its sides or out of the picture, never bare under
    /// an arrow; and the basket chosen at either end of the strip stands wholly in the window.
    /// </summary>
    [Fact]
    public void EveryBasketOfAStripOfTwoOrFourStaysInItsWindowOrUnderItsSidesAsTheArrowsScrollIt()
    {
        // The first level has two baskets. The commands below lead to one with four, and the game
        // is reopened because they do not change the standing scene.
        ScrollTheStripEndToEnd(baskets: 2);
        foreach (var command in (string[])["ChangeStageCommand", "ChangeStageCommand", "ChangeStageCommand"])
            _player.Command(command);
        _player.Command("ChangeLevelCommand");
        _player.Reopen();
        ScrollTheStripEndToEnd(baskets: 4);
    }

    private void ScrollTheStripEndToEnd(int baskets)
    {
        var viewport = Stage.FindAll<ScrollView>().Single().Viewport.WorldRect;
        List<Rect> covers =
        [
            .. Stage
                .FindAll<Image>()
                .Where(image => image.Object.Name == "Cover")
                .Select(image => ((UiRect)image.Transform).WorldRect),
        ];
        var camera = _player.Game<VantrixSceneProvider>().Camera;
        Assert.Equal(baskets, Baskets().Count);
        // Makes one step more than there are baskets, each ending with a scroll to the right. With
        // four baskets, step 0 chooses basket 0, step 4 chooses basket 3, and steps 1 to 3 choose
        // none.
        for (var step = 0; step <= baskets; step++)
        {
            // The first basket is chosen with the strip at its left end, the last at its right end.
            var chosen =
                step == 0 ? 0
                : step == baskets ? baskets - 1
                : -1;
            if (chosen >= 0)
                Choose(chosen);
            _player.Wait(0.1f);
            foreach (var (index, basket) in _player.Game<SceneBuildLogic>().Baskets.Index())
            foreach (
                var look in basket.Root.Object.FindAllInChildren<MeshRenderer>().Where(look => look.Object.IsActive)
            )
            foreach (var vertex in look.Mesh.Vertices)
            {
                var point = camera.WorldToScreenPoint(look.Transform.TransformPoint(vertex.Position)).XY();
                // Only X is compared, because the strip scrolls sideways.
                var inWindow = point.X > viewport.Min.X && point.X < viewport.Max.X;
                var covered = covers.Any(cover => cover.Contains(point)) || point.X < 0 || point.X > PlayArea.Size.X;
                Assert.True(
                    inWindow || covered,
                    $"Basket {index} of {baskets} at step {step} is drawn bare at {point}, the window spans {viewport}"
                );
                // For the chosen basket a cover is no excuse: each vertex of it must be inside the
                // window.
                Assert.True(
                    index != chosen || inWindow,
                    $"Basket {index} of {baskets}, chosen at its end of the strip, reaches {point} past the window {viewport}"
                );
            }
            // Lets the basket go again before the scroll, so the next step starts with none
            // chosen.
            if (chosen >= 0)
                Choose(chosen);
            _player.Click("Right");
            _player.Wait(0.3f);
        }
    }

    [Fact]
    public void SkipAndNoAdsOnlySayTheyAreNotReady()
    {
        foreach (var button in (string[])["SkipLevel", "No Ads"])
        {
            _player.Click(button);
            _player.WaitUntil(() => _player.Sees<DialogSystemError>(), "the notice opens");
            _player.Wait(0.6f);
            _player.Click(_player.Game<LocalizationManager>().GetSystemButtonContinue());
            _player.WaitUntil(() => !_player.Sees<DialogSystemError>(), "the notice closes");
        }
        // Neither button may move the progress, so skipping has not taken place behind the notice.
        Assert.Equal((0, 0), (Root.Progress.Stage, Root.Progress.Level));
    }

    /// <summary>
    /// Widgets of a former level can still be found after they are destroyed and would shift the
    /// indices, so they are left out. The rest are taken to come in the order of the baskets.
    /// </summary>
    private List<Games.Vantrix.Game.Ui.WidgetBasket> Baskets() =>
        [.. Stage.FindAll<Games.Vantrix.Game.Ui.WidgetBasket>().Where(each => !each.IsDestroyed)];

    /// <summary>
    /// The tap works as a switch: on the basket already chosen it lets it go.
    /// </summary>
    private void Choose(int basket) => _player.Click(_player.ScreenPoint(Baskets()[basket].Transform));

    /// <summary>Touches a basket's button and then its first marker.</summary>
    private void PlaceFirst(int basket)
    {
        var widget = Stage.FindAll<Games.Vantrix.Game.Ui.WidgetBasket>().Where(each => !each.IsDestroyed).ToList()[
            basket
        ];
        _player.Click(_player.ScreenPoint(widget.Transform));
        Assert.Equal(basket, Placing.BasketIndex);
        var before = Placing.Slots.Count;
        _player.Click(_player.ScreenPoint(Placing.Slots[0].MarkerObject.Transform.Position));
        // A placed piece takes at least its own marker away. If it was the basket's last, no
        // basket stays chosen and the index is -1, whatever the number of markers.
        Assert.True(Placing.Slots.Count < before || Placing.BasketIndex == -1);
    }
}
