/*
 * Checks Kestova's loop of buying rockets, merging them on slots, loading them onto a rack and
 * defending a launcher against walking enemies, and also the clearances between its models. The
 * tests drive the game by clicks and drags through Buy, Drop and Slot, or call the logic directly
 * where exact numbers matter. Geometry is compared in two ways: Meet takes whole bounding boxes,
 * while Surface and Closeness compare points sampled from the meshes. The last class runs the
 * registered playthrough under several seeds.
 */
using Games.Kestova.Definitions;
using Games.Kestova.Game.Behaviours;
using Games.Kestova.Game.Logic;
using Games.Kestova.Game.SceneProvider;
using Games.Kestova.Game.Ui;

namespace Games.Tests.Kestova;

public sealed class KestovaTests : IDisposable
{
    private readonly Player _player = new();

    public KestovaTests()
    {
        _player.Open("Kestova");
        _player.AcceptPrivacyPolicy();
        _player.Wait(0.5f);
    }

    private MergeLogic Merge => _player.Game<MergeLogic>();
    private SwarmEnemiesLogic Swarm => _player.Game<SwarmEnemiesLogic>();
    private MergePointBehaviour[] Points => _player.Game<KestovaSceneProvider>().MergePoints;
    private WidgetButton BuyButton => Stage.FindAll<WidgetButton>().Single(button => button.Object.Name == "Buy");
    /// <summary>
    /// The six slot labels in order: the level as shown to the player, or an empty text for a free
    /// slot.
    /// </summary>
    private string[] Labels => [.. Points.Select(point => point.LabelLevel.Text)];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ADropMergesEqualRocketsMovesToAnEmptySlotAndOtherwiseGoesBack()
    {
        Buy(3);
        // Neither a drop away from the slots nor one on the rocket's own slot may change anything.
        // The rocket must be back on its stand after both.
        Drop(0, _player.ScreenShare(0.5f, 0.7f));
        Drop(0, 0);
        Near.Equal(Points[0].PivotStand.Position, Merge.Slots[0].Rocket!.Transform.Position);
        Assert.Equal(["1", "1", "1", "", "", ""], Labels);

        // Two rockets of level 1 become one of level 2 in the target slot. The next drop puts a 1
        // on that 2, and as the levels differ the rocket goes back to slot 2.
        Drop(0, 1);
        Drop(2, 1);
        Assert.Equal(["", "2", "1", "", "", ""], Labels);
        Near.Equal(Points[2].PivotStand.Position, Merge.Slots[2].Rocket!.Transform.Position);

        Drop(2, 4);
        // A bought rocket takes the first free slot, here slot 0, which the merge emptied.
        Buy(1);
        Assert.Equal(["1", "2", "", "", "1", ""], Labels);
        Near.Equal(Points[4].PivotStand.Position, Merge.Slots[4].Rocket!.Transform.Position);

        // Two rockets of the top level stay as they are.
        Merge.CreateRocket(3, 4);
        // Levels count from zero in the code and from one on the labels, so level 4 reads "5".
        Merge.CreateRocket(5, 4);
        Drop(3, 5);
        Assert.Equal(["1", "2", "", "5", "1", "5"], Labels);
        Assert.Equal(5, Stage.FindAll<RocketBehaviour>().Count);
    }

    [Fact]
    public void BuyFollowsTheMoneyAndTheFreeSlotsAndAMergedSlotWaitsForTheNextChangeOfMoney()
    {
        Assert.True(BuyButton.Interactable);
        Buy(6);
        Assert.False(BuyButton.Interactable);

        // The merge frees slot 0, but the button is not worked out again until the money changes,
        // which is why it stays disabled until the single coin is added.
        Drop(0, 1);
        Assert.False(BuyButton.Interactable);
        _player.Game<CurrencyLogic>().AddCurrency(Vector3.Zero, 1);
        Assert.True(BuyButton.Interactable);
        var left = _player.Game<CurrencyLogic>().Amount - _player.Game<DefinitionsHolder>().Economics.RocketPrice;
        _player.Click("Buy");
        Assert.Equal((left, 0), (_player.Game<CurrencyLogic>().Amount, Merge.Slots[0].Level));
    }

    [Fact]
    public void LoadingEndsADragInProgressAndTheLiftDropsNothing()
    {
        Buy(2);
        var rocket = Merge.Slots[0].Rocket!;
        _player.Press(Slot(0));
        _player.MoveTo(_player.ScreenShare(0.5f, 0.3f), 0.2f);
        // As if a second finger had pressed Load.
        Merge.DepositRockets();
        // The finger goes on to a free slot and lifts there. Had loading not ended the drag, this
        // would drop the rocket into slot 3.
        _player.MoveTo(Slot(3), 0.2f);
        _player.Release();
        var rack = _player.Game<RocketTowerLogic>();
        _player.WaitUntil(() => rack.MovingCount == 0, "the rockets are on the rack");

        Assert.All(Merge.Slots, slot => Assert.Null(slot.Rocket));
        Assert.All(Labels, Assert.Empty);
        Assert.False(_player.Game<DragRocketLogic>().IsDragging);
        Assert.Equal(2, rack.StoredCount);
        Assert.True(rocket.Transform.Position.X > 2, "The rocket went to the rack");
    }

    [Fact]
    public void TheRackHoldsThreeALayerAndCountsTheRocketsOnTheirWay()
    {
        var rack = _player.Game<RocketTowerLogic>();
        var launcher = _player.Game<KestovaSceneProvider>().RocketLauncher;
        var (pivot, width, step) = (
            launcher.PivotRocketStorage.Position,
            launcher.StorageWidth,
            launcher.StoargeStepHeigth
        );
        // Places go left, right, then centre half a step higher, and each further three lie one
        // step up. Place 8 is the third of the third layer, at 2 + 0.5 = 2.5 steps.
        Near.Equal(pivot + new Vector3(-width / 2, 0, 0), rack.GetPositionForStorage(0));
        Near.Equal(pivot + new Vector3(width / 2, 0, 0), rack.GetPositionForStorage(1));
        Near.Equal(pivot + new Vector3(0, step / 2, 0), rack.GetPositionForStorage(2));
        Near.Equal(pivot + new Vector3(-width / 2, step, 0), rack.GetPositionForStorage(3));
        Near.Equal(pivot + new Vector3(0, step * 2.5f, 0), rack.GetPositionForStorage(8));

        Buy(3);
        _player.Click("Load");
        // Rockets still in flight are counted with the stored ones, so the next one loaded gets
        // place 3 and not a place that is already promised.
        Assert.Equal(3, rack.MovingCount + rack.StoredCount);
        Buy(1);
        // The rocket is remembered before loading, which empties its slot.
        var fourth = Merge.Slots[0].Rocket!;
        _player.Click("Load");
        _player.WaitUntil(() => rack.MovingCount == 0, "the rockets are on the rack");
        Near.Equal(rack.GetPositionForStorage(3), fourth.Transform.Position);
    }

    [Fact]
    public void ABlastHurtsWithinItsRadiusKillsAtNoHealthLeftAndPaysForEachKill()
    {
        var (first, second) = (Swarm.Enemies.First(), Swarm.Enemies.Skip(1).First());
        var point = first.Transform.Position;
        // Ten units away is well outside the radius of 2, so the first blast must leave this
        // enemy's health untouched.
        second.Transform.Position = point + new Vector3(10, 0, 0);
        var health = Swarm.HealthOf(second);
        // Damage of one less than its health leaves the first enemy with exactly 1 point.
        Swarm.InjureInRadius(point, 2, Swarm.HealthOf(first) - 1);
        Assert.Equal((1, health), (Swarm.HealthOf(first), Swarm.HealthOf(second)));
        _player.Step();
        Assert.Equal("1", _player.The<WidgetHealthBarContainer>().EnemyBars[first].LabelHealth.Text);

        var (money, defs) = (_player.Game<CurrencyLogic>().Amount, _player.Game<DefinitionsHolder>().Enemies.Enemies);
        var chest = first.ChestBody.Transform.Position.Y;
        // The second enemy now stands exactly at the radius, which still counts as inside. The
        // damage equals its full health, so both die, the first having only 1 point left.
        second.Transform.Position = point + new Vector3(2, 0, 0);
        Swarm.InjureInRadius(point, 2, health);
        Assert.DoesNotContain(first, Swarm.Enemies);
        Assert.DoesNotContain(second, Swarm.Enemies);
        Assert.Equal(money + IncomeOf(first) + IncomeOf(second), _player.Game<CurrencyLogic>().Amount);
        // The body falls limp, and is gone a second after its death.
        _player.Wait(0.8f);
        Assert.True(first.IsDead && first.ChestBody.Transform.Position.Y < chest - 0.3f, "The body has fallen");
        // Together with the wait before it this makes 1.2 seconds since the death, past the second
        // after which the body is removed.
        _player.Wait(0.4f);
        Assert.True(first.Object.IsDestroyed && second.Object.IsDestroyed);

        // An enemy is traced to its definition by its object's name, which starts with the
        // prefab's name. Single fails if no definition fits or more than one does.
        int IncomeOf(EnemyBehaviour enemy) =>
            defs.Values.Single(def => enemy.Object.Name.StartsWith(def.Prefab, StringComparison.Ordinal)).Income;
    }

    [Fact]
    public void AnArrivalHurtsTheLauncherWhichNeverFallsBelowNothing()
    {
        var launcher = _player.Game<RocketLauncherLogic>();
        var bar = _player.The<WidgetHealthBarContainer>().LauncherBar;
        // Until the first damage the bar is full and shows no number.
        Assert.Equal(("", 1f), (bar.LabelHealth.Text, bar.Fill.FillAmount));
        _player.WaitUntil(() => launcher.Health < 100, "an enemy has reached the launcher", seconds: 40);
        Assert.Contains(100 - launcher.Health, (int[])[5, 10, 15, 20]);
        var hard = new EnemyDef { Damage = 500 };
        launcher.HandleEnemyReachedDestination(Swarm.Enemies.First(), hard);
        // The first arrival, with damage far above the health left, brings it to 0, and the second
        // shows that it stays there. The short wait gives the bar time to follow.
        launcher.HandleEnemyReachedDestination(Swarm.Enemies.First(), hard);
        _player.Wait(0.3f);
        Assert.Equal((0, "0", 0f), (launcher.Health, bar.LabelHealth.Text, bar.Fill.FillAmount));
    }

    /// <summary>
    /// An arriving walker stops in front of the launcher, with its feet seen clear of the launcher's base, and from its
    /// arrival until its body is gone no part of it is inside the launcher or its rack.
    /// </summary>
    [Fact]
    public void AWalkerThatReachesTheLauncherStopsAndFallsInFrontOfIt()
    {
        var launcher = _player.Game<KestovaSceneProvider>().RocketLauncher;
        MeshRenderer[] models =
        [
            .. launcher.GoLauncher.FindAllInChildren<MeshRenderer>(),
            .. launcher.PivotRocketStorage.Parent!.Object.FindAllInChildren<MeshRenderer>(),
        ];
        var baseOnScreen = OnScreen(models.Single(model => model.Object.Name == "Base").WorldBounds);
        var arrived = new List<EnemyBehaviour>();
        Swarm.OnEnemyReachedDestination.Subscribe(
            (EnemyBehaviour enemy, EnemyDef _) =>
            {
                // This runs inside the game's own event, at the moment of arrival, when the
                // enemy's position marks where its feet have stopped.
                Assert.False(
                    baseOnScreen.Contains(_player.ScreenPoint(enemy.Transform.Position)),
                    $"{enemy.Object.Name} stops with its feet behind the launcher"
                );
                arrived.Add(enemy);
            }
        );

        _player.WaitUntil(
            () =>
            {
                // The condition is evaluated again and again while the game runs, so the collider
                // boxes of arrived enemies are checked all through the fall and not only at its
                // end. Bodies already removed are left out.
                foreach (var enemy in arrived.Where(enemy => !enemy.Object.IsDestroyed))
                foreach (var part in enemy.Object.FindAllInChildren<Collider>())
                foreach (var model in models)
                    Assert.False(
                        Meet(part.Bounds, model.WorldBounds),
                        $"{enemy.Object.Name}'s {part.Object.Name} is inside the launcher's {model.Object.Name}"
                    );
                return arrived.Count >= 3 && arrived.All(enemy => enemy.Object.IsDestroyed);
            },
            "three walkers have reached the launcher and their bodies are gone",
            seconds: 60
        );

        Rect OnScreen(Bounds box)
        {
            // Projects the eight corners of the box, chosen by the bits of i, and takes the
            // smallest and largest coordinates. The result is the upright screen rectangle around
            // the box.
            Vector2[] corners =
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(i => _player.ScreenPoint(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2))),
            ];
            return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    /// <summary>
    /// Rockets of the top level, the largest, lying side by side or one above another on the rack keep apart, and each
    /// lies within the rack's posts.
    /// </summary>
    [Fact]
    public void TheRackHoldsRocketsOfTheTopLevelApartAndWithinIt()
    {
        var rack = _player.Game<RocketTowerLogic>();
        var rackBounds = _player
            .Game<KestovaSceneProvider>()
            .RocketLauncher.PivotRocketStorage.Parent!.Object.FindAllInChildren<MeshRenderer>()
            .Single()
            .WorldBounds;
        // The rocket is made only to read the box of its model. It stays in its slot, and At works
        // out where that box would lie on the rack.
        Merge.CreateRocket(0, _player.Game<DefinitionsHolder>().Rockets.Rockets.Count - 1);
        // Lying on the rack, a rocket has no turn: its model's own box is its box there.
        var rocket = Merge.Slots[0].Rocket!.Object.FindAllInChildren<MeshRenderer>().Single().Mesh.Bounds;

        (int Left, int Right)[] neighbours = [(0, 1), (3, 4), (0, 3), (1, 4), (2, 5)];
        // By the order of the places, 0 with 1 and 3 with 4 lie side by side, while 0 with 3, 1
        // with 4 and 2 with 5 lie one above another.
        foreach (var (left, right) in neighbours)
            Assert.False(Meet(At(left), At(right)), $"The rockets at {left} and {right} meet");
        foreach (var (index, box) in Enumerable.Range(0, 6).Select(index => (index, At(index))))
            Assert.True(
                box.Min.X > rackBounds.Min.X
                    && box.Max.X < rackBounds.Max.X
                    && box.Min.Z > rackBounds.Min.Z
                    && box.Max.Z < rackBounds.Max.Z,
                $"The rocket at {index} sticks out of the rack"
            );

        Bounds At(int index) =>
            new(rocket.Min + rack.GetPositionForStorage(index), rocket.Max + rack.GetPositionForStorage(index));
    }

    /// <summary>
    /// A rocket of any level, flying from any slot to any of the rack's first six places, keeps clear of the launcher,
    /// its turret turned any way towards the walkers, and of the rack's posts, rungs and pallet; and rockets of the top
    /// level lying in those places keep clear of each other, diagonal neighbours too. Things are compared by points on
    /// their surfaces, a few centimetres apart.
    /// </summary>
    [Fact]
    public void ALoadedRocketFliesToItsPlaceClearOfTheLauncherAndTheRackAndLiesApartFromTheOthers()
    {
        var launcher = _player.Game<KestovaSceneProvider>().RocketLauncher;
        var rack = _player.Game<RocketTowerLogic>();
        var models = launcher.GoLauncher.FindAllInChildren<MeshRenderer>().ToDictionary(model => model.Object.Name);
        var rackModel = launcher.PivotRocketStorage.Parent!.Object.FindAllInChildren<MeshRenderer>().Single();
        var solid = new Closeness();
        solid.Add(Surface(models["Base"].Mesh, models["Base"].Transform.LocalToWorld, 0.03f));
        solid.Add(Surface(rackModel.Mesh, rackModel.Transform.LocalToWorld, 0.03f));
        var (tower, turret) = (launcher.TransformTower, models["Turret"]);
        // The turret is added in 17 poses, from -80 to 80 degrees, to the same set. A flight
        // therefore has to clear all of them at once, wherever the turret points.
        for (var yaw = -80; yaw <= 80; yaw += 10)
        {
            tower.EulerAngles = tower.EulerAngles with { Y = yaw };
            solid.Add(Surface(turret.Mesh, turret.Transform.LocalToWorld, 0.03f));
        }

        var levels = _player.Game<DefinitionsHolder>().Rockets.Rockets.Count;
        // Each level goes into the slot of the same number, so there must be at least as many
        // slots as levels.
        for (var level = 0; level < levels; level++)
            Merge.CreateRocket(level, level);
        _player.Wait(0.5f);
        var failures = new List<string>();
        var rocket = new Vector3[levels][];
        for (var level = 0; level < levels; level++)
        {
            var root = Merge.Slots[level].Rocket!.Transform;
            var model = root.Object.FindAllInChildren<MeshRenderer>().Single();
            // Multiplying by the inverse expresses the model's points in the rocket root's own
            // space, so that they can be sampled once and then turned and moved to any pose of the
            // flight.
            Matrix4x4.Invert(root.LocalToWorld, out var toRocket);
            rocket[level] = [.. Surface(model.Mesh, model.Transform.LocalToWorld * toRocket, 0.05f)];
            for (var slot = 0; slot < Points.Length; slot++)
            for (var place = 0; place < 6; place++)
            {
                var (from, to) = (Points[slot].PivotStand, rack.GetPositionForStorage(place));
                // The flight is tested at 51 poses, both ends included, with the turn and the
                // position blended by the same share. Step 25 is halfway from the stand to the
                // rack.
                for (var step = 0; step <= 50; step++)
                {
                    var turn = Quaternion.Slerp(from.Rotation, Quaternion.Identity, step / 50f);
                    var at = Vector3.Lerp(from.Position, to, step / 50f);
                    // FirstOrDefault gives the default vector if no point touches anything, and
                    // the pattern matches that too. The comparison with default is what separates
                    // a contact from none.
                    if (
                        rocket[level]
                            .Select(point => Vector3.Transform(point, turn) + at)
                            .FirstOrDefault(solid.Contains)
                            is { } met
                        && met != default
                    )
                    {
                        failures.Add(
                            $"rocket {level + 1}, slot {slot} to place {place}, {step * 2} % of the way, at {met}"
                        );
                        // Leaves only the loop over the steps, so a flight is reported once, at
                        // its first contact, and the next place is still tried.
                        break;
                    }
                }
            }
        }
        // Only the top level is compared here, and starting from place + 1 takes each of the 15
        // pairs once, diagonal ones included.
        for (var place = 0; place < 6; place++)
        {
            var lying = new Closeness();
            lying.Add(rocket[^1].Select(point => point + rack.GetPositionForStorage(place)));
            for (var other = place + 1; other < 6; other++)
                if (rocket[^1].Any(point => lying.Contains(point + rack.GetPositionForStorage(other))))
                    failures.Add($"top rockets at places {place} and {other} meet");
        }
        // Failures are collected and shown together, so one run names every blocked flight and
        // every pair that meets.
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>The space within a few centimetres of a set of points, kept as cells of a grid.</summary>
    private sealed class Closeness
    {
        /// <summary>
        /// Edge of a grid cell. As Add also marks the cells around a point, Contains holds for
        /// anything within 0.04 of it on each axis and can reach almost 0.08. A point at 0.05 lies
        /// in cell 1 and marks cells 0 to 2, from 0 up to 0.12.
        /// </summary>
        private const float Cell = 0.04f;
        private readonly HashSet<(int, int, int)> _cells = [];

        public void Add(IEnumerable<Vector3> points)
        {
            foreach (var point in points)
            {
                var (x, y, z) = Of(point);
                // The base-3 digits of i, less one, run through the offsets -1, 0 and 1 on the
                // three axes. i = 0 is one corner of the block, and i = 13 is the point's own
                // cell.
                for (var i = 0; i < 27; i++)
                    _cells.Add((x + i % 3 - 1, y + i / 3 % 3 - 1, z + i / 9 - 1));
            }
        }

        public bool Contains(Vector3 point) => _cells.Contains(Of(point));

        /// <summary>
        /// Floor is needed for negative coordinates: -0.01 / 0.04 is -0.25 and belongs to cell -1,
        /// while a plain cast would put it in cell 0 with the positive side.
        /// </summary>
        private static (int, int, int) Of(Vector3 point) =>
            ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell), (int)MathF.Floor(point.Z / Cell));
    }

    /// <summary>Points over a mesh's triangles, no further apart than the spacing, placed by a matrix.</summary>
    private static IEnumerable<Vector3> Surface(Mesh mesh, Matrix4x4 place, float spacing)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var t = 0; t < indices.Length; t += 3)
        {
            var a = Vector3.Transform(vertices[indices[t]].Position, place);
            var b = Vector3.Transform(vertices[indices[t + 1]].Position, place);
            var c = Vector3.Transform(vertices[indices[t + 2]].Position, place);
            // The longer of the two sides leaving a sets the number of steps: 0.1 at a spacing of
            // 0.03 gives 3.33, rounded up to 4. At least 1 is kept, so a triangle without size
            // does not divide by zero.
            var n = Math.Max(
                1,
                (int)MathF.Ceiling(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) / spacing)
            );
            // Keeping i + j at or below n stays inside the triangle. With n = 4 this yields 15
            // points, corners and edges included.
            for (var i = 0; i <= n; i++)
            for (var j = 0; i + j <= n; j++)
                yield return a + (b - a) * i / n + (c - a) * j / n;
        }
    }

    private static bool Meet(Bounds a, Bounds b)
    {
        // The overlap runs from the larger of the minimums to the smaller of the maximums. It must
        // have extent on all three axes, so boxes that only touch do not meet.
        var (low, high) = (Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        return low.X < high.X && low.Y < high.Y && low.Z < high.Z;
    }

    private Vector2 Slot(int index) => _player.ScreenPoint(Points[index].PivotStand);

    private void Buy(int count)
    {
        for (var i = 0; i < count; i++)
            _player.Click("Buy");
    }

    private void Drop(int from, int to) => Drop(from, Slot(to));

    private void Drop(int from, Vector2 to) => _player.Drag(Slot(from), to, 0.2f);
}

/// <summary>The tuning: each run is the whole playthrough, with other dice.</summary>
public sealed class KestovaEconomyTests
{
    /// <summary>The playthrough buys, merges and loads for a minute and a half; whatever the dice, it never runs dry.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(17)]
    public void AnyRunOfBuyingMergingAndLoadingKeepsItsMoney(int seed)
    {
        // The seed goes to the host, so each case plays with its own dice and can be repeated.
        using var player = new Player(new HeadlessHost(seed));
        // Single returns the one playthrough registered for the game and fails if there is none or
        // a second. Nothing is asserted after the run: it fails through whatever Run throws.
        Assert.Single(Playthrough.All, playthrough => playthrough.GameId == "Kestova").Run(player);
    }
}
