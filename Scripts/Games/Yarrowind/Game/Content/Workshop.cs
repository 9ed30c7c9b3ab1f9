namespace Games.Yarrowind.Game.Content;

/// <summary>
/// The scene: a toy workshop with a belt that winds from a hatch in one machine, round the front, and into a bin. The
/// floor is at height 0; unseen walls round the room keep whatever is thrown in it.
/// </summary>
internal static class Workshop
{
    private const float BeltTop = 1;
    private const float BeltHalfWidth = 0.48f;
    private const float BackWall = 10;
    private const float FrontWall = -1.55f;
    private const float Ridge = 0.35f;

    private const string RidgeCount = "_RidgeCount";

    // The ridges are worked out from the belt's scrolling texture coordinate rather than read from a texture: with
    // no texture lookup, and nothing to cut away, the software renderer can skip what is hidden behind the belt.
    private static readonly SurfaceShader Ridges = new(
        """
        uniform vec4 _RidgeCount;

        void surface(inout vec4 color) {
            float along = fract(vUv.y * _RidgeCount.x);
            float width = fwidth(vUv.y * _RidgeCount.x);
            float ridge = smoothstep(0.0, width, along) - smoothstep(0.25 - width, 0.25, along);
            color.rgb *= mix(vec3(0.231, 0.208, 0.4), vec3(0.416, 0.384, 0.627), ridge);
        }
        """
    );

    private static readonly Vector3[] Way =
    [
        new(-2, BeltTop, 7.2f),
        new(-2, BeltTop, 4.5f),
        new(-1.9f, BeltTop, 1.8f),
        new(-0.8f, BeltTop, 0.3f),
        new(0.8f, BeltTop, 0.3f),
        new(1.9f, BeltTop, 1.8f),
        new(2, BeltTop, 4.5f),
        new(2, BeltTop, 7.2f),
    ];

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 13.4f, -8.1f), new Vector3(0, 0.3f, 3.6f), 40);
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (9, new Vector3(52, 28, 0));
        var root = new SceneObject("Workshop").Transform;
        root.Model("Things", Things(), Materials.Glossy);

        var path = new Spline(Way);
        var belt = Belt(root, path);
        root.Model("Frame", Frame(path), Materials.Glossy);
        root.Model("Hatch", Machine(Palette.Coral, Palette.Sun.Main), at: new(-2, 0, 8));
        root.Model("Bin", Machine(Palette.Mint, Palette.Ocean.Main), at: new(2, 0, 8));
        // Solid meshes are drawn in the order they were made: the floor and walls, which fill the picture, come last,
        // so that where the belt and machines already stand over them they are not shaded again.
        root.Model("Room", Room()).WithoutShadow();

        Solid(root, new(30, 1, 30), new(0, -0.5f, 4));
        // The unseen walls stand between the camera and the front of the floor: a finger's ray passes through them.
        // The side walls stand just outside the picture's edges, which widen towards the back: a thing thrown aside
        // stays in sight.
        foreach (var side in (int[])[-1, 1])
            Solid(root, new(1, 3, 16), new(side * 4.1f, 1.5f, 3.5f), new(0, side * 7.75f, 0)).Layer =
                Layers.IgnoreRaycast;
        Solid(root, new(12, 3, 1), new(0, 1.5f, BackWall + 0.5f)).Layer = Layers.IgnoreRaycast;
        // The front wall keeps the strip of floor under the hint free: a thing that lies against it still shows
        // whole above the hint.
        Solid(root, new(12, 3, 1), new(0, 1.5f, FrontWall - 0.5f)).Layer = Layers.IgnoreRaycast;
        // The machines are as solid as they look.
        foreach (var side in (int[])[-1, 1])
            Solid(root, new(2.1f, 2.4f, 1.7f), new(side * 2, 1.2f, 8.1f));

        var joint = root.Child("Spring").Object.Add(new SpringJoint { Spring = 70, Damper = 5 });
        root.Object.Add(
            new YarrowindSceneProvider
            {
                MeshRendererCreator = belt,
                PathCreator = path,
                // A little above the belt, kept inside the room and short of the front wall, so that what is held
                // is not pulled against it.
                TouchPlane = root.Child("Plane", new(0, BeltTop + 0.8f, 0), new(90, 0, 0))
                    .Object.Add(
                        new TouchPlane
                        {
                            Limits = new Rect(new Vector2(-4.6f, FrontWall + 0.55f), new Vector2(4.6f, 9)),
                        }
                    ),
                Camera = camera,
                SpringJoint = joint,
            }
        );
    }

    private static SceneObject Solid(Transform root, Vector3 size, Vector3 at, Vector3 euler = default)
    {
        var solid = root.Child("Solid", at, euler).Object;
        solid.Add(new BoxCollider(size));
        return solid;
    }

    /// <summary>The rubber band, its ridges a pattern that scrolls; one pattern length travels as fast as the things on it.</summary>
    private static SceneObject Belt(Transform root, Spline path)
    {
        var textureLength = path.Length / 5;
        var ridges = Math.Max(1, (int)MathF.Round(textureLength / Ridge));
        var band = new SplineMesh(
            path,
            [new(-BeltHalfWidth, 0), new(BeltHalfWidth, 0), new(BeltHalfWidth, -0.14f), new(-BeltHalfWidth, -0.14f)],
            120
        )
        {
            TextureLength = textureLength,
        }.Rebuild();
        var material = new Material { Gloss = 0.25f, Surface = Ridges };
        material.SetFloat(RidgeCount, ridges);
        var belt = root.Model("Belt", band, material);
        // Short boxes along it catch what is dropped on it, from whatever side.
        const int Pieces = 40;
        for (var piece = 0; piece < Pieces; piece++)
        {
            var percent = (piece + 0.5f) / Pieces;
            var at = path.PositionAt(percent) - new Vector3(0, 0.07f, 0);
            root.Child("BeltPiece", at, path.RotationAt(percent).ToEuler())
                .Object.Add(new BoxCollider(new(BeltHalfWidth * 2, 0.14f, path.Length / Pieces + 0.1f)));
        }
        return belt.Object;
    }

    /// <summary>Rails along both edges of the belt, and legs down to the floor.</summary>
    private static Mesh Frame(Spline path)
    {
        var frame = new MeshBuilder();
        foreach (var side in (int[])[-1, 1])
        {
            var rail = Enumerable
                .Range(0, 61)
                .Select(i => Edge(path, i / 60f, side * (BeltHalfWidth + 0.07f), -0.04f))
                .ToArray();
            frame.Tube(rail, 0.08f, Palette.Ocean.Main, TubeEnds.Round, 8);
        }
        for (var percent = 0.04f; percent < 1; percent += 0.09f)
            foreach (var side in (int[])[-1, 1])
            {
                var top = Edge(path, percent, side * (BeltHalfWidth - 0.12f), -0.14f);
                frame.Cylinder(top, top with { Y = 0 }, 0.06f, Palette.Steel.Main, 8);
            }
        return frame.Build();
    }

    private static Vector3 Edge(Spline path, float percent, float across, float up) =>
        path.PositionAt(percent) + path.RotationAt(percent) * new Vector3(across, up, 0);

    /// <summary>A boxy machine with a dark mouth towards the front.</summary>
    private static Mesh Machine(Tone body, Color trim) =>
        new MeshBuilder()
            .RoundedBox(new(2, 2.3f, 1.6f), 0.2f, body.Main, new(0, 1.15f, 0))
            .RoundedBox(new(1.4f, 0.75f, 0.1f), 0.08f, Palette.Ink, new(0, 1.1f, -0.79f), detail: 1)
            .Box(new(2.05f, 0.18f, 1.65f), trim, new(0, 1.9f, 0))
            .Cylinder(0.16f, 0.1f, Palette.Sun.Main, new(-0.55f, 1.65f, -0.8f), new(90, 0, 0), 12)
            .Cylinder(0.16f, 0.1f, Palette.Mint.Light, new(0, 1.65f, -0.8f), new(90, 0, 0), 12)
            .Cylinder(0.16f, 0.1f, Palette.Berry.Main, new(0.55f, 1.65f, -0.8f), new(90, 0, 0), 12)
            .Cylinder(0.1f, 0.5f, body.Dark, new(0.6f, 2.55f, 0.2f), sides: 10)
            .Build();

    private static Mesh Room() =>
        new MeshBuilder()
            .Add(Props.Planks(new(14, 20), 0.7f), new(0, 0, 3.5f))
            .Box(new(14, 8, 0.3f), Palette.Sand.Light, new(0, 4, BackWall + 0.15f))
            .Box(new(14, 1.1f, 0.35f), Palette.Ocean.Main, new(0, 0.55f, BackWall))
            .Box(new(0.3f, 8, 20), Palette.Sand.Main, new(-6, 4, 3.5f))
            .Box(new(0.3f, 8, 20), Palette.Sand.Main, new(6, 4, 3.5f))
            .Add(Props.Window(new(3, 2.2f)), new(0, 3.6f, BackWall - 0.05f), new(0, 180, 0))
            .Build();

    /// <summary>A pegboard of tools and a shelf of paint pots on the wall, both inside the picture.</summary>
    private static Mesh Things()
    {
        var things = new MeshBuilder()
            .RoundedBox(
                new(1.9f, 1.6f, 0.08f),
                0.06f,
                Palette.Wood.Main,
                new(-2.6f, 3.05f, BackWall - 0.05f),
                detail: 1
            )
            .Box(new(0.1f, 0.8f, 0.06f), Palette.Wood.Dark, new(-3.25f, 2.95f, BackWall - 0.12f))
            .Box(new(0.4f, 0.25f, 0.1f), Palette.Steel.Main, new(-3.25f, 3.4f, BackWall - 0.14f))
            .Box(new(0.08f, 0.9f, 0.05f), Palette.Coral.Main, new(-2.6f, 2.95f, BackWall - 0.12f), new(0, 0, 20))
            .Torus(0.18f, 0.06f, Palette.Steel.Main, new(-2.5f, 3.5f, BackWall - 0.12f), new(90, 0, 0), 12)
            .Box(new(0.6f, 0.5f, 0.05f), Palette.Sun.Main, new(-2.05f, 3.05f, BackWall - 0.12f))
            .Box(new(1.9f, 0.12f, 0.6f), Palette.Wood.Main, new(2.65f, 3, BackWall - 0.3f));
        foreach (var (i, tone) in Palette.Tones.Take(3).Index())
            things
                .Cylinder(
                    0.22f,
                    0.42f,
                    tone.Main,
                    new(2.03f + i * 0.62f, 3.27f, BackWall - 0.3f),
                    sides: 14,
                    bevel: 0.03f
                )
                .Cylinder(0.23f, 0.05f, Palette.Steel.Light, new(2.03f + i * 0.62f, 3.5f, BackWall - 0.3f), sides: 14);
        return things.Build();
    }
}
