/*
 * Models the toppings and gives them their behaviour. Meshes are static and shared by their users,
 * except that Dollop makes a new one for its colour and place. Piece turns a mesh into a physical
 * body that floats, while Garnish wraps one in a landing animation with no physics. Garnish meshes
 * are modelled around the middle of the drink's surface, so height 0 is the surface and anything
 * lower is dipped in.
 */
namespace Games.Brumidge.Game.Content;

/// <summary>The pieces that tumble into the drink, and the garnishes, which are placed from the middle of its surface.</summary>
internal static class Toppings
{
    public static readonly Mesh Ice = new MeshBuilder()
        .RoundedBox(new(0.56f), 0.13f, Color.White)
        .Gradient(Palette.Water.Light, Color.White)
        .Build();

    public static readonly Mesh Strawberry = new MeshBuilder()
        .Lathe(Outlines.Of(0, -0.34f, 0.18f, -0.2f, 0.3f, 0.08f, 0.22f, 0.26f, 0, 0.28f), Palette.Coral, sides: 10)
        .Around(
            5,
            leaf => leaf.Ellipsoid(new(0.07f, 0.03f, 0.15f), Palette.Grass.Dark, new(0, 0.29f, 0.12f), detail: 1)
        )
        .Around(6, seed => seed.Box(new(0.04f), Palette.Sun.Light, new(0, -0.03f, 0.25f)))
        .Build();

    public static readonly Mesh Lemon = Slice(Palette.Sun, 0.4f);

    public static readonly Mesh Straw = new MeshBuilder()
        .Tube(
            [new(0.3f, -2.6f, 0), new(-0.65f, 1.2f, 0), new(-0.8f, 1.5f, 0), new(-1.1f, 1.65f, 0), new(-1.6f, 1.7f, 0)],
            0.09f,
            Color.White,
            TubeEnds.Flat
        )
        .Stripes(18, [Palette.Coral, Color.White], new Vector3(-0.5f, 1, 0))
        .Build();

    public static readonly Mesh Wafer = new MeshBuilder()
        .Cylinder(0.13f, 2.4f, Palette.Sand, sides: 10)
        .Stripes(14, [Palette.Wood.Light, Palette.Earth], new Vector3(0.6f, 1, 0))
        .Build();

    /// <summary>
    /// The canopy is painted in twelve wedges, as many as the cone has sides. The angle gives a
    /// number from -6 to 6, and adding 12 keeps it positive, because the cast cuts towards zero and
    /// would otherwise merge the two wedges on either side of 0. A point at X = 1, Z = 1 gives
    /// 13.5, cut to 13, which is odd and so cream.
    /// </summary>
    public static readonly Mesh Parasol = new MeshBuilder()
        .Group(
            parasol =>
                parasol
                    .Cylinder(0.03f, 2.4f, Palette.Wood, new(0, -0.1f, 0), sides: 6)
                    .Cone(0.9f, 0.42f, Palette.Berry, new(0, 1, 0), sides: 12)
                    .PaintFaces(point =>
                        (int)(MathF.Atan2(point.X, point.Z) / MathF.Tau * 12 + 12) % 2 == 0
                            ? Palette.Berry
                            : Palette.Cream
                    ),
            new(0.9f, 0.6f, 0.3f),
            new(-12, 0, -24)
        )
        .Add(Slice(Palette.Orange, 0.58f), new(-1.2f, 0.3f, -0.5f), new(-80, 15, 0))
        .Build();

    /// <summary>
    /// Eight squares in two columns and four rows. The integer division i / 2 picks the row, so i =
    /// 5 is column 1, row 2, at (0.19, 0.19). Squares of 0.33 on a step of 0.38 leave grooves of
    /// 0.05, and being thicker than the bar they stand out on both faces.
    /// </summary>
    public static readonly Mesh Chocolate = new MeshBuilder()
        .Group(
            bar =>
                bar.Box(new(0.8f, 1.55f, 0.12f), Palette.Earth.Dark)
                    .Repeat(
                        8,
                        (squares, i) =>
                            squares.RoundedBox(
                                new(0.33f, 0.33f, 0.2f),
                                0.04f,
                                Palette.Earth,
                                new(i % 2 * 0.38f - 0.19f, i / 2 * 0.38f - 0.57f, 0),
                                detail: 1
                            )
                    ),
            new(-0.9f, 0.9f, -0.3f),
            new(0, -10, 22)
        )
        .Build();

    public static readonly Mesh Cone = new MeshBuilder()
        .Group(
            cone =>
                cone.Sphere(0.5f, Palette.Mint.Light)
                    .Cone(0.46f, 1.35f, Palette.Wood, new(0, 0.9f, 0))
                    .Stripes(8, [Palette.Wood, Palette.Wood.Light], new Vector3(0.5f, 1, 0)),
            new(0.7f, 0.75f, 0),
            new(0, 0, -28)
        )
        .Build();

    /// <summary>
    /// Must stay below Ice: static fields are initialized in the order they are written, and Ice
    /// would still be null if this came first.
    /// </summary>
    public static readonly Mesh IceTower = new MeshBuilder()
        .Add(Ice, new(0.5f, 0.15f, 0), new(10, 30, 8))
        .Add(Ice, new(-0.1f, 0.15f, -0.3f), new(-8, -20, 12))
        .Add(Ice, new(0.2f, 0.68f, -0.1f), new(15, 50, -10))
        .Build();

    /// <summary>
    /// The cherry's centre is at 0.68 with radius 0.16, so it sinks 0.1 into the cream's tip at
    /// 0.62.
    /// </summary>
    public static Mesh Dollop(Color cream, Vector3 at) =>
        new MeshBuilder()
            .Lathe(
                Outlines.Of(0, 0, 0.42f, 0.08f, 0.44f, 0.24f, 0.28f, 0.32f, 0.3f, 0.44f, 0.12f, 0.54f, 0, 0.62f),
                cream,
                at,
                sides: 12
            )
            .Sphere(0.16f, Palette.Coral.Dark, at + new Vector3(0, 0.68f, 0), 2)
            .Build();

    /// <summary>A piece that falls and floats.</summary>
    public static void Piece(Transform root, Mesh mesh)
    {
        root.Object.Add(new MeshRenderer(mesh, Materials.Glossy));
        // The box is 85% of the mesh's bounds, 0.476 for the ice cube of 0.56, so pieces can come
        // a little closer than their outlines before they collide.
        root.Object.Add(new BoxCollider(mesh.Bounds.Size * 0.85f) { Friction = 0.1f });
        var body = root.Object.Add(new RigidBody { AngularDrag = 1.5f, AngularVelocity = Dice.OnUnitSphere * 5 });
        root.Object.Add(new Floater(body, Glass.Surface, Glass.MouthRadius));
    }

    /// <summary>A garnish that twirls down into its place.</summary>
    public static void Garnish(Transform root, Mesh mesh, Vector3 at = default, Vector3 euler = default)
    {
        // The clip moves this node only. The root stays free for whoever places the garnish, and
        // the model below keeps its own place and tilt.
        var flight = root.Child("Flight");
        flight.Model("Garnish", mesh, Materials.Glossy, at, euler);
        // Height and turn are multiplied by what is left of the easing, so both end at exactly 0,
        // the resting pose. Halfway through, the garnish is about 0.94 up, in a bounce, with 25 of
        // its 200 degrees still to turn. It grows from nothing to full size in the first fifth.
        var landing = new Clip(1.1f)
            .Position(flight, share => Vector3.Up * 4 * (1 - Ease.OutBounce.Evaluate(share)))
            .Rotation(flight, share => Vector3.Up * 200 * (1 - Ease.OutCubic.Evaluate(share)))
            .Scale(flight, (0, Vector3.Zero), (0.2f, Vector3.One));
        root.Object.Add(Animator.Of(landing));
    }

    /// <summary>
    /// Rind, pith and segments are 0.14, 0.15 and 0.16 thick, so each layer stands slightly proud
    /// of the last and their faces never share a plane. A segment spans about 51 of its 60 degrees,
    /// which leaves pale lines between the six.
    /// </summary>
    private static Mesh Slice(Tone fruit, float radius) =>
        new MeshBuilder()
            .Cylinder(radius, 0.14f, fruit)
            .Cylinder(radius * 0.88f, 0.15f, Palette.Cream)
            .Around(
                6,
                segment =>
                    segment.Slab(
                        Outlines.Of(0, 0.12f, -0.34f, 0.72f, 0, 0.8f, 0.34f, 0.72f).Scaled(radius, radius),
                        0.16f,
                        fruit.Light
                    )
            )
            .Build();
}
