/*
 * Checks Hoxley's conveyor equipment, its painting of bears by particle contacts and the look of
 * its scene. Each test opens the game anew and leaves the privacy policy alone. Some let the waves
 * run and watch the paint bucket and its button come and go, others hand contacts or colours
 * straight to the painting code, and the last two measure the scene's meshes.
 */
using Games.Hoxley.Definitions;
using Games.Hoxley.Game.Logic;
using Games.Hoxley.Game.SceneProvider;
using Games.Hoxley.Game.Ui;

namespace Games.Tests.Hoxley;

public sealed class HoxleyTests : IDisposable
{
    private readonly Player _player = new();

    public HoxleyTests() => _player.Open("Hoxley");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EquipmentThatComesBackStandsInItsFirstPlace()
    {
        // The definitions are changed while the first wave is still running, so that the bucket
        // leaves and comes back later in the run.
        var waves = _player.Game<DefinitionsHolder>().Conveyor.Waves;
        (waves[1], waves[2]) = (waves[2], waves[1]);
        var bucket = _player.Game<HoxleySceneProvider>().BehaviourPaintBucket.Object;
        _player.WaitUntil(() => !bucket.IsActive, "the bucket has gone");
        _player.WaitUntil(() => bucket.IsActive, "the bucket is back");
        _player.Wait(1.1f);
        Near.Equal(Vector3.Zero, bucket.Transform.Position);
    }

    [Fact]
    public void TheDipButtonStaysInFullWhileTheBucketBouncesInAndGoesWithItAsItSinks()
    {
        var bucket = _player.Game<HoxleySceneProvider>().BehaviourPaintBucket.Object;
        var first = Stage.Find<WidgetHoxleyPaintBucket>()!;
        // The widget is looked up at each call because the second wave brings a button of its own,
        // and a kept reference would go on reading the first.
        float Alpha() => Stage.Find<WidgetHoxleyPaintBucket>()!.Object.Get<CanvasGroup>()!.Alpha;
        List<float> shown = [];
        // The first bucket bounces in, and the second wave's button takes over the bucket where it stands.
        while (Stage.Find<WidgetHoxleyPaintBucket>() == first || shown.Count < 1.2f / _player.Host.FrameTime)
        {
            // One sample is taken per frame until the first button has been replaced and at least
            // 1.2 seconds are covered, so even a dip of a single frame is caught.
            shown.Add(Alpha());
            _player.Step();
        }
        _player.Wait(0.2f);
        shown.Add(Alpha());
        Assert.All(shown, alpha => Assert.Equal(1, alpha));
        _player.WaitUntil(() => bucket.Transform.Position.Y < -0.6f, "the bucket sinks", 40);
        // Strictly between hidden and full, which proves a fade along with the sinking bucket
        // rather than a switch.
        Assert.InRange(Alpha(), 0.01f, 0.99f);
        _player.WaitUntil(() => !bucket.IsActive, "the bucket has gone");
        Assert.Equal(0, Alpha());
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.06f, false)]
    public void ANearContactPaintsAndNoVertexIsOutOfItsReach(float distance, bool paints)
    {
        var bear = _player.Game<SceneBuildLogic>().Objects[0];
        var mesh = bear.GetMesh();
        var painter = _player.Game<PipePaintLogic>();
        painter.Activate();
        // One contact in the middle of each triangle, with a drop whose colour is still all zero.
        var middles = mesh
            .Indices.Chunk(3)
            .Select(corners => corners.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Vertices[i].Position / 3));
        painter.HandleCollision([
            .. middles.Select(point => new ParticleContact(
                0,
                bear.Object.FindInChildren<Collider>()!,
                bear.GetWorldPoint(point),
                distance
            )),
        ]);
        // A contact at 0.05 still paints and one at 0.06 does not. In the first case the contacts
        // at the triangle middles together have to reach every vertex, as a single white one fails
        // the test.
        Assert.All(mesh.Vertices, vertex => Assert.Equal(paints ? Color.Clear : Color.White, vertex.Color));
    }

    [Fact]
    public void AReportMayReachAnyNumberOfVerticesAndEachKeepsOneColour()
    {
        var map = new VertexColorMap(20_000);
        // Each vertex is offered three times, possibly from different threads: 5, 20,005 and
        // 40,005 all give vertex 5. The entries must still list it once.
        Parallel.For(0, 60_000, i => map.TryAdd(i % 20_000, Color.White));
        Assert.Equal(Enumerable.Range(0, 20_000), map.Entries.ToArray().Select(entry => entry.Vertex).Order());
    }

    [Fact]
    public void EveryTinOnTheShelfStandsWholeInThePicture()
    {
        var tins = Stage.ActiveObjects().Single(each => each.Name == "Tins").Get<MeshRenderer>()!;
        var screen = new Rect(Vector2.Zero, PlayArea.Size);
        Assert.All(
            tins.Mesh.Vertices,
            vertex => Assert.True(screen.Contains(_player.ScreenPoint(tins.Transform.TransformPoint(vertex.Position))))
        );
    }

    [Fact]
    public void NothingAsThinAsAStringCastsAShadowOnTheWallOrTheShelf()
    {
        // A shadow only a texel or two wide reads as a stray line drawn across the wall, the shelf and its tins.
        _player.WaitUntil(() => Stage.ActiveObjects().Any(each => each.Name == "Rope"), "a bear hangs over the bucket");
        var casters = Stage.FindAll<MeshRenderer>().Where(renderer => renderer.CastsShadow);
        Assert.All(
            casters,
            renderer =>
            {
                // Only the two horizontal sizes count, so a tall string fails by its width however
                // long it is, and a low, broad thing passes.
                var size = renderer.WorldBounds.Max - renderer.WorldBounds.Min;
                Assert.True(MathF.Min(size.X, size.Z) > 0.05f, $"{renderer.Object.Name} is {size}");
            }
        );
    }
}
