/*
 * Builds the bear prefab and draws the flat pictures of it from one table, Balls, so that mesh,
 * colliders and picture keep the same shape. Build puts the fur, with its face and colliders,
 * under the root, and adds the rope and the PaintableObjectBehaviour that paints the fur. Picture
 * projects the same balls to SVG and lays coats of colour over them. Build needs a ParticleSolver
 * on the stage already, which PaintShop adds.
 */
namespace Games.Hoxley.Game.Content;

/// <summary>The toy to paint: a sitting bear made of balls, so that its colliders are exactly its surface. It faces +z.</summary>
internal static class Bear
{
    /// <summary>From its origin down to where it sits.</summary>
    public const float Seat = 0.46f;

    /// <summary>
    /// The distance aimed at between neighbouring vertices; since paint is kept per vertex, a
    /// smaller value gives finer edges but more vertices to paint.
    /// </summary>
    private const float VertexSpacing = 0.028f;
    private const float Dip = 0.7f;

    /// <summary>
    /// Body, head, then three mirrored pairs. Static fields are initialised in the order they are
    /// written, so this must stay above Fur, which reads it. The body's lowest point, -0.19 - 0.27
    /// = -0.46, is what Seat measures.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius)[] Balls =
    [
        (new(0, -0.19f, 0), 0.27f),
        (new(0, 0.21f, 0), 0.235f),
        .. Pair(0.18f, 0.41f, 0, 0.09f),
        .. Pair(0.27f, -0.09f, 0.07f, 0.095f),
        .. Pair(0.19f, -0.35f, 0.17f, 0.115f),
    ];

    /// <summary>
    /// Detail grows with the radius to keep vertices about equally dense on all balls: the body
    /// gets ceil(1.2 * 0.27 / 0.028) = 12, a ball of 0.09 gets 4. The fur starts white, which is
    /// the unpainted state.
    /// </summary>
    private static readonly Mesh Fur = new MeshBuilder()
        .Repeat(
            Balls.Length,
            (fur, i) =>
                fur.Sphere(
                    Balls[i].Radius,
                    Color.White,
                    Balls[i].Centre,
                    (int)MathF.Ceiling(1.2f * Balls[i].Radius / VertexSpacing)
                )
        )
        .Build();

    private static readonly Mesh Face = new MeshBuilder()
        .Ellipsoid(new(0.095f, 0.075f, 0.06f), Palette.Sand, new(0, 0.155f, 0.2f))
        .Ellipsoid(new(0.036f, 0.026f, 0.02f), Palette.Ink, new(0, 0.18f, 0.255f), detail: 2)
        .Tube(
            [new(-0.04f, 0.138f, 0.252f), new(0, 0.12f, 0.255f), new(0.04f, 0.138f, 0.252f)],
            0.007f,
            Palette.Ink,
            sides: 4
        )
        .Mirrored(eye =>
            eye.Ellipsoid(new(0.026f, 0.036f, 0.02f), Palette.Ink, new(0.09f, 0.26f, 0.207f), detail: 2)
                .Sphere(0.01f, Color.White, new(0.085f, 0.273f, 0.224f), 1)
        )
        .Build();

    private static readonly Mesh Rope = new MeshBuilder()
        .Cylinder(Vector3.Zero, Vector3.Up * 4, 0.014f, Palette.Earth, 6)
        .Build();
    private static readonly Mesh Droplet = new MeshBuilder().Sphere(0.5f, Color.White, detail: 2).Build();

    private static readonly ParticleSettings Splash = new()
    {
        Spread = 50,
        Speed = (1.2f, 2.4f),
        Lifetime = (0.45f, 0.6f),
        Size = (0.05f, 0.09f),
        Gravity = 8,
        FadeOut = 0,
    };

    public static void Build(Transform root)
    {
        // Build fails later if the scene has no solver yet, so the scene must be built before a
        // bear is.
        var solver = Stage.Find<ParticleSolver>()!;
        var fur = root.Model("Bear", Fur, Materials.Glossy);
        // The face is a model of its own because painting writes only to the fur's mesh; eyes and
        // muzzle therefore keep their colours.
        fur.Transform.Model("Face", Face, Materials.Glossy).WithoutShadow();
        // Each ball becomes a collider of the same centre and radius, so drops meet the bear where
        // it is drawn.
        foreach (var (centre, radius) in Balls)
            fur.Object.Add(
                new ParticleCollider(
                    solver,
                    fur.Object.Add(new SphereCollider(radius) { Center = centre, Friction = 1.2f })
                )
            );
        // Kinematic, since the bear is moved by code and not by forces.
        root.Object.Add(new RigidBody { IsKinematic = true });
        // The rope casts no shadow: one so thin falls on the wall and the shelf as a stray dark line.
        root.Object.Add(new Hanger(fur.Transform, root.Model("Rope", Rope).WithoutShadow().Transform));
        root.Object.Add(
            new PaintableObjectBehaviour(
                fur,
                Dip,
                root.Object.Add(new ParticleSystem(Splash, Materials.Glossy, Droplet))
            )
        );
    }

    /// <summary>The bear as it should look after so many waves.</summary>
    public static Sprite Picture(int waves)
    {
        // Listed in the order of the waves, each coat covering what lies under it. Take(waves)
        // uses the first ones: 0 leaves the bear white, and more than four adds nothing.
        string[] coats =
        [
            $"<rect y='166' width='200' height='80' fill='{Palette.Ocean}'/>",
            $"<rect width='200' height='50' fill='{Palette.Sun}'/>",
            $"<path d='M68 150 Q70 124 100 126 Q130 124 132 150 v34 q-6 8 -12 0 v-8 h-10 v24 q-7 9 -14 0 v-22 h-14 v12 q-7 8 -14 0Z' fill='{Palette.Coral}'/>",
            $"<path d='M50 0 H150 V40 H132 v22 h-9 V38 H104 v14 h-9 V38 H77 v24 h-9 V40 H50Z' fill='{Palette.Berry}'/>",
        ];
        // One unit is 220 pixels around the point (100, 120), with Y turned over because SVG
        // counts downwards: the body's centre at -0.19 lands at 120 + 41.8 = 161.8, with radius
        // 59.4.
        var balls = string.Concat(
            Balls.Select(ball =>
                $"<circle cx='{100 + ball.Centre.X * 220}' cy='{120 - ball.Centre.Y * 220}' r='{ball.Radius * 220}'/>"
            )
        );
        // The inked balls come first; the white sheet clipped to them then hides the lines inside,
        // leaving one outline around the whole bear.
        return SvgArt.Sprite(
            200,
            230,
            $"""
            <clipPath id='bear'>{balls}</clipPath><g {SvgArt.Ink(9)}>{balls}</g>
            <g clip-path='url(#bear)'><rect width='200' height='230' fill='#FFF'/>{string.Concat(coats.Take(waves))}</g>
            <ellipse cx='100' cy='89' rx='21' ry='16' fill='{Palette.Sand}'/>
            <g fill='{Palette.Ink}'><ellipse cx='100' cy='83' rx='8' ry='6'/><circle cx='80' cy='68' r='6'/><circle cx='120' cy='68' r='6'/></g>
            <path d='M91 93 q9 8 18 0' fill='none' {SvgArt.Ink(3)}/>
            """
        );
    }

    private static (Vector3, float)[] Pair(float x, float y, float z, float radius) =>
        [(new(x, y, z), radius), (new(-x, y, z), radius)];
}
