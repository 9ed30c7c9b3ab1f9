namespace Games.Quillow.Game.Content;

/// <summary>
/// The scene: a mown farmyard inside a picket fence, a henhouse in each corner, a red barn and hills behind. The ground
/// is at height 0; the field's middle is at the origin.
/// </summary>
internal static class Farmyard
{
    /// <summary>The players' colours, in group order.</summary>
    public static readonly Tone[] Tones = [Palette.Coral, Palette.Ocean, Palette.Sun, Palette.Grape];

    private const float HalfWidth = 7.8f;
    private const float Near = -11;
    private const float Far = 20;

    /// <summary>Where each group's hole parks, and which way its pen and coop lie.</summary>
    private static readonly (Vector3 Pad, int Back)[] Corners =
    [
        (new(-4.2f, 0, -5.2f), -1),
        (new(4.2f, 0, -5.2f), -1),
        (new(-4.2f, 0, 13.6f), 1),
        (new(4.2f, 0, 13.6f), 1),
    ];

    public static void Build(bool isEvening)
    {
        // Far enough back that the near coops clear the window's edge and the barn door shows below the timer.
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 45.6f, -26.3f), new Vector3(0, 0, 5.5f));
        (sun.ShadowRadius, sun.ShadowDistance) = (21, 50);
        if (isEvening)
        {
            (camera.SkyTop, camera.SkyBottom) = (Palette.Grape.Main, Palette.Orange.Light);
            sun.Color = new Color(0.44f, 0.3f, 0.22f);
        }
        var root = new SceneObject("Farmyard").Transform;
        var ground = HoleGround.Create(HoleModel.Radius);
        root.Model("Ground", Ground(), ground).WithoutShadow();
        root.Model("Fence", Fences()).WithoutShadow();
        root.Model("Scenery", Scenery()).WithoutShadow();
        root.Model("Barn", Barn(), at: new(0, 0, Far + 5));
        var cloud = Props.Cloud();
        foreach (var (x, z, scale) in (ReadOnlySpan<(float, float, float)>)[(-9, 38, 2.2f), (8, 44, 2.6f)])
            root.Model("Cloud", cloud, Materials.Sky, new(x, 13, z), scale: scale)
                .WithoutShadow()
                .With(new Bob(0.8f, 14, x, Vector3.Right));

        var tags = new Transform[Corners.Length];
        var groups = Corners
            .Select(
                (corner, i) =>
                {
                    var henhouse = root.Child("Henhouse", corner.Pad);
                    HenhouseModel.Build(henhouse, Tones[i], corner.Back, ground);
                    var hole = root.Child("Hole", corner.Pad);
                    tags[i] = HoleModel.Build(hole, Tones[i]);
                    return new QuillowSceneProvider.Group(
                        hole.Object.Get<HoleBehaviour>(),
                        henhouse.Object.Get<HenhouseFacilityBehaviour>()
                    );
                }
            )
            .ToArray();
        root.Object.Add(new TagStacker(camera, tags, HoleModel.TagHeight));

        var field = root.Child("Field", new Vector3(0, 0, 4.3f)).Object.Add(new VolumeCubeBehaviour(11, 0, 15));
        root.Object.Add(
            new QuillowSceneProvider
            {
                Camera = camera,
                VolumeSpawnChicken = field,
                VolumeMainField = field,
                Groups = groups,
                Materials = [ground],
            }
        );
    }

    /// <summary>Mown stripes, cut finely enough for the holes' lips to stay smooth where they cross.</summary>
    private static Mesh Ground()
    {
        const float Stripe = 2.2f;
        var ground = new MeshBuilder();
        for (var z = Near - 12; z < Far + 24; z += Stripe)
        {
            var inside = z > Near - 1 && z < Far;
            var mown = (int)MathF.Floor(z / Stripe) % 2 == 0 ? Palette.Grass.Main : Palette.Grass.Light;
            ground.Quad(new(60, Stripe), inside ? mown : Palette.Grass.Main, new(0, 0, z + Stripe / 2), new(90, 0, 0));
        }
        return ground.Build();
    }

    private static Mesh Fences()
    {
        var fence = new MeshBuilder();
        var length = Far - Near + 2;
        foreach (var side in (int[])[-1, 1])
            fence.Add(Props.Fence(length), new(side * (HalfWidth + 1.6f), 0, (Near + Far) / 2 - 1), new(0, 90, 0));
        fence.Add(Props.Fence(2 * HalfWidth + 3.2f), new(0, 0, Far + 1));
        return fence.Build();
    }

    /// <summary>
    /// What grows outside the fence, only where the camera sees it: it is one mesh, drawn whole. The strip between the
    /// fence and the window's edge widens with distance, so the trees stand far back and the flowers follow the strip; the
    /// far left corner stays bare, as the full-hole badge covers it.
    /// </summary>
    private static Mesh Scenery() =>
        new MeshBuilder()
            .Add(Props.Tree(fruit: Palette.Coral), new(-10.4f, 0, 22), scale: 1.5f)
            .Add(Props.Tree(fruit: Palette.Sun), new(10.1f, 0, 18), scale: 1.4f)
            .Add(Props.Pine(), new(11, 0, 26), scale: 1.6f)
            .Add(Props.Bush(), new(-10.2f, 0, 12))
            .Repeat(
                6,
                (bed, k) =>
                {
                    var i = k + 3 + k / 2 * 2;
                    var z = Near + 2 + i * 2.1f;
                    var at = new Vector3((i % 2 * 2 - 1) * (10 + z * 0.05f), 0, z);
                    bed.Add(Props.Flower(Palette.Tones[i % 6]), at, scale: 1.4f)
                        .Add(Props.Tuft(), at + new Vector3(0, 0, 0.6f));
                }
            )
            .Repeat(
                3,
                (hay, i) =>
                    hay.Cylinder(0.8f, 1.1f, Palette.Sun.Light, new(-6 + i * 6, 0.8f, Far + 3), new(0, 0, 90), 14, 0.1f)
            )
            .Build();

    private static Mesh Barn() =>
        new MeshBuilder()
            .RoundedBox(new(9, 5, 5), 0.2f, Palette.Coral.Dark, new(0, 2.5f, 0))
            .Extrude(Outlines.Of(-5.2f, 0, 5.2f, 0, 0, 3.2f), 5.6f, Palette.Stone.Dark, new(0, 5, 0), bevel: 0.1f)
            .RoundedBox(new(3.2f, 3.6f, 0.2f), 0.1f, Palette.Cream, new(0, 1.8f, -2.55f))
            .RoundedBox(new(2.8f, 3.2f, 0.1f), 0.05f, Palette.Coral, new(0, 1.7f, -2.65f))
            .Box(new(3.9f, 0.18f, 0.1f), Palette.Cream, new(0, 1.7f, -2.72f), new(0, 0, 49))
            .Box(new(3.9f, 0.18f, 0.1f), Palette.Cream, new(0, 1.7f, -2.72f), new(0, 0, -49))
            .Disc(0.7f, Palette.Cream, new(0, 6.2f, -2.6f), new(-90, 0, 0), 16)
            .Build();
}
