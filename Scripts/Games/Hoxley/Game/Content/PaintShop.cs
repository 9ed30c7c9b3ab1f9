/*
 * Builds the scene from code and hands its moving parts to the rest of the game through one
 * HoxleySceneProvider. The camera looks from -z, so the front of everything is its -z side. The
 * particle solver is made first, since the emitters and the belt's colliders take it as an
 * argument and Bear.Build later searches the stage for it. Helpers returning a Mesh only shape
 * geometry, while Bucket, Belt and Emitter also add objects and components. Sizes shared between a
 * mesh and a pivot, such as BeltTop and StepHeight, must stay shared, or bears will float or sink.
 */
using App.Runtime.Physics;

namespace Games.Hoxley.Game.Content;

/// <summary>The scene: a paint shop whose equipment rises through the floor. The bears pass from left to right at depth 0.</summary>
internal static class PaintShop
{
    /// <summary>
    /// The height on which the bears ride: the slats, 0.02 thick and centred 0.01 lower, end
    /// exactly here, and so does the belt's collider. With Bear.Seat added, the travelling pivots
    /// lie at 0.55 + 0.46 = 1.01.
    /// </summary>
    private const float BeltTop = 0.55f;
    private const float PaintTop = 0.98f;

    /// <summary>
    /// Mouth and aim serve both the drawn nozzle and the emitter, so drops leave where the nozzle
    /// points. The yaw of 33 degrees carries the line from z -0.85 to the bears' depth at about x
    /// -0.4 + 0.85 * tan 33 = 0.15. The nozzle's rear end falls near (-0.5, 1.19, -1), the last
    /// point of the tube in Pipes, so that point must follow any change here.
    /// </summary>
    private static readonly Vector3 FrontMouth = new(-0.4f, 1.2f, -0.85f);
    private static readonly Vector3 FrontAim = new(-4, 33, 0);

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 3.3f, -8), new Vector3(0, 1.15f, 0), 32);
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (3.6f, new Vector3(42, 22, 0));
        var root = new SceneObject("Shop").Transform;
        root.Model("Room", Room()).WithoutShadow();
        root.Model("Tins", Tins(), Materials.Glossy);

        var solver = root.Object.Add(new ParticleSolver());
        root.Object.Add(new ParticlePhysicsUpdater(solver) { Substeps = 3 });
        var pipes = root.Model("Pipes", Pipes(), Materials.Glossy).Transform;
        // A pipe wave's EmitterFilter is compared with these names: "Top" selects one pipe and
        // "Pipe" selects both. The top mouth is pitched by 90 degrees to spray straight down.
        // ParticleEmitterShapes is built from this array, so one index means the same pipe in
        // both.
        FluidEmitter[] emitters =
        [
            Emitter(pipes, solver, "PipeTop", new(0, 2.02f, -0.03f), new(90, 0, 0)),
            Emitter(pipes, solver, "PipeFront", FrontMouth, FrontAim),
        ];
        var pedestal = root.Model("Pedestal", Pedestal(), Materials.Glossy).Transform;
        // A child of the pedestal, so the shower moves and is switched on and off with it.
        pedestal.Child("Confetti", Vector3.Up * 3.8f).Object.Add(Confetti());
        // The pedestal places run 0, -1, 1, so the first is the middle and highest step, followed
        // by the left and the right. A yaw of 180 turns a bear, which faces +z, to the camera; the
        // side places get 166 and 194, turned slightly inwards.
        root.Object.Add(
            new HoxleySceneProvider
            {
                Camera = camera,
                PivotStart = root.Child("Start", new(-2.2f, BeltTop + Bear.Seat, 0)),
                PivotFinish = root.Child("Finish", new(2.2f, BeltTop + Bear.Seat, 0)),
                BehaviourPaintBucket = Bucket(root),
                CurvePaintBucketDipping = new Curve(new(0.31f, 0), new(0.33f, 1), new(0.62f, 1), new(0.64f, 0)),
                GoPaintTap = pipes.Object,
                GoYarrowind = Belt(root, solver),
                ParticleSolver = solver,
                ParticleEmitters = emitters,
                ParticleEmitterShapes = [.. emitters.Select(emitter => emitter.Object.Get<EmitterShape>())],
                GoFinalPostament = pedestal.Object,
                PivotsFinalPostament =
                [
                    .. ((int[])[0, -1, 1]).Select(step =>
                        pedestal.Child(
                            "Place",
                            new(step * 0.86f, StepHeight(step) + Bear.Seat, 0),
                            new(0, 180 + step * 14, 0)
                        )
                    ),
                ],
            }
        );
    }

    /// <summary>
    /// Gives 1.05 for the middle, 0.78 for the left step (-1) and 0.62 for the right (1). Both the
    /// pedestal's mesh and its places use it, so a bear's seat meets the top of its step.
    /// </summary>
    private static float StepHeight(int step) => step == 0 ? 1.05f : 0.7f + step * -0.08f;

    /// <summary>
    /// The floor stars are scattered by arithmetic and come out the same each time. As 5 and 9
    /// share no factor, i * 5 % 9 gives each of nine columns once, from x -1.2 to 1.2; i * 4 % 7
    /// picks the row. Star 2, for example, takes column 1 and row 1, which is x -0.9 and z -1.17.
    /// </summary>
    private static Mesh Room() =>
        new MeshBuilder()
            .Add(Props.Tiles(new(7, 7), 0.5f, Palette.Cream, Palette.Sand), new(0, 0, -1.5f))
            .Box(new(7, 6, 0.1f), Color.Parse("#C9B8FF"), new(0, 3, 1.9f))
            .Stripes(22, [Color.Parse("#C9B8FF"), Color.Parse("#D6C9FF")], Vector3.Right)
            .Box(new(7, 0.7f, 0.1f), Palette.Grape, new(0, 0.35f, 1.84f))
            // The shelf ends short of the window's left edge and of the target card, so it and its tins stand whole.
            .RoundedBox(new(2, 0.08f, 0.45f), 0.03f, Palette.Wood, new(-0.45f, 2.45f, 1.65f))
            .Repeat(
                9,
                (floor, i) =>
                    floor.Slab(
                        Outlines.Star(0.13f + i % 3 * 0.05f, 0.6f, 6).Smooth(),
                        0.004f,
                        Palette.Tones[i % 6].Light,
                        new(i * 5 % 9 * 0.3f - 1.2f, 0.003f, -0.9f - i * 4 % 7 * 0.27f)
                    )
            )
            .Build();

    /// <summary>
    /// The tins fit the shelf in Room: its top is at 2.45 + 0.04 = 2.49, and a tin 0.32 high
    /// centred at 2.65 has its base there. Moving the shelf means moving these numbers too.
    /// </summary>
    private static Mesh Tins() =>
        new MeshBuilder()
            .Repeat(
                5,
                (shelf, i) =>
                    shelf.Group(
                        tin =>
                            tin.Cylinder(0.15f, 0.32f, Palette.Steel.Light)
                                .Cylinder(0.154f, 0.18f, Palette.Tones[i])
                                .Disc(0.125f, Palette.Tones[i], new(0, 0.162f, 0)),
                        new(-1.27f + i * 0.38f, 2.65f, 1.62f)
                    )
            )
            .Build();

    /// <summary>
    /// The paint is a separate model from the tub, so the bucket's Color leaves the steel alone and
    /// its Paint bounds cover only the paint. The paint box is 0.6 high and runs from 0.38 up to
    /// PaintTop. The drips reach z -0.56, which brings them just in front of the tub's wall at
    /// -0.52, and their lengths vary with i * 3 % 4.
    /// </summary>
    private static PaintBucketBehaviour Bucket(Transform root)
    {
        var rim = Outlines.RoundedRectangle(2.42f, 1.06f, 0.12f);
        var tub = new MeshBuilder()
            .Slab(Outlines.RoundedRectangle(2.4f, 1.04f, 0.12f), 0.92f, Palette.Steel, new(0, 0.46f, 0))
            .Tube(
                [.. rim.Select(point => new Vector3(point.X, PaintTop - 0.02f, point.Y))],
                0.06f,
                Palette.Steel.Light,
                TubeEnds.Joined
            )
            .Slab(rim, 0.08f, Palette.Steel.Dark, new(0, 0.12f, 0));
        var bucket = root.Model("Bucket", tub.Build(), Materials.Glossy).Transform;
        // The drips down the front lie within the paint's own height and width, so they add nothing a bear could reach.
        var paint = new MeshBuilder()
            .Box(new(2.32f, 0.6f, 0.98f), Color.White, new(0, PaintTop - 0.3f, 0))
            .Repeat(
                7,
                (drips, i) =>
                    drips.Capsule(
                        new Vector3(i * 0.32f - 0.96f, 0.88f, -0.5f),
                        new Vector3(i * 0.32f - 0.96f, 0.74f - i * 3 % 4 * 0.09f, -0.5f),
                        0.06f,
                        Color.White
                    )
            );
        return bucket.Object.Add(
            new PaintBucketBehaviour(bucket.Model("Paint", paint.Build(), Materials.Glossy).WithoutShadow())
        );
    }

    private static SceneObject Belt(Transform root, ParticleSolver solver)
    {
        // The clip moves the slats 2 * 0.22 = 0.44 in 0.7 seconds. At that speed the 4.4 from
        // Start to Finish takes 7 seconds, so a different travel time for the bears needs a
        // different clip length.
        const float Slat = 0.22f;
        var frame = new MeshBuilder()
            .RoundedBox(new(5, 0.24f, 1.1f), 0.06f, Palette.Sun, new(0, BeltTop - 0.13f, 0))
            .Mirrored(leg => leg.RoundedBox(new(0.16f, 0.4f, 0.9f), 0.04f, Palette.Sun.Dark, new(0.9f, 0.2f, 0)));
        var belt = root.Model("Belt", frame.Build()).Transform;
        // Two shades alternate, so after a shift of two slats the pattern looks the same and the
        // loop can jump back unseen. A shift of one slat would swap the shades at each restart.
        var slats = new MeshBuilder()
            .Box(new(22 * Slat, 0.02f, 0.9f), Palette.Stone)
            .Stripes(22, [Palette.Stone.Dark, Palette.Stone.Dark.Darken()], Vector3.Right);
        var top = belt.Model("Slats", slats.Build(), at: Vector3.Up * (BeltTop - 0.01f)).WithoutShadow().Transform;
        // Two slats pass in the time a bear takes to travel as far.
        belt.Object.Add(
            Animator.Of(
                new Clip(0.7f, loops: true).Position(top, share => new Vector3(share * 2 * Slat, BeltTop - 0.01f, 0))
            )
        );
        // Only surfaces for the drops: the first box has its top at 0.43 + 0.12 = 0.55, the belt's
        // surface, and the second at 0, the floor.
        foreach (
            var (size, y) in (ReadOnlySpan<(Vector3, float)>)
                [(new(5, 0.24f, 1.1f), BeltTop - 0.12f), (new(9, 1, 9), -0.5f)]
        )
            belt.Object.Add(
                new ParticleCollider(solver, belt.Object.Add(new BoxCollider(size) { Center = Vector3.Up * y }))
            );
        return belt.Object;
    }

    /// <summary>
    /// The upper nozzle spans 2.01 to 2.23, so PipeTop's mouth at 2.02 lies just inside its lower
    /// end. The front nozzle is set 0.09 back along its aim, which puts its narrow end at
    /// FrontMouth.
    /// </summary>
    private static Mesh Pipes() =>
        new MeshBuilder()
            .Cylinder(new Vector3(0, 2.2f, -0.03f), new Vector3(0, 4.2f, -0.03f), 0.075f, Palette.Coral)
            .Cylinder(0.06f, 0.22f, Palette.Steel.Light, new(0, 2.12f, -0.03f), topRadius: 0.13f)
            .Torus(0.09f, 0.035f, Palette.Sun, new(0, 2.6f, -0.03f))
            .Tube(
                (
                    (Vector3[])
                        [
                            new(-0.95f, 4.2f, -1.2f),
                            new(-0.95f, 2.4f, -1.2f),
                            new(-0.93f, 1.45f, -1.2f),
                            new(-0.72f, 1.19f, -1.18f),
                            new(-0.5f, 1.19f, -1),
                        ]
                ).Smooth(),
                0.055f,
                Palette.Ocean
            )
            .Group(
                nozzle =>
                    nozzle.Cylinder(
                        0.05f,
                        0.2f,
                        Palette.Steel.Light,
                        new(0, 0, -0.09f),
                        new(-90, 0, 0),
                        topRadius: 0.1f
                    ),
                FrontMouth,
                FrontAim
            )
            .Build();

    /// <summary>
    /// The shape must be on the same object as the emitter, because Build fetches it from there for
    /// the provider. The renderer comes last, as it draws the drops of the finished emitter.
    /// </summary>
    private static FluidEmitter Emitter(Transform pipes, ParticleSolver solver, string name, Vector3 at, Vector3 aim)
    {
        var mouth = pipes.Child(name, at, aim).Object;
        var emitter = mouth.Add(
            new FluidEmitter(solver, mouth.Add(new EmitterShape(0.04f)), 200) { Lifetime = 0.7f, DropRadius = 0.026f }
        );
        mouth.Add(
            new FluidRenderer(emitter, new MeshBuilder().Sphere(1.3f, Color.White, detail: 2).Build(), Materials.Glossy)
        );
        return emitter;
    }

    /// <summary>
    /// Index i stands for step i - 1, from left to right. The spacing of 0.86 is repeated in Build
    /// for the bears' places, so the two must change together. Each box is centred at half its
    /// height and so stands on the floor.
    /// </summary>
    private static Mesh Pedestal() =>
        new MeshBuilder()
            .Repeat(
                3,
                (steps, i) =>
                    steps
                        .RoundedBox(
                            new(0.84f, StepHeight(i - 1), 0.9f),
                            0.06f,
                            Palette.Tones[i],
                            new((i - 1) * 0.86f, StepHeight(i - 1) / 2, 0)
                        )
                        .Extrude(
                            Outlines.Star(0.2f),
                            0.05f,
                            Color.White,
                            new((i - 1) * 0.86f, StepHeight(i - 1) / 2, -0.46f)
                        )
            )
            .Build();

    /// <summary>
    /// The shower starts whenever its object is enabled and has no end of its own, so it lasts
    /// until the object is switched off.
    /// </summary>
    private static ParticleSystem Confetti()
    {
        var shower = new ParticleSettings
        {
            Rate = 22,
            Duration = float.PositiveInfinity,
            PlaysOnEnable = true,
            Area = new(3, 0, 2),
            Speed = (0, 0.4f),
            Lifetime = (4, 4.5f),
            Size = (0.06f, 0.09f),
            Gravity = 2,
            Drag = 2,
            Spin = 300,
            Colors = [.. Palette.Tones.Select(tone => tone.Main)],
        };
        return new ParticleSystem(
            shower,
            Materials.Overlay,
            new MeshBuilder().Box(new(1, 0.6f, 0.05f), Color.White).Build()
        );
    }
}
