/*
 * Samples by rejection: it draws a point from the collider's bounding box, asks physics what
 * overlaps it, and redraws until the collider is among the results. The less of its box a shape
 * fills, the likelier all 100 tries miss and the call throws.
 */
namespace Volumes.Runtime.Behaviours;

/// <summary>The inside of a collider, found by trying points of its bounding box.</summary>
public sealed class VolumeColliderBehaviour(Collider collider) : VolumeBehaviour
{
    private const int MaxTries = 100;

    private readonly List<Collider> _colliders = [];

    public override Vector3 GetRandomPositionInsideVolume()
    {
        var bounds = collider.Bounds;
        for (var i = 0; i < MaxTries; i++)
        {
            var point = bounds.Min + bounds.Size * new Vector3(Dice.Value, Dice.Value, Dice.Value);
            // Radius 0 tests the point itself; other colliders may overlap there, hence the
            // membership check.
            PhysicsQuery.OverlapSphere(point, 0, _colliders);
            if (_colliders.Contains(collider))
                return point;
        }
        throw new ArgumentOutOfRangeException(
            $"Exceeded max tries {MaxTries} for trying to find point inside collider"
        );
    }

    protected override void OnWake()
    {
        if (collider is MeshCollider { IsConvex: false })
            EngineLog.Error($"The mesh collider of the volume {Object.Name} must be convex");
    }
}
