/*
 * Picks a point by blending from Point0 towards Point1 with one random factor, then maps it from
 * local to world space.
 */
namespace Volumes.Runtime.Behaviours;

/// <summary>The line between two local points.</summary>
public sealed class VolumeLineBehaviour(Vector3 point0, Vector3 point1) : VolumeBehaviour
{
    public Vector3 Point0 { get; set; } = point0;
    public Vector3 Point1 { get; set; } = point1;

    public override Vector3 GetRandomPositionInsideVolume() =>
        Transform.TransformPoint(Point0 + (Point1 - Point0) * Dice.Value);
}
