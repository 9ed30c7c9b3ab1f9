namespace Games.Tavelind.Game.Content;

/// <summary>
/// The scene: a kitchen counter, its top at height 0, before a tiled wall with two shelves under a row of cupboards.
/// Jars are filled on the counter, at depth 0, and then put up on the shelves. A jar rises to its shelf's height where
/// it was filled, so neither shelf has a place in that column: a rising jar never crosses one standing there. The
/// outer places keep the widest jar clear of the picture's sides while it is filled.
/// </summary>
internal static class Kitchen
{
    public const float CounterFront = -2.2f;
    private const float WallDepth = 3.5f;
    private const float ShelfDepth = 2.75f;
    private static readonly float[] ShelfHeights = [4.8f, 7.25f];
    private static readonly float[] ShelfColumns = [-2.55f, -1.05f, 2.6f];
    private const float CupboardBottom = 9.9f;
    private static readonly Vector3 JarSpilling = new(0.7f, 0, 0);

    public static void Build()
    {
        // The foot of the picture is the front of the counter top; its top, the cupboards over the shelves.
        var eye = new Vector3(0, 5.65f, -14);
        var (camera, sun) = Staging.CameraAndSun(eye, new Vector3(0, 4.67f, 0), 42);
        // A high sun, so that what is carried casts its shadow on the counter under it, not far off on the wall.
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (10, new Vector3(64, 20, 0));
        (camera.SkyTop, camera.SkyBottom) = (Palette.Mint.Light, Palette.Cream);
        // The pack can be jerked about by a finger: half steps keep the food inside it.
        PhysicsWorld.StepSplit = 2;

        var root = new SceneObject("Kitchen").Transform;
        root.Model("Room", Room()).WithoutShadow();
        root.Model("Cupboards", Cupboards()).WithoutShadow();
        root.Model("Shelves", Shelves());
        root.Model("Things", Things(), Materials.Glossy);
        root.Model("Clock", Clock(), at: new(2.75f, 3.1f, WallDepth - 0.12f), scale: 0.7f).WithoutShadow();
        root.Child("Counter", new(0, -0.5f, 0.65f)).Object.Add(new BoxCollider(new(16, 1, 5.7f)));
        root.Child("Wall", new(0, 4, WallDepth + 0.25f)).Object.Add(new BoxCollider(new(16, 10, 0.5f)));

        var table = new SceneObject("TableView", root);
        (table.Transform.Position, table.Transform.Rotation) = (eye, camera.Transform.Rotation);
        table.Add(new VirtualCamera { FieldOfView = 42, Priority = 10 });
        // Far enough back to see the jars at both ends of the shelves whole; level, and only so tall that its foot
        // passes under what stands at the back of the counter and its top stays on the cupboards.
        var shelfEye = new Vector3(0, 6.45f, -15.5f);
        var shelfView = new SceneObject("ShelfView", root);
        shelfView.Transform.Position = shelfEye;
        shelfView.Transform.LookAt(shelfEye with { Z = ShelfDepth });
        var shelfCamera = shelfView.Add(
            new VirtualCamera
            {
                FieldOfView = 42,
                Priority = 0,
                BlendTime = 1.2f,
            }
        );

        // Wide enough to hold the pack over any part of the jar, narrow enough to keep it, tipped, in the picture.
        var reach = new Rect(new Vector2(-1.75f, 1.5f), new Vector2(1.5f, 6.6f));
        root.Object.Add(
            new TavelindSceneProvider
            {
                Camera = camera,
                PlaneForMove = root.Child("Plane").Object.Add(new TouchPlane { Limits = reach }),
                PivotJarBirth = root.Child("JarBirth", new(-5.6f, 0, 0)),
                PivotPackBirth = root.Child("PackBirth", new(5.6f, 3.6f, 0)),
                PivotJarSpilling = root.Child("JarSpilling", JarSpilling),
                // Tipped to the right, a pack's mouth comes down half a pack width right of its middle.
                PivotPackSpilling = root.Child("PackSpilling", JarSpilling + new Vector3(-0.46f, 3.4f, 0)),
                PivotShelfJarPlaces =
                [
                    .. ShelfHeights.SelectMany(height =>
                        ShelfColumns.Select(x => root.Child("ShelfPlace", new(x, height, ShelfDepth)))
                    ),
                ],
                ShelfCamera = shelfCamera,
            }
        );
    }

    private static Mesh Room()
    {
        var tiles = Props.Tiles(new(18, 5), 0.62f, Palette.Cream, Palette.Sun.Light, Palette.Sun.Light.Darken(0.08f));
        return new MeshBuilder()
            .Add(tiles, new(0, 2.5f, WallDepth), new(-90, 0, 0))
            .Box(new(18, 9, 0.1f), Palette.Mint.Light, new(0, 9.5f, WallDepth + 0.02f))
            .Box(new(18, 0.25f, 0.2f), Palette.Mint, new(0, 4.93f, WallDepth - 0.05f))
            .RoundedBox(new(16, 0.32f, 5.9f), 0.1f, Palette.Wood, new(0, -0.16f, 0.65f))
            .Gradient(Palette.Wood.Dark, Palette.Wood.Light)
            .Box(new(15.6f, 5, 0.2f), Palette.Cream, new(0, -2.8f, CounterFront + 0.1f))
            .Repeat(
                6,
                (drawers, i) =>
                    drawers
                        .RoundedBox(
                            new(2.3f, 1.1f, 0.14f),
                            0.08f,
                            Palette.Coral,
                            new((i - 2.5f) * 2.5f, -0.95f, CounterFront),
                            detail: 1
                        )
                        .Capsule(
                            new Vector3((i - 2.5f) * 2.5f - 0.35f, -0.75f, CounterFront - 0.12f),
                            new Vector3((i - 2.5f) * 2.5f + 0.35f, -0.75f, CounterFront - 0.12f),
                            0.06f,
                            Palette.Cream
                        )
            )
            .Build();
    }

    /// <summary>A row of wall cupboards with round knobs, over the top shelf and its tallest jar.</summary>
    private static Mesh Cupboards() =>
        new MeshBuilder()
            .RoundedBox(
                new(16, 3.6f, 1.2f),
                0.1f,
                Palette.Cream,
                new(0, CupboardBottom + 1.8f, WallDepth - 0.6f),
                detail: 1
            )
            .Repeat(
                6,
                (doors, i) =>
                    doors
                        .RoundedBox(
                            new(2.3f, 3.1f, 0.14f),
                            0.1f,
                            Palette.Coral,
                            new((i - 2.5f) * 2.5f, CupboardBottom + 1.85f, WallDepth - 1.22f),
                            detail: 1
                        )
                        .Sphere(
                            0.13f,
                            Palette.Cream,
                            new(
                                (i - 2.5f) * 2.5f + (i % 2 == 0 ? 0.85f : -0.85f),
                                CupboardBottom + 0.6f,
                                WallDepth - 1.32f
                            ),
                            1
                        )
            )
            .Build();

    /// <summary>Two boards on brackets that run from wall to wall, past the sides of both views.</summary>
    private static Mesh Shelves() =>
        new MeshBuilder()
            .Repeat(
                ShelfHeights.Length,
                (shelf, i) =>
                    shelf
                        .RoundedBox(
                            new(9, 0.2f, 1.5f),
                            0.06f,
                            Palette.Wood,
                            new(0, ShelfHeights[i] - 0.1f, ShelfDepth + 0.05f),
                            detail: 1
                        )
                        .Mirrored(end =>
                            end.Box(
                                new(0.16f, 0.7f, 0.5f),
                                Palette.Wood.Dark,
                                new(3.2f, ShelfHeights[i] - 0.55f, WallDepth - 0.25f)
                            )
                        )
            )
            .Build();

    /// <summary>A round wall clock that faces the room, at ten past ten.</summary>
    private static Mesh Clock() =>
        new MeshBuilder()
            .Cylinder(0.75f, 0.12f, Palette.Cream, euler: new(-90, 0, 0), sides: 24)
            .Torus(0.75f, 0.09f, Palette.Ocean, euler: new(-90, 0, 0), sides: 24)
            .Repeat(
                12,
                (marks, i) =>
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 12);
                    marks.Sphere(0.04f, Palette.Ink, new(sin * 0.58f, cos * 0.58f, -0.08f), 1);
                }
            )
            .Box(new(0.06f, 0.42f, 0.03f), Palette.Ink, new(0.18f, 0.1f, -0.09f), new(0, 0, -60))
            .Box(new(0.07f, 0.3f, 0.03f), Palette.Ink, new(-0.12f, 0.07f, -0.1f), new(0, 0, 60))
            .Sphere(0.06f, Palette.Coral, new(0, 0, -0.1f), 1)
            .Build();

    /// <summary>What stands at the back of the counter, clear of the jars' way in and the lid's place.</summary>
    private static Mesh Things() =>
        new MeshBuilder()
            .Add(Props.PottedPlant(Palette.Ocean), new(3.1f, 0, 2.3f), scale: 1.3f)
            .Group(
                kettle =>
                    kettle
                        .Lathe(
                            Outlines
                                .Of(0, 0, 0.7f, 0, 0.78f, 0.5f, 0.6f, 1.05f, 0.3f, 1.2f, 0, 1.2f)
                                .Smooth(3, closed: false),
                            Palette.Coral,
                            sides: 20
                        )
                        .Sphere(0.12f, Palette.Ink, new(0, 1.25f, 0), 1)
                        .Capsule(new Vector3(0.6f, 0.5f, 0), new Vector3(1.05f, 0.95f, 0), 0.1f, Palette.Coral)
                        .Tube([new(-0.45f, 1.1f, 0), new(0, 1.55f, 0), new(0.45f, 1.1f, 0)], 0.06f, Palette.Ink),
                new(-2.6f, 0, 2.2f)
            )
            .Group(
                board =>
                    board
                        .RoundedBox(new(1.5f, 2, 0.12f), 0.3f, Palette.Wood.Light)
                        .RoundedBox(new(0.6f, 0.5f, 0.12f), 0.2f, Palette.Wood.Light, new(0, 1.1f, 0))
                        .Cylinder(0.13f, 0.14f, Palette.Wood.Dark, new(0, 1.1f, 0), new(90, 0, 0), sides: 12),
                new(-1.6f, 1, 3.2f),
                new(-8, 0, 0)
            )
            .Build();
}
