/*
 * Scales a random point of the unit ball by the radius, then maps it to world space.
 */
namespace Volumes.Runtime.Behaviours;

/// <summary>A ball around the object.</summary>
public sealed class VolumeSphereBehaviour(float radius = 1) : VolumeBehaviour
{
    public override Vector3 GetRandomPositionInsideVolume() => Transform.TransformPoint(Dice.InsideUnitSphere * radius);
}
