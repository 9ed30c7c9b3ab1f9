/*
 * Plays Zandrel through a simulated player and checks the shot from aiming to its end, the radar,
 * the enemies and the solidity of the scenery. Most shots go through FireAt, which aims, lets go
 * and can steer the bullet; a test then follows the control state from Sniping through the
 * transition to Bullet, perhaps Killcam, and back to Sniping. The geometry tests work out by hand
 * where rays meet drawn triangles and compare that with colliders or with the figures' feet. Some
 * tests change definitions or the level in place, and must do so before the shot that depends on
 * them.
 */
using Games.Zandrel.Definitions;
using Games.Zandrel.Game.Behaviours;
using Games.Zandrel.Game.Logic;
using Games.Zandrel.Game.SceneProvider;
using Games.Zandrel.Game.Ui;
using Games.Zandrel.UserState;
using Playthroughs.Zandrel;
using State = Games.Zandrel.Game.Logic.ControlSwitchLogic.ControlSwitchingState;

namespace Games.Tests.Zandrel;

public sealed class ZandrelTests : IDisposable
{
    private readonly Player _player = new();

    public ZandrelTests()
    {
        _player.Open("Zandrel");
        _player.AcceptPrivacyPolicy();
        _player.Wait(0.5f);
    }

    private ZandrelSceneProvider Scene => _player.Game<ZandrelSceneProvider>();
    private State Control => _player.Game<ControlSwitchLogic>().State;
    private EnemiesCenterLogic Enemies => _player.Game<EnemiesCenterLogic>();
    private LevelDef Level => _player.Game<RootStateController>().Progress.LevelDef;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void NothingDrawnInTheYardLetsASteeredShotThrough()
    {
        // World-space triangles, three corners to a chunk. The meshes are joined before the cut,
        // so each must have a multiple of three indices or later triangles would mix corners of
        // two meshes.
        Vector3[][] scenery =
        [
            .. Stage
                .FindAll<MeshRenderer>()
                .Where(renderer => renderer.Transform.Object.Name is "Land" or "Houses" or "Cover" or "Rooftop")
                .SelectMany(renderer =>
                    renderer.Mesh.Indices.Select(index =>
                        renderer.Transform.TransformPoint(renderer.Mesh.Vertices[index].Position)
                    )
                )
                .Chunk(3),
        ];
        List<Collider> near = [];
        List<string> through = [];
        // All round from the eye and from places that a steered bullet passes, in the yard, by its sides and over it.
        foreach (
            var from in (ReadOnlySpan<Vector3>)
                [new(0, 9.6f, 0), new(0, 3, 20), new(-15, 2, 28), new(15, 2, 30), new(-10, 1, 45), new(0, 12, 60)]
        )
            for (var yaw = 0; yaw < 360; yaw += 6)
            for (var pitch = -60; pitch <= 36; pitch += 6)
            {
                // Sixty yaws by seventeen pitches make 1,020 rays from each of the six places.
                var ray = new Ray(from, Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward);
                // The nearest drawn surface. Infinity means that the ray meets no scenery, so
                // there is nothing to stop the shot and the ray is skipped.
                var drawn = scenery.Min(triangle => Crossing(ray, triangle));
                if (float.IsPositiveInfinity(drawn))
                    continue;
                // A ray that meets no collider counts as infinitely far, so it compares as lying
                // behind whatever is drawn.
                var solid = PhysicsQuery.Raycast(ray, out var hit) ? hit.Distance : float.PositiveInfinity;
                // The door knob stands out a little from the door that stops the shot.
                PhysicsQuery.OverlapSphere(ray.At(drawn), 0.15f, near);
                // A gap needs both signs: the collider lies over 0.3 behind the picture and none
                // is within 0.15 of the drawn point. Drawn at 20 and solid at 20.2 passes; solid
                // at 25 passes only with a collider close by. Gaps are gathered so that one run
                // can report several.
                if (solid > drawn + 0.3f && near.Count == 0)
                    through.Add($"{ray.At(drawn)} from {from}");
            }
        Assert.Empty(through);

        // How far along the ray it crosses a triangle, from either side.
        static float Crossing(Ray ray, Vector3[] triangle)
        {
            var (a, ab, ac) = (triangle[0], triangle[1] - triangle[0], triangle[2] - triangle[0]);
            var p = Vector3.Cross(ray.Direction, ac);
            var det = Vector3.Dot(ab, p);
            // A determinant near zero means that the ray runs along the triangle's plane or the
            // triangle has no area; dividing by it would give meaningless shares.
            if (MathF.Abs(det) < 1e-9f)
                return float.PositiveInfinity;
            var s = ray.Origin - a;
            var (q, u) = (Vector3.Cross(s, ab), Vector3.Dot(s, p) / det);
            var v = Vector3.Dot(ray.Direction, q) / det;
            var t = Vector3.Dot(ac, q) / det;
            // The shares u and v say how far the crossing lies along the two edges: 0.3 and 0.5
            // are inside, 0.7 and 0.5 are past the third edge. Since the direction has unit
            // length, t is a distance, and the lower bound drops surfaces behind the start or
            // touching it.
            return u >= 0 && v >= 0 && u + v <= 1 && t > 0.01f ? t : float.PositiveInfinity;
        }
    }

    [Theory]
    [InlineData(-13, 68, 2.2f)]
    [InlineData(0, 67, 1.9f)]
    [InlineData(13, 66, 1.6f)]
    public void AShotOverTheBackFenceStopsInTheTreesBehindIt(float x, float z, float scale)
    {
        // Level with a tree's crown, from the yard's far end straight towards it.
        var crown = new Vector3(x, 2 * scale, 50);
        Assert.True(PhysicsQuery.Raycast(new Ray(crown, Vector3.Forward), out var hit));
        // The hit must lie on the near side of the tree's middle, within 1.2 times its scale: for
        // the first row between 65.36 and 68.
        Assert.InRange(hit.Point.Z, z - 1.2f * scale, z);
    }

    [Fact]
    public void EveryFigureStandsOnTheSurfaceBelowItNeitherSunkNorFloating()
    {
        var meshes = Stage.FindAll<MeshRenderer>();
        foreach (var enemy in Enemies.EnemyLogics)
        {
            var figure = enemy.Behaviour.Animator.Transform;
            var feet = figure.Position;
            // The figure's own meshes are left out, or its soles would pass for ground. The search
            // starts 0.6 above the feet, so that a figure sunk by less than that still finds the
            // surface over its feet.
            var below = meshes
                .Where(renderer => !IsWithin(renderer.Transform, figure))
                .Select(renderer => HighestBelow(renderer, feet + Vector3.Up * 0.6f))
                .Max();
            // With no ground at all below, the height is negative infinity, the difference is
            // infinite and the check fails as it should.
            Assert.True(
                MathF.Abs(below - feet.Y) < 0.05f,
                $"{figure.Object.Name}: feet at {feet.Y}, ground at {below}"
            );
        }

        static bool IsWithin(Transform? each, Transform root)
        {
            // The walk starts with the transform itself, so the root counts as within itself.
            for (; each != null; each = each.Parent)
                if (each == root)
                    return true;
            return false;
        }

        // The highest point of the mesh straight under a point, by a ray down through each triangle.
        static float HighestBelow(MeshRenderer renderer, Vector3 from)
        {
            var (vertices, indices) = (renderer.Mesh.Vertices, renderer.Mesh.Indices);
            var highest = float.NegativeInfinity;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (
                    renderer.Transform.TransformPoint(vertices[indices[i]].Position),
                    renderer.Transform.TransformPoint(vertices[indices[i + 1]].Position),
                    renderer.Transform.TransformPoint(vertices[indices[i + 2]].Position)
                );
                // Twice the signed area of the triangle seen from above. An upright triangle has
                // none and offers no single height under a point, so it is skipped.
                var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
                if (MathF.Abs(area) < 1e-9f)
                    continue;
                // Shares of the edges to b and c, reckoned in X and Z only. Dividing by the signed
                // area makes them right for either winding.
                var u = ((from.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (from.Z - a.Z)) / area;
                var v = ((b.X - a.X) * (from.Z - a.Z) - (from.X - a.X) * (b.Z - a.Z)) / area;
                if (u < 0 || v < 0 || u + v > 1)
                    continue;
                // The corner heights are blended by those shares: heights 0, 2 and 4 with u 0.25
                // and v 0.5 give 2.5.
                var y = a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y);
                // Surfaces over the starting point, such as a roof above a figure, don't count as
                // ground.
                if (y <= from.Y)
                    highest = MathF.Max(highest, y);
            }
            return highest;
        }
    }

    [Fact]
    public void AHitBeforeTheBulletCanBeSteeredStillEndsTheShotAndTheSlowMotion()
    {
        // Hit tests from the muzzle on, and hardly slowed: the bullet arrives while the switch to steering is pending.
        var game = _player.Game<DefinitionsHolder>().Game;
        (game.SlowdownTimeDistanceInFrontOfEnemy, game.BulletTimeMultiplier) = (1000, 0.9f);
        FireAt(Enemies.EnemyLogics[0]);
        _player.WaitUntil(() => Control == State.Killcam, "the early hit shows the kill camera", 0.9f);
        _player.WaitUntil(() => Control == State.Sniping, "the shot ends", 10);
        // Time for the pending switch to steering to come late; it would show as another state or
        // a clock that is slowed again.
        _player.Wait(1.5f);
        Assert.Equal((State.Sniping, 1f), (Control, Clock.Scale));
    }

    [Fact]
    public void AKillCameraOfNoLengthEndsAtOnceAndANewShotEndsTheLastBulletSilently()
    {
        Level.KillcamTime = TimeSpan.Zero;
        FireAt(Enemies.EnemyLogics[0], steerTo: enemy => enemy.TransformHead.Position);
        _player.WaitUntil(() => Enemies.EnemyLogics.Count == 4, "the first enemy falls", 10);
        _player.WaitUntil(() => Control == State.Sniping, "the kill camera ends at once", 1);
        // After a kill the bullet is still held here, which gives the next shot something to clear
        // away.
        var first = _player.Game<ControlBulletLogic>().Bullet;
        Assert.NotNull(first);

        FireAt(Enemies.EnemyLogics[0]);
        // FireAt without a target returns right after letting go, so the new shot is still in its
        // transition.
        Assert.Equal(State.TransitionSnipingToBullet, Control);
        Assert.True(first.Object.IsDestroyed);
        Assert.Single(Stage.FindAll<PlayerBulletBehaviour>());
        Assert.Equal(50, Scene.BulletCamera.VirtualCamera.Priority);
    }

    [Fact]
    public void ABulletSteeredIntoTheSkyEndsOnTheLidOfTheWorld()
    {
        // The target is asked for anew on each pass of the steering loop, so it keeps its offset
        // from the main camera wherever that goes.
        FireAt(Enemies.EnemyLogics[0], steerTo: _ => Scene.MainCamera.Transform.Position + new Vector3(0, 200, 60));
        _player.WaitUntil(() => Control == State.Sniping, "the miss ends", 60);
        Assert.Null(_player.Game<ControlBulletLogic>().Bullet);
        // The miss costs one of the five rounds and no enemy.
        Assert.Equal((5, 4), (Enemies.EnemyLogics.Count, _player.Game<AmmoLogic>().AmmoLeft));
    }

    [Fact]
    public void AnEnemyBehindTheEyeIsNeverLockedAndLettingGoThenFiresNothing()
    {
        // Turned right round before the press, so that the scope goes up with the enemies at the
        // back.
        Scene.PlayerWeapon.Transform.EulerAngles = new Vector3(0, 180, 0);
        _player.Press(_player.ScreenShare(0.5f, 0.5f));
        _player.Wait(0.5f);
        Assert.False(Enemies.HasAimlock());
        Assert.All(Stage.FindAll<WidgetEnemyIcon>(), icon => Assert.False(icon.IsAimLocked));
        _player.Release();
        Assert.Equal((State.Sniping, 5), (Control, _player.Game<AmmoLogic>().AmmoLeft));
    }

    [Fact]
    public void AnEnemyAtTheRadarsSideKeepsItsPlaceThereAndItsMarkWholeInTheWindow()
    {
        _player.Press(_player.ScreenShare(0.5f, 0.5f));
        _player.Wait(0.5f);
        var map = Stage.Find<WidgetEnemyMap>()!.UiRect;
        // Turns are added to this saved heading, so they don't pile up from one pass to the next.
        var ahead = Scene.PlayerWeapon.Transform.EulerAngles;
        var atSides = 0;
        for (var turn = -60; turn <= 60; turn += 5)
        {
            Scene.PlayerWeapon.Transform.EulerAngles = ahead + new Vector3(0, turn, 0);
            _player.Step();
            foreach (var icon in Stage.FindAll<WidgetEnemyIcon>())
            {
                // Exact equality picks out marks held at the edge, since one that moves freely
                // would hardly land on that very number. The absolute value covers both sides.
                if (MathF.Abs(icon.UiRect.AnchoredPosition.X) == map.Rect.Width / 2)
                    atSides++;
                foreach (var mark in icon.UiRect.Children.Where(mark => mark.Object.IsActiveSelf))
                {
                    var seen = ((UiRect)mark).WorldRect;
                    Assert.True(
                        seen.Min.X > 0 && seen.Max.X < PlayArea.Width,
                        $"A mark at {seen} is cut by the window's side."
                    );
                }
            }
        }
        // Keeps the test from passing idly when no mark was ever pushed to the edge during the 25
        // headings.
        Assert.True(atSides > 0, "No enemy came to the radar's side.");
    }

    [Fact]
    public void AScopeRaisedAndLoweredBeforeTheRadarHasItsMarksStillLeavesItMarksToLockWith()
    {
        // The constructor has already let the game run for half a second; reopening brings back
        // the moment before the radar has marks.
        _player.Reopen();
        Assert.Empty(Stage.FindAll<WidgetEnemyIcon>());
        // Down and up are queued before a single Step, so no frame is played between raising the
        // scope and lowering it.
        InputQueue.FingerDown(InputQueue.MouseFinger, _player.ScreenShare(0.5f, 0.5f));
        InputQueue.FingerUp(InputQueue.MouseFinger, _player.ScreenShare(0.5f, 0.5f));
        _player.Step();
        _player.Wait(0.5f);
        Assert.Equal(5, Stage.FindAll<WidgetEnemyIcon>().Count);
        Aim.At(_player, Enemies.EnemyLogics[0].Behaviour.PivotForUi);
        Assert.Equal(Enemies.EnemyLogics[0].Behaviour, Enemies.GetAimlock());
    }

    [Fact]
    public void AlertedEnemiesRunStraightToTheirCoverThroughNothingSolid()
    {
        _player.Command("AlertEnemies");
        List<Collider> touching = [];
        // A fixed array, so the same enemies are followed and measured to the end.
        var living = Enemies.EnemyLogics.Select(enemy => enemy.Behaviour).ToArray();
        // Ends once every enemy's aim solver is at full weight, or after 600 frames; one that is
        // still on its way then fails the distance check below.
        for (var frame = 0; frame < 600 && !Array.TrueForAll(living, enemy => enemy.AimSolver.Weight >= 1); frame++)
        {
            _player.Step();
            foreach (var enemy in living)
            {
                // The sphere spans heights 0.45 to 1.35 above the enemy's position, which keeps
                // the ground it runs on out of the result.
                PhysicsQuery.OverlapSphere(enemy.Transform.Position + new Vector3(0, 0.9f, 0), 0.45f, touching);
                // Colliders under an enemy are allowed, as the runner's own would be found here
                // too.
                Assert.DoesNotContain(touching, collider => collider.Object.FindInParents<EnemyBehaviour>() == null);
            }
        }
        Assert.All(
            living,
            enemy => Assert.InRange(Vector3.Distance(enemy.Transform.Position, enemy.PivotForCover.Position), 0, 0.6f)
        );
    }

    [Fact]
    public void ADeadEnemysBulletsStayWhereTheyStoppedAndNeverReachThePlayer()
    {
        _player.Command("AlertEnemies");
        _player.WaitUntil(() => Stage.FindAll<EnemyBulletBehaviour>().Count > 0, "bullets are in the air", 15);
        // Loops over a copy, so the list may change while the enemies are reported dead.
        foreach (var enemy in Enemies.EnemyLogics.ToArray())
            Enemies.NotifyDead(enemy.Behaviour);
        // Taken before any further step, so these are the places where the bullets were when their
        // shooters died.
        var frozen = Stage.FindAll<EnemyBulletBehaviour>().Select(bullet => bullet.Transform.Position).ToArray();
        var damaged = false;
        Enemies.OnEnemyDamagedPlayer.Subscribe(() => damaged = true);
        _player.Wait(2);
        // The lists are compared in order and length, so a bullet that vanished would fail as well
        // as one that moved.
        Assert.Equal(frozen, Stage.FindAll<EnemyBulletBehaviour>().Select(bullet => bullet.Transform.Position));
        Assert.False(damaged);
    }

    [Fact]
    public void TheSteeringHintGoesWithTheBulletThatItWasFor()
    {
        // The label's object is found by its text and kept, so that its active state can be read
        // both before and after the shot.
        var hint = _player
            .The<ScreenZandrel>()
            .Object.FindAllInChildren<Label>()
            .Single(label => label.Text == "Swipe to steer the bullet")
            .Object;
        FireAt(Enemies.EnemyLogics[0]);
        _player.WaitUntil(() => hint.IsActive, "the bullet can be steered", 10);
        // FireAt was given no target, so no finger comes down that could have dismissed the hint.
        _player.WaitUntil(() => Control is State.Sniping or State.Killcam, "the shot lands without a touch", 30);
        Assert.False(hint.IsActive);
    }

    [Fact]
    public void AGeneratedLevelHasNoRoundsAndNoZoomAfterARestart()
    {
        // Three level changes take the progress into virtual mode, which is checked after the
        // restart.
        for (var i = 0; i < 3; i++)
            _player.Command("ChangeLevelCommand");
        _player.Reopen();
        _player.Wait(0.5f);
        Assert.True(_player.Game<RootStateController>().Progress.InVirtualMode);
        Assert.Equal((State.NoAmmo, 0), (Control, Stage.FindAll<WidgetBullet>().Count));
        // The same held press raises the scope to full alpha in the rifle's test; without rounds
        // it must stay at zero.
        _player.Press(_player.ScreenShare(0.5f, 0.5f));
        _player.Wait(0.5f);
        Assert.Equal(0, Stage.FindAll<CanvasGroup>().Single(group => group.Object.Name == "Scope").Alpha);
    }

    [Fact]
    public void AShotThatEndsWhileTheBulletCameraWidensLeavesItsViewAsItWas()
    {
        var camera = Scene.BulletCamera;
        var fov = camera.VirtualCamera.FieldOfView;
        camera.PlaySlowDownAnimation();
        // One frame lets the widening begin, so the reset falls in the middle of it.
        _player.Step();
        camera.ResetCamera();
        // A widening that outlived the reset would go on during this second and change the view.
        _player.Wait(1);
        Assert.Equal(fov, camera.VirtualCamera.FieldOfView);
    }

    [Fact]
    public void TheRifleIsNeverSeenThroughTheLensOfTheScope()
    {
        var weapon = Scene.PlayerWeapon;
        var scope = Stage.FindAll<CanvasGroup>().Single(group => group.Object.Name == "Scope");
        // The reticle's clear circle, about the middle of the screen.
        var (middle, lens) = (PlayArea.Size / 2, PlayArea.Size.X * 0.45f);
        _player.Press(_player.ScreenShare(0.5f, 0.5f));
        // The step comes after each check, so frame 0 is the state right after the press. Parts
        // that are switched off, or seen while the scope is wholly clear, don't count.
        for (var frame = 0; frame < 30; frame++, _player.Step())
            foreach (var part in weapon.MeshRenderers.Where(part => part.Enabled && scope.Alpha > 0))
            {
                // The vertex that lands closest to the screen's middle decides for the whole part:
                // if it is outside the lens, so are the others.
                var nearest = part
                    .Mesh.Vertices.Select(vertex =>
                        Scene.MainCamera.WorldToScreenPoint(part.Transform.TransformPoint(vertex.Position)).XY()
                    )
                    .MinBy(screen => Vector2.Distance(screen, middle));
                Assert.True(Vector2.Distance(nearest, middle) > lens, $"seen in the lens at frame {frame}");
            }
        // The scope must have come up fully by now, or the loop above would have had little or
        // nothing to check.
        Assert.Equal(1, scope.Alpha);
    }

    [Fact]
    public void TheBannerOfAKillShowsWhereTheViewIsFromItsFirstFrame()
    {
        // The view is still flying from the bullet back to the kill camera as the banner pops up.
        Aim.At(_player, Enemies.EnemyLogics[0].Behaviour.TransformHead);
        _player.Release();
        _player.WaitUntil(() => Stage.FindAll<ScoreBehaviour>().Count > 0, "the shot lands", 10);
        var shown = 0;
        // Runs for as long as a banner exists and takes the first one afresh in each frame; the
        // last one's removal ends the loop.
        for (var frame = 0; Stage.FindAll<ScoreBehaviour>() is [var banner, ..]; frame++, _player.Step())
        {
            // A banner of no size can't be seen yet or any more, so its place doesn't matter.
            if (banner.Transform.WorldScale.X <= 0)
                continue;
            shown++;
            var seen = Scene.MainCamera.WorldToScreenPoint(banner.Transform.Position);
            // Z is the distance in front of the camera, here about 3; the banner must also lie
            // between the screen's sides and in the upper half.
            Assert.True(
                seen.Z is > 2.5f and < 3.5f && seen.X > 0 && seen.X < PlayArea.Width && seen.Y > PlayArea.Height / 2,
                $"The banner is at {seen} in frame {frame}."
            );
        }
        Assert.True(shown > 60, $"The banner showed for {shown} frames.");
    }

    [Theory]
    [InlineData(-5, true, -4)]
    [InlineData(5, true, 4)]
    [InlineData(-4, false, -4)]
    [InlineData(3, false, 3)]
    public void ClampingSaysWhetherAValueWasOutside(float value, bool clamped, float result)
    {
        // The limits themselves count as inside: -4 comes back unchanged and unflagged, while -5
        // becomes -4 and is flagged.
        Assert.Equal((clamped, result), WidgetEnemyMap.TryClamp(value, -4, 4));
    }

    /// <summary>Aims at an enemy's middle and lets go; if asked, steers the bullet once it can be.</summary>
    private void FireAt(EnemyLogic enemy, Func<EnemyBehaviour, Vector3>? steerTo = null)
    {
        Aim.At(_player, enemy.Behaviour.PivotForUi);
        _player.Release();
        // The caller gets control back with the bullet still in transition and no finger down.
        if (steerTo == null)
            return;
        // A press during the transition would come before the bullet can be steered. If the shot
        // has already ended by then, the loop below is passed over.
        _player.WaitUntil(() => Control != State.TransitionSnipingToBullet, "the bullet can be steered");
        _player.Press(_player.ScreenShare(0.5f, 0.5f));
        // Both conditions are read anew on each pass, so steering stops once the state leaves
        // Bullet or the bullet is gone.
        while (Control == State.Bullet && _player.Game<ControlBulletLogic>().Bullet is { } bullet)
        {
            var turn = Aim.Turn(bullet.Transform, steerTo(enemy.Behaviour));
            var perPixel = _player.Game<DefinitionsHolder>().Game.JoystickMultiplierBullet * Touch.ScalingFactor;
            // Turn divided by turn per pixel gives the finger's way in pixels, held to 12 on each
            // axis. A turn of 3 at 0.1 per pixel asks for 30, moves 12 and leaves the rest to
            // later passes, which measure the remaining turn again.
            _player.MoveTo(_player.Pointer + Vector2.Clamp(turn / perPixel, new(-12), new(12)));
        }
        _player.Release();
    }
}
