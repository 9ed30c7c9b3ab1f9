/*
 * Checks the pouring rules of Tavelind on their own and then the game as it is played.
 * TavelindRuleTests calls the tilt and count functions directly and needs no running game.
 * TavelindTests opens the game in a fresh Player for each test, drives it with touches, keys and
 * waits, and reads the outcome from the game's own services. Most played tests first close the
 * privacy dialog and wait for Mode.Spilling, since the level does not start before that. Positions
 * on screen are found by projecting world points through the scene's camera.
 */
using Games.Tavelind.Definitions;
using Games.Tavelind.Game.Behaviours;
using Games.Tavelind.Game.Logic;
using Games.Tavelind.Game.SceneProvider;
using Games.Tavelind.Game.Ui;
using Games.Tavelind.UserState;

namespace Games.Tests.Tavelind;

public sealed class TavelindRuleTests
{
    /// <summary>
    /// The cases lie one degree to either side of both limits, so what happens at exactly 90 and
    /// 225 is left open. The pack also carries a half turn about the vertical axis, which must not
    /// disturb the answer.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(89, false)]
    [InlineData(91, true)]
    [InlineData(150, true)]
    [InlineData(224, true)]
    [InlineData(226, false)]
    [InlineData(300, false)]
    public void APackPoursOnlyWhenTurnedBetween90And225Degrees(float turn, bool pours) =>
        Assert.Equal(pours, PackTilt.IsTilted(Quaternion.Euler(0, 180, turn)));

    /// <summary>
    /// Range(0, 11) gives 0 to 10, so the factor runs from 0 to 1 in tenths with both ends
    /// included. The limit of the tilt itself must already count as not tilted.
    /// </summary>
    [Fact]
    public void AMaximumOf90DegreesNeverPours() =>
        Assert.All(
            Enumerable.Range(0, 11),
            i => Assert.False(PackTilt.IsTilted(PackTilt.Rotation(maxRotation: 90, factor: i / 10f)))
        );

    /// <summary>
    /// The count is the jar's volume over the piece's, times the multiplier, cut down to a whole
    /// number: 100 / 4 * 1.5 is 37.5 and gives 37. A piece without volume gives 0 instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(100, 4, 1, 25)]
    [InlineData(100, 4, 1.5f, 37)]
    [InlineData(100, 0, 1, 0)]
    [InlineData(0, 0, 1, 0)]
    public void AStepPoursTheJarsVolumeOverThePiecesRoundedDown(float jar, float item, float factor, int count) =>
        Assert.Equal(
            count,
            ItemReleasingLogic.CountFor(
                new JarDef { Volume = jar },
                new ItemDef { Volume = item, ItemCountMultiplier = factor }
            )
        );
}

public sealed class TavelindTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the state another
    /// left in its player.
    /// </summary>
    private readonly Player _player = new();

    public TavelindTests() => _player.Open("Tavelind");

    /// <summary>
    /// Looked up at each read, because the game that owns it is opened only in the constructor's
    /// body, after the field initialisers have run.
    /// </summary>
    private SwitchingLogic Steps => _player.Game<SwitchingLogic>();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Brings the game to the point where the first pack can be poured, then hands out the scene.
    /// The wait fails the calling test under its message if that mode does not come.
    /// </summary>
    private TavelindSceneProvider ReadyToPour()
    {
        _player.AcceptPrivacyPolicy();
        _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the first pack is ready");
        return _player.Game<TavelindSceneProvider>();
    }

    /// <summary>A copy of a jar turned to the camera, as the game stands each one.</summary>
    private SceneObject MakeJar(JarDef jar, Vector3 at) =>
        _player
            .Game<ResourceManager>()
            .LoadResourcePreloaded<Engine.Assets.Template>(jar.Prefab)
            .Instantiate(at, Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0));

    [Fact]
    public void NothingMovesUntilThePrivacyDialogIsClosedAndTheBackKeyAlsoStartsTheLevel()
    {
        // Two seconds under the open dialog must leave the mode at Shelf, which shows that the
        // level waits for the dialog and not for a timer.
        _player.Wait(2);
        Assert.Equal(Mode.Shelf, Steps.CurrentMode);
        _player.PressKey(Key.Escape);
        _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the first pack is ready");
        // The back key closes the dialog without confirming it, so the level runs while the flag
        // is still false.
        Assert.False(_player.Game<RootStateController>().PrivacyPolicy.IsPrivacyPolicyConfirmed);
    }

    [Fact]
    public void TheHandShowsOnceThePackIsReadyAndGoesAtTheFirstTouch()
    {
        _player.AcceptPrivacyPolicy();
        // The object is kept from before the hand shows, so the three checks below look at the
        // same one as it is switched on and off.
        var hand = _player.The<DialogTavelindSoftTutorial>().Object.FindInChildren<Image>()!.Object;
        _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the first pack is ready");
        // The hand must come between 0.3 and 0.6 seconds after the pack is ready: the first wait
        // ends before it shows, the second after.
        _player.Wait(0.3f);
        Assert.False(hand.IsActive);
        _player.Wait(0.3f);
        Assert.True(hand.IsActive);
        _player.Click(_player.ScreenShare(0.5f, 0.3f));
        _player.Wait(0.5f);
        Assert.False(hand.IsActive);
        Assert.True(_player.Game<RootStateController>().Tutorial.IsTutorialCompleted);
        // Single fails on none and on two, so the event must have been sent exactly once.
        Assert.Single(_player.Analytics, name => name == "CompleteTutorial");
    }

    [Fact]
    public void ADraggedPackFollowsTheFingerButStaysAboveItsJar()
    {
        _player.AcceptPrivacyPolicy();
        _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the first pack is ready");
        var pack = Steps.CurrentPack!.Transform;
        // The height that the scene gives back for a point at the origin serves as the lowest one
        // it allows a pack in this step.
        var floor = _player.Game<SceneBuildLogic>().GetCorrectedPositionForPack(Steps.Step, Vector3.Zero).Y;
        var before = pack.Position;
        // The finger ends at a tenth of the screen's height, low enough that following it freely
        // would take the pack under the floor. The pack must therefore stop at that height, while
        // sideways it still goes along.
        _player.Drag(_player.ScreenShare(0.5f, 0.5f), _player.ScreenShare(0.4f, 0.1f), 0.3f);
        Assert.True(pack.Position.X < before.X - 0.5f, "the pack went left with the finger");
        Assert.Equal(floor, pack.Position.Y, 3);
    }

    [Fact]
    public void FoodWedgedInAPackHeldLowOverItsJarFallsOnceThePackIsLifted()
    {
        _player.AcceptPrivacyPolicy();
        _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the pack is ready");
        var jar = _player.ScreenPoint(Steps.CurrentJar!.Transform.Position);
        var press = _player.ScreenPoint(Steps.CurrentPack!.Transform.Position);
        _player.Press(press);
        // The finger goes past the jar by as much again as it started from it. With the pack seen
        // at a height of 600 and the jar at 400, it ends at 200, which holds the pack down at its
        // lowest.
        _player.MoveTo(press + (jar - press) * 2, 0.3f);
        // Pouring goes on for six seconds while the pack is held low, and food must still be left
        // in it, or the lift below would prove nothing.
        _player.Wait(6);
        Assert.True(Steps.CurrentPack!.ItemsCount > 0, "food is wedged in the pack's mouth");
        _player.MoveTo(_player.ScreenShare(0.5f, 0.6f), 0.5f);
        _player.WaitUntil(() => Steps.CurrentMode != Mode.Spilling, "the pack is empty", seconds: 30);
        _player.Release();
    }

    [Fact]
    public void EveryPieceAsksForTwoSolverPasses()
    {
        _player.AcceptPrivacyPolicy();
        _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the first pack is ready");
        _player.Press(_player.ScreenShare(0.5f, 0.45f));
        // The list is taken while no food is out and then watched as it fills, so GoItems has to
        // hand out the live list and not a copy.
        var items = _player.Game<SceneBuildLogic>().GoItems;
        _player.WaitUntil(() => items.Count > 0, "food comes out");
        _player.Release();
        Assert.All(items, item => Assert.Equal(2, item.Find<RigidBody>()!.SolverIterations));
    }

    [Fact]
    public void AJarRisingToItsShelfCrossesNoPlaceOnEitherShelfInThePicture()
    {
        _player.AcceptPrivacyPolicy();
        _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the first pack is ready");
        var scene = _player.Game<TavelindSceneProvider>();
        var jar = Steps.CurrentJar!;
        // Extents are half sizes, so this is half the jar's width with a fifth added as clearance.
        var reach = jar.Object.FindInChildren<MeshRenderer>()!.WorldBounds.Extents.X * 1.2f;
        var column = jar.Transform.Position;
        foreach (var place in scene.PivotShelfJarPlaces.Select(place => place.Position))
        {
            var standing = Across(place, reach);
            // The rising jar is measured at the height of the place it passes, because perspective
            // moves its column sideways on the screen as it climbs. The two spans are apart when
            // one ends before the other begins.
            var rising = Across(column with { Y = place.Y }, reach);
            Assert.True(
                standing.Right < rising.Left || rising.Right < standing.Left,
                $"A jar rising past {place} covers the one there"
            );
        }

        (float Left, float Right) Across(Vector3 at, float half) =>
            (
                scene.Camera.WorldToScreenPoint(at - new Vector3(half, 0, 0)).X,
                scene.Camera.WorldToScreenPoint(at + new Vector3(half, 0, 0)).X
            );
    }

    [Fact]
    public void EveryJarOnEveryShelfPlaceStandsClearOfThePictureSidesWhileTheNextIsFilled()
    {
        var scene = ReadyToPour();
        // Three hundredths of the picture's width must stay free on either side, so touching the
        // edge already fails.
        var margin = PlayArea.Size.X * 0.03f;
        foreach (var jar in _player.Game<DefinitionsHolder>().Jars.Jars.Values)
        foreach (var place in scene.PivotShelfJarPlaces)
        {
            var copy = MakeJar(jar, place.Position);
            var glass = copy.FindInChildren<MeshRenderer>()!.WorldBounds;
            var left = scene.Camera.WorldToScreenPoint(glass.Center - new Vector3(glass.Extents.X, 0, 0)).X;
            var right = scene.Camera.WorldToScreenPoint(glass.Center + new Vector3(glass.Extents.X, 0, 0)).X;
            Assert.True(
                left > margin && right < PlayArea.Size.X - margin,
                $"{jar.Prefab} at {place.Position} spans {left} to {right} of {PlayArea.Size.X}"
            );
            // Each copy goes before the next is made, so the level's scene does not fill up with
            // jars standing in one another.
            copy.Destroy();
        }
    }

    [Fact]
    public void EveryJarsLidSetAsideOnTheCounterLiesWhollyInThePicture()
    {
        var scene = ReadyToPour();
        var margin = PlayArea.Size.X * 0.03f;
        var jars = _player
            .Game<DefinitionsHolder>()
            .Jars.Jars.Values.Select(jar => MakeJar(jar, scene.PivotJarSpilling.Position))
            .ToList();
        // The jars get a moment to run before their animators are triggered. They all stand on the
        // same spot and open together, so one wait serves them all.
        _player.Wait(0.1f);
        jars.ForEach(jar => jar.Get<JarBehaviour>().Animator.SetTrigger(SwitchingLogic.Open));
        _player.Wait(1.5f);
        foreach (var jar in jars)
        {
            // Single makes a jar without a lid, or with two, fail here instead of being passed
            // over.
            var lid = jar
                .Transform.Children.Single(child => child.Object.Name == "Lid")
                .Object.FindInChildren<MeshRenderer>()!;
            // The lid's own vertices are projected, since the corners of a box around a tilted or
            // round lid can reach further than the lid does.
            foreach (var vertex in lid.Mesh.Vertices)
            {
                var seen = scene.Camera.WorldToScreenPoint(lid.Transform.TransformPoint(vertex.Position)).X;
                Assert.True(
                    seen > margin && seen < PlayArea.Size.X - margin,
                    $"The lid of {jar.Name} is seen at {seen} of {PlayArea.Size.X}"
                );
            }
            jar.Destroy();
        }
    }

    /// <summary>
    /// A jar rises where it was filled to its shelf's height before it goes back onto the shelf. Whatever of it casts a
    /// shadow must throw it onto the counter below all the way up, not onto the wall, where it would hang alone.
    /// </summary>
    [Fact]
    public void NothingOfAJarRisingToTheTopShelfThrowsItsShadowOnTheWall()
    {
        var scene = ReadyToPour();
        var top = scene.PivotShelfJarPlaces.Max(place => place.Position.Y);
        var sunlight = Sun.Current!.Transform.Forward;
        foreach (var def in _player.Game<DefinitionsHolder>().Jars.Jars.Values)
        {
            var jar = MakeJar(def, scene.PivotJarSpilling.Position);
            // Lifts the jar from the filling place by the height of the highest shelf place, the
            // top of its way up.
            jar.Transform.Position += new Vector3(0, top, 0);
            var casting = jar.FindAllInChildren<MeshRenderer>().Where(part => part.CastsShadow);
            foreach (var part in casting)
            {
                // Follows the sunlight from the middle of the part and takes the first counter or
                // wall among the hits, passing over whatever else the ray meets, such as the jar
                // itself. This relies on the hits coming in order of distance. A ray that meets
                // neither surface makes First throw.
                var landing = PhysicsQuery
                    .RaycastAll(new Ray(part.WorldBounds.Center, sunlight))
                    .First(hit => hit.Collider.Object.Name is "Counter" or "Wall");
                Assert.True(landing.Collider.Object.Name == "Counter", $"{jar.Name}'s {part.Object.Name} on the wall");
            }
            jar.Destroy();
        }
    }

    /// <summary>
    /// Between levels the shelf view shows the jars on both shelves and what stands at the back of the counter whole,
    /// and its top falls on the cupboards rather than the bare wall above them.
    /// </summary>
    [Fact]
    public void TheShelfViewShowsTheJarsAndTheCounterThingsWholeUnderTheCupboards()
    {
        _player.AcceptPrivacyPolicy();
        _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the first pack is ready");
        var scene = _player.Game<TavelindSceneProvider>();
        // The high priority hands the view to the shelf camera. The wait lets the change finish,
        // because the projections below go through scene.Camera and would otherwise measure a view
        // still on its way.
        scene.ShelfCamera.Priority = 100;
        _player.Wait(1.5f);
        var models = Stage.FindAll<MeshRenderer>().ToLookup(model => model.Object.Name);
        var resources = _player.Game<ResourceManager>();
        List<(string Name, Vector3[] Points)> whole = [("the counter's things", Points(models["Things"].Single()))];
        foreach (var jar in _player.Game<DefinitionsHolder>().Jars.Jars.Values)
        foreach (var place in scene.PivotShelfJarPlaces)
        {
            var copy = resources
                .LoadResourcePreloaded<Engine.Assets.Template>(jar.Prefab)
                .Instantiate(place.Position, Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0));
            // Points computes world positions into an array, so they outlast the copy that is
            // destroyed next.
            whole.Add(($"{jar.Prefab} at {place.Position}", Points(copy.FindInChildren<MeshRenderer>()!)));
            copy.Destroy();
        }
        foreach (var (name, points) in whole)
        foreach (var point in points)
        {
            var seen = scene.Camera.WorldToScreenPoint(point);
            Assert.True(
                seen.X > 0 && seen.X < PlayArea.Size.X && seen.Y > 0 && seen.Y < PlayArea.Size.Y,
                $"{name} is cut by the shelf view's edge at {point}, seen at {seen}"
            );
        }
        // The corner of the cupboards' top on their low Z side must be seen above the picture's
        // upper edge. The picture then ends on the cupboards, with none of the wall over them.
        var cupboards = models["Cupboards"].Single().WorldBounds;
        Assert.True(
            scene.Camera.WorldToScreenPoint(cupboards.Max with { Z = cupboards.Min.Z }).Y > PlayArea.Size.Y,
            "The shelf view shows the wall above the cupboards"
        );

        static Vector3[] Points(MeshRenderer model) =>
            [.. model.Mesh.Vertices.Select(vertex => model.Transform.TransformPoint(vertex.Position))];
    }

    [Fact]
    public void ARunningLevelKeepsItsStepsWhenTheProgressMovesUnderIt()
    {
        _player.AcceptPrivacyPolicy();
        _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the first pack is ready");
        // Kept from before the commands, so the loop can compare the steps being played with those
        // the level started with.
        var level = Steps.Level;
        for (var i = 0; i < 9; i++)
            _player.Command("ChangeLevelCommand");
        // Nine changes run past the authored levels, so the saved progress is now on a generated
        // one while the first level is still being played.
        Assert.True(_player.Game<RootStateController>().Progress.InVirtualMode);
        for (var step = 0; step < level.Steps.Count; step++)
        {
            _player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the pack is ready");
            // Same compares references: an equal step taken from another level would not do.
            Assert.Same(level.Steps[step], Steps.Step);
            _player.Press(_player.ScreenShare(0.5f, 0.45f));
            _player.WaitUntil(() => Steps.CurrentMode != Mode.Spilling, "the pack is empty", seconds: 30);
            _player.Release();
        }
        _player.WaitUntil(() => _player.Sees("Continue"), "the win dialog opens");
    }

    [Fact]
    public void GeneratedLevelsHaveTwoToFourJarsOfDifferentFoodsInPacksThatShowThem()
    {
        var defs = _player.Game<DefinitionsHolder>();
        // Groups the packs of the authored steps by their food. A generated step may only use a
        // pack that some authored step uses for the same food.
        var labelled = defs
            .Levels.Levels.SelectMany(level => level.Steps)
            .ToLookup(step => step.Item, step => step.Pack);
        // Each call may draw another level, so fifty are tried to reach more of the combinations.
        for (var i = 0; i < 50; i++)
        {
            var steps = LevelGenerator.Generate(defs).Steps;
            Assert.InRange(steps.Count, 2, 4);
            Assert.Distinct(steps.Select(step => step.Item));
            // Two jars with one index would be put on the same shelf place.
            Assert.Distinct(steps.Select(step => step.ShelfPivotIndex));
            Assert.All(
                steps,
                step =>
                {
                    Assert.InRange(step.ShelfPivotIndex, 0, LevelGenerator.ShelfPlaces - 1);
                    Assert.Contains(step.Jar, defs.Jars.Jars.Keys);
                    Assert.Contains(step.Pack, labelled[step.Item]);
                }
            );
        }
    }
}
