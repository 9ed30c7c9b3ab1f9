namespace Volumes.Runtime.Behaviours;

/// <summary>The local axis that a flat volume lies across.</summary>
public enum Axis
{
    X_Axis,
    Y_Axis,
    Z_Axis,
}
