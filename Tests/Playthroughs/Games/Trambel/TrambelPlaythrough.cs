using Games.Trambel.Game.Behaviours;
using Games.Trambel.Game.SceneProvider;

namespace Playthroughs.Trambel;

/// <summary>Watches the ducks bob, drags one across the pool, holds one in a corner and flings another at the wall, and sees them right themselves.</summary>
public sealed class TrambelPlaythrough : Playthrough
{
    private TrambelSceneProvider Scene => Player.Game<TrambelSceneProvider>();

    protected override void Play()
    {
        Player.Wait(2);
        Player.Picture("pool");
        var heights = Ducks().Select(duck => duck.Transform.Position.Y).ToArray();
        Assert.All(heights, height => Assert.InRange(height, -0.6f, 0));

        var duck = Ducks()[0].Transform;
        Player.Press(Player.ScreenPoint(duck.Position + Vector3.Up * 0.5f));
        var target = new Vector3(1.5f, 0.45f, 2.5f);
        Player.MoveTo(Player.ScreenPoint(target), 1.5f);
        Player.Wait(0.5f);
        Player.Picture("drag");
        Player.Wait(1.5f);
        Player.Release();
        Assert.InRange(Vector2.Distance(duck.Position.XZ(), target.XZ()), 0, 1.2f);

        // Another is led round in a circle, and follows.
        var led = Ducks()[2].Transform;
        Player.Press(Player.ScreenPoint(led.Position + Vector3.Up * 0.5f));
        for (var turn = 0f; turn <= 1; turn += 0.05f)
        {
            var angle = turn * MathF.Tau;
            Player.MoveTo(
                Player.ScreenPoint(new Vector3(1.3f * MathF.Cos(angle), 0.45f, 1.3f * MathF.Sin(angle))),
                0.2f
            );
        }
        Player.Release();
        Assert.InRange(led.Position.XZ().Length(), 0.5f, 2.2f);

        // Held in the far right corner, a duck floats inside the rounded rim, not up on it.
        var cornered = Ducks()[3].Transform;
        Player.Press(Player.ScreenPoint(cornered.Position + Vector3.Up * 0.5f));
        Player.MoveTo(Player.ScreenShare(0.98f, 0.98f), 1);
        Player.Wait(2);
        Player.Picture("corner");
        Player.Release();

        // Flung hard at the far corner, a duck bounces back and stays in.
        var flung = Ducks()[1].Transform;
        Player.Press(Player.ScreenPoint(flung.Position + Vector3.Up * 0.5f));
        Player.MoveTo(Player.ScreenShare(0.98f, 0.98f), 0.2f);
        Player.Wait(0.3f);
        Player.Release();
        Player.Wait(5);
        Player.Picture("settled");
        Assert.All(
            Ducks(),
            each =>
            {
                Assert.InRange(each.Transform.Position.X, -3, 3);
                Assert.InRange(each.Transform.Position.Z, -4.6f, 4.6f);
                Assert.InRange(Vector3.Dot(each.Transform.Up, Vector3.UnitY), 0.85f, 1);
            }
        );
    }

    private DuckBehaviour[] Ducks() => Scene.GoDuckObjects;
}
