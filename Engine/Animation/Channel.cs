/*
 * Gives clips one form for positions, rotations, scales and plain numbers, so that Pose can treat
 * them alike. Pose files each channel under its key, reads the resting value when it first meets
 * that key, and then blends and writes.
 */
namespace Engine.Animation;

/// <summary>One property that clips drive, as four numbers. Channels with equal keys are the same property.</summary>
internal sealed record Channel(object Key, Func<Vector4> Read, Action<Vector4> Write, bool IsRotation = false)
{
    public static Channel Position(Transform target) =>
        target is UiRect rect
            ? new(
                (target, nameof(Position)),
                () => new(rect.AnchoredPosition, 0, 0),
                v => rect.AnchoredPosition = v.AsVector2()
            )
            : new(
                (target, nameof(Position)),
                () => new(target.LocalPosition, 0),
                v => target.LocalPosition = v.AsVector3()
            );

    public static Channel Rotation(Transform target) =>
        new(
            (target, nameof(Rotation)),
            () => target.LocalRotation.AsVector4(),
            v => target.LocalRotation = v.AsQuaternion(),
            IsRotation: true
        );

    public static Channel Scale(Transform target) =>
        new((target, nameof(Scale)), () => new(target.LocalScale, 0), v => target.LocalScale = v.AsVector3());

    /// <summary>
    /// A setter cannot be read back, so the rest value is zero. The delegate itself is the key:
    /// clips must share it to drive one channel.
    /// </summary>
    public static Channel Number(Action<float> set) => new(set, () => Vector4.Zero, v => set(v.X));

    /// <summary>
    /// Rotations turn along the arc, since mixing quaternions number by number would not keep their
    /// length at 1.
    /// </summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float share) =>
        IsRotation
            ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
            : Vector4.Lerp(from, to, share);
}
