/*
 * Answers ray and sphere questions against the physics world. A query first calls
 * PhysicsScene.Sync, so that it sees what scripts have changed, then lets the library's tree
 * collect shapes by their bounding boxes and tests those exactly. Cast leaves its sorted result in
 * Hits, which the ray methods read straight afterwards. Candidates and Hits are shared static
 * lists, so two queries must not run at once.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions about what is where. They find triggers too; a ray ignores a collider that it starts inside.</summary>
public static class PhysicsQuery
{
    private static readonly List<IDynamicTreeProxy> Candidates = [];
    private static readonly List<RayHit> Hits = [];

    /// <summary>The nearest collider along a ray.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.MaxValue,
        int layerMask = Layers.All,
        bool hitsTriggers = true
    )
    {
        Cast(ray, maxDistance, layerMask, hitsTriggers);
        // Cast sorts by distance, so the first hit is the nearest. On a miss the hit is the
        // default value, whose Collider is null.
        hit = Hits.Count > 0 ? Hits[0] : default;
        return Hits.Count > 0;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.MaxValue, int layerMask = Layers.All)
    {
        List<RayHit> hits = [];
        RaycastAll(ray, hits, maxDistance, layerMask);
        return hits;
    }

    /// <summary>Fills a list that the caller keeps with every collider along a ray, nearest first.</summary>
    public static void RaycastAll(
        Ray ray,
        List<RayHit> results,
        float maxDistance = float.MaxValue,
        int layerMask = Layers.All
    )
    {
        results.Clear();
        Cast(ray, maxDistance, layerMask, true);
        // A collider made of several shapes can be hit once for each. Hits is sorted, so the one
        // kept is the nearest.
        foreach (var hit in Hits)
            if (!HasCollider(results, hit.Collider))
                results.Add(hit);
    }

    /// <summary>Fills a list with the colliders that reach into a sphere, which may be a mere point.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> results, int layerMask = Layers.All)
    {
        results.Clear();
        PhysicsScene.Sync();
        PhysicsScene.World.DynamicTree.Query(
            Candidates,
            new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius))
        );
        // With a radius of zero the tree is asked about a box without extent, and the exact test
        // uses a sphere of 0.0001.
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-4f));
        foreach (var proxy in Candidates)
        {
            var shape = (RigidBodyShape)proxy;
            // The layer and duplicate checks come first because they spare the costlier overlap
            // test.
            if (
                Admit(proxy, layerMask) is { } collider
                && !results.Contains(collider)
                && NarrowPhase.Overlap(
                    sphere,
                    shape,
                    JQuaternion.Identity,
                    shape.RigidBody!.Orientation,
                    centre,
                    shape.RigidBody.Position
                )
            )
                results.Add(collider);
        }
        Candidates.Clear();
        results.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    private static void Cast(Ray ray, float maxDistance, int layerMask, bool hitsTriggers)
    {
        Hits.Clear();
        // Hits is already empty here, so a ray without direction counts as a miss.
        if (ray.Direction == Vector3.Zero)
            return;
        PhysicsScene.Sync();
        PhysicsScene.World.DynamicTree.Query(Candidates, (JVector)ray.Origin, (JVector)ray.Direction);
        foreach (var proxy in Candidates)
        {
            // The library gives a distance of zero when the ray starts inside a shape, and the
            // test for more than zero drops that hit. It measures distance in lengths of
            // ray.Direction.
            if (
                Admit(proxy, layerMask) is { } collider
                && (hitsTriggers || !collider.IsTrigger)
                && ((RigidBodyShape)proxy).RayCast(ray.Origin, ray.Direction, out var normal, out var distance)
                && distance > 0
                && distance <= maxDistance
            )
                Hits.Add(new RayHit(collider, ray.At(distance), ((Vector3)normal).Normalized(), distance));
        }
        Candidates.Clear();
        // Ties are broken by Id, to keep the order repeatable: colliders 7 and 3, both at distance
        // 2, come out as 3, 7.
        Hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
    }

    private static bool HasCollider(List<RayHit> hits, Collider collider)
    {
        foreach (var hit in hits)
            if (hit.Collider == collider)
                return true;
        return false;
    }

    /// <summary>
    /// Gives null for a shape that is not in the scene's books, or whose layer is outside the mask.
    /// </summary>
    private static Collider? Admit(IDynamicTreeProxy proxy, int layerMask) =>
        PhysicsScene.ColliderOf(proxy) is { } collider && Layers.IsInMask(collider.Object.Layer, layerMask)
            ? collider
            : null;
}
