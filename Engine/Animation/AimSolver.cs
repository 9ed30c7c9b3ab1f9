namespace Engine.Animation;

/// <summary>
/// One bone of an aim solver's chain, with its share of the turn and the turn, in Euler angles about its own axes, that
/// a full recoil adds to it.
/// </summary>
public sealed record AimBone(Transform Bone, float Share, Vector3 Kick = default);

/// <summary>
/// Turns a chain of bones, after the animation has posed them, so that an aiming part points its axis at a target.
/// Weight 0 leaves the animated pose and 1 aims fully. Bones are listed from the root of the chain outwards; each takes
/// its share of the turn that is left, and the last takes all of it. A recoil kicks the bones on top of the aim.
/// </summary>
public sealed class AimSolver(Transform aimTransform, IReadOnlyList<AimBone> bones, Recoil? recoil = null) : Component
{
    // The aiming part moves as the chain turns, so a few passes are needed before it points true.
    private const int Passes = 3;

    private readonly Quaternion[] _animated = new Quaternion[bones.Count];
    private readonly Quaternion[] _written = new Quaternion[bones.Count];

    /// <summary>The part that is pointed, such as a gun; shots start from it.</summary>
    public Transform AimTransform => aimTransform;

    /// <summary>The aiming part's own axis that is to point at the target.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    public Transform? Target { get; set; }

    public float Weight
    {
        get;
        set => field = Scalar.Clamp01(value);
    }

    public Recoil? Recoil => recoil;

    protected internal override void OnLateFrame()
    {
        // A bone that the animation left alone this frame still shows what was written last; start again from its pose.
        for (var i = 0; i < bones.Count; i++)
        {
            var bone = bones[i].Bone;
            if (bone.LocalRotation != _written[i])
                _animated[i] = bone.LocalRotation;
            else
                bone.LocalRotation = _animated[i];
        }
        if (Weight > 0 && Target is { Object.IsDestroyed: false } target)
            Aim(target.Position);
        var kick = recoil?.Kick ?? 0;
        for (var i = 0; i < bones.Count; i++)
        {
            var bone = bones[i].Bone;
            if (kick > 0 && bones[i].Kick != Vector3.Zero)
                bone.LocalRotation *= Quaternion.Euler(bones[i].Kick * kick);
            _written[i] = bone.LocalRotation;
        }
    }

    private void Aim(Vector3 target)
    {
        for (var pass = 0; pass < Passes; pass++)
        for (var i = 0; i < bones.Count; i++)
        {
            var pointing = aimTransform.TransformDirection(Axis);
            var turn = Quaternion.FromTo(pointing, target - aimTransform.Position);
            var share = i == bones.Count - 1 ? 1 : bones[i].Share;
            var bone = bones[i].Bone;
            bone.Rotation = Quaternion.Slerp(Quaternion.Identity, turn, share) * bone.Rotation;
        }
        for (var i = 0; i < bones.Count; i++)
            bones[i].Bone.LocalRotation = Quaternion.Slerp(_animated[i], bones[i].Bone.LocalRotation, Weight);
    }
}
