namespace Games.Kestova.Game.Content;

/// <summary>
/// The scene: a meadow with a sandy track, down which the walkers come to the launcher, and in front of it a wooden
/// deck of six merge slots. The ground is at height 0; the walkers come from +z.
/// </summary>
internal static class Field
{
    /// <summary>
    /// Back from the deck and a little to the left, so that a rocket on its way from any slot to the rack, which stands
    /// in front of it on the right, has turned to lie flat and left the launcher's side behind before it comes level
    /// with the launcher's bumper.
    /// </summary>
    private static readonly Vector3 LauncherAt = new(-0.8f, 0, 5);

    /// <summary>Rocks and bushes on the meadow that the walkers go round: middle (x, z) and size.</summary>
    private static readonly (Vector2 At, float Size)[] Obstacles =
    [
        (new(-2.6f, 10), 1.5f),
        (new(2.8f, 14), 1.7f),
        (new(-0.4f, 17.5f), 1.3f),
        (new(4.4f, 7.5f), 1.3f),
        (new(-4.6f, 15), 1.4f),
    ];

    /// <summary>
    /// Where the walkers' ground ends towards the launcher: a little way in front of its bumper, so that the launcher
    /// and its rack lie off it. Their way to the launcher then ends at this edge, and one that arrives stops and falls
    /// in front of the launcher, its feet seen beyond the base, instead of standing in it as the camera sees it.
    /// </summary>
    private const float NearEdge = 6.5f;

    /// <summary>Where the walkers may go: the meadow between the trees in front of the launcher, less the obstacles.</summary>
    public static readonly WalkableArea Walkable = MakeWalkable();

    public static void Build()
    {
        // Steep enough that a walker in front hides little of a blast behind it.
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 20, -12), new Vector3(0, 0, 5), 50);
        (sun.ShadowRadius, sun.ShadowDistance, sun.Transform.EulerAngles) = (17, 34, new Vector3(50, 24, 0));
        var root = new SceneObject("Field").Transform;
        root.Model("Land", Land()).WithoutShadow();
        root.Model("Scenery", Scenery());
        root.Model("Obstacles", ObstacleMesh());
        root.Model("Deck", Deck()).WithoutShadow();
        root.Child("Ground", new Vector3(0, -0.5f, 10)).Object.Add(new BoxCollider(new Vector3(60, 1, 60)));

        // Two rows of three, the back row first.
        var slots = new MergePointBehaviour[6];
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = root.Child("Slot" + i, new Vector3((i % 3 - 1) * 2.3f, 0.15f, i < 3 ? -0.4f : -2.6f));
            Slots.MergePoint(slot);
            slots[i] = slot.Object.Get<MergePointBehaviour>();
        }

        var spawn = root.Child("Spawn", new Vector3(0, 0, 19.5f));
        root.Object.Add(
            new KestovaSceneProvider
            {
                Camera = camera,
                MergePoints = slots,
                // Level with the rockets' feet, and no wider than the deck.
                PlaneForDragging = root.Child("DragPlane", new Vector3(0, 0.9f, -1.5f), new Vector3(90, 0, 0))
                    .Object.Add(
                        new TouchPlane { Limits = new Rect(new Vector2(-3.3f, -1.9f), new Vector2(3.3f, 1.9f)) }
                    ),
                SpawnEnemies = spawn.Object.Add(new VolumeCubeBehaviour(9, 0, 2)),
                RocketLauncher = Launcher.Build(root.Child("Launcher", LauncherAt)),
            }
        );
    }

    private static WalkableArea MakeWalkable()
    {
        var area = new WalkableArea(Outlines.Of(-6.5f, NearEdge, 6.5f, NearEdge, 6.5f, 24.5f, -6.5f, 24.5f));
        foreach (var (at, size) in Obstacles)
            area.Block(at, new Vector2(size));
        return area;
    }

    private static Mesh Land() =>
        new MeshBuilder()
            .Box(new(60, 1, 60), Palette.Grass, new(0, -0.5f, 10))
            .Slab(Outlines.RoundedRectangle(4.4f, 23, 1.6f), 0.04f, Palette.Sand, new(0, 0.02f, 13.5f))
            .Repeat(
                14,
                (grass, i) =>
                    grass.Add(Props.Tuft(), new((i % 2 * 2 - 1) * (3 + i * 7 % 5 * 0.6f), 0, 1 + i * 1.7f), scale: 1.2f)
            )
            .Build();

    private static Mesh Scenery() =>
        new MeshBuilder()
            .Add(Props.Hill(16, 5), new(-10, 0, 37))
            .Add(Props.Hill(14, 3.8f, Palette.Mint), new(11, 0, 35))
            // Beside the meadow each tree stands about half in the picture, so that it reads as a tree and not as a
            // sliver of leaves at the edge.
            .Mirrored(side =>
                side.Add(Props.Tree(fruit: Palette.Coral), new(7.4f, 0, 11), scale: 1.7f)
                    .Add(Props.Pine(), new(8.4f, 0, 18), scale: 1.8f)
                    // Ending short of the rack beside the launcher, so that from above it stands clear of it.
                    .Add(Props.Fence(5), new(4.6f, 0, -2), new(0, 90, 0))
            )
            .Add(Props.Tree(fruit: Palette.Sun), new(-3.5f, 0, 27), scale: 2)
            .Add(Props.Pine(), new(4.5f, 0, 28), scale: 2.1f)
            .Build();

    private static Mesh ObstacleMesh()
    {
        var mesh = new MeshBuilder();
        foreach (var (i, (at, size)) in Obstacles.Index())
            mesh.Add(i % 2 == 0 ? Props.Rock(i) : Props.Bush(), new(at.X, 0, at.Y), new(0, i * 40, 0), size * 0.8f);
        return mesh.Build();
    }

    /// <summary>The wooden deck that the slots stand on, its top at 0.15.</summary>
    private static Mesh Deck() =>
        new MeshBuilder()
            .Add(Props.Planks(new(7.4f, 5), 0.7f), new(0, 0.17f, -1.5f))
            .RoundedBox(new(7.6f, 0.3f, 5.2f), 0.08f, Palette.Wood.Dark, new(0, 0, -1.5f))
            .Build();
}
