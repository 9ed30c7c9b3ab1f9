using Games.Zandrel.Definitions;
using Games.Zandrel.Game.Behaviours;
using Games.Zandrel.Game.Logic;
using Games.Zandrel.Game.SceneProvider;
using Games.Zandrel.Game.Ui;
using State = Games.Zandrel.Game.Logic.ControlSwitchLogic.ControlSwitchingState;

namespace Playthroughs.Zandrel;

/// <summary>
/// Misses once by steering the bullet into the ground, lands a head shot, watches the others fire from cover, and
/// spends the rounds that are left, steering each bullet to its mark.
/// </summary>
public sealed class ZandrelPlaythrough : Playthrough
{
    private ZandrelSceneProvider Scene => Player.Game<ZandrelSceneProvider>();
    private State Control => Player.Game<ControlSwitchLogic>().State;
    private List<EnemyLogic> Living => Player.Game<EnemiesCenterLogic>().EnemyLogics;
    private int Rounds => Player.Game<AmmoLogic>().AmmoLeft;
    private static int RoundsShown => Stage.FindAll<WidgetBullet>().Count(round => !round.Object.IsDestroyed);

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(1.5f);
        Player.Picture("yard");
        Assert.Equal(5, Rounds);
        Assert.Equal(5, RoundsShown);

        // A look round the yard through the scope first, to find them all on the radar.
        Player.Press(Player.ScreenShare(0.3f, 0.5f));
        Player.MoveTo(Player.ScreenShare(0.75f, 0.52f), 2.5f);
        Player.Picture("radar");
        Player.MoveTo(Player.ScreenShare(0.3f, 0.48f), 3);
        Player.MoveTo(Player.ScreenShare(0.5f, 0.5f), 1.5f);
        var first = Nearest();
        Aim.At(Player, first.Behaviour.PivotForUi, isPressed: true);
        Player.Picture("scope");
        Assert.Equal(first.Behaviour, Player.Game<EnemiesCenterLogic>().GetAimlock());
        Assert.Single(Stage.FindAll<WidgetEnemyIcon>(), icon => icon.IsAimLocked);
        Player.Release();
        Steer(() => Scene.MainCamera.Transform.Position + new Vector3(0, -30, 10), "steer");
        Player.WaitUntil(() => Control == State.Sniping, "the miss ends and the rifle is back");
        Assert.Equal((5, 4, 4), (Living.Count, Rounds, RoundsShown));

        // Shot in the face from the scope, the bullet needs no steering.
        Player.Wait(3);
        var target = Nearest();
        Aim.At(Player, target.Behaviour.TransformHead);
        Player.Release();
        Player.WaitUntil(() => Control == State.Killcam, "the head shot lands", 10);
        Player.Wait(0.2f);
        Player.Picture("tumble");
        Player.Wait(0.6f);
        Player.Picture("head-shot");
        Assert.Single(
            Stage.FindAll<ScoreBehaviour>(),
            score =>
                score.Object.FindInChildren<Image>() is { } ribbon
                && ribbon.Object.Name == "Headshot"
                && ribbon.Object.IsActive
        );
        Assert.True(target.Behaviour.Ragdoll.IsDead);
        Player.WaitUntil(() => Control == State.Sniping, "the kill camera ends", 10);

        var vignette = Stage.FindAll<Image>().Single(image => image.Object.Name == "Vignette");
        Player.WaitUntil(
            () => Living.TrueForAll(enemy => enemy.Behaviour.AimSolver.Weight >= 1),
            "every enemy is in cover and aims",
            15
        );
        foreach (var enemy in Living)
            Assert.InRange(
                Vector3.Distance(enemy.Behaviour.Animator.Transform.Position, enemy.Behaviour.PivotForCover.Position),
                0,
                0.6f
            );
        Player.WaitUntil(() => vignette.Alpha > 0.5f, "the enemies fire back");
        Player.WaitUntil(PelletInView, "a pellet flies towards the eye", 10);
        Player.Picture("return-fire");

        while (Rounds > 0)
        {
            var next = Nearest();
            Aim.At(Player, next.Behaviour.TransformHead);
            Player.Release();
            Steer(() => next.Behaviour.TransformHead.Position, Rounds == 0 ? "last-round" : null);
            Player.WaitUntil(() => Control is State.Sniping or State.NoAmmo, "the shot is over", 15);
        }
        Assert.Equal(State.NoAmmo, Control);
        Assert.Equal(0, RoundsShown);
        Assert.InRange(Living.Count, 0, 2);
        Player.Wait(1);
        Player.Picture("out-of-rounds");
    }

    /// <summary>Whether an enemy's pellet is in the view, well on its way but not yet at the eye.</summary>
    private bool PelletInView()
    {
        var camera = Scene.MainCamera;
        return Stage
            .FindAll<EnemyBulletBehaviour>()
            .Any(pellet =>
                camera.WorldToScreenPoint(pellet.Transform.Position) is var screen
                && screen.Z is > 8 and < 25
                && screen.X > 0
                && screen.X < PlayArea.Size.X
                && screen.Y > 0
                && screen.Y < PlayArea.Size.Y
            );
    }

    /// <summary>The living enemy that the view turns to least.</summary>
    private EnemyLogic Nearest()
    {
        var eye = Scene.PlayerWeapon.Camera.Transform;
        return Living.MinBy(enemy => Vector3.Angle(eye.Forward, enemy.Behaviour.PivotForUi.Position - eye.Position))!;
    }

    /// <summary>Once the bullet can be steered, holds a finger down and swipes it towards a point until the shot is over.</summary>
    private void Steer(Func<Vector3> towards, string? picture)
    {
        Player.WaitUntil(() => Control != State.TransitionSnipingToBullet, "the bullet can be steered");
        if (Control != State.Bullet)
            return;
        Player.Press(Player.ScreenShare(0.5f, 0.5f));
        var frames = 0;
        while (Control == State.Bullet && Player.Game<ControlBulletLogic>().Bullet is { } bullet)
        {
            var turn = Aim.Turn(bullet.Transform, towards());
            var degreesPerPixel = Player.Game<DefinitionsHolder>().Game.JoystickMultiplierBullet * Touch.ScalingFactor;
            var step = Vector2.Clamp(new Vector2(turn.X, turn.Y) / degreesPerPixel, new(-12), new(12));
            Player.MoveTo(Player.Pointer + step);
            if (++frames == 12 && picture != null)
                Player.Picture(picture);
        }
        Player.Release();
    }
}

/// <summary>Turns the view with a held finger until a point is in the middle of the scope.</summary>
public static class Aim
{
    /// <summary>How far a transform must turn to face a point: degrees of yaw to the right, and of pitch up.</summary>
    public static Vector2 Turn(Transform from, Vector3 to)
    {
        var towards = to - from.Position;
        var yaw = MathF.Atan2(towards.X, towards.Z) * Scalar.ToDegrees;
        var pitch = MathF.Asin(towards.Y / towards.Length()) * Scalar.ToDegrees;
        var current = -Scalar.DeltaAngle(0, from.EulerAngles.X);
        return new Vector2(Scalar.DeltaAngle(from.EulerAngles.Y, yaw), pitch - current);
    }

    /// <param name="isPressed">Whether the finger is down already, in which case it goes on from where it is.</param>
    public static void At(Player player, Transform target, bool isPressed = false)
    {
        var eye = player.Game<ZandrelSceneProvider>().PlayerWeapon.Camera.Transform;
        var degreesPerPixel = player.Game<DefinitionsHolder>().Game.JoystickMultiplierSniping * Touch.ScalingFactor;
        var whole = Turn(eye, target.Position) / degreesPerPixel;
        // Start on the far side, so that the whole swipe fits on the screen.
        var start =
            player.ScreenShare(0.5f, 0.5f)
            - Vector2.Clamp(whole / 2, -player.ScreenShare(0.45f, 0.45f), player.ScreenShare(0.45f, 0.45f));
        if (!isPressed)
            player.Press(start);
        for (var frame = 0; frame < 400; frame++)
        {
            var turn = Turn(eye, target.Position);
            if (MathF.Abs(turn.X) < 0.15f && MathF.Abs(turn.Y) < 0.15f)
                break;
            player.MoveTo(
                player.Pointer + Vector2.Clamp(new Vector2(turn.X, turn.Y) / degreesPerPixel, new(-10), new(10))
            );
        }
        player.Wait(0.3f);
    }
}
