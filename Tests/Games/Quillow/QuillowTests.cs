/*
 * Plays Quillow through a Player and checks its match, cages, raids, name tags and scenery. The
 * constructor opens the game and accepts the privacy policy, so each test starts from a fresh game
 * before the match. Several tests put holes or chickens in place by writing their positions and
 * then step some frames, because the logic reacts only as frames pass. Index 0 of the holes,
 * facilities and groups is the player's; the later ones are the computer's.
 */
using Games.Quillow.Game.Logic;
using Games.Quillow.Game.SceneProvider;
using Games.Quillow.Game.Ui;

namespace Games.Tests.Quillow;

public sealed class QuillowTests : IDisposable
{
    private readonly Player _player = new();

    public QuillowTests()
    {
        _player.Open("Quillow");
        _player.AcceptPrivacyPolicy();
    }

    private HolesLogic Holes => _player.Game<HolesLogic>();
    private ChickensLogic Chickens => _player.Game<ChickensLogic>();
    private QuillowSceneProvider Scene => _player.Game<QuillowSceneProvider>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void APlayerWhoNeverSteersEndsLast()
    {
        _player.Click("Tap to start!");
        _player.WaitUntil(_player.Sees<DialogQuillowResults>, "the results show", seconds: 80);
        var counts = Holes.Facilities.Select(facility => facility.ChickenAmount).ToList();
        Assert.Equal(0, counts[0]);
        // Shows that the player's zero comes from not steering: at least one rival must have
        // gathered 5 in the same match.
        Assert.True(counts.Skip(1).Max() >= 5, string.Join(", ", counts));
    }

    [Fact]
    public void AChickenSwallowedFromACageLeavesItsCount()
    {
        var pen = Scene.Groups[0].HenhouseFacilityBehaviour.PointSteal.Position;
        var (chicken, logic) = Chickens.InstantiateChicken(pen);
        // The chicken is given its cage before it starts to wander, and the frames after that let
        // the facility count it.
        logic.PutToCage(Scene.Groups[0].HenhouseFacilityBehaviour.CageZone);
        logic.StartWandering();
        _player.Step(3);
        var counted = Holes.Facilities[0].ChickenAmount;
        Assert.True(counted >= 1);

        // Puts a rival's hole right under the chicken. Y is set to 0 so that the hole stays on the
        // ground whatever the chicken's height.
        Holes.Holes[1].HoleBehaviour.Transform.Position = chicken.Transform.Position with { Y = 0 };
        _player.Step(3);
        Assert.Equal(1, Holes.Holes[1].GatheredChickens);
        Assert.Equal(counted - 1, Holes.Facilities[0].ChickenAmount);
    }

    [Fact]
    public void AHoleAtHomeLetsItsChickensOutOneAtATimeIntoItsCage()
    {
        var hole = Holes.Holes[0];
        // Out in the field, so that not even the hole's outer ring touches a henhouse while it swallows.
        foreach (
            var chicken in Chickens.Chickens.Where(each => each.Behaviour.Transform.Position.Z > 4).Take(3).ToList()
        )
        {
            // ToList has fixed the three chickens before the first move, but each one's position
            // is read only now, since they may have walked on.
            hole.HoleBehaviour.Transform.Position = chicken.Behaviour.Transform.Position with { Y = 0 };
            _player.Step(2);
        }
        var gathered = hole.GatheredChickens;
        // Neighbours may fall in as well, so the rest of the test uses the number gathered and not
        // 3.
        Assert.InRange(gathered, 3, 8);
        var before = Holes.Facilities[0].ChickenAmount;

        hole.HoleBehaviour.Transform.Position = Scene.Groups[0].HenhouseFacilityBehaviour.Transform.Position;
        _player.Step(2);
        // The first chicken leaves at once, within these two frames; only the others have to wait
        // their turn.
        Assert.Equal(gathered - 1, hole.GatheredChickens);
        var started = Clock.Now;
        _player.WaitUntil(() => hole.GatheredChickens == 0, "the hole is empty", seconds: 2);
        // A quarter of a second for each chicken left: with 4 gathered, 3 remain and take 0.75 s,
        // and 0.70 to 0.85 is accepted to allow for whole frames.
        Assert.InRange(Clock.Now - started, (gathered - 1) * 0.25f - 0.05f, (gathered - 1) * 0.25f + 0.1f);
        // An empty hole does not yet mean a full cage; the last chickens need this time before
        // they are counted.
        _player.Wait(1.5f);
        Assert.Equal(before + gathered, Holes.Facilities[0].ChickenAmount);
        Assert.All(
            Chickens.Chickens.Where(chicken => chicken.CageZone != null),
            chicken => Assert.Equal(Scene.Groups[0].HenhouseFacilityBehaviour.CageZone, chicken.CageZone)
        );
    }

    [Theory]
    [InlineData(Key.W, 1)]
    [InlineData(Key.Q, 3)]
    public void TheRaidKeysSendComputerHolesToThePlayersPen(Key key, int raiders)
    {
        var target = Scene.Groups[0].HenhouseFacilityBehaviour.PointSteal.Position;
        // A set, because a hole that stays at the pen is seen there in many frames but must count
        // once.
        var arrived = new HashSet<int>();
        _player.PressKey(key);
        // Seven seconds in frames: a frame time of 1/60 gives 420.
        for (var frame = 0; frame < 7 / _player.Host.FrameTime; frame++)
        {
            foreach (var (i, group) in Scene.Groups.Index())
                if (Vector3.Distance(group.HoleBehaviour.Transform.Position, target) < 0.1f)
                    arrived.Add(i);
            _player.Step();
        }
        // Sorted because a set has no order. W must bring hole 1 alone and Q holes 1, 2 and 3; an
        // extra arrival fails as much as a missing one.
        Assert.Equal(Enumerable.Range(1, raiders), arrived.Order());
    }

    [Fact]
    public void AHoleSwitchesToLettingOutWhenAnyPartOfItReachesItsOwnHenhouse()
    {
        var henhouse = Scene.Groups[0].HenhouseFacilityBehaviour.Transform.Position;
        var (own, other) = (Holes.Holes[0].HoleBehaviour.Transform, Holes.Holes[1].HoleBehaviour.Transform);
        // Far enough from the henhouse that not even the outer ring reaches it.
        own.Position = henhouse + new Vector3(0, 0, 8);
        _player.Step(2);
        Assert.False(Holes.Holes[0].IsUnsucking);

        // Only the outer ring of the player's hole reaches into the front of its henhouse; another hole stands inside.
        (own.Position, other.Position) = (henhouse + new Vector3(0, 0, 3.5f), henhouse);
        _player.Step(2);
        // The second hole stands in the middle of a henhouse that is not its own and must not
        // start letting out.
        Assert.Equal((true, false), (Holes.Holes[0].IsUnsucking, Holes.Holes[1].IsUnsucking));
    }

    [Theory]
    [InlineData(0.6f, 0)]
    [InlineData(0.3f, 1.2f)]
    [InlineData(-0.8f, -2)]
    public void ANameTagNeverCoversAnotherWhileAHoleDrivesOverItsRival(float across, float along)
    {
        var (still, moving) = (Holes.Holes[1].HoleBehaviour.Transform, Holes.Holes[2].HoleBehaviour.Transform);
        still.Position = new Vector3(0, 0, 4);
        moving.Position = new Vector3(-6, 0, 10);
        // Gives the tags time to settle at the new places before overlaps are looked for.
        _player.Step(60);
        var goal = still.Position + new Vector3(across, 0, along);
        for (var frame = 0; frame < 90; frame++)
        {
            // Covers 8% of the remaining way each frame, fast at first and then creeping. After 90
            // frames 0.92^90, or about 0.0006 of the way, is left, so the end of the path is
            // tested as well.
            moving.Position = Vector3.Lerp(moving.Position, goal, 0.08f);
            _player.Step();
            var (a, b) = (TagOnScreen(still), TagOnScreen(moving));
            // Positive on both axes only when the boxes intersect: 0 to 10 and 8 to 20 give 2,
            // while 0 to 10 and 12 to 20 give -2.
            var overlap = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
            Assert.False(overlap.X > 0 && overlap.Y > 0, $"frame {frame}: {a} and {b} overlap by {overlap}");
        }
    }

    /// <summary>The box on the screen of the name on a hole's tag, which is drawn facing the camera.</summary>
    private Rect TagOnScreen(Transform hole)
    {
        var tag = (UiRect)hole.Children.Single(child => child.Object.Name == "Tag");
        var camera = Camera.Main!.Transform;
        // Measures the text itself, not the label's box, so empty room around a name may overlap.
        // The X scale is used for both axes.
        var half = tag.Object.FindAllInChildren<Label>().Single().TextSize * tag.WorldScale.X / 2;
        // The four corners lie along the camera's right and up axes because the tag faces it. Each
        // is projected, and their extremes make the box.
        Vector2[] corners =
        [
            .. from x in (float[])[-1, 1]
            from y in (float[])[-1, 1]
            select _player.ScreenPoint(tag.Position + camera.Right * x * half.X + camera.Up * y * half.Y),
        ];
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void WhatGrowsOutsideTheFenceStandsWholeInsideTheWindow()
    {
        // Single also fails the test if the scenery is missing or there are two.
        var scenery = Stage.ActiveObjects().Single(each => each.Name == "Scenery").Get<MeshRenderer>();
        var seen = scenery
            .Mesh.Vertices.Select(vertex => _player.ScreenPoint(scenery.Transform.TransformPoint(vertex.Position)))
            .ToArray();
        var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        Assert.True(
            low.X >= 0 && low.Y >= 0 && high.X <= PlayArea.Size.X && high.Y <= PlayArea.Size.Y,
            $"{low} {high}"
        );
    }

    [Fact]
    public void ALevelWithNoRoomAndNoChickensStillRunsItsMatch()
    {
        // The room of the holes follows the progress at once, also in the match that is running.
        _player.Command("ChangeLevelCommand");
        _player.Command("ChangeLevelCommand");
        // With no room a hole is at its maximum while still empty.
        Assert.True(Holes.Holes.All(hole => hole.IsGatheredMaximum));
        // The chickens follow the level only when the game is opened again, unlike the room of the
        // holes.
        _player.Reopen();
        Assert.Empty(Chickens.Chickens);
        Assert.True(Holes.Holes.All(hole => hole.IsGatheredMaximum));
        _player.Click("Tap to start!");
        _player.Command("SkipTimeToTheEnd");
        _player.WaitUntil(_player.Sees<DialogQuillowResults>, "the results show", seconds: 5);
        // Lets the game run on behind the results, so that a failure after the match would show
        // too.
        _player.Wait(3);

        // A chicken in a computer hole's own cage is one for it to hunt, like any other.
        var cage = Scene.Groups[1].HenhouseFacilityBehaviour.CageZone;
        var (chicken, logic) = Chickens.InstantiateChicken(cage.Transform.Position);
        logic.PutToCage(cage);
        // The level began without chickens, so the random choice has just this one to fall on.
        Assert.Equal(chicken, Chickens.GetRandomChicken(Scene.Groups[1].HoleBehaviour.Transform.Position));
    }
}
