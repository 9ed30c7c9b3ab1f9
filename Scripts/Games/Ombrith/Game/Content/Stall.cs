using App.Runtime.Physics;
using Art.Figures;

namespace Games.Ombrith.Game.Content;

/// <summary>The scene: a fairground stall, with the girl behind its counter. The counter's top is at height 0.</summary>
internal static class Stall
{
    private const float HeadRadius = 1.7f;
    private static readonly Vector3 HeadAt = new(0, 4.3f, 2.6f);
    private static readonly Vector3 PlateAt = new(0, 0, -1.9f);

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 7, -15), new Vector3(0, 2.9f, 0));
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (7, new Vector3(44, 20, 0));
        var root = new SceneObject("Stall").Transform;
        root.Model("Tent", Tent()).WithoutShadow();
        root.Model("Things", Things(), Materials.Glossy);

        var solver = root.Object.Add(new ParticleSolver());
        root.Object.Add(new ParticlePhysicsUpdater(solver) { Substeps = 8 });
        // Unseen walls keep every miss on the counter, in view and in reach.
        Solid(root, solver, new(20, 4, 20), new(0, -1.94f, 0));
        Solid(root, solver, new(20, 40, 4), new(0, 0, -5.1f));
        Solid(root, solver, new(20, 40, 4), new(0, 0, 6.2f));
        Solid(root, solver, new(4, 40, 20), new(-4.8f, 0, 0));
        Solid(root, solver, new(4, 40, 20), new(4.8f, 0, 0));
        Solid(root, solver, new(20, 4, 8), new(0, -1.3f, 3.6f)).LocalEulerAngles = new Vector3(-50, 0, 0);
        Rim(root, solver);

        var girl = root.Child("Girl", HeadAt, new(-4, 180, 0));
        girl.LocalScale = new Vector3(HeadRadius);
        var head = new CartoonHead(girl);
        var mouth = root.Child("Mouth", head.Mouth.Position);
        // Back and a little up from the mouth: a sausage is caught low at her lip, and what hangs from it is drawn in
        // at her lips, neither up across her face nor back under her chin, through her neck and chest.
        var throat = root.Child("Throat", mouth.Position + new Vector3(0, 0.3f, 2.5f));
        var skull = root.Child("Skull", HeadAt).Object;
        var slope = Quaternion
            .Look(Vector3.Cross(Vector3.Right, mouth.Position + Vector3.Up * 0.6f - PlateAt))
            .ToEuler();
        root.Object.Add(
            new OmbrithSceneProvider
            {
                Camera = camera,
                // Clear of the unseen front wall and of the rim: a sausage laid into either would be thrown across the plate.
                PivotSpawnPoints =
                [
                    .. ((int[])[-1, 0, 1]).Select(row =>
                        root.Child("Spawn", PlateAt + new Vector3(row * 0.12f, 0.35f, row * 0.8f + 0.1f))
                    ),
                ],
                LineRenderer = Line(root),
                ParticleSolver = solver,
                // The plane runs from the plate to just above the mouth, so letting go on the mouth allows for the drop.
                TouchPlane = root.Child("Plane", PlateAt + Vector3.Up * 0.35f, slope)
                    .Object.Add(new TouchPlane { Limits = new Rect(new Vector2(-4, -7), new Vector2(4, 7)) }),
                AnimatorGirl = girl.Object.Add(Moods(head)),
                ColliderHead = skull.Add(new ParticleCollider(solver, skull.Add(new SphereCollider(HeadRadius)))),
                TransformMouth = mouth,
                TransformThroat = throat,
                TransformAttach = root.Child("Attach"),
                GoThroatChannel = Channel(root, solver, mouth.Position, throat.Position),
            }
        );
    }

    private static Animator Moods(CartoonHead head)
    {
        var loves = new Clip(1.3f)
            .Value(head.SetPout, _ => -1)
            .Value(head.SetSquint, _ => 0.8f)
            .Rotation(head.Head, t => new(7 * Clip.Wave(t, 2), 0, 6 * Clip.Wave(t)));
        var doubts = new Clip(1.3f)
            .Value(head.SetPout, _ => 1)
            .Value(head.SetSquint, _ => 0.45f)
            .Rotation(head.Head, t => new(0, 13 * Clip.Wave(t, 2), 0));
        return new Animator()
            .State("Idle", head.Idle())
            .State("Loves", loves)
            .State("Doubts", doubts)
            .Triggered(GirlLogic.Chewing, head.Chew())
            .Add(
                new Transition("Loves", GirlLogic.Chewing)
                {
                    Trigger = GirlLogic.CloseMouth,
                    Condition = girl => girl.GetBool(GirlLogic.Like),
                }
            )
            .OnTrigger(GirlLogic.CloseMouth, "Doubts", from: GirlLogic.Chewing)
            .OnTrigger(GirlLogic.CloseMouth, "Idle")
            .Triggered(GirlLogic.OpenMouth, head.Gape())
            .After("Loves", "Idle", 0.3f)
            .After("Doubts", "Idle", 0.3f);
    }

    private static Transform Solid(Transform root, ParticleSolver solver, Vector3 size, Vector3 at)
    {
        var solid = root.Child("Solid", at).Object;
        return solid.Add(new ParticleCollider(solver, solid.Add(new BoxCollider(size)))).Transform;
    }

    /// <summary>A ring of short rods along the plate's raised edge, which a sausage sliding on the plate stops at.</summary>
    private static void Rim(Transform root, ParticleSolver solver)
    {
        const int Rods = 16;
        const float Radius = 1.88f;
        for (var i = 0; i < Rods; i++)
        {
            var turn = 360f * i / Rods;
            var along = MathF.SinCos(turn * Scalar.ToRadians);
            var at = PlateAt + new Vector3(along.Sin * Radius, 0.1f, along.Cos * Radius);
            var rod = root.Child("Rim", at, new(0, turn + 90, 0)).Object;
            var length = 2 * MathF.PI * Radius / Rods + 0.2f;
            rod.Add(
                new ParticleCollider(solver, rod.Add(new CapsuleCollider(0.1f, length) { Axis = Vector3.Forward }))
            );
        }
    }

    /// <summary>
    /// A gutter that starts at the lower lip, so that the hanging end of a sausage is drawn in over it, and a visor
    /// over the upper lip: a sausage caught by one end flies on with the other, which would sweep up across her face.
    /// </summary>
    private static SceneObject Channel(Transform root, ParticleSolver solver, Vector3 mouth, Vector3 throat)
    {
        var channel = root.Child("Channel", (mouth + throat) / 2, Quaternion.Look(throat - mouth).ToEuler());
        foreach (var x in (float[])[-0.6f, 0, 0.6f])
        {
            var rail = channel.Child("Rail", new(x, MathF.Abs(x) * 0.4f - 0.75f, 0.1f)).Object;
            rail.Add(
                new ParticleCollider(
                    solver,
                    rail.Add(new CapsuleCollider(0.45f, 2.8f) { Axis = Vector3.Forward, Friction = 0 })
                )
            );
        }
        // Its underside lies just over the upper lip, and it reaches from inside her head to well in front of her face.
        var visor = root.Child("Visor", mouth + new Vector3(0, 1.85f, -0.75f)).Object;
        visor.Transform.SetParent(channel);
        visor.Add(new ParticleCollider(solver, visor.Add(new BoxCollider(new Vector3(3, 3, 2.5f)) { Friction = 0 })));
        return channel.Object;
    }

    private static RubberLine Line(Transform root)
    {
        var line = root.Child("Line");
        var band = line.Model(
            "Band",
            new MeshBuilder().Cylinder(Vector3.Zero, Vector3.Forward, 0.06f, Color.White).Build(),
            Materials.Unlit
        );
        var knob = line.Model("Knob", new MeshBuilder().Sphere(0.17f, Palette.Sun).Build(), Materials.Glossy);
        return line.Object.Add(new RubberLine(band.Transform, knob.WithoutShadow().Transform));
    }

    private static Mesh Tent() =>
        new MeshBuilder()
            .Add(Props.Tiles(new(9, 5.6f), 0.7f, Color.White, Palette.Ocean.Light), new(0, 0, -1.4f))
            .Box(new(9, 4, 0.2f), Palette.Ocean, new(0, -2.01f, -4.1f))
            .Box(new(12, 16, 0.1f), Palette.Sun, new(0, 4, 5.6f))
            .Stripes(11, [Palette.Sun, Palette.Sun.Light], Vector3.Right)
            .Repeat(
                9,
                (roof, i) =>
                    roof.Capsule(
                        0.5f,
                        3.2f,
                        i % 2 == 0 ? Palette.Coral : Color.White,
                        new((i - 4) * 0.95f, 9.4f, 2),
                        new(25, 0, 0)
                    )
            )
            .Add(Props.Bunting(new(-4.4f, 7.7f, 5.3f), new(4.4f, 7.7f, 5.3f), 11))
            .Build();

    private static Mesh Things() =>
        new MeshBuilder()
            .Lathe(
                Outlines.Of(0, 0, 1.5f, 0, 1.95f, 0.2f, 1.88f, 0.23f, 1.5f, 0.07f, 0, 0.07f),
                Color.White,
                PlateAt,
                sides: 32
            )
            .Torus(1.9f, 0.045f, Palette.Coral, PlateAt + Vector3.Up * 0.22f, sides: 32)
            .Group(bottle => Sauce(bottle, Palette.Coral), new(-2.85f, 0, 0.7f))
            .Group(bottle => Sauce(bottle, Palette.Sun), new(2.85f, 0, 0.7f))
            .Mirrored(side =>
                side.Ellipsoid(new(0.55f, 0.68f, 0.55f), Palette.Mint, new(3.1f, 5.6f, 4.4f))
                    .Cylinder(new Vector3(3.1f, 5, 4.4f), new Vector3(3.4f, -1, 4.4f), 0.015f, Color.White, 4)
                    .Ellipsoid(new(0.5f, 0.62f, 0.5f), Palette.Berry, new(3.45f, 4.2f, 4))
            )
            .Build();

    private static void Sauce(MeshBuilder bottle, Color sauce) =>
        bottle
            .Cylinder(0.33f, 1.3f, sauce, new(0, 0.65f, 0), bevel: 0.12f)
            .Cylinder(0.34f, 0.45f, Palette.Cream, new(0, 0.65f, 0))
            .Cone(0.2f, 0.55f, sauce, new(0, 1.55f, 0));
}
