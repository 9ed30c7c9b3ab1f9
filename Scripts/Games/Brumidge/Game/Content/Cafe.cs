/*
 * Assembles the scene once: camera and sun, the still room and props, then the bottle, the cream
 * and the glass, each hung under one root. The parts that move or change during play are handed
 * over together in a BrumidgeSceneProvider on that root. Heights around the drink derive from
 * Glass.Surface, so the drop point, the cream and the garnishes follow if the glass is resized.
 */
namespace Games.Brumidge.Game.Content;

/// <summary>The scene: a café counter under a striped awning. The counter's top is at height 0.</summary>
internal static class Cafe
{
    /// <summary>
    /// The shelf is 2.2 wide and centred 1.1 to the right of this, so its left end falls exactly
    /// here. The jars on it are measured from the same value, at -3.3, -2.62 and -1.94, and move
    /// along with it.
    /// </summary>
    private const float ShelfLeft = -3.7f;

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 7.6f, -18), new Vector3(0, 2.1f, 0), 35);
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (8, new Vector3(38, 24, 0));
        var root = new SceneObject("Cafe").Transform;
        root.Model("Room", Room()).WithoutShadow();
        root.Model("Things", Things(), Materials.Glossy);
        // A collider without a model: the visible counter is part of the Room mesh, which has no
        // collider of its own.
        root.Child("Counter", new(0, -0.55f, 0)).Object.Add(new BoxCollider(new(40, 1, 40)));

        var bottle = new Bottle(root);
        // The path starts as a single point 0.12 above the drink. The same spline object goes to
        // the mesh generator and to the provider, so both work on one path.
        var cream = new Spline([new Vector3(0, Glass.Surface + 0.12f, 0)]);
        // Thickness runs from 0 at either end to full within the first and last 4% of the length.
        // The square root makes the ends round rather than pointed: at share 0.01 it gives
        // sqrt(0.25) = 0.5, and at 0.04 it reaches 1.
        var piped = new SplineMesh(cream, Outlines.Star(0.3f, 0.8f, 5), 150)
        {
            IsUpright = false,
            Thickness = share => MathF.Sqrt(Scalar.Clamp01(MathF.Min(share, 1 - share) * 25)),
        };
        root.Model("Cream", piped.Mesh, Materials.Matte.Tinted(new Color(1.1f, 1.07f, 1.02f)));
        // The initializer runs before Add, and Glass.Build runs inside it, so the glass already
        // exists when the provider joins the root.
        root.Object.Add(
            new BrumidgeSceneProvider
            {
                Camera = camera,
                VolumeBehaviour = root.Child("Drop", new(0, Glass.Surface + 2, 0))
                    .Object.Add(new VolumeCircleBehaviour(0.6f, Axis.Y_Axis)),
                MeshRendererBrumidge = Glass.Build(root),
                ComputeShaderStableFluid = FluidKernels.Velocity,
                MaterialSimpleColor = FluidKernels.SimpleColor,
                MaterialRestore = FluidKernels.Restore,
                ShaderStableFluid = FluidKernels.Advection,
                AnimatorsPouring = bottle.Animators,
                RendererPouringLiquid = bottle.Stream,
                LiquidAnimationEventsProvider = bottle.Events,
                MeshRendererLiquidLabel = bottle.Label,
                CreamSpline = cream,
                CreamSplineGenerator = piped,
                PivotAnimation = root.Child("Garnishes", Vector3.Up * Glass.Surface),
            }
        );
    }

    /// <summary>
    /// The awning's eleven capsules are centred 0.8 apart, from x -4 to 4. Their radius of 0.42 is
    /// just over half that step, so neighbours overlap and leave no gap.
    /// </summary>
    private static Mesh Room() =>
        new MeshBuilder()
            .Add(Props.Planks(new(10, 5.6f), 0.7f), new(0, -0.04f, 0.6f))
            .RoundedBox(new(10, 0.35f, 5.8f), 0.1f, Palette.Wood.Dark, new(0, -0.23f, 0.6f))
            .Box(new(9.8f, 5, 0.2f), Palette.Berry, new(0, -2.9f, -2))
            .Stripes(15, [Palette.Berry, Palette.Berry.Light], Vector3.Right)
            .Add(
                Props.Tiles(new(12, 12), 0.75f, Color.Parse("#7FDCE0"), Color.Parse("#8FE4E4"), Color.Parse("#BDF3EE")),
                new(0, 4, 4.6f),
                new(-90, 0, 0)
            )
            .Repeat(
                11,
                (awning, i) =>
                    awning.Capsule(
                        0.42f,
                        3.4f,
                        i % 2 == 0 ? Palette.Coral : Color.White,
                        new((i - 5) * 0.8f, 8.35f, 3.6f),
                        new(28, 0, 0)
                    )
            )
            .Build();

    // The props stand whole in the picture, the shelf's left end just inside its edge.
    private static Mesh Things() =>
        new MeshBuilder()
            .RoundedBox(new(2.2f, 0.16f, 0.9f), 0.05f, Palette.Wood, new(ShelfLeft + 1.1f, 2.3f, 4.1f))
            .Repeat(
                3,
                (shelf, i) =>
                    shelf
                        .Cylinder(
                            0.26f,
                            0.7f,
                            Palette.Tones[i * 2 % 6],
                            new(ShelfLeft + 0.4f + i * 0.68f, 2.73f, 4.1f),
                            bevel: 0.08f
                        )
                        .Cylinder(0.2f, 0.14f, Palette.Cream, new(ShelfLeft + 0.4f + i * 0.68f, 3.14f, 4.1f))
            )
            .Lathe(Outlines.Of(0, 0, 0.45f, 0, 0.85f, 0.5f, 0.78f, 0.5f, 0, 0.3f), Palette.Grape, new(-2.45f, 0, 1.6f))
            .Sphere(0.33f, Palette.Orange, new(-2.75f, 0.62f, 1.5f))
            .Ellipsoid(new(0.38f, 0.28f, 0.28f), Palette.Sun, new(-2.15f, 0.6f, 1.4f), new(0, 20, 15))
            .Sphere(0.3f, Palette.Grass, new(-2.42f, 0.85f, 1.85f))
            .Build();
}
