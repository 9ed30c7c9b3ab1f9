namespace Games.Selvane.Game.Content;

/// <summary>
/// The scene: a row of shop corners far apart, one for each level, each with a wall of shelves and a round table in
/// front of it. A corner's origin is on its floor, under the middle of its wall shelves.
/// </summary>
internal static class Shop
{
    public const int LevelCount = 8;

    private const float CornerSpacing = 40;
    private const float TableHeight = 0.7f;
    private const float TableRing = 1.35f;
    private const float WallZ = 1.6f;

    // Low and well forward, so that the products on it hide little of the lowest shelf.
    private const float TableZ = -3.1f;

    // Far enough apart that the top of the tallest product shows under the lip of the board above it.
    private static readonly float[] BoardHeights = [0.7f, 2.65f, 4.6f];

    // The places on a board are laid out behind its middle; the board's places are brought forward to sit on it.
    private const float PlacesForward = 0.15f;
    private static readonly Vector3 BoardSize = new(4.6f, 0.12f, 1);

    // A corner's floor and wall run on to the next corner's, so that the camera, panning from one to the next, never
    // looks past the end of the shop. What lies beside the view is a model of its own, left out when out of sight.
    private const float MiddleWidth = 16;
    private const float SideWidth = (CornerSpacing - MiddleWidth) / 2;
    private const float SideX = (MiddleWidth + SideWidth) / 2;

    // The middle's bunting ends here, with twelve flags: then the view's side edges cross its string between two flags,
    // so that every flag in view is whole and the garland plainly runs on.
    private const float MiddleBunting = 6.7f;
    private static readonly Mesh Floor = Props.Tiles(new(MiddleWidth, 14), 1, Palette.Cream, Palette.Sand.Light);
    private static readonly Mesh FloorSide = Props.Tiles(new(SideWidth, 14), 1, Palette.Cream, Palette.Sand.Light);
    private static readonly Mesh Gondola = WallShelves();
    private static readonly Mesh RoundTable = Table();
    private static readonly Mesh Plant = Props.PottedPlant(Palette.Coral);

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 7, -12), new Vector3(0, 2.2f, 0), 40);
        (sun.ShadowRadius, sun.ShadowDistance, sun.Transform.EulerAngles) = (8, 12, new Vector3(50, 25, 0));
        var root = new SceneObject("Shop").Transform;
        var levels = Enumerable.Range(0, LevelCount).Select(level => Corner(root, level)).ToArray();
        root.Object.Add(new SelvaneSceneProvider(camera, levels));
    }

    private static LevelBehaviour Corner(Transform root, int level)
    {
        var tone = Palette.Tones[level % Palette.Tones.Count];
        var corner = root.Child($"Level{level}", new(level * CornerSpacing, 0, 0));
        corner.Model("Floor", Floor, at: new(0, 0, -3)).WithoutShadow();
        corner.Model("Walls", Walls(tone, MiddleWidth, 12, -MiddleBunting, MiddleBunting)).WithoutShadow();
        // The side pieces' bunting takes over from the middle's and meets the next corner's, so that no end hangs loose.
        foreach (var side in (int[])[-1, 1])
        {
            var bunting = (From: side * (MiddleBunting - SideX), To: side * (CornerSpacing / 2 - SideX));
            corner.Model("Floor", FloorSide, at: new(side * SideX, 0, -3)).WithoutShadow();
            corner
                .Model("Walls", Walls(tone, SideWidth, 12, bunting.From, bunting.To), at: new(side * SideX, 0, 0))
                .WithoutShadow();
        }
        corner.Model("Gondola", Gondola, Materials.Glossy, new(0, 0, WallZ));
        corner.Model("Table", RoundTable, at: new(0, 0, TableZ));
        // Back beside the shelves, so that their leaves stay in view and above the table's products.
        corner.Model("Plant", Plant, at: new(-2.68f, 0, 0.55f), scale: 1.05f);
        corner.Model("Plant", Plant, at: new(2.68f, 0, 0.55f), scale: 1.05f);

        // Turned round, so that the shelves' main row, and every product on them, faces the camera.
        ShelfBehaviour[] shelfs =
        [
            .. BoardHeights.Select(
                (height, i) =>
                    (ShelfBehaviour)
                        corner
                            .Child($"Board{i}", new(0, height + BoardSize.Y / 2, WallZ - PlacesForward), new(0, 180, 0))
                            .Object.Add(new SquareShelfBehaviour(BoardSize.X - 0.4f, BoardSize.Z - 0.1f))
            ),
            corner.Child("RoundTable", new(0, TableHeight, TableZ)).Object.Add(new CircleShelfBehaviour(TableRing)),
        ];
        var view = corner.Child("View", new(0, 7.4f, -14.2f));
        view.LookAt(corner.TransformPoint(new Vector3(0, 2.2f, -0.4f)));
        // The first level's view leads; each later one is given a higher priority when its level comes.
        var virtualCamera = view.Object.Add(new VirtualCamera { FieldOfView = 40, Priority = level == 0 ? 10 : 0 });
        return corner.Object.Add(new LevelBehaviour(virtualCamera, shelfs));
    }

    // The bunting is strung between two points along the piece, given from its middle.
    private static Mesh Walls(Tone tone, float width, int flags, float stringFrom, float stringTo) =>
        new MeshBuilder()
            .Box(new(width, 8, 0.4f), tone.Light, new(0, 4, WallZ + 0.9f))
            .Box(new(width, 0.5f, 0.45f), tone.Main, new(0, 0.25f, WallZ + 0.68f))
            .Stripes((int)(width / 2), [tone.Light, Color.White], Vector3.Right)
            .Box(new(width, 1.2f, 0.5f), tone.Main, new(0, 6.4f, WallZ + 0.6f))
            .Add(Props.Bunting(new(stringFrom, 5.6f, WallZ + 0.62f), new(stringTo, 5.6f, WallZ + 0.62f), flags))
            .Build();

    private static Mesh WallShelves()
    {
        var shelves = new MeshBuilder()
            .Box(new(BoardSize.X + 0.3f, 5.2f, 0.12f), Palette.Cream, new(0, 2.6f, BoardSize.Z / 2))
            .Mirrored(side =>
                side.Box(new(0.15f, 5.4f, BoardSize.Z + 0.1f), Palette.Wood.Dark, new(BoardSize.X / 2 + 0.08f, 2.7f, 0))
            );
        foreach (var height in BoardHeights)
            shelves
                .RoundedBox(BoardSize, 0.04f, Palette.Wood.Main, new(0, height, 0), detail: 1)
                .Box(
                    new(BoardSize.X, 0.16f, 0.04f),
                    Palette.Coral.Main,
                    new(0, height - 0.02f, -BoardSize.Z / 2 - 0.02f)
                );
        return shelves.Build();
    }

    private static Mesh Table() =>
        new MeshBuilder()
            .Cylinder(
                TableRing + 0.5f,
                0.14f,
                Palette.Wood.Main,
                new(0, TableHeight - 0.07f, 0),
                sides: 28,
                bevel: 0.05f
            )
            .Cylinder(
                TableRing + 0.3f,
                TableHeight - 0.14f,
                Palette.Wood.Dark,
                new(0, (TableHeight - 0.14f) / 2, 0),
                sides: 24
            )
            .Torus(TableRing + 0.5f, 0.06f, Palette.Coral.Main, new(0, TableHeight - 0.07f, 0), sides: 28)
            .Build();
}
