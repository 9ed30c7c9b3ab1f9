namespace Volumes.Runtime.Behaviours;

/// <summary>A flat ring. Every radius is as likely as any other, so points gather towards the centre.</summary>
public class VolumeRingBehaviour(float outerRadius = 2, float innerRadius = 1, Axis axis = Axis.X_Axis)
    : VolumeBehaviour
{
    public override Vector3 GetRandomPositionInsideVolume()
    {
        var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        var direction = axis switch
        {
            Axis.X_Axis => new Vector3(0, cos, sin),
            Axis.Y_Axis => new Vector3(cos, 0, sin),
            Axis.Z_Axis => new Vector3(cos, sin, 0),
            _ => Vector3.Zero,
        };
        return Transform.TransformPoint(direction * Dice.Range(innerRadius, outerRadius));
    }
}
