/*
 * Plays Selvane through a Player and checks shelf layout, the odd item's place, taps, streaks,
 * level changes and what the camera sees. The constructor opens the game for each test, also for
 * those that build a shelf by hand. Items follows Levels.CurrentLevel, so it means other items
 * once a level is won. Find taps the odd item of the current level and works only while that level
 * is in view, which is why tests wait about two seconds between finds.
 */
using Games.Selvane.Game.Behaviours;
using Games.Selvane.Game.Logic;
using Games.Selvane.Game.SceneProvider;

namespace Games.Tests.Selvane;

public sealed class SelvaneTests : IDisposable
{
    private readonly Player _player = new();

    public SelvaneTests() => _player.Open("Selvane");

    private LevelChangingLogic Levels => _player.Game<LevelChangingLogic>();
    /// <summary>
    /// Looked up at each use. Keep the result in a local if it is needed after the level has
    /// changed.
    /// </summary>
    private LevelItems Items => _player.Game<SceneBuildLogic>().LevelItems[Levels.CurrentLevel];

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// A shelf, the item's size in X and Z, and the names of the places it should make. An empty
    /// name stands for a place of which only the number matters. A negative radius, an item of zero
    /// width or a shelf shallower than the item gives no places.
    /// </summary>
    public static TheoryData<ShelfBehaviour, float, float, string[]> Shelves =>
        new()
        {
            // Smaller than half an item: one place in the middle.
            { new CircleShelfBehaviour(0.3f), 1, 1, ["Center_Additional"] },
            // 6.28 / 1.5 fits 4, and the next ring, at -0.5, none.
            {
                new CircleShelfBehaviour(1),
                1.5f,
                1,
                ["0_Additional_0", "1_Additional_1.5707964", "2_Additional_3.1415927", "3_Main_4.712389"]
            },
            // Three rings at most: 2.5 (15), 1.5 (9) and 0.5 (3); none at -0.5.
            { new CircleShelfBehaviour(2.5f), 1, 1, [.. Enumerable.Repeat("", 27)] },
            // A ring too small for an item gives way to a middle place.
            { new CircleShelfBehaviour(1.2f), 1, 1, [.. Enumerable.Repeat("", 7), "Center_Additional"] },
            { new CircleShelfBehaviour(-1), 1, 1, [] },
            { new CircleShelfBehaviour(1), 0, 1, [] },
            { new SquareShelfBehaviour(4, 1), 1, 1, ["0_Additional", "0_Main", "0_Main", "0_Additional"] },
            { new SquareShelfBehaviour(2, 1), 1, 1, ["0_Additional", "0_Additional"] },
            { new SquareShelfBehaviour(3, 0.5f), 1, 1, [] },
            { new SquareShelfBehaviour(3, 2), 0, 1, [] },
        };

    [Theory]
    [MemberData(nameof(Shelves))]
    public void ShelvesLayOutTheirPlaces(ShelfBehaviour shelf, float sizeX, float sizeZ, string[] names)
    {
        // The shelf must belong to a scene object before BuildPivots can hang its places on it.
        new SceneObject("Shelf").Add(shelf);
        shelf.BuildPivots(sizeX, sizeZ);
        var made = shelf.MainPivots.Concat(shelf.AdditionalPivots).Select(p => p.Object.Name).ToList();
        Assert.Equal(names.Length, made.Count);
        // Sorted because main places come first in the made list but not in the expected one.
        // Unnamed places are left out on both sides; the count above covers them.
        Assert.Equal(names.Where(name => name != "").Order(), made.Where(names.Contains).Order());
        Assert.All(shelf.MainPivots, pivot => Assert.Contains("Main", pivot.Object.Name));
    }

    [Fact]
    public void ASquareShelfHasItsMainPlacesInsideItsLastRow()
    {
        var shelf = new SceneObject("Shelf").Add(new SquareShelfBehaviour(4, 2));
        shelf.BuildPivots(1, 1);
        // Four columns in two rows make 8 places. The two inner ones of the row at Z 0 are main,
        // and the other 6 are additional.
        Assert.Equal([new(-1, 0, 0), new(0, 0, 0)], shelf.MainPivots.Select(pivot => pivot.LocalPosition));
        Assert.Equal(6, shelf.AdditionalPivots.Count);
    }

    [Fact]
    public void TheOddItemStandsOnAMainPlaceOfEveryLevelInViewOfItsCamera()
    {
        var scene = _player.Game<SelvaneSceneProvider>();
        foreach (var (level, items) in _player.Game<SceneBuildLogic>().LevelItems.Index())
        {
            var place = items.WrongItem.Transform.Parent!;
            Assert.Contains(place, scene.LevelBehaviours[level].Shelfs.SelectMany(shelf => shelf.MainPivots));
            // The first ordinary item shares the odd one's place and stays hidden until the odd
            // one is found.
            Assert.Same(place, items.Items[0].Transform.Parent);
            Assert.False(items.Items[0].IsActive);
            var view = scene.LevelBehaviours[level].Camera.Transform;
            var toItem = Vector3.Normalize(items.WrongItem.Transform.Position - view.Position);
            // The dot product of two unit vectors is the cosine of the angle between them, so this
            // allows 18 degrees off the view's centre: cos 18 is about 0.951.
            Assert.InRange(Vector3.Dot(toItem, view.Forward), MathF.Cos(18 * Scalar.ToRadians), 1);
        }
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(10, false)]
    public void TheOddItemIsFoundBehindOthersWhileItIsAmongTheNearestEightHits(int inFront, bool found)
    {
        var odd = Items.WrongItem.Transform;
        var target = odd.Position + Vector3.Up * 0.5f;
        var camera = _player.Game<SelvaneSceneProvider>().Camera.Transform;
        // Copies of the product in a line between the camera and the odd item.
        foreach (var (i, copy) in Items.Items[1..(inFront + 1)].Index())
            copy.Transform.Position = Vector3.Lerp(target, camera.Position, 0.05f + i * 0.04f) - Vector3.Up * 0.3f;
        _player.Click(_player.ScreenPoint(target));
        Assert.Equal(found, !Items.WrongItem.IsActive);
        Assert.True(_player.Sees(found ? "Found it!" : "Not that one!"));
    }

    [Fact]
    public void AMissEndsTheStreakAndTappingNothingChangesNothing()
    {
        Find();
        _player.Wait(2);
        _player.Click(_player.ScreenPoint(Items.Items[^1].Transform.Position + Vector3.Up * 0.4f));
        Assert.True(_player.Sees("Not that one!"));
        // This tap meets no item, so the message of the miss before it has to stay.
        _player.Click(_player.ScreenShare(0.5f, 0.99f));
        Assert.True(_player.Sees("Not that one!"));
        Find();
        // The plain message shows that the miss ended the streak: a second find in a row would say
        // "Great eyes!".
        Assert.True(_player.Sees("Found it!"));
        // The revealed copy is an ordinary item.
        _player.Click(_player.ScreenPoint(Items.Items[0].FindInChildren<Collider>()!.Bounds.Center));
        Assert.True(_player.Sees("Not that one!"));
        _player.Wait(2);
        Find();
        Assert.True(_player.Sees("Found it!"));
        _player.Wait(2);
        Find();
        // The second find in a row, with no miss between them, earns the other message.
        Assert.True(_player.Sees("Great eyes!"));
    }

    [Fact]
    public void AnEarlierLevelChosenByTheDebugCommandIsTappedUnderTheViewOfTheLaterOne()
    {
        _player.Command("ChangeLevel 5");
        _player.Command("ChangeLevel 2");
        _player.Command("ChangeLevel 8");
        _player.Command("ChangeLevel -1");
        // There is no level 8 or -1, so both commands are ignored and 2 stays.
        Assert.Equal(2, Levels.CurrentLevel);
        var cameras = _player.Game<SelvaneSceneProvider>().LevelBehaviours.Select(level => level.Camera).ToArray();
        // A camera's priority is its level times 100 and is kept when another level is chosen.
        // Level 5 with 500 therefore still beats level 2 with 200, and the view does not go back.
        Assert.Equal((500, 200), (cameras[5].Priority, cameras[2].Priority));
        // The camera glides to its new place, so it is compared only after the move has ended.
        _player.Wait(1.5f);
        Near.Equal(cameras[5].Transform.Position, Camera.Main!.Transform.Position);

        // The odd item in view belongs to another level than the one the taps are tested against.
        var shown = _player.Game<SceneBuildLogic>().LevelItems[5].WrongItem;
        _player.Click(_player.ScreenPoint(shown.FindInChildren<Collider>()!.Bounds.Center));
        Assert.True(shown.IsActive);
        Assert.True(_player.Sees("Not that one!"));

        // 600 is above the 500 left behind by level 5, so view and current level agree again and
        // Find can work.
        _player.Command("ChangeLevel 6");
        _player.Wait(1.5f);
        Near.Equal(cameras[6].Transform.Position, Camera.Main!.Transform.Position);
        Find();
        _player.Wait(2);
        Assert.Equal((7, 700), (Levels.CurrentLevel, cameras[7].Priority));
    }

    [Fact]
    public void ThePanToTheNextLevelNeverLooksPastTheShop()
    {
        Find();
        _player.Wait(0.9f);
        // The floor, the walls and the furniture: the products stand in front of them.
        var things = Stage
            .FindAll<MeshRenderer>()
            .Select(renderer => renderer.WorldBounds)
            .Where(box => box.Size.X > 2)
            .ToList();
        // The four corners, the middles of both sides and the middle of one more edge, as shares
        // of the screen.
        Vector2[] shares = [new(0, 0), new(0, 0.5f), new(0, 1), new(1, 0), new(1, 0.5f), new(1, 1), new(0.5f, 1)];
        for (var frame = 0; frame < 120; frame++)
        {
            foreach (var share in shares)
            {
                var ray = Camera.Main!.ScreenPointToRay(PlayArea.Size * share);
                // Walks along the ray in steps of 0.25 up to a distance of 60 and asks whether any
                // point comes near one of the things.
                Assert.True(
                    Enumerable.Range(1, 240).Any(step => things.Any(box => Near(box, ray.At(step * 0.25f)))),
                    $"Frame {frame} of the pan sees nothing at {share} of the screen."
                );
            }
            _player.Step();
        }

        // Clamping gives the point of the box closest to the given one, which is the point itself
        // when it lies inside, at distance 0.
        static bool Near(Bounds box, Vector3 point) =>
            Vector3.Distance(Vector3.Clamp(point, box.Min, box.Max), point) < 0.1f;
    }

    [Fact]
    public void EveryLevelsPlantsStandWholeInItsViewAndClearOfTheTablesProducts()
    {
        var scene = _player.Game<SelvaneSceneProvider>();
        // The corners are alike, so each is looked at through the first level's view, where the camera starts.
        var first = scene.LevelBehaviours[0].Transform.Position;
        // Moves a point from its own corner to the first level's before projecting it. With
        // corners at X 20 and 0, a point at 21 is looked at as if it stood at 1.
        Vector2 Seen(Vector3 world, Transform corner) =>
            Camera.Main!.WorldToScreenPoint(world - corner.Position + first).XY();
        foreach (var (level, items) in _player.Game<SceneBuildLogic>().LevelItems.Index())
        {
            var corner = scene.LevelBehaviours[level].Transform;
            var table = scene.LevelBehaviours[level].Shelfs.OfType<CircleShelfBehaviour>().Single().Transform;
            // An item hangs on a place and the place on its shelf, so the parent's parent tells
            // the table's products from the others.
            var products = items
                .Items.Where(item => item.Transform.Parent!.Parent == table)
                .Select(item => item.FindInChildren<Collider>()!.Bounds)
                .Select(box => Corners(box).Select(point => Seen(point, corner)).ToArray())
                .Select(points => (Min: points.Aggregate(Vector2.Min), Max: points.Aggregate(Vector2.Max)))
                .ToList();
            var plants = corner.Children.Where(child => child.Object.Name == "Plant").ToList();
            Assert.Equal(2, plants.Count);
            foreach (var plant in plants)
            foreach (var vertex in plant.Object.Find<MeshRenderer>()!.Mesh.Vertices)
            {
                var seen = Seen(plant.TransformPoint(vertex.Position), corner);
                // Keeps 2 pixels clear of the left and right edges.
                Assert.InRange(seen.X, 2, PlayArea.Width - 2);
                Assert.False(
                    products.Any(box =>
                        seen.X > box.Min.X && seen.X < box.Max.X && seen.Y > box.Min.Y && seen.Y < box.Max.Y
                    ),
                    $"Level {level}: a plant is seen behind a product of the table at {seen}."
                );
            }
        }

        // All eight combinations of the box's lowest and highest X, Y and Z.
        static IEnumerable<Vector3> Corners(Bounds box) =>
            from x in (float[])[box.Min.X, box.Max.X]
            from y in (float[])[box.Min.Y, box.Max.Y]
            from z in (float[])[box.Min.Z, box.Max.Z]
            select new Vector3(x, y, z);
    }

    [Fact]
    public void TheDebugExplosionThrowsTheItemsOffTheShelves()
    {
        // Item 1 and not item 0, which is hidden behind the odd item's place.
        var before = Items.Items[1].Transform.Position;
        _player.PressKey(Key.Q);
        _player.Wait(0.5f);
        Assert.True(Vector3.Distance(before, Items.Items[1].Transform.Position) > 0.5f);
    }

    /// <summary>
    /// Aims at the centre of the collider and not at the item's origin, so that the tap goes
    /// through its body. The odd item must still be active and its level in view.
    /// </summary>
    private void Find()
    {
        var bounds = Items.WrongItem.FindInChildren<Collider>()!.Bounds;
        _player.Click(_player.ScreenPoint(bounds.Center));
    }
}
