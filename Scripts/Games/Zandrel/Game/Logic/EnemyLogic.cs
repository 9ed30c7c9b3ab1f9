namespace Games.Zandrel.Game.Logic;

/// <summary>
/// One enemy: idle or pacing until the alert, then it runs to its cover, turns to the player, raises its blaster and
/// fires bursts that fly past the player's eye. Its bullets test nothing: one that gets as far as the player counts
/// as a hit, which only flashes the screen. When it dies its bullets stop where they are, harmless.
/// </summary>
public sealed class EnemyLogic : BaseLogic
{
    public const string Run = "Run",
        Slide = "Slide",
        Walk = "Walk";

    /// <summary>How far a bullet goes on past the player before it is gone.</summary>
    private const float FlyAwayDistance = 10;

    private const float SlideDistance = 5,
        CoverReached = 0.5f;

    [Inject]
    private readonly ZandrelSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    public EnemyLogic(EnemyBehaviour behaviour)
    {
        Behaviour = behaviour;
        if (behaviour.StartType == EnemyStartType.Walk)
            behaviour.Animator.SetTrigger(Walk);
    }

    public EnemyBehaviour Behaviour { get; }
    public GameEvent OnDamagedPlayer { get; } = new();

    private Transform Root => Behaviour.Animator.Transform;
    private Transform PlayerEye => _sceneProvider.PlayerWeapon.Camera.Transform;

    public void Alert() => TaskAggregator.LaunchTask(AlertAsync);

    public Quaternion GetLookRotation(Vector3 target)
    {
        var from = Root.Position;
        return Quaternion.Look(new Vector3(target.X - from.X, 0, target.Z - from.Z));
    }

    /// <summary>
    /// Runs to its cover, sliding in the last stretch if it is one that slides, then turns to the player and starts
    /// shooting. The run and the slide carry it; the logic only keeps it facing the cover.
    /// </summary>
    private async Task AlertAsync(CancellationToken token)
    {
        var animator = Behaviour.Animator;
        animator.SetBool(Run, true);
        if (Behaviour.AlertType == EnemyAlertType.Slide)
        {
            await TurnToCoverWhileFartherThan(SlideDistance, token);
            animator.SetTrigger(Slide);
        }
        await TurnToCoverWhileFartherThan(CoverReached, token);
        animator.SetBool(Run, false);

        var solver = Behaviour.AimSolver;
        (solver.Target, solver.Weight) = (PlayerEye, 0);
        var (start, end) = (Root.Rotation, GetLookRotation(PlayerEye.Position));
        var turn = Tweens
            .Value(
                0,
                1,
                0.5f,
                value =>
                {
                    solver.Weight = value;
                    Root.Rotation = Quaternion.Slerp(start, end, value);
                }
            )
            .SetEase(Ease.InQuad)
            .SetId(this);
        await Wait.Until(() => !turn.IsActive, token);
        await ShootAsync(token);
    }

    private async Task TurnToCoverWhileFartherThan(float distance, CancellationToken token)
    {
        var cover = Behaviour.PivotForCover;
        while (Vector3.Distance(Root.Position, cover.Position) > distance)
        {
            Root.Rotation = GetLookRotation(cover.Position);
            await Wait.NextFrame(token);
        }
    }

    private async Task ShootAsync(CancellationToken token)
    {
        var ai = _defs.EnemyAi;
        var flights = new List<Task>();
        while (true)
        {
            await Wait.Seconds(
                Dice.Range((float)ai.ShootPauseIntervalMin.TotalSeconds, (float)ai.ShootPauseIntervalMax.TotalSeconds),
                token
            );
            flights.Clear();
            for (var shot = 0; shot < ai.ShotsAmount; shot++)
            {
                var bullet = Instantiate(ResourceMap.BulletEnemy).Transform;
                bullet.Position = Behaviour.AimSolver.AimTransform.Position;
                var target = PlayerEye.Position + Dice.InsideUnitSphere * ai.BulletRadiusFromTargetCenter;
                bullet.LookAt(target);
                flights.Add(
                    TaskAggregator.LaunchTask(
                        MoveBulletAsync,
                        bullet,
                        Vector3.Distance(target, bullet.Position),
                        FlyAwayDistance
                    )
                );
                _feedbackLogic.NotifyMachineGunShotFired(bullet.Position);
                Behaviour.Recoil.Fire(1);
                Behaviour.EnemyWeaponBehaviour.MuzzleFlash.Play();
                await Wait.For(ai.ShotDelay, token);
            }
            await Wait.Until(() => flights.TrueForAll(flight => flight.IsCompleted), token);
        }
    }

    private async Task MoveBulletAsync(
        Transform bullet,
        float distanceToPlayer,
        float distanceToFlyAway,
        CancellationToken token
    )
    {
        var remaining = distanceToPlayer + distanceToFlyAway;
        var damaged = false;
        while (remaining > 0)
        {
            var step = _defs.EnemyAi.BulletSpeed * Clock.Delta;
            bullet.Position += bullet.Forward * step;
            (remaining, distanceToPlayer) = (remaining - step, distanceToPlayer - step);
            if (distanceToPlayer <= 0 && !damaged)
            {
                damaged = true;
                OnDamagedPlayer.Invoke();
            }
            await Wait.NextFrame(token);
        }
        bullet.Object.Destroy();
    }
}
