/*
 * Runs one bullet from the shot to its end and reports what happens through events. Spawn places
 * the bullet at the scope's camera and launches MoveBulletAsync, which first flies straight, then
 * steers by the last finger movement and looks for hits along each frame's step. An enemy hit goes
 * through Kill and lets the flight go on for a while; a wall ends it. The flight shares the bullet
 * camera and _bullet with Spawn, so EndFlight must run once for each bullet to give both back.
 */
namespace Games.Zandrel.Game.Logic;

/// <summary>
/// A shot: the bullet flies straight until it is a little short of the locked enemy, then the game slows down, a
/// camera rides on the bullet and the finger steers it until it hits something. A living enemy that it hits falls
/// limp, and the bullet flies on for a moment in case another stands behind.
/// </summary>
public sealed class ControlBulletLogic : BaseLogic
{
    /// <summary>
    /// The bullet camera's priority while it rides; at rest it is 0, as Yard sets it up.
    /// </summary>
    private const int Riding = 50;
    /// <summary>
    /// In seconds of Clock.Delta, so slow motion stretches it; each further kill starts it anew.
    /// </summary>
    private const float FlightAfterHit = 2;

    [Inject]
    private readonly ZandrelSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly EnemiesCenterLogic _enemiesCenterLogic = null!;

    [Inject]
    private readonly ScoreLogic _scoreLogic = null!;

    [Inject]
    private readonly BulletTimeLogic _bulletTimeLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    // Flights have their own routines, so that a new shot can end the last one without cutting the pushes short.
    [Inject]
    private readonly TaskAggregator _flights = null!;

    private Template _bulletTemplate = null!;
    /// <summary>
    /// Degrees to turn in each frame, not a sum: it is applied again every frame until the finger
    /// reports another value or it is zeroed.
    /// </summary>
    private Vector2 _delta;
    private PlayerBulletBehaviour? _bullet;

    public GameEvent<HitEnemyInfo> OnHitEnemy { get; } = new();
    public GameEvent OnHitWall { get; } = new();
    public GameEvent OnTimeout { get; } = new();
    /// <summary>
    /// Raised when the slow motion starts. ControlSwitchLogic does not wait for it, but counts real
    /// time from the shot.
    /// </summary>
    public GameEvent OnControlReached { get; } = new();

    /// <summary>The bullet in the air, if there is one.</summary>
    public PlayerBulletBehaviour? Bullet => _bullet;

    public override void Initialize() =>
        _bulletTemplate = ResourceManager.LoadResourcePreloaded<Template>(ResourceMap.Bullet);

    public override void Terminate()
    {
        // The flights have an aggregator of their own, so they are ended here besides what the
        // base class ends.
        _flights.Terminate();
        base.Terminate();
    }

    /// <summary>Fires along the scope's view. A bullet still in the air from the last shot ends first, silently.</summary>
    public void Spawn()
    {
        if (_bullet != null)
        {
            // MoveBulletAsync cleans up only after its loop, so a flight cancelled midway is ended
            // by hand, before _bullet is replaced.
            _flights.Cancel();
            EndFlight(_bullet);
        }
        var eye = _sceneProvider.PlayerWeapon.Camera.Transform;
        // There must be a locked enemy: ControlSnipingLogic.FingerUp checks HasAimlock before it
        // fires.
        var enemy = _enemiesCenterLogic.GetAimlock()!.PivotForUi.Position;
        var bullet = _bullet = _bulletTemplate.Instantiate().Get<PlayerBulletBehaviour>();
        (bullet.Transform.Position, bullet.Transform.Rotation) = (eye.Position, eye.Rotation);
        _feedbackLogic.NotifySniperShotFired(bullet.Transform.Position);
        // With the enemy 40 away and a slowdown distance of 10, the bullet flies 30 before it
        // slows. An enemy nearer than that distance gives a negative number, and the straight
        // flight is skipped.
        var distance = Vector3.Distance(eye.Position, enemy) - _defs.Game.SlowdownTimeDistanceInFrontOfEnemy;
        _flights.LaunchTask(MoveBulletAsync, bullet, distance);
    }

    public void FingerDown() => _delta = Vector2.Zero;

    public void FingerMove(Vector2 delta) => _delta = delta;

    public void FingerUp() => _delta = Vector2.Zero;

    public void NotifyNotMoreActive() => _delta = Vector2.Zero;

    /// <summary>
    /// Null for scenery and for an enemy already dead, so the flight treats both as a wall. The
    /// parents are searched because the collider may belong to a limb.
    /// </summary>
    public EnemyBehaviour? GetAliveEnemy(RayHit hit) =>
        hit.Collider.Object.FindInParents<EnemyBehaviour>() is { } enemy && _enemiesCenterLogic.IsAlive(enemy)
            ? enemy
            : null;

    private async Task MoveBulletAsync(
        PlayerBulletBehaviour bullet,
        float distanceBeforeSlowDown,
        CancellationToken token
    )
    {
        var camera = _sceneProvider.BulletCamera;
        camera.Transform.SetParent(bullet.PivotCamera);
        (camera.Transform.LocalPosition, camera.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        camera.VirtualCamera.Priority = Riding;
        var speed = _defs.Game.BulletSpeed;
        var flying = bullet.Transform;
        // No ray is cast on this stretch; the distance covered alone ends it.
        for (var covered = 0f; covered < distanceBeforeSlowDown; )
        {
            var step = speed * Clock.Delta;
            flying.Position += flying.Forward * step;
            covered += step;
            await Wait.NextFrame(token);
        }

        _bulletTimeLogic.SlowDown();
        camera.PlaySlowDownAnimation();
        OnControlReached.Invoke();
        // Far too large for a frame's time to lower it, so a flight has no time limit until
        // something sets one.
        var timeout = float.MaxValue;
        while (true)
        {
            // Q is reported as a wall hit, which gives control back to aiming, yet the loop runs
            // on: the view leaves the bullet at once and the flight ends by its timeout.
            if (Keyboard.WentDown(Key.Q))
            {
                OnHitWall.Invoke();
                camera.VirtualCamera.Priority = 0;
                timeout = FlightAfterHit;
            }
            // Moving the finger up lowers the pitch: from a pitch of 10, a delta of (3, 2) gives 8
            // and turns the yaw by 3.
            var euler = flying.EulerAngles;
            flying.EulerAngles = new Vector3(euler.X - _delta.Y, euler.Y + _delta.X, euler.Z);

            var from = flying.Position;
            flying.Position += flying.Forward * speed * Clock.Delta;
            var step = flying.Position - from;
            var length = step.Length();
            // A frame without movement, as when Clock.Delta is 0, would otherwise divide by zero.
            var direction = length > 1e-5f ? step / length : Vector3.Zero;

            timeout -= Clock.Delta;
            if (timeout <= 0)
            {
                OnTimeout.Invoke();
                break;
            }
            // The ray covers just this frame's step, from the old position to the new, so a fast
            // bullet cannot skip a thin thing between two frames.
            var ray = new Ray(from, direction);
            if (PhysicsQuery.Raycast(ray, out var hit, length, ShotLayers.Mask))
            {
                if (GetAliveEnemy(hit) is not { } enemy)
                {
                    OnHitWall.Invoke();
                    break;
                }
                Kill(enemy, hit, ray);
                timeout = FlightAfterHit;
            }
            await Wait.NextFrame(token);
        }
        EndFlight(bullet);
    }

    private void Kill(EnemyBehaviour enemy, RayHit hit, Ray ray)
    {
        (enemy.AimSolver.Enabled, enemy.Animator.Enabled) = (false, false);
        // The animator and the aim solver are off by now, so they do not pose the limbs against
        // the physics.
        enemy.Ragdoll.Kill();
        TaskAggregator.LaunchTask(AddContiniousForceAsync, hit, ray);
        _enemiesCenterLogic.NotifyDead(enemy);
        // The name of the body hit decides the score, with case: "Head_L" is a head shot, "head"
        // is not.
        var partName = (hit.Collider.Body?.Object ?? hit.Collider.Object).Name;
        _scoreLogic.AddScore(
            partName.Contains("Head", StringComparison.Ordinal) ? ScoreType.HeadShot : ScoreType.BodyShot
        );
        // Collected after NotifyDead, so that the enemy just shot is no longer asked for as alive.
        // This ray has no length limit, unlike the one that found the hit.
        EnemyBehaviour[] potentialTargets =
        [
            .. PhysicsQuery.RaycastAll(ray, layerMask: ShotLayers.Mask).Select(GetAliveEnemy).OfType<EnemyBehaviour>(),
        ];
        var weapon = enemy.EnemyWeaponBehaviour;
        weapon.Transform.SetParent(null);
        weapon.Body.IsKinematic = false;
        OnHitEnemy.Invoke(new HitEnemyInfo(enemy, potentialTargets));
    }

    private async Task AddContiniousForceAsync(RayHit hit, Ray ray, CancellationToken token)
    {
        // Spread over frames as impulses of power times frame time: a power of 100 for 0.2 seconds
        // adds up to about 20 at any frame rate.
        var push = ray.Direction.Normalized() * _defs.Game.BulletHitPower;
        for (var remaining = _defs.Game.BulletHitTime.TotalSeconds; remaining > 0; remaining -= Clock.Delta)
        {
            hit.Collider.Body?.AddForceAtPosition(push * Clock.Delta, hit.Point, ForceMode.Impulse);
            await Wait.NextFrame(token);
        }
    }

    private void EndFlight(PlayerBulletBehaviour bullet)
    {
        var camera = _sceneProvider.BulletCamera;
        // The camera leaves the bullet before the bullet is destroyed, since it is used again for
        // the next shot.
        camera.Transform.SetParent(null);
        camera.VirtualCamera.Priority = 0;
        camera.ResetCamera();
        bullet.Object.Destroy();
        // Clears the field only if it still means this bullet, so a newer one is kept.
        if (_bullet == bullet)
            _bullet = null;
    }
}
