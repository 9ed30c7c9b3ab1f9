/*
 * Owns the library's world and the records that tie its shapes to colliders. Changed colliders and
 * actors wait in two queues until Sync, which runs before queries and steps, hands them over. Show
 * goes the other way and writes simulated poses to transforms. The world is made on the first read
 * of World, and Reset drops it together with the records.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>The physics library's world and our books on it: whose each shape is, and what scripts have changed.</summary>
internal static class PhysicsScene
{
    private static readonly Dictionary<ulong, Collider> CollidersByShape = [];
    private static readonly Queue<Collider> ChangedColliders = [];
    private static readonly Queue<PhysicsActor> ChangedActors = [];
    private static World? _world;

    /// <summary>Made when the first collider appears, so that a scene without physics pays nothing.</summary>
    public static World World => _world ??= CreateWorld();
    /// <summary>
    /// Asks without making the world, which reading World would do.
    /// </summary>
    public static bool Exists => _world != null;

    public static List<PhysicsActor> Actors { get; } = [];
    public static List<Collider> Triggers { get; } = [];

    /// <summary>Solid colliders that something listens to the collisions of.</summary>
    public static List<Collider> Watched { get; } = [];

    /// <summary>True while poses are being written to transforms, which is no move by a script.</summary>
    public static bool IsShowing { get; private set; }

    public static Collider? ColliderOf(IDynamicTreeProxy proxy) => ColliderOf(((Shape)proxy).ShapeId);

    public static Collider? ColliderOf(ulong shapeId) => CollidersByShape.GetValueOrDefault(shapeId);

    /// <summary>
    /// Call this once the collider has its new shapes, since it records their ids, and call Forget
    /// before it again, or the collider is listed twice.
    /// </summary>
    public static void Remember(Collider collider)
    {
        foreach (var shape in collider.Shapes)
            CollidersByShape[shape.ShapeId] = collider;
        if (collider.IsTrigger)
            Triggers.Add(collider);
        else if ((collider.Object.Find<ICollisionHandler>() ?? collider.Body?.Object.Find<ICollisionHandler>()) != null)
            Watched.Add(collider);
    }

    /// <summary>
    /// Must run while the collider still holds its old shapes, or their ids stay in the dictionary.
    /// A collider that was never remembered passes through without effect.
    /// </summary>
    public static void Forget(Collider collider)
    {
        foreach (var shape in collider.Shapes)
            CollidersByShape.Remove(shape.ShapeId);
        Triggers.Remove(collider);
        Watched.Remove(collider);
    }

    public static void Queue(Collider collider)
    {
        if (!collider.IsQueued)
            ChangedColliders.Enqueue(collider);
        collider.IsQueued = true;
    }

    public static void Queue(PhysicsActor actor)
    {
        if (!actor.IsQueued)
            ChangedActors.Enqueue(actor);
        actor.IsQueued = true;
    }

    /// <summary>Hands the library everything that changed since it was last asked anything.</summary>
    public static void Sync()
    {
        // Colliders go first, so that an actor queued by one of them is still handled in this
        // call.
        while (ChangedColliders.TryDequeue(out var collider))
        {
            // Lowered before the sync, so that a collider that changes again meanwhile can queue
            // again.
            collider.IsQueued = false;
            collider.Sync();
        }
        while (ChangedActors.TryDequeue(out var actor))
        {
            actor.IsQueued = false;
            // Disposing an actor does not take it out of the queue, and its body has already left
            // the world.
            if (!actor.IsDisposed)
                actor.Sync();
        }
    }

    public static void Show(float share)
    {
        IsShowing = true;
        foreach (var actor in Actors)
            actor.Show(share);
        // Showing a parent drags along a simulated child that was shown before it, which flags the
        // child through NeedsShowing. Passes repeat until none is flagged; PhysicsActor.Show
        // lowers the flag after its own writes, so an actor does not keep itself flagged.
        for (var again = true; again; )
        {
            again = false;
            foreach (var actor in Actors)
            {
                if (actor is not { NeedsShowing: true, IsDynamic: true, IsDisposed: false })
                    continue;
                actor.Show(share);
                again = true;
            }
        }
        IsShowing = false;
    }

    public static void Reset()
    {
        _world?.Dispose();
        _world = null;
        CollidersByShape.Clear();
        ChangedColliders.Clear();
        ChangedActors.Clear();
        Actors.Clear();
        Triggers.Clear();
        Watched.Clear();
    }

    private static World CreateWorld() =>
        new() { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = new SolidPairFilter() };

    private sealed class SolidPairFilter : IBroadPhaseFilter
    {
        /// <summary>
        /// Only a pair that passes gets contacts. Triggers and unrecorded shapes fail the patterns,
        /// and at least one side must be dynamic: a kinematic platform never meets a wall, but may
        /// meet a falling crate.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            ColliderOf(proxyA) is { IsTrigger: false } a
            && ColliderOf(proxyB) is { IsTrigger: false } b
            && (a.Actor!.IsDynamic || b.Actor!.IsDynamic)
            && PhysicsWorld.CanMeet(a, b);
    }
}
