/*
 * Builds a chicken under a given root out of meshes made in code. The meshes and the feather
 * settings are static and shared by the whole flock, while Build makes new joints, clips,
 * animator, particles and collider for each bird. Head and wings hang from the body, so its
 * bobbing and tilting carries them; the legs hang from the model and swing on their own.
 * ChickenBehaviour, added last, takes the animator and the feathers and drives both.
 */
namespace Games.Quillow.Game.Content;

/// <summary>A jointed toy chicken with a red comb and an orange beak, that pecks when idle and flaps as it runs.</summary>
internal static class ChickenModel
{
    private const float Size = 1.35f;

    private static readonly Color Comb = Palette.Coral.Main;
    private static readonly Color Beak = Palette.Orange.Main;

    // A hundred chickens stand in view, each some twenty pixels across: the parts are as coarse as that size allows.
    private static readonly Mesh BodyMesh = new MeshBuilder()
        .Ellipsoid(new(0.3f, 0.27f, 0.36f), Color.White, detail: 1)
        .Around(
            3,
            tail => tail.Cone(0.07f, 0.4f, Color.White, new(0, 0.16f, -0.05f), new(-30, 0, 0), 4),
            new(0, 0.1f, -0.3f)
        )
        .Build();

    private static readonly Mesh HeadMesh = new MeshBuilder()
        .Sphere(0.17f, Color.White, new(0, 0.12f, 0.05f), 1)
        .Ellipsoid(new(0.07f, 0.085f, 0.12f), Comb, new(0, 0.28f, 0.035f), new(-15, 0, 0), 1)
        .Cone(0.06f, 0.14f, Beak, new(0, 0.1f, 0.25f), new(90, 0, 0), 4)
        .Cone(0.04f, 0.1f, Comb, new(0, 0.0f, 0.18f), new(180, 0, 0), 4)
        .Mirrored(eye => eye.Cone(0.036f, 0.05f, Palette.Ink, new(0.125f, 0.16f, 0.15f), new(0, 0, -90), 4))
        .Build();

    /// <summary>
    /// The outline turns into a double cone of radius 1, which the scale flattens to 0.06 across,
    /// 0.16 up and 0.24 along. Its middle sits 0.06 below the joint, so a turn about z swings it as
    /// if from a shoulder.
    /// </summary>
    private static readonly Mesh WingMesh = new MeshBuilder()
        .Add(
            new MeshBuilder().Lathe(Outlines.Of(0, -1, 1, 0, 0, 1), Palette.Cream, sides: 6).Build(),
            new(0, -0.06f, -0.02f),
            new(-10, 0, 0),
            new Vector3(0.06f, 0.16f, 0.24f)
        )
        .Build();

    /// <summary>
    /// The origin is the hip, so a turn about x swings the foot. The sole is 0.235 below it and
    /// Build hangs the hip at 0.24, which leaves it just clear of the ground.
    /// </summary>
    private static readonly Mesh LegMesh = new MeshBuilder()
        .Cylinder(Vector3.Zero, new(0, -0.22f, 0), 0.03f, Beak, 3)
        .Disc(0.08f, Beak, new(0, -0.235f, 0.05f), sides: 4)
        .Build();

    /// <summary>A soft shadow painted under the chicken; a crowd of chickens is too many triangles for the shadow pass.</summary>
    private static readonly Mesh Shadow = new MeshBuilder()
        .Disc(0.42f, Palette.Ink.WithAlpha(0.22f), sides: 10)
        .Build();

    /// <summary>A flat diamond: a feather is a speck of a few pixels, and there may be hundreds in the air.</summary>
    private static readonly Mesh Feather = new MeshBuilder()
        .Add(
            new MeshBuilder().Lathe(Outlines.Of(0, -1, 1, 0, 0, 1), Color.White, sides: 4).Build(),
            default,
            default,
            new Vector3(0.5f, 0.08f, 0.25f)
        )
        .Build();

    private static readonly ParticleSettings Feathers = new()
    {
        Speed = (0.8f, 2.2f),
        Lifetime = (0.9f, 1.5f),
        Size = (0.14f, 0.2f),
        Gravity = 1.4f,
        Drag = 1.6f,
        Spin = 320,
        FadeOut = 0.4f,
        Colors = [Color.White, Palette.Cream],
    };

    public static void Build(Transform root)
    {
        root.Model("Shadow", Shadow, Materials.Overlay, new(0, 0.02f, 0)).WithoutShadow();
        var model = root.Child("Model");
        // Only the model is scaled. The shadow, feathers and collider hang from the root in plain
        // units, so a change of Size means matching them by hand.
        model.LocalScale = new Vector3(Size);
        var body = model.Model("Body", BodyMesh, at: new(0, 0.4f, 0)).Transform;
        var head = body.Model("Head", HeadMesh, at: new(0, 0.2f, 0.24f)).Transform;
        var leftWing = body.Model("LeftWing", WingMesh, at: new(-0.27f, 0.04f, 0)).Transform;
        var rightWing = body.Model("RightWing", WingMesh, at: new(0.27f, 0.04f, 0)).Transform;
        var leftLeg = model.Model("LeftLeg", LegMesh, at: new(-0.11f, 0.24f, 0.02f)).Transform;
        var rightLeg = model.Model("RightLeg", LegMesh, at: new(0.11f, 0.24f, 0.02f)).Transform;

        // The bird stands still for the first half, then dips its head twice, at 0.58 and 0.7. The
        // body's 14 degrees add to the head's 60, and the first and last keys agree so that the
        // loop does not jump.
        var peck = new Clip(2.6f, loops: true)
            .Rotation(
                head,
                (0, Vector3.Zero),
                (0.5f, Vector3.Zero),
                (0.58f, new(60, 0, 0)),
                (0.64f, new(20, 0, 0)),
                (0.7f, new(60, 0, 0)),
                (0.8f, Vector3.Zero),
                (1, Vector3.Zero)
            )
            .Rotation(
                body,
                (0, Vector3.Zero),
                (0.5f, Vector3.Zero),
                (0.6f, new(14, 0, 0)),
                (0.72f, new(14, 0, 0)),
                (0.82f, Vector3.Zero),
                (1, Vector3.Zero)
            )
            .Rotation(leftWing, _ => new(0, 0, -4))
            .Rotation(rightWing, _ => new(0, 0, 4));
        // Opposite signs keep the legs, and the wings, mirrored. The head's mean tilt of -10
        // nearly cancels the 12 it inherits from the body, so the bird looks ahead while it leans.
        var run = new Clip(0.34f, loops: true)
            .Position(body, t => new(0, 0.42f + 0.04f * MathF.Abs(Clip.Wave(t)), 0))
            .Rotation(body, _ => new(12, 0, 0))
            .Rotation(head, t => new(-10 + 6 * Clip.Wave(t, 2), 0, 0))
            .Rotation(leftLeg, t => new(45 * Clip.Wave(t), 0, 0))
            .Rotation(rightLeg, t => new(-45 * Clip.Wave(t), 0, 0))
            .Rotation(leftWing, t => new(0, 0, -30 - 35 * Clip.Wave(t, 2)))
            .Rotation(rightWing, t => new(0, 0, 30 + 35 * Clip.Wave(t, 2)));
        var animator = root.Object.Add(
            new Animator().State("Idle", peck).State("Run", run).While(ChickenBehaviour.Run, to: "Run", from: "Idle")
        );

        // Runs after the parts are added, since it finds them by searching the model's children.
        foreach (var part in model.Object.FindAllInChildren<MeshRenderer>())
            part.CastsShadow = false;
        var feathers = root.Child("Feathers", new(0, 0.6f, 0))
            .Object.Add(new ParticleSystem(Feathers, Materials.Matte, Feather));
        // Sits on the root, where ChickenBehaviour.SetPhysicsEnabled finds it to switch it on or
        // off.
        root.Object.Add(new SphereCollider(0.32f) { Center = new(0, 0.45f, 0) });
        // A scare sheds 16 feathers a second at first, fading evenly to none over 1.2 seconds:
        // about 16 * 1.2 / 2 = 9.6 in all.
        root.Object.Add(new ChickenBehaviour(animator, feathers, fearEffectTime: 1.2f, featherMultiplierAtFear: 16));
    }
}
