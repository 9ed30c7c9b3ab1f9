namespace Volumes.Runtime.Behaviours;

/// <summary>A flat disc: a ring without a hole.</summary>
public sealed class VolumeCircleBehaviour(float radius = 1, Axis axis = Axis.X_Axis)
    : VolumeRingBehaviour(radius, innerRadius: 0, axis);
