/*
 * Builds the template of each food that can be poured into a jar. All pairs each template name
 * with a build action: the mesh methods run once while the list is made, and Entry wraps the
 * finished mesh, material and collider factory in a closure that calls Piece for a given root. The
 * mesh and its collider are sized separately, so a change to a shape's dimensions needs a matching
 * change to the Ball, Pill or Drum numbers in All. Another call to All would build the meshes
 * again.
 */
namespace Games.Tavelind.Game.Content;

/// <summary>
/// The food, each piece about 0.4 across so that a jar holds a few dozen. The collider follows the outline loosely:
/// a ball, a pill or a low drum.
/// </summary>
internal static class Foods
{
    private static readonly Color Wheat = Color.Parse("#F2C66D");
    private static readonly Color Nut = Color.Parse("#E9C58F");
    private static readonly Color Bean = Color.Parse("#7A4A2E");
    private static readonly Color Chocolate = Color.Parse("#5E3B2C");
    private static readonly Material Shiny = new() { Gloss = 0.9f, Rim = 0.15f };

    /// <summary>Every piece there is, by template name. Each mesh is made once, here, for all the copies.</summary>
    public static IEnumerable<(string Name, Action<Transform> Build)> All() =>
        [
            Entry(ResourceMap.Candy_01, Candy(Palette.Coral), Shiny, Pill(0.15f, 0.62f, Vector3.Right)),
            Entry(ResourceMap.Candy_02, Candy(Palette.Sun), Shiny, Pill(0.15f, 0.62f, Vector3.Right)),
            Entry(ResourceMap.Candy_03, Candy(Palette.Mint), Shiny, Pill(0.15f, 0.62f, Vector3.Right)),
            Entry(ResourceMap.Candy_Circle, Swirl(), Shiny, Drum(0.22f, 0.14f)),
            Entry(ResourceMap.Candy_Halloween_01, Pumpkin(), Shiny, Ball(0.2f)),
            Entry(ResourceMap.Candy_Halloween_02, Ghost(), Shiny, Ball(0.19f)),
            Entry(ResourceMap.Candy_Halloween_03, CandyCorn(), Shiny, Ball(0.18f)),
            Entry(ResourceMap.Cashew_01, Cashew(Nut), Materials.Matte, Pill(0.12f, 0.5f, Vector3.Right)),
            Entry(ResourceMap.Cashew_02, Cashew(Nut.Darken(0.08f)), Materials.Matte, Pill(0.12f, 0.5f, Vector3.Right)),
            Entry(ResourceMap.Cashew_03, Cashew(Nut.Lighten(0.2f)), Materials.Matte, Pill(0.12f, 0.5f, Vector3.Right)),
            Entry(ResourceMap.CoffeeBean_01, CoffeeBean(), Shiny, Pill(0.15f, 0.44f, Vector3.Forward)),
            Entry(ResourceMap.Cookie_01, Cookie(Wheat, Chocolate), Materials.Matte, Drum(0.23f, 0.1f)),
            Entry(
                ResourceMap.Cookie_02,
                Cookie(Chocolate.Lighten(0.1f), Palette.Cream),
                Materials.Matte,
                Drum(0.23f, 0.1f)
            ),
            Entry(ResourceMap.Hazelnut_01, Hazelnut(), Materials.Glossy, Ball(0.19f)),
            Entry(ResourceMap.Macaroon, Macaroon(), Materials.Matte, Drum(0.2f, 0.2f)),
            Entry(ResourceMap.Marshmallow_01, Marshmallow(Palette.Berry.Light), Materials.Matte, Drum(0.18f, 0.3f)),
            Entry(ResourceMap.Marshmallow_02, Marshmallow(Color.Parse("#FFF9F2")), Materials.Matte, Drum(0.18f, 0.3f)),
            Entry(ResourceMap.Penne, Penne(), Materials.Matte, Pill(0.12f, 0.56f, Vector3.Up)),
            Entry(ResourceMap.Pistacho_01, Pistachio(0), Materials.Matte, Ball(0.18f)),
            Entry(ResourceMap.Pistacho_02, Pistachio(1), Materials.Matte, Ball(0.18f)),
            Entry(ResourceMap.Pistacho_03, Pistachio(2), Materials.Matte, Ball(0.18f)),
        ];

    /// <summary>
    /// The mesh arrives already built and is shared by the pieces this action makes, while the
    /// collider arrives as a function, because each piece needs a collider component of its own.
    /// </summary>
    private static (string, Action<Transform>) Entry(
        string name,
        Mesh mesh,
        Material material,
        Func<Collider> collider
    ) => (name, root => Piece(root, mesh, material, collider));

    /// <summary>A piece: its look, its collider and a light body that settles quickly.</summary>
    private static void Piece(Transform root, Mesh mesh, Material material, Func<Collider> collider)
    {
        root.Model("Look", mesh, material).WithoutShadow();
        root.Object.Add(collider());
        // JarBehaviour fixes a piece once it has slept for more than 0.25 seconds in total, and
        // otherwise waits until it has been there for more than 3. The drag and the sleep speed
        // therefore affect how long a poured piece stays simulated.
        root.Object.Add(
            new RigidBody
            {
                Mass = 0.1f,
                AngularDrag = 0.5f,
                SleepSpeed = 0.15f,
            }
        );
        // Goes on after the collider and the body, which its OnWake looks up and keeps. It sits on
        // the root with them, so the jar's and the pack's triggers find it by searching up from
        // the collider that touched them.
        root.Object.Add(new ItemBehaviour());
    }

    private static Func<Collider> Ball(float radius) => () => new SphereCollider(radius) { Friction = 0.4f };

    private static Func<Collider> Pill(float radius, float length, Vector3 axis) =>
        () => new CapsuleCollider(radius, length) { Axis = axis, Friction = 0.4f };

    /// <summary>
    /// Unlike the ball and the pill, this needs a mesh. The hull is built once per food, outside
    /// the returned function, and the colliders made by that function share it.
    /// </summary>
    private static Func<Collider> Drum(float radius, float height)
    {
        var hull = new MeshBuilder().Cylinder(radius, height, Color.White, sides: 8).Build();
        return () => new MeshCollider(hull, isConvex: true) { Friction = 0.4f };
    }

    /// <summary>
    /// The twists are added after the stripes, so they keep the light tone. Each cone is 0.14 long
    /// around x = 0.24 and so ends at 0.31, half the 0.62 length of the pill in All.
    /// </summary>
    public static Mesh Candy(Tone tone) =>
        new MeshBuilder()
            .Ellipsoid(new(0.2f, 0.15f, 0.15f), tone, detail: 2)
            .Stripes(5, [tone.Main, Color.White], Vector3.Right)
            .Mirrored(end =>
                end.Cone(0.12f, 0.14f, tone.Light, new(0.24f, 0, 0), new(0, 0, 90), sides: 8)
                    .Sphere(0.035f, tone.Light, new(0.19f, 0, 0), 1)
            )
            .Build();

    /// <summary>
    /// The angle, shifted to run from 0 to 2 pi, is scaled to 0 to 8, which gives eight wedges of
    /// 45 degrees in alternating colours. A point on the positive x axis has angle 0, gives 4 and
    /// is coral. The very end of the range gives 8, even like the wedge at 0, so the seam doesn't
    /// show.
    /// </summary>
    public static Mesh Swirl() =>
        new MeshBuilder()
            .Cylinder(0.22f, 0.12f, Color.White, sides: 16, bevel: 0.05f)
            .PaintFaces(point =>
                (int)MathF.Floor((MathF.Atan2(point.Z, point.X) + MathF.PI) / MathF.PI * 4) % 2 == 0
                    ? Palette.Coral
                    : Color.White
            )
            .Build();

    /// <summary>
    /// The cosine peaks six times around, so six dark grooves appear, each about 18 degrees wide at
    /// the 0.6 threshold. The stalk is added after the painting and keeps its green.
    /// </summary>
    public static Mesh Pumpkin() =>
        new MeshBuilder()
            .Ellipsoid(new(0.2f, 0.16f, 0.2f), Palette.Orange, detail: 2)
            .Paint(point => MathF.Cos(MathF.Atan2(point.Z, point.X) * 6) > 0.6f ? Palette.Orange.Dark : Palette.Orange)
            .Cylinder(0.035f, 0.1f, Palette.Grass.Dark, new(0, 0.18f, 0), sides: 6)
            .Build();

    /// <summary>
    /// The eyes' centres lie about 0.156 from the head's centre, just under its 0.16 surface, so
    /// most of each front half shows.
    /// </summary>
    public static Mesh Ghost() =>
        new MeshBuilder()
            .Sphere(0.16f, Color.White, new(0, 0.03f, 0), 2)
            .Cone(0.16f, 0.14f, Color.White, new(0, -0.1f, 0), new(180, 0, 0), sides: 10)
            .Mirrored(eye => eye.Sphere(0.03f, Palette.Ink, new(0.055f, 0.07f, -0.14f), 1))
            .Build();

    public static Mesh CandyCorn() =>
        new MeshBuilder()
            .Cone(0.17f, 0.36f, Color.White, sides: 10)
            .Stripes(3, [Palette.Sun, Palette.Orange, Color.White])
            .Build();

    /// <summary>
    /// The arc is the bottom of a circle whose centre is raised by 0.08, which keeps the bend close
    /// to the origin, where the collider is centred. The tube is 0.07 thick in radius at its ends
    /// and 0.12 in the middle, the radius of the pill in All.
    /// </summary>
    public static Mesh Cashew(Color color)
    {
        var arc = Outlines.Arc(0.17f, 200, 340, 6, new(0, 0.08f));
        return new MeshBuilder()
            .Tube(
                [.. arc.Select(point => new Vector3(point, 0))],
                share => 0.07f + 0.05f * MathF.Sin(share * MathF.PI),
                color,
                sides: 8
            )
            .Build();
    }

    /// <summary>
    /// The crease is a dark strip along z, painted on the upper side only.
    /// </summary>
    public static Mesh CoffeeBean() =>
        new MeshBuilder()
            .Ellipsoid(new(0.15f, 0.12f, 0.21f), Bean, detail: 2)
            .Paint(point => MathF.Abs(point.X) < 0.02f && point.Y > 0 ? Bean.Darken(0.5f) : Bean)
            .Build();

    public static Mesh Cookie(Color dough, Color chips) =>
        new MeshBuilder()
            .Cylinder(0.23f, 0.09f, dough, sides: 14, bevel: 0.04f)
            .Repeat(
                6,
                (top, i) =>
                {
                    var (sin, cos) = MathF.SinCos(i * 2.3f);
                    // The distance from the middle cycles through 0.05, 0.1 and 0.15 while the
                    // angle advances by 2.3 radians, which scatters the chips without random
                    // numbers. Chip 4, for example, sits at 9.2 radians and 0.1 out. Y is set
                    // below to half the dough's thickness, so the chips are half sunk into both
                    // faces.
                    var at = new Vector3(cos, 0, sin) * (0.05f + i % 3 * 0.05f);
                    top.Sphere(0.035f, chips, at with { Y = 0.045f }, 1)
                        .Sphere(0.03f, chips, at with { Y = -0.045f }, 1);
                }
            )
            .Build();

    public static Mesh Hazelnut() =>
        new MeshBuilder()
            .Sphere(0.17f, Palette.Earth.Light, new(0, -0.02f, 0), 2)
            .Cone(0.1f, 0.12f, Palette.Earth.Light, new(0, 0.16f, 0), sides: 8)
            .Ellipsoid(new(0.13f, 0.06f, 0.13f), Palette.Wood.Light, new(0, -0.16f, 0), detail: 1)
            .Build();

    /// <summary>
    /// The cream is 0.05 thick and the gap between the halves only 0.04, so it reaches slightly
    /// into both and leaves no slit.
    /// </summary>
    public static Mesh Macaroon() =>
        new MeshBuilder()
            .Cylinder(0.2f, 0.08f, Palette.Berry, new(0, 0.06f, 0), sides: 14, bevel: 0.035f)
            .Cylinder(0.17f, 0.05f, Palette.Cream, sides: 14)
            .Cylinder(0.2f, 0.08f, Palette.Berry, new(0, -0.06f, 0), sides: 14, bevel: 0.035f)
            .Build();

    public static Mesh Marshmallow(Color color) =>
        new MeshBuilder().Cylinder(0.18f, 0.3f, color, sides: 12, bevel: 0.07f).Build();

    /// <summary>
    /// The outline returns to its first point, making a closed wall 0.04 thick around a hollow. The
    /// warp then raises one side and lowers the other by up to 0.05, which slants both ends alike.
    /// </summary>
    public static Mesh Penne() =>
        new MeshBuilder()
            .Lathe(Outlines.Of(0.1f, -0.24f, 0.1f, 0.24f, 0.06f, 0.24f, 0.06f, -0.24f, 0.1f, -0.24f), Wheat, sides: 10)
            .Warp(point => point with { Y = point.Y + point.X * 0.5f })
            .Stripes(6, [Wheat, Wheat.Darken(0.08f)], Vector3.Right)
            .Build();

    /// <summary>
    /// Variants 0, 1 and 2 differ only in the shell, darkened by 0, 0.04 and 0.08. The kernel tops
    /// out at 0.17 against the shell's 0.14, so a strip of green shows above it.
    /// </summary>
    public static Mesh Pistachio(int variant)
    {
        var shell = Palette.Sand.Light.Darken(0.04f * variant);
        return new MeshBuilder()
            .Ellipsoid(new(0.15f, 0.14f, 0.19f), shell, detail: 2)
            .Ellipsoid(new(0.1f, 0.06f, 0.15f), Palette.Grass.Main, new(0, 0.11f, 0), detail: 1)
            .Build();
    }
}
