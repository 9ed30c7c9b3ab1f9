namespace Games.Trambel.Game.Content;

/// <summary>
/// The scene: a blow-up paddling pool on a lawn. The water's surface is at height 0, and unseen walls stand
/// above its rim, so that no duck can be thrown out of it.
/// </summary>
internal static class Pool
{
    private const float HalfWidth = 3;
    private const float HalfLength = 4.6f;
    private const float Corner = 1.4f;
    private const float FloorDepth = 0.9f;

    // Well above the rim, yet low enough that rays from the camera to the ducks pass over it.
    private const float WallHeight = 3.6f;

    // The camera sees less of the pool's width at its near end than at its far end: at the near end only this much of
    // each half keeps a duck whole in view, and from FullWidthFrom on the whole width does.
    private const float NearHalfWidth = 2.0f;
    private const float FullWidthFrom = 2.7f;

    // The near rim runs along the bottom edge of the view, so the unseen wall there stands this far inside it.
    private const float NearEndShort = 0.25f;

    public static readonly Material Yellow = new()
    {
        Color = Palette.Sun.Main,
        Gloss = 0.6f,
        Rim = 0.15f,
    };
    public static readonly Material Green = new()
    {
        Color = Palette.Mint.Main,
        Gloss = 0.6f,
        Rim = 0.15f,
    };

    // Two sets of waves crossing as they drift; where they cancel, a thin pale line runs over the water, and the
    // crests are a shade lighter, so that the surface is seen to move.
    private static readonly SurfaceShader Ripples = new(
        """
        void surface(inout vec4 color) {
            vec2 p = vWorld.xz;
            float t = uTime;
            vec2 q = p + 0.6 * vec2(sin(p.y * 1.3 + t * 0.7), sin(p.x * 1.1 - t * 0.6));
            float waves = sin(q.x * 1.7 + q.y * 0.5 + t * 1.2) + 0.8 * sin(q.y * 2.1 - q.x * 0.8 - t)
                + 0.5 * sin((q.x + q.y) * 1.3 + t * 0.5);
            float width = fwidth(waves) * 1.5 + 0.05;
            float line = 1.0 - smoothstep(0.0, width, abs(waves - 0.4));
            color.rgb = mix(color.rgb, vec3(1.0), line * 0.35 + smoothstep(0.6, 2.0, waves) * 0.12);
            color.a = min(1.0, color.a + line * 0.2);
        }
        """
    );

    private static readonly Material Water = new()
    {
        Color = Palette.Water.Main with { A = 0.72f },
        Blend = Blend.SeeThrough,
        Gloss = 0.9f,
        Rim = 0.4f,
        Surface = Ripples,
    };

    // Each glint of the sky brightens and fades in its own time, as the water under it moves.
    private static readonly Material Glints = new()
    {
        IsLit = false,
        Blend = Blend.SeeThrough,
        Surface = new(
            """
            void surface(inout vec4 color) {
                color.a *= 0.55 + 0.45 * sin(uTime * 1.7 + vWorld.x * 1.3 + vWorld.z * 2.1);
            }
            """
        ),
    };

    private static readonly (float X, float Z, float Yaw)[] DuckPlaces =
    [
        (-1.4f, -2.6f, 20),
        (1.3f, -1.8f, -35),
        (-0.6f, -0.2f, 60),
        (1.6f, 0.9f, -120),
        (-1.5f, 2.1f, 150),
        (0.5f, 3, 200),
    ];

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 11.5f, -8.2f), new Vector3(0, -0.3f, 0.9f), 40);
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (8, new Vector3(55, 30, 0));
        var root = new SceneObject("Garden").Transform;
        root.Model("Lawn", Lawn()).WithoutShadow();
        root.Model("Pool", Rim(), Materials.Glossy);
        root.Model("Water", new MeshBuilder().Slab(Inside(0), 0.02f, Color.White, new(0, -0.01f, 0)).Build(), Water)
            .WithoutShadow();
        root.Model("Things", Things(), Materials.Glossy);
        root.Model("Shine", Shine(), Glints).WithoutShadow();

        Solid(root, new(HalfWidth * 2 + 2, 1, HalfLength * 2 + 2), new(0, -FloorDepth - 0.5f, 0));
        RimWalls(root);
        Solid(
            root,
            new(HalfWidth * 2 + 2, WallHeight, 1),
            new(0, WallHeight / 2 - 1, -HalfLength - 0.5f + NearEndShort)
        );
        foreach (var side in (int[])[-1, 1])
            ViewEdge(root, side);

        var ducks = DuckPlaces
            .Select(place =>
            {
                var duck = root.Child("Duck", new(place.X, -0.3f, place.Z), new(0, place.Yaw, 0));
                Duck.Build(duck, Yellow);
                return duck.Object.Get<DuckBehaviour>();
            })
            .ToArray();

        // At the height of a duck's middle, and kept a little inside the walls.
        var limits = new Rect(
            new Vector2(-HalfWidth + 0.5f, -HalfLength + 0.5f),
            new Vector2(HalfWidth - 0.5f, HalfLength - 0.5f)
        );
        root.Object.Add(
            new TrambelSceneProvider
            {
                Camera = camera,
                PlaneDuckMoving = root.Child("Plane", new(0, 0.45f, 0), new(90, 0, 0))
                    .Object.Add(new TouchPlane { Limits = limits }),
                GoDuckObjects = ducks,
                MaterialYellow = Yellow,
                MaterialGreen = Green,
            }
        );
    }

    /// <summary>The pool's inner outline, grown by a distance, as (x, z) points.</summary>
    private static Vector2[] Inside(float grow) =>
        Outlines.RoundedRectangle((HalfWidth + grow) * 2, (HalfLength + grow) * 2, Corner + grow, 6);

    private static void Solid(Transform root, Vector3 size, Vector3 at, float yaw = 0) =>
        root.Child("Solid", at, new(0, yaw, 0)).Object.Add(new BoxCollider(size));

    /// <summary>
    /// An unseen wall along each edge of the pool's inner outline, the short ones of its rounded corners among them, so
    /// that a duck pushed into a corner meets the rim where it is drawn and does not ride up onto it.
    /// </summary>
    private static void RimWalls(Transform root)
    {
        var outline = Inside(0);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var along = to - from;
            // The outline turns from +x towards +z, so the outside of an edge lies at (z, -x) of its direction.
            var outward = Vector2.Normalize(new Vector2(along.Y, -along.X));
            var middle = (from + to) / 2 + outward * 0.5f;
            Solid(
                root,
                new(1, WallHeight, along.Length()),
                new(middle.X, WallHeight / 2 - 1, middle.Y),
                MathF.Atan2(along.X, along.Y) * Scalar.ToDegrees
            );
        }
    }

    /// <summary>
    /// An unseen wall that leans in along the edge of the view towards the pool's near end, so that a duck pushed into a
    /// near corner is not left there cut by the edge of the screen.
    /// </summary>
    private static void ViewEdge(Transform root, int side)
    {
        var slope = (HalfWidth - NearHalfWidth) / (FullWidthFrom + HalfLength);
        var (sin, cos) = MathF.SinCos(MathF.Atan(slope));
        var insideAtMiddle = NearHalfWidth + HalfLength * slope;
        var at = new Vector3(side * (insideAtMiddle + 0.5f * cos), WallHeight / 2 - 1, -0.5f * sin);
        Solid(root, new(1, WallHeight, HalfLength * 2 + 2), at, side * MathF.Atan(slope) * Scalar.ToDegrees);
    }

    private static Mesh Rim()
    {
        Vector3[] Ring(float height, float grow) =>
            [.. Inside(grow).Select(point => new Vector3(point.X, height, point.Y))];
        return new MeshBuilder()
            .Tube(Ring(-0.25f, 0.38f), 0.38f, Palette.Ocean.Main, TubeEnds.Joined, 10)
            .Tube(Ring(0.42f, 0.38f), 0.36f, Color.White, TubeEnds.Joined, 10)
            .Tube(Ring(1.02f, 0.38f), 0.3f, Palette.Coral.Main, TubeEnds.Joined, 10)
            .Slab(Inside(0.1f), 0.1f, Palette.Water.Light, new(0, -FloorDepth, 0))
            .Build();
    }

    /// <summary>Pale glints of the sky on the water.</summary>
    private static Mesh Shine()
    {
        var shine = new MeshBuilder();
        foreach (
            var (x, z, length) in (ReadOnlySpan<(float, float, float)>)
                [(-1.8f, 3.4f, 1.2f), (1.2f, 2.2f, 0.8f), (-0.4f, -1.4f, 1), (2, -3.2f, 0.7f), (-2.1f, -3.6f, 0.6f)]
        )
            shine.Ellipsoid(
                new(length / 2, 0.01f, 0.07f),
                Color.White.WithAlpha(0.45f),
                new(x, 0.01f, z),
                new(0, 15, 0),
                1
            );
        return shine.Build();
    }

    private static Mesh Lawn()
    {
        var lawn = new MeshBuilder()
            .Box(new(40, 1, 40), Palette.Grass.Main, new(0, -1.5f, 8))
            .Add(Props.Fence(22), new(0, -1, 10.5f), scale: 1.4f)
            .Add(Props.Tree(fruit: Palette.Coral), new(-6, -1, 14), scale: 1.6f)
            .Add(Props.Tree(Palette.Mint), new(6.5f, -1, 13), scale: 1.4f);
        var random = new Random(3);
        for (var i = 0; i < 40; i++)
        {
            var at = new Vector3(random.NextSingle() * 16 - 8, -1, random.NextSingle() * 20 - 8);
            if (MathF.Abs(at.X) < HalfWidth + 1.3f && MathF.Abs(at.Z) < HalfLength + 1.3f)
                continue;
            lawn.Add(
                i % 3 == 0 ? Props.Flower(Palette.Tones[i % 6].Main) : Props.Tuft(),
                at,
                new Vector3(0, i * 37, 0),
                1.5f
            );
        }
        return lawn.Build();
    }

    private static Mesh Things() =>
        new MeshBuilder()
            .Group(
                ball =>
                    ball.Sphere(0.55f, Color.White, detail: 3)
                        .Stripes(
                            6,
                            [
                                Palette.Coral.Main,
                                Color.White,
                                Palette.Sun.Main,
                                Color.White,
                                Palette.Ocean.Main,
                                Color.White,
                            ],
                            Vector3.Right
                        ),
                new(4.6f, -0.45f, -1.5f)
            )
            .Group(
                bucket =>
                    bucket
                        .Cylinder(0.35f, 0.6f, Palette.Berry.Main, new(0, 0.3f, 0), sides: 14, topRadius: 0.45f)
                        .Torus(0.3f, 0.03f, Palette.Berry.Dark, new(0, 0.75f, 0), new(90, 0, 0), 12),
                new(-4.5f, -1, 0.8f)
            )
            .Add(Props.Bush(), new(-5.2f, -1, 4.5f), scale: 1.3f)
            .Add(Props.Bush(Palette.Mint), new(5.4f, -1, 5.5f), scale: 1.2f)
            .Build();
}
