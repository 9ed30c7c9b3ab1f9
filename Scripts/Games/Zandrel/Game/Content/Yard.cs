namespace Games.Zandrel.Game.Content;

/// <summary>
/// The scene: a toy town's back yard seen from a rooftop, with two flat-roofed houses, low walls, crates and a toy
/// lorry to hide behind. The ground is at height 0, the player's eye 9.6 above it, looking along +z. Unseen walls and a
/// lid close the whole place, so that every shot ends on something.
/// </summary>
internal static class Yard
{
    public static readonly Vector3 Eye = new(0, 9.6f, 0);

    private static readonly Box LeftHouse = new(new(-14, 3.5f, 38), new(10, 7, 9));
    private static readonly Box RightHouse = new(new(14, 4.5f, 44), new(11, 9, 10));
    private static readonly Box Wall = new(new(-3, 0.65f, 30.4f), new(8, 1.3f, 0.8f));
    private static readonly Box WallCap = new(
        Wall.Centre + new Vector3(0, 0.6f, 0),
        Wall.Size + new Vector3(0.2f, -1.1f, 0.2f)
    );

    // Three crates in a row and two on top, each turned a little but clear of its neighbours; a box round each row.
    private static readonly Box Crates = new(new(4.9f, 0.35f, 26.1f), new(3.2f, 0.7f, 1.6f));
    private static readonly Box CratesOnTop = new(new(4.93f, 1.05f, 26.1f), new(2.3f, 0.7f, 1.6f));
    private static readonly (float X, float Y, float Yaw)[] CrateStack =
    [
        (-1.1f, 0, 0),
        (0, 0, 2),
        (1.1f, 0, -2),
        (-0.55f, 0.7f, -4),
        (0.6f, 0.7f, 5),
    ];

    // The lorry's cab stands tall at +x; its flat bed, up to the top of its sides, is low enough to shoot over.
    private static readonly Box Lorry = new(new(-3, 0.775f, 50), new(5.2f, 1.55f, 2.4f));
    private static readonly Box Cab = new(new(-1.2f, 1.05f, 50), new(1.7f, 2.1f, 2.3f));

    // The player's own roof ends just in front of the eye, so that its parapet is a strip along the foot of the view.
    private static readonly Box OwnRoof = new(new(0, 4, -1.75f), new(10, 8, 7.5f));
    private static readonly Box Parapet = new(new(0, 8.12f, 1.84f), new(6.2f, 0.24f, 0.3f));
    private static readonly Box Chimney = new(new(-15, 7.9f, 38.6f), new(1.6f, 1.8f, 1.4f));
    private static readonly Box ChimneyCap = new(
        Chimney.Centre + new Vector3(0, 0.95f, 0),
        new(Chimney.Size.X + 0.3f, 0.25f, Chimney.Size.Z + 0.3f)
    );

    /// <summary>A squat water butt on the right-hand roof, low enough to shoot over.</summary>
    private static readonly Placed Tank = new(
        new MeshBuilder()
            .Cylinder(1.3f, 1.1f, Palette.Mint, new(0, 0.6f, 0), bevel: 0.2f)
            .Cylinder(1.36f, 0.18f, Palette.Mint.Dark, new(0, 1.15f, 0), bevel: 0.06f)
            .Sphere(0.2f, Palette.Sun, new(0, 1.3f, 0), 2)
            .Build(),
        new(16, 9, 45.4f)
    );

    private static readonly Placed Plant = new(Props.PottedPlant(), new(-2.6f, 8, 1.7f), Scale: 0.8f);

    private static readonly Mesh Barrel = new MeshBuilder()
        .Cylinder(0.45f, 1.1f, Palette.Sun, new(0, 0.55f, 0), bevel: 0.1f)
        .Build();

    private static readonly Placed[] Barrels =
    [
        .. Enumerable.Range(0, 3).Select(i => new Placed(Barrel, new(14 + i * 1, 0, 18 + i % 2 * 1.2f))),
    ];

    private static readonly Placed[] Hills =
    [
        new(Props.Hill(40, 12), new(-40, -1, 110)),
        new(Props.Hill(46, 15, Palette.Mint), new(30, -1, 125)),
        new(Props.Hill(30, 9), new(0, -1, 100)),
    ];

    private static readonly Placed[] BackTrees =
    [
        .. Enumerable
            .Range(0, 9)
            .Select(i => new Placed(
                i % 2 == 0 ? Props.Tree(fruit: i % 4 == 0 ? Palette.Coral.Main : null) : Props.Pine(),
                new(-26 + i * 6.5f, 0, 64 + (i * 7 % 5)),
                new(0, i * 40, 0),
                1.6f + i % 3 * 0.3f
            )),
    ];

    private static readonly Mesh Hedge = Props.Bush();
    private static readonly Vector2 WindowSize = new(1.5f, 1.4f);
    private static readonly Mesh WindowShape = Props.Window(WindowSize);

    /// <summary>Hedges close the yard's sides.</summary>
    private static readonly Placed[] Hedges =
    [
        .. Enumerable
            .Range(0, 12)
            .Select(i => new Placed(Hedge, new(i < 6 ? -25.5f : 25.5f, 0, 12 + i % 6 * 9), new(0, i * 50, 0), 2.2f)),
    ];

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(Eye, new Vector3(0, 2, 30), 50);
        (sun.ShadowDistance, sun.ShadowRadius, sun.Transform.EulerAngles) = (32, 24, new Vector3(50, -30, 0));
        (sun.FogStart, sun.FogEnd) = (70, 160);
        camera.Far = 220;
        var root = new SceneObject("Yard").Transform;
        root.Model("Land", Land()).WithoutShadow();
        root.Model("Houses", Houses());
        root.Model("Cover", CoverProps(), Materials.Glossy);
        root.Model("Rooftop", Rooftop());
        var cloud = Props.Cloud();
        foreach (
            var (x, y, z, scale) in (ReadOnlySpan<(float, float, float, float)>)
                [(-20, 17, 120, 4), (26, 40, 130, 5), (4, 46, 140, 3.5f)]
        )
            root.Model("Cloud", cloud, Materials.Sky, new(x, y, z), scale: scale)
                .WithoutShadow()
                .With(new Bob(1.5f, 14, x, Vector3.Right));
        CloseWithSolids(root);

        var weapon = Rifle.PlayerWeapon(root, Eye);
        var bulletCamera = new SceneObject("BulletCamera").Add(
            new VirtualCamera
            {
                Priority = 0,
                FieldOfView = 55,
                BlendTime = 0.15f,
            }
        );
        var group = root.Child("KillcamTargetGroup", new(0, 2, 30));
        var killcam = new SceneObject("KillcamCamera").Add(
            new VirtualCamera
            {
                Priority = 0,
                FieldOfView = 42,
                // In game time, which is still slowed down when a kill is shown; the view is there before the banner
                // of the hit bursts out, so that its sparkles are not left behind along the way.
                BlendTime = 0.05f,
                Follow = group,
                FollowOffset = new Vector3(0, 1.3f, -3.4f),
                LookAt = group,
            }
        );
        // The banner of a hit stands in front of the view itself: it pops up while the view is still on its way to
        // the kill camera, and one that rode ahead of the kill camera would meet the view as it flew back through it.
        var pivotScore = camera.Transform.Child("PivotScore", new(0, 0.45f, 3));
        killcam.Object.Add(new KillcamFramingBehaviour(killcam, group, weapon.Camera.Transform));

        Enemies.Place(root);
        root.Object.Add(
            new ZandrelSceneProvider
            {
                MainCamera = camera,
                PivotScore = pivotScore,
                KillcamCamera = killcam,
                BulletCamera = bulletCamera.Object.Add(
                    new BulletCameraBehaviour(bulletCamera, new Curve(new(0, 0), new(1, 1)), 0.6f, 70)
                ),
                TransformKillcamTargetGroup = group,
                PlayerWeapon = weapon,
            }
        );
    }

    private static void CloseWithSolids(Transform root)
    {
        var solids = root.Child("Solids");
        void Solid(Vector3 at, Vector3 size) => solids.Child("Solid", at).Object.Add(new BoxCollider(size));
        Solid(new(0, -1, 40), new(240, 2, 260));
        foreach (
            var box in (ReadOnlySpan<Box>)
                [LeftHouse, RightHouse, Wall, WallCap, Crates, CratesOnTop, Lorry, Cab, Chimney, ChimneyCap]
        )
            Solid(box.Centre, box.Size);
        foreach (var house in (ReadOnlySpan<Box>)[LeftHouse, RightHouse])
        {
            Solid(RoofSlab(house).Centre, RoofSlab(house).Size);
            Solid(Door(house).Centre, Door(house).Size);
            // Sills and frames stand out from the wall: their own triangles stop a shot.
            foreach (var at in Windows(house))
                solids.Child("Solid", at).Object.Add(new MeshCollider(WindowShape, isConvex: false));
        }
        Solid(OwnRoof.Centre, OwnRoof.Size);
        Solid(Parapet.Centre, Parapet.Size);
        // The fence at the back of the yard stops a shot as the houses do.
        Solid(new(0, 0.5f, 58.25f), new(48.4f, 1, 0.2f));
        // Round things stop it at their own outline: the hull of the very mesh that is drawn.
        foreach (var prop in (ReadOnlySpan<Placed>)[.. Hills, .. BackTrees, .. Hedges, .. Barrels, Tank, Plant])
        {
            var solid = solids.Child("Solid", prop.At, prop.Euler);
            solid.LocalScale = new Vector3(prop.Scale);
            solid.Object.Add(new MeshCollider(prop.Mesh, isConvex: true));
        }
        // The rim of the world: far enough that it is never seen, thick enough that nothing passes.
        Solid(new(-70, 40, 40), new(10, 100, 260));
        Solid(new(70, 40, 40), new(10, 100, 260));
        Solid(new(0, 40, 165), new(150, 100, 10));
        Solid(new(0, 40, -30), new(150, 100, 10));
        Solid(new(0, 70, 40), new(150, 10, 260));
    }

    private static Mesh Land() =>
        new MeshBuilder()
            .Box(new(240, 1, 260), Palette.Grass, new(0, -0.5f, 40))
            .Add(Props.Tiles(new(48, 50), 4, Palette.Sand.Light, Palette.Sand), new(0, 0.02f, 33))
            .Add(Props.Fence(48.4f, Palette.Cream), new(0, 0, 58.2f))
            .Place(Hills)
            .Place(BackTrees)
            .Place(Hedges)
            .Build();

    private static Mesh Houses() =>
        new MeshBuilder()
            .Group(house => House(house, LeftHouse, Palette.Coral, Palette.Sun.Light), default)
            .Group(house => House(house, RightHouse, Palette.Ocean, Palette.Cream), default)
            .Box(Chimney.Size, Palette.Stone.Dark, Chimney.Centre)
            .Box(ChimneyCap.Size, Palette.Stone, ChimneyCap.Centre)
            .Place([Tank])
            .Build();

    private static void House(MeshBuilder house, Box box, Tone walls, Color trim)
    {
        var (centre, size) = (box.Centre, box.Size);
        var top = centre.Y + size.Y / 2;
        house.RoundedBox(size, 0.2f, walls.Light, centre);
        house.Box(RoofSlab(box).Size, walls.Main, RoofSlab(box).Centre);
        house.Box(new(size.X - 0.6f, 0.05f, size.Z - 0.6f), Palette.Stone.Light, new(centre.X, top + 0.04f, centre.Z));
        var front = centre.Z - size.Z / 2;
        var window = Props.Window(WindowSize, trim);
        foreach (var at in Windows(box))
            house.Add(window, at);
        house.RoundedBox(Door(box).Size, 0.1f, Palette.Wood.Dark, Door(box).Centre);
        house.Sphere(0.09f, Palette.Sun, new(centre.X + 0.45f, 1.1f, front - 0.25f), 1);
    }

    private static Mesh CoverProps() =>
        new MeshBuilder()
            .RoundedBox(Wall.Size, 0.12f, Palette.Coral, Wall.Centre)
            .Stripes(5, [Palette.Coral.Main, Palette.Coral.Light], Vector3.Right)
            .RoundedBox(WallCap.Size, 0.08f, Palette.Cream, WallCap.Centre)
            .Repeat(
                CrateStack.Length,
                (crates, i) =>
                    crates.Group(
                        Crate,
                        new(Crates.Centre.X + CrateStack[i].X, CrateStack[i].Y, Crates.Centre.Z),
                        new(0, CrateStack[i].Yaw, 0)
                    )
            )
            .Group(ToyLorry, new(Lorry.Centre.X, 0, Lorry.Centre.Z))
            .Place(Barrels)
            .Build();

    private static void Crate(MeshBuilder crate) =>
        crate
            .RoundedBox(new(1, 0.7f, 1.5f), 0.06f, Palette.Wood, new(0, 0.35f, 0))
            .Box(new(1.04f, 0.12f, 1.54f), Palette.Wood.Dark, new(0, 0.35f, 0))
            .Box(new(0.12f, 0.72f, 1.54f), Palette.Wood.Dark, new(0, 0.35f, 0));

    private static void ToyLorry(MeshBuilder lorry) =>
        lorry
            .RoundedBox(new(3.5f, 0.45f, 2.3f), 0.1f, Palette.Grape.Dark, new(-0.85f, 0.85f, 0))
            .RoundedBox(new(3.5f, 0.5f, 0.15f), 0.06f, Palette.Grape, new(-0.85f, 1.3f, 1.08f))
            .RoundedBox(new(3.5f, 0.5f, 0.15f), 0.06f, Palette.Grape, new(-0.85f, 1.3f, -1.08f))
            .RoundedBox(new(0.15f, 0.5f, 2.3f), 0.06f, Palette.Grape, new(-2.55f, 1.3f, 0))
            .RoundedBox(new(1.7f, 1.7f, 2.3f), 0.25f, Palette.Sun, new(1.8f, 1.2f, 0))
            .Box(new(0.2f, 0.65f, 1.9f), Palette.Water.Light, new(2.6f, 1.55f, 0))
            .Box(new(1.2f, 0.6f, 2.34f), Palette.Water.Light, new(1.75f, 1.6f, 0))
            .Mirrored(side =>
                side.Repeat(
                    2,
                    (wheels, i) =>
                        wheels.Cylinder(0.5f, 0.35f, Palette.Ink, new(i == 0 ? -1.6f : 1.6f, 0.5f, 1.1f), new(90, 0, 0))
                )
            );

    private static Mesh Rooftop() =>
        new MeshBuilder()
            .Box(OwnRoof.Size, Palette.Berry.Light, OwnRoof.Centre)
            .RoundedBox(Parapet.Size, 0.1f, Palette.Berry, Parapet.Centre)
            .Place([Plant])
            .Build();

    /// <summary>The slab that overhangs a house's walls at the top; what stands on the roof stands on it.</summary>
    private static Box RoofSlab(Box house) =>
        new(house.Centre + new Vector3(0, house.Size.Y / 2, 0), new(house.Size.X + 0.3f, 0.5f, house.Size.Z + 0.3f));

    private static MeshBuilder Place(this MeshBuilder builder, ReadOnlySpan<Placed> props)
    {
        foreach (var prop in props)
            builder.Add(prop.Mesh, prop.At, prop.Euler, prop.Scale);
        return builder;
    }

    /// <summary>Where the windows hang on a house's front: three a floor, but where the door is.</summary>
    private static IEnumerable<Vector3> Windows(Box house)
    {
        var front = house.Centre.Z - house.Size.Z / 2;
        for (var floor = 0; floor < (int)(house.Size.Y / 3.2f); floor++)
        for (var column = -1; column <= 1; column++)
            if (floor > 0 || column != 0)
                yield return new(house.Centre.X + column * 3, 1.8f + floor * 3.2f, front - 0.02f);
    }

    /// <summary>The front door, which stands out from the wall.</summary>
    private static Box Door(Box house) =>
        new(new(house.Centre.X, 1.15f, house.Centre.Z - house.Size.Z / 2 - 0.05f), new(1.4f, 2.3f, 0.3f));

    /// <summary>An upright box by its centre and full size.</summary>
    private readonly record struct Box(Vector3 Centre, Vector3 Size);

    /// <summary>A mesh by where it stands, how it is turned and how big it is.</summary>
    private readonly record struct Placed(Mesh Mesh, Vector3 At, Vector3 Euler = default, float Scale = 1);
}
