/*
 * Runs two things side by side: a task that takes rockets off RocketTowerLogic's rack and launches
 * them, and a late step each frame that turns the tower. Both ask SwarmEnemiesLogic for the same
 * best position, so the tower faces where the next shot would go. A launched rocket flies on its
 * own tween, and only its end deals damage through SwarmEnemiesLogic. Health falls when an enemy
 * arrives, and OnHealthChanged passes it on.
 */
namespace Games.Kestova.Game.Logic;

/// <summary>
/// Fires the rockets of the rack, one each interval, in an arc at where the enemy nearest to the launcher stood, and
/// keeps the launcher's health, which only its bar shows.
/// </summary>
public sealed class RocketLauncherLogic : BaseLogic
{
    private static readonly TimeSpan TrailLife = TimeSpan.FromSeconds(5);

    [Inject]
    private readonly KestovaSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly RocketTowerLogic _rocketTowerLogic = null!;

    [Inject]
    private readonly SwarmEnemiesLogic _swarmEnemiesLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    private int _health;

    public GameEvent<int> OnHealthChanged { get; } = new();
    public int Health => _health;

    private RocketLauncherBehaviour Launcher => _sceneProvider.RocketLauncher;

    public override void Initialize()
    {
        _health = _defs.RocketLauncher.Health;
        SubscribeAggregator.ListenGameEvent(
            _swarmEnemiesLogic.OnEnemyReachedDestination,
            HandleEnemyReachedDestination
        );
        TaskAggregator.LaunchTask(InfiniteTryToLaunchRocketAsync);
        TaskAggregator.LaunchEachFrame(RotateTower, fireOnStart: false, timing: FrameTiming.LatePhaseEnd);
    }

    public async Task InfiniteTryToLaunchRocketAsync(CancellationToken token)
    {
        while (true)
        {
            // The interval starts after a launch, so a rocket stored once it has run out is fired
            // without a further pause.
            Launch(await _rocketTowerLogic.GetNextRocketAsync(token));
            await Wait.For(_defs.RocketLauncher.ShotInterval, token);
        }
    }

    /// <summary>Turns the tower about the vertical only, towards the next target.</summary>
    public void RotateTower()
    {
        var tower = Launcher.TransformTower;
        var towards = _swarmEnemiesLogic.GetBestPositionForAttack() - tower.Position;
        // Straight above or below there is no heading, and Atan2(0, 0) would snap the tower to yaw
        // 0.
        if (towards.X == 0 && towards.Z == 0)
            return;
        // With X first, yaw 0 looks along +z and 90 along +x; a target along -x gives -90, which
        // Repeat turns into 270.
        var yaw = Scalar.Repeat(MathF.Atan2(towards.X, towards.Z) * Scalar.ToDegrees, 360);
        tower.EulerAngles = tower.EulerAngles with { Y = yaw };
    }

    public void HandleEnemyReachedDestination(EnemyBehaviour enemy, EnemyDef def)
    {
        // Health stops at 0: with 5 left, a damage of 8 leaves 0, and the event is still raised.
        _health = Math.Max(0, _health - def.Damage);
        OnHealthChanged.Invoke(_health);
    }

    private void Launch(RocketData data)
    {
        // MergeLogic hands only filled slots to the rack, so a rocket is present.
        var rocket = data.Rocket!;
        // The target is fixed at launch and not updated in flight, so an enemy that walks on may
        // leave the blast radius.
        var target = _swarmEnemiesLogic.GetBestPositionForAttack();
        var start = Launcher.TransformTower.Position;
        rocket.Transform.Position = start;
        rocket.GoTrail.SetActive(true);
        _feedbackLogic.NotifyRocketLaunch(start);
        var height = _defs.RocketLauncher.Height;
        Tweens
            .Value(0, 1, (float)_defs.RocketLauncher.FlyTime.TotalSeconds, Fly)
            .SetEase(Ease.Linear)
            .SetId(this)
            .OnComplete(Explode);

        void Fly(float t)
        {
            var old = rocket.Transform.Position;
            // The sine adds nothing at either end and the full height at t = 0.5; the rocket looks
            // along the step it has just made.
            var next = Vector3.Lerp(start, target, Scalar.Clamp01(t)) + Vector3.Up * (MathF.Sin(t * MathF.PI) * height);
            (rocket.Transform.Position, rocket.Transform.Rotation) = (next, Quaternion.Look(next - old));
        }

        void Explode()
        {
            // The trail must leave the rocket before the rocket is destroyed, or it would vanish
            // with it. Stopped, it stays 5 s, longer than the 0.8 s a puff can live.
            var trail = rocket.GoTrail;
            trail.Transform.SetParent(null);
            trail.FindAllInChildren<ParticleSystem>().ForEach(effect => effect.Stop());
            TaskAggregator.LaunchAfterDelay(trail.Destroy, TrailLife);
            rocket.Object.Destroy();
            // Levels in RocketData count from 0, so they index the definitions directly.
            var def = _defs.Rockets.Rockets[data.Level];
            _swarmEnemiesLogic.InjureInRadius(target, def.Radius, def.Damage);
            _feedbackLogic.NotifyExplosion(target);
        }
    }
}
