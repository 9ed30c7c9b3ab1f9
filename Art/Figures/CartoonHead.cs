using Art.Meshes;

namespace Art.Figures;

/// <summary>
/// A girl's head, neck and shoulders, made to be seen large. The head is a ball of about radius 1 on the root's origin,
/// facing forward (+z), and the shoulders end 2.75 below it. She blinks by herself; the setters suit
/// <see cref="Clip.Value(Action{float}, Func{float, float})"/>, and all rest at 0.
/// </summary>
public sealed class CartoonHead
{
    private const float LidOpen = -44,
        LidShut = 50;

    private static readonly Material Skin = new() { Rim = 0.14f };
    private static readonly Material Hair = new() { Gloss = 0.22f, Rim = 0.1f };

    private readonly CartoonMouth _lips = new();
    private readonly Transform[] _lids;
    private readonly Transform _brows;
    private float _open,
        _pout,
        _blink,
        _squint;

    public CartoonHead(Transform root)
    {
        var joint = new Vector3(0, -0.8f, -0.1f);
        root.Model("Shoulders", CartoonHeadMeshes.Shoulders, Skin, new(0, 0.15f, 0));
        Neck = root.Child(nameof(Neck), joint);
        Head = Neck.Model(nameof(Head), CartoonHeadMeshes.Face, Skin, -joint).WithoutShadow().Transform;
        Head.Model(nameof(Hair), CartoonHeadMeshes.Hair, Hair).WithoutShadow();
        // A face that shaded itself would be blotchy, so a smaller ball behind it throws the head's shadow.
        Head.Model("Shade", CartoonHeadMeshes.Shade);
        Head.Model("Lips", _lips.Mesh, Materials.Unlit).WithoutShadow();
        _brows = Head.Model("Brows", CartoonHeadMeshes.Brows).WithoutShadow().Transform;
        Mouth = Head.Child(nameof(Mouth), CartoonHeadMeshes.OnFace(0, -0.48f));

        Transform[] sockets = [Socket(-1), Socket(1)];
        Eyes =
        [
            .. sockets.Select(socket =>
                socket.Model("Eye", CartoonHeadMeshes.Eyeball, Materials.Unlit).WithoutShadow().Transform
            ),
        ];
        _lids =
        [
            .. sockets.Select(socket => socket.Model("Lid", CartoonHeadMeshes.Lid, Skin).WithoutShadow().Transform),
        ];
        Head.Object.Add(Animator.Of(new Clip(3.4f, loops: true).Value(SetBlink, (0.92f, 0), (0.95f, 1), (1, 0))));
    }

    /// <summary>The joint that the head turns on.</summary>
    public Transform Neck { get; }

    /// <summary>The middle of the head.</summary>
    public Transform Head { get; }

    /// <summary>The left eyeball and the right one.</summary>
    public IReadOnlyList<Transform> Eyes { get; }

    /// <summary>The middle of the open mouth, on the surface of the face.</summary>
    public Transform Mouth { get; }

    /// <summary>From a smile at 0 to wide open at 1.</summary>
    public void SetMouthOpen(float share) => _lips.Shape(_open = share, _pout);

    /// <summary>From a smile at 0 to a turned-down mouth at 1; -1 is a broad grin.</summary>
    public void SetPout(float share) => _lips.Shape(_open, _pout = share);

    /// <summary>From open eyes at 0 to shut ones at 1.</summary>
    public void SetSquint(float share) => TurnLids(_blink, _squint = share);

    /// <summary>Raises the brows, up to 1.</summary>
    public void SetBrows(float share) => _brows.LocalEulerAngles = new Vector3(-5 * share, 0, 0);

    /// <summary>Turns the pupils towards a world point, as far as they go.</summary>
    public void LookAt(Vector3 point)
    {
        var towards = Quaternion.Look(Head.InverseTransformPoint(point) - Vector3.Forward);
        for (var i = 0; i < Eyes.Count; i++)
            Eyes[i].LocalRotation = Quaternion.RotateTowards(Quaternion.Identity, towards, 24);
    }

    /// <summary>A gentle sway. It leaves the neck free for a game to turn.</summary>
    public Clip Idle() =>
        new Clip(5, loops: true).Rotation(Head, t => new(1.2f * Clip.Wave(t, 2), 0, 2 * Clip.Wave(t)));

    public Clip Gape() => new Clip().Value(SetMouthOpen, _ => 1).Value(SetBrows, _ => 1);

    /// <summary>Chewing with the mouth well open, so that what is being drawn in is seen to go in there.</summary>
    public Clip Chew() =>
        new Clip(0.4f, loops: true)
            .Value(SetMouthOpen, t => 0.7f + 0.2f * Clip.Wave(t))
            .Value(SetSquint, _ => 0.3f)
            .Scale(Head, t => new(1.02f - 0.025f * Clip.Wave(t), 1 + 0.025f * Clip.Wave(t), 1));

    private void SetBlink(float share) => TurnLids(_blink = share, _squint);

    private void TurnLids(float blink, float squint)
    {
        foreach (var lid in _lids)
            lid.LocalEulerAngles = new Vector3(Scalar.Lerp(LidOpen, LidShut, MathF.Max(blink, squint)), 0, 0);
    }

    // The eyeball and its lid are balls; flattening the socket round them lets both turn without leaving the face.
    private Transform Socket(int side)
    {
        var socket = Head.Child(
            "Socket",
            CartoonHeadMeshes.OnFace(side * 0.37f, 0.02f, -0.035f),
            new(-1, side * 20, 0)
        );
        socket.LocalScale = new Vector3(0.225f, 0.26f, 0.11f);
        return socket;
    }
}
