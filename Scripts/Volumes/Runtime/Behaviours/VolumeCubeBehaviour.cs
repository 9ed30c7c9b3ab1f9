namespace Volumes.Runtime.Behaviours;

/// <summary>A box around the object; the ranges are its full sizes.</summary>
public sealed class VolumeCubeBehaviour(float xRange = 1, float yRange = 1, float zRange = 1) : VolumeBehaviour
{
    public override Vector3 GetRandomPositionInsideVolume() =>
        Transform.TransformPoint(new Vector3(Within(xRange), Within(yRange), Within(zRange)));

    private static float Within(float size) => Dice.Range(-size, size) / 2;
}
