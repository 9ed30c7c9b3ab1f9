namespace Games.Tavelind.Game.Logic;

/// <summary>How a pack's tilt is turned into a rotation, and when a pack counts as tipped far enough to pour.</summary>
public static class PackTilt
{
    /// <summary>The rotation of a level pack that faces the camera.</summary>
    public static readonly Quaternion Upright = Quaternion.Euler(0, 180, 0);

    public static Quaternion Rotation(float maxRotation, float factor) =>
        Quaternion.Normalize(Quaternion.Lerp(Upright, Quaternion.Euler(0, 180, maxRotation), Scalar.Clamp01(factor)));

    /// <summary>
    /// Whether the pack's right side has turned past 45 degrees beyond straight down, about the world's forward axis:
    /// from upright, a turn about its own z of more than 90 and less than 225 degrees.
    /// </summary>
    public static bool IsTilted(Quaternion rotation) =>
        Vector3.SignedAngle(rotation * Vector3.Right, -Vector3.Up, Vector3.Forward) < -45;
}
