/*
 * Plays the Brumidge drink game without a screen and checks its dialogs, the glass mesh, pouring
 * and what stays visible. Each test opens its own player on the game, drives it by clicks or
 * through the game's logic objects, steps time and then reads meshes or projected points. The
 * visibility tests sample the surface of a model while it moves, because a single point would miss
 * a part cut off. The second class counts the compute passes of one frame, and the first borrows
 * that count.
 */
using Games.Brumidge.Definitions;
using Games.Brumidge.Game.Logic;
using Games.Brumidge.Game.SceneProvider;
using Games.Brumidge.Game.Ui;

namespace Games.Tests.Brumidge;

public sealed class BrumidgeTests : IDisposable
{
    private readonly Player _player = new();

    public BrumidgeTests() => _player.Open("Brumidge");

    private IngredientsLogic Ingredients => _player.Game<IngredientsLogic>();
    private MeshHolderLogic Drink => _player.Game<MeshHolderLogic>();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSelectorClosedByTheBackgroundOrTheBackKeyStartsNoDrink(bool byBackground)
    {
        if (byBackground)
            _player.Click(_player.ScreenShare(0.5f, 0.02f));
        else
            _player.PressKey(Key.Escape);
        _player.Step();
        Assert.False(_player.Sees<DialogBrumidgeSelector>() || _player.Sees<ScreenBrumidge>());
        // Opening the bottle afterwards must pour nothing, which shows that closing the selector
        // did not start a drink.
        Ingredients.Open();
        Assert.Empty(Drink.Vertices);
    }

    [Fact]
    public void ThreeRingsAreABottomTwoWallsAndOneTop()
    {
        var glass = _player.Game<DefinitionsHolder>().Game.BrumidgeMesh;
        // Two and a half rings of fill must round up to three.
        _player.Game<BrumidgeMixLogic>().BuildNextCircles(Color.White, 2.5f * glass.FillPerCircle);
        _player.Step();
        var mesh = _player.Game<BrumidgeSceneProvider>().MeshRendererBrumidge.Mesh;
        // With n points round the glass, a ring has n + 1 vertices. The triangles are n for the
        // bottom, 2n for each of two walls and n for the top, 6n in all.
        Assert.Equal((3 * (glass.Points + 1), 6 * glass.Points), (mesh.Vertices.Length, mesh.TriangleCount));
        // Index Points is the last vertex of the first ring, which faces down as the bottom; the
        // last vertex of all belongs to the top.
        Near.Equal(-Vector3.Up, mesh.Vertices[glass.Points].Normal);
        Near.Equal(Vector3.Up, mesh.Vertices[^1].Normal);
    }

    [Fact]
    public void TheTableOfRadiiIsThatOfTheGlassInTheScene()
    {
        var glass = _player.Game<DefinitionsHolder>().Game.BrumidgeMesh;
        var stored = glass.Radiuses;
        glass.CalculateRadiuses();
        Assert.Equal(stored, glass.Radiuses, (a, b) => MathF.Abs(a - b) < 0.03f);
    }

    [Fact]
    public void AFrameOfNoLengthHasNoPasses()
    {
        Clock.Scale = 0;
        // With the time scale at zero the frame has no length, so it must dispatch nothing.
        Assert.Equal(0, BrumidgeFluidTests.Passes(_player));
    }

    [Fact]
    public void APressWithNoCardPoursNothingAndACardTappedWhilePouringLeavesThePourGoing()
    {
        _player.Click("1");
        Ingredients.Open();
        _player.Wait(1);
        Assert.Empty(Drink.Vertices);
        Ingredients.SwitchIngredient(0);
        Ingredients.Open();
        _player.Wait(2);
        Ingredients.SwitchIngredient(1);
        // Counted just after the card changes, so growth from here on shows that the pour outlived
        // the switch.
        var poured = Drink.Vertices.Count;
        _player.Wait(2);
        Assert.True(poured > 0 && Drink.Vertices.Count > poured, "The first bottle pours on");
        // The release closes the one bottle that both cards pour from.
        Ingredients.Close();
        _player.Wait(1);
        // Counted again a second after the release, so that what was still falling can settle
        // before the count has to stand still.
        poured = Drink.Vertices.Count;
        _player.Wait(2);
        Assert.Equal(poured, Drink.Vertices.Count);
    }

    [Fact]
    public void TheDrinkIsNotDoneUntilEverySpiralHasLanded()
    {
        _player.Click("1");
        _player.Game<BrumidgeMixLogic>().BuildNextCircles(Color.White, 10);
        _player.Step(2);
        // Opens card after card without closing in between, so later pours begin while earlier
        // ones may still be falling.
        foreach (var card in (int[])[0, 1, 1, 2])
        {
            Ingredients.SwitchIngredient(card);
            Ingredients.Open();
            _player.Wait(1);
        }
        _player.WaitUntil(_player.Sees<DialogBrumidgeWin>, "the drink is cheered");
        var cream = _player.Game<BrumidgeSceneProvider>().CreamSpline;
        // Points 40 apart must coincide: 1 with 41, up to 40 with 80. Point 0 is left out.
        Assert.All(Enumerable.Range(1, 40), point => Near.Equal(cream[point], cream[point + 40]));
    }

    [Fact]
    public void TheReactionFaceLeavesTheBottleInSightAllThroughItsTipping()
    {
        _player.Wait(0.5f);
        _player.Click("0");
        _player.WaitUntil(() => _player.Sees("Pick a flavour"), "the first hint shows");
        _player.Click(_player.ScreenPoint(Stage.FindAll<WidgetIngredient>()[0].Transform));
        // Pressed and not released, so the bottle goes on tipping while the loop below samples it.
        _player.Press(_player.ScreenPoint(_player.Reachable("Hold")!));
        var face = (UiRect)Stage.ActiveObjects().Single(each => each.Name == "Reaction").Transform;
        var bottle = Stage.ActiveObjects().Single(each => each.Name == "Bottle").FindAllInChildren<MeshRenderer>();
        // From when the face has popped up until it starts to go.
        _player.Wait(0.35f);
        for (var time = 0.35f; time < 2.2f; time += 0.05f)
        {
            // Read anew at each step, since both the face and the bottle may have moved.
            var rect = face.WorldRect;
            var covered = bottle.SelectMany(SurfacePoints).Count(point => rect.Contains(_player.ScreenPoint(point)));
            Assert.True(covered == 0, $"{covered} points of the bottle under the face at {time:0.00} s");
            _player.Wait(0.05f);
        }
    }

    /// <summary>Held through the pour, or let go while the bottle is still on its way up, and then back down.</summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(0.4f)]
    public void TheBottleStaysWholeInThePictureAllThroughItsTippingAndPouring(float held)
    {
        _player.Wait(0.5f);
        _player.Click("0");
        _player.Click(_player.ScreenPoint(Stage.FindAll<WidgetIngredient>()[0].Transform));
        _player.Press(_player.ScreenPoint(_player.Reachable("Hold")!));
        var bottle = Stage.ActiveObjects().Single(each => each.Name == "Bottle").FindAllInChildren<MeshRenderer>();
        for (var time = 0f; time < held + 1; time += 0.05f)
        {
            // The window is one step wide because the summed time may never equal held exactly.
            // The loop then goes on for about a second after the release, to cover the way back.
            if (time >= held && time < held + 0.05f)
                _player.Release();
            var outside = bottle
                .SelectMany(SurfacePoints)
                .Select(_player.ScreenPoint)
                .Count(point => point.X < 0 || point.Y < 0 || point.X > PlayArea.Size.X || point.Y > PlayArea.Size.Y);
            Assert.True(outside == 0, $"{outside} points of the bottle out of the picture at {time:0.00} s");
            _player.Wait(0.05f);
        }
    }

    [Fact]
    public void TheShelfAndItsTinsAreWholeInThePicture()
    {
        var things = Stage.ActiveObjects().Single(each => each.Name == "Things").Find<MeshRenderer>()!;
        // Takes each vertex from the mesh to the world and then to the screen, so the outline
        // itself has to lie between the left and right edges.
        var vertices = things.Mesh.Vertices.Select(vertex =>
            _player.ScreenPoint(things.Transform.TransformPoint(vertex.Position))
        );
        Assert.All(vertices, point => Assert.InRange(point.X, 0, PlayArea.Size.X));
    }

    /// <summary>A few points across every triangle, so that a long flat side counts as well as its corners.</summary>
    private static IEnumerable<Vector3> SurfacePoints(MeshRenderer renderer)
    {
        var (vertices, indices) = (renderer.Mesh.Vertices, renderer.Mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            // Walks a grid over the triangle, with u towards b and v towards c. Quarters are exact
            // in binary, so the far edge is included and a triangle gives 5 + 4 + 3 + 2 + 1 = 15
            // points.
            for (var u = 0f; u <= 1; u += 0.25f)
            for (var v = 0f; u + v <= 1; v += 0.25f)
                yield return renderer.Transform.TransformPoint(a + (b - a) * u + (c - a) * v);
        }
    }
}

public sealed class BrumidgeFluidTests
{
    /// <summary>
    /// A graphics card takes the relaxations a step to a pass. A software renderer takes the diffusion, which is done
    /// within a few steps, in one pass that pushes as well; the pressure in four, four steps and then eight at a time;
    /// and the colours in one.
    /// </summary>
    [Theory]
    [InlineData("AMD Radeon RX 7600 (radeonsi, navi33, LLVM 15.0.6, DRM 3.54)", 84 + 4)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 1 + 1 + 1 + 4 + 1 + 1)]
    public void AStepIsEightyEightPassesOnAGraphicsCard(string renderer, int passes)
    {
        // The renderer's name has to be in place before the game opens, so this test builds its
        // own host instead of using a default player.
        var host = new HeadlessHost { Graphics = new GraphicsInfo("OpenGL", renderer, "", "3.3", 0, 0, 0) };
        using var player = new Player(host);
        player.Open("Brumidge");
        Assert.Equal(passes, Passes(player));
    }

    /// <summary>
    /// Steps one frame and counts the dispatches in its draw list, leaving out commands of other
    /// kinds. The player must already have the game open.
    /// </summary>
    public static int Passes(Player player)
    {
        player.Step();
        return FrameLoop.DrawList.Commands.Commands.ToArray().Count(command => command.Kind == CommandKind.Dispatch);
    }
}
