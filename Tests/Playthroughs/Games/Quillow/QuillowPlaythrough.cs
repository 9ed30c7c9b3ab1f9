using Games.Quillow.Definitions;
using Games.Quillow.Game.Logic;
using Games.Quillow.Game.SceneProvider;
using Games.Quillow.Game.Ui;

namespace Playthroughs.Quillow;

/// <summary>
/// Plays a whole match with the joystick: steers for the nearest loose chicken, drives home when the hole is full or
/// the field is bare, and waits for the ranking with the crown. An attentive player should come first.
/// </summary>
public sealed class QuillowPlaythrough : Playthrough
{
    /// <summary>How far from where it went down the pointer is pushed: past the joystick's rim, for full speed.</summary>
    private const float Push = 110;

    private HolesLogic Holes => Player.Game<HolesLogic>();
    private QuillowSceneProvider Scene => Player.Game<QuillowSceneProvider>();

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(1.5f);
        Player.Picture("waiting");
        Player.Click("Tap to start!");

        // Low in the middle, between the near henhouses, as a thumb would: the joystick then hides no hole.
        var stick = Player.ScreenShare(0.5f, 0.16f);
        Player.Press(stick);
        var (tookPlay, tookFull, tookHome, tookWarning) = (false, false, false, false);
        while (!Player.Sees<DialogQuillowResults>())
        {
            var goal = NextGoal();
            var hole = Holes.Holes[0].HoleBehaviour.Transform.Position;
            var way = new Vector2(goal.X - hole.X, goal.Z - hole.Z);
            Player.MoveTo(way.Length() < 0.3f ? stick : stick + Vector2.Normalize(way) * Push);
            if (!tookPlay && Holes.Holes[0].GatheredChickens >= 3)
            {
                Player.Picture("play");
                tookPlay = true;
            }
            if (!tookFull && Holes.Holes[0].IsGatheredMaximum)
            {
                Player.Picture("full");
                tookFull = true;
            }
            if (!tookHome && Holes.Holes[0] is { IsUnsucking: true, GatheredChickens: > 2 })
            {
                Player.Picture("home");
                tookHome = true;
            }
            if (!tookWarning && Player.Game<TimerLogic>().TimeLeftInSeconds == 8)
            {
                Player.Picture("warning");
                tookWarning = true;
            }
            Assert.True(Clock.Now < 200, "the match ends");
        }
        Player.Release();
        Player.Wait(3);
        Player.Picture("results");

        var counts = Holes.Facilities.Select(facility => facility.ChickenAmount).ToList();
        Assert.True(counts[0] > counts.Skip(1).Max(), $"the player wins: {string.Join(", ", counts)}");
        Assert.True(counts.Skip(1).Any(count => count > 0), "the others gather some too");
        Assert.Equal(["ConfirmPrivacyPolicy"], Player.Analytics);
    }

    /// <summary>
    /// Home while the hole is full, or holds some and time is short; else where the most chickens not already ours stand
    /// close together, not too far off: a flock, or another player's pen.
    /// </summary>
    private Vector3 NextGoal()
    {
        var own = Holes.Holes[0];
        var home = Scene.Groups[0].HenhouseFacilityBehaviour.Transform.Position;
        var hole = own.HoleBehaviour.Transform.Position;
        var chickens = Player.Game<ChickensLogic>().Chickens;
        var prey = chickens.Where(chicken => chicken.CageZone != own.OwnCage).ToList();
        var best =
            prey.MaxBy(chicken =>
            {
                var at = chicken.Behaviour.Transform.Position;
                var flock = prey.Count(other => Vector3.Distance(other.Behaviour.Transform.Position, at) < 1.8f);
                return flock / (Vector3.Distance(at, hole) + 3);
            })?.Behaviour.Transform.Position
            ?? home;

        var secondsHome = Vector3.Distance(hole, home) / Player.Game<DefinitionsHolder>().Game.SpeedMetersPerSecond;
        var late = Player.Game<TimerLogic>().TimeLeftInSeconds < secondsHome + 0.3f * own.GatheredChickens + 3;
        var goHome =
            own.IsGatheredMaximum || (own.GatheredChickens > 0 && (prey.Count == 0 || own.IsUnsucking || late));
        return goHome || prey.Count == 0 ? home : best;
    }
}
