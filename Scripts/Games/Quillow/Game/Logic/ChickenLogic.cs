/*
 * Moves one chicken by writing its transform every frame from one of two async loops, wandering or
 * running from a hole. StartWandering launches the first; SetOnRun cancels it and launches the
 * second, which calls StartWandering again once the hole is far enough away. Two fields steer
 * this: _isOnRun stops a second run from starting during one, and _cageZone, once set, blocks new
 * runs and limits new targets to the cage. ChickensLogic creates the instances, starts those it
 * spawns on the field and terminates them.
 */
namespace Games.Quillow.Game.Logic;

/// <summary>One living chicken: it wanders in short legs, and a free one flees from a hole until it is far enough away.</summary>
public sealed class ChickenLogic : BaseLogic
{
    private const int MaxHits = 128;
    private const int WanderAttempts = 10;

    /// <summary>The wander tests look past trigger volumes, at solid things only.</summary>
    private static readonly int SolidLayers = ~Layers.Mask(QuillowLayers.Volumes);

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly QuillowSceneProvider _sceneProvider = null!;

    private readonly Curve _animationCurve;
    /// <summary>
    /// Both lists are reused from one query to the next to avoid allocating. MaxHits is their
    /// starting capacity, and also the most results the loops read.
    /// </summary>
    private readonly List<Collider> _nonAllocColliderPool = new(MaxHits);
    private readonly List<RayHit> _nonAllocRaycastHit = new(MaxHits);

    private VolumeBehaviour? _cageZone;
    private bool _isOnRun;

    public ChickenLogic(ChickenBehaviour behaviour)
    {
        Behaviour = behaviour;
        // Reads an injected field, so injection must be done by the time the base constructor
        // returns.
        _animationCurve = _defs.ChickenAi.RunCurve.ToAnimationCurve();
    }

    public ChickenBehaviour Behaviour { get; }

    /// <summary>The cage it was let into, if any: a caged chicken never flees and wanders only there.</summary>
    public VolumeBehaviour? CageZone => _cageZone;

    /// <summary>
    /// Cancels nothing itself, so call it only when no loop is running; two would both write the
    /// position.
    /// </summary>
    public void StartWandering()
    {
        Behaviour.SetPhysicsEnabled(true);
        TaskAggregator.LaunchTask(WanderAroundInfiniteAsync);
    }

    public void SetOnRun(HoleBehaviour hole)
    {
        if (_cageZone != null || _isOnRun)
            return;
        _isOnRun = true;
        // The wander loop must stop first, or it would pull the chicken back onto its old leg
        // while the run pushes it away.
        TaskAggregator.Cancel();
        TaskAggregator.LaunchTask(RunFromHoleAsync, hole);
    }

    /// <summary>
    /// A leg already under way keeps its old target; the new zone counts from the next PickTarget.
    /// </summary>
    public void PutToCage(VolumeBehaviour cageZone) => _cageZone = cageZone;

    private async Task RunFromHoleAsync(HoleBehaviour hole, CancellationToken token)
    {
        var ai = _defs.ChickenAi;
        Behaviour.SetRunAnimation(true);
        while (true)
        {
            var (chicken, from) = (Behaviour.Transform.Position, hole.Transform.Position);
            var away = new Vector3(chicken.X - from.X, 0, chicken.Z - from.Z);
            var distance = away.Length();
            if (distance > ai.SafeDistanceFromHoleAfterRun)
                break;
            // Dividing by the length gives a unit vector: a hole 3 m off in X and 4 m in Z is 5 m
            // away, so the direction is (0.6, 0, 0.8). Right on top of the hole there is no
            // direction to take, so the chicken neither turns nor moves that frame.
            var direction = distance <= 0.00001f ? Vector3.Zero : away / distance;
            if (direction != Vector3.Zero)
                Behaviour.Transform.LookAt(chicken + direction);
            // The curve is read at the distance in world units, not at a 0 to 1 fraction, and
            // scales the top speed.
            Behaviour.Transform.Position +=
                direction * ai.RunSpeedMax * Clock.Delta * _animationCurve.Evaluate(distance);
            await Wait.NextFrame(token);
        }
        // Cleared before wandering resumes, so that a hole can scare the chicken again.
        _isOnRun = false;
        Behaviour.SetRunAnimation(false);
        StartWandering();
    }

    private async Task WanderAroundInfiniteAsync(CancellationToken token)
    {
        var ai = _defs.ChickenAi;
        while (true)
        {
            await Wait.Seconds(Dice.Range(ai.WanderingDelayMin, ai.WanderingDelayMax), token);
            var start = Behaviour.Transform.Position;
            var target = PickTarget(start);
            var length = Vector3.Distance(target, start);
            // Speed here is the share of the leg covered per second: at 1 m/s a 4 m leg gives 0.25
            // and takes 4 s. A leg of no length gets infinite speed, so any positive frame time
            // ends it in one step.
            var speed = length == 0 ? float.PositiveInfinity : ai.WanderingSpeed / length;
            if (length > 0)
                Behaviour.Transform.LookAt(start + new Vector3(target.X - start.X, 0, target.Z - start.Z));
            for (var t = 0f; t < 1; )
            {
                // The clamp makes the last step land exactly on the target.
                t = Scalar.Clamp01(t + Clock.Delta * speed);
                Behaviour.Transform.Position = Vector3.Lerp(start, target, t);
                await Wait.NextFrame(token);
            }
        }
    }

    /// <summary>
    /// Draws up to ten random points and takes the first whose distance lies strictly between the
    /// two radii. The fallback is drawn beforehand and passes no test, so a leg can be shorter or
    /// longer than the radii allow.
    /// </summary>
    private Vector3 PickTarget(Vector3 from)
    {
        var ai = _defs.ChickenAi;
        var volume = _cageZone ?? _sceneProvider.VolumeMainField;
        var fallback = Flat(volume.GetRandomPositionInsideVolume());
        for (var attempt = 0; attempt < WanderAttempts; attempt++)
        {
            var target = Flat(volume.GetRandomPositionInsideVolume());
            var distance = Vector3.Distance(target, from);
            // The henhouse test comes last, so its physics queries run only for a caged chicken
            // and a point in range.
            if (
                distance > ai.WanderingNextPointRadiusMin
                && distance < ai.WanderingNextPointRadiusMax
                && (_cageZone == null || IsClearOfHenhouses(from, target, distance))
            )
                return target;
        }
        return fallback;
    }

    private bool IsClearOfHenhouses(Vector3 from, Vector3 target, float distance)
    {
        // The caller has checked the distance against the minimum radius, so with a minimum of
        // zero or more there is a direction to normalize. The ray stops at the target, so a
        // henhouse beyond it does not count.
        var ray = new Ray(from, Vector3.Normalize(target - from));
        PhysicsQuery.RaycastAll(ray, _nonAllocRaycastHit, distance, SolidLayers);
        for (var i = 0; i < Math.Min(_nonAllocRaycastHit.Count, MaxHits); i++)
            if (IsHenhouse(_nonAllocRaycastHit[i].Collider))
                return false;
        // The ray looks for a henhouse on the way; this looks for one at the target point itself.
        PhysicsQuery.OverlapSphere(target, 0, _nonAllocColliderPool, SolidLayers);
        for (var i = 0; i < Math.Min(_nonAllocColliderPool.Count, MaxHits); i++)
            if (IsHenhouse(_nonAllocColliderPool[i]))
                return false;
        return true;
    }

    /// <summary>
    /// The collider may sit on a child object, so the search goes up through its parents.
    /// </summary>
    private static bool IsHenhouse(Collider collider) =>
        collider.Object.FindInParents<HenhouseFacilityBehaviour>() != null;

    private static Vector3 Flat(Vector3 point) => point with { Y = 0 };
}
