using Art.Figures;
using static Games.Mireloom.Generated.Constants.TrashGroups;

namespace Games.Mireloom.Game.Content;

/// <summary>The three places: the town square of the prologue, the park and the beach.</summary>
internal static class Places
{
    private static readonly FigureLook Boss = new()
    {
        Skin = Palette.Skins[1],
        Shirt = Palette.Grape,
        Trousers = Palette.Ink.Lighten(0.3f),
        Headwear = Headwear.SunHat,
        Hat = Palette.Coral,
        Build = 1.3f,
    };

    private static readonly Mesh Tree = Props.Tree(fruit: Palette.Coral);
    private static readonly Mesh Pine = Props.Pine();
    private static readonly Mesh Bush = Props.Bush();
    private static readonly Mesh Rock = Props.Rock(2);
    private static readonly Mesh Flowers = new MeshBuilder()
        .Add(Props.Flower(Palette.Berry), new(0, 0, 0))
        .Add(Props.Flower(Palette.Sun), new(0.35f, 0, 0.2f))
        .Add(Props.Flower(Palette.Coral), new(-0.3f, 0, 0.25f))
        .Build();

    private static readonly Mesh Bench = new MeshBuilder()
        .Box(new(1.6f, 0.1f, 0.5f), Palette.Wood, new(0, 0.45f, 0))
        .Box(new(1.6f, 0.35f, 0.08f), Palette.Wood, new(0, 0.75f, 0.22f))
        .Mirrored(side => side.Box(new(0.08f, 0.45f, 0.45f), Palette.Ink.Lighten(0.25f), new(0.7f, 0.22f, 0)))
        .Build();

    private static readonly Mesh Lamp = new MeshBuilder()
        .Cylinder(new(0, 0, 0), new(0, 2.6f, 0), 0.07f, Palette.Ink.Lighten(0.2f), 6)
        .Sphere(0.22f, Palette.Sun.Light, new(0, 2.75f, 0), 1)
        .Build();

    private static readonly Mesh Fountain = new MeshBuilder()
        .Cylinder(1.6f, 0.5f, Palette.Stone, new(0, 0.25f, 0), sides: 16, bevel: 0.1f)
        .Cylinder(1.35f, 0.06f, Palette.Water, new(0, 0.47f, 0), sides: 16)
        .Cylinder(0.25f, 1.2f, Palette.Stone.Light, new(0, 0.8f, 0), sides: 10)
        .Cylinder(0.7f, 0.2f, Palette.Stone, new(0, 1.4f, 0), sides: 12)
        .Sphere(0.3f, Palette.Water.Light, new(0, 1.6f, 0), 1)
        .Build();

    private static readonly Mesh Umbrella = new MeshBuilder()
        .Cylinder(new(0, 0, 0), new(0, 2.2f, 0), 0.05f, Color.White, 6)
        .Cone(1.3f, 0.5f, Palette.Coral, new(0, 2.3f, 0), sides: 12)
        .Stripes(6, [Palette.Coral, Color.White], Vector3.Right)
        .Build();

    private static readonly Mesh Towel = new MeshBuilder()
        .Box(new(0.9f, 0.03f, 1.8f), Palette.Ocean, new(0, 0.015f, 0))
        .Stripes(5, [Palette.Ocean, Palette.Sun.Light], Vector3.Forward)
        .Build();

    private static readonly Mesh Tuft = Props.Tuft();
    private static readonly Mesh Starfish = new MeshBuilder()
        .Extrude(Outlines.Star(0.22f, 0.45f), 0.05f, Palette.Coral, new(0, 0.03f, 0), new(90, 0, 0), bevel: 0.02f)
        .Build();
    private static readonly Mesh Shell = new MeshBuilder()
        .Ellipsoid(new(0.14f, 0.06f, 0.12f), Palette.Berry.Light, new(0, 0.03f, 0), detail: 1)
        .Stripes(4, [Palette.Berry.Light, Color.White], Vector3.Right)
        .Build();

    private static readonly Mesh SandCastle = new MeshBuilder()
        .Box(new(1.3f, 0.5f, 1.0f), Palette.Sand.Light, new(0, 0.25f, 0))
        .Mirrored(side =>
            side.Cylinder(0.28f, 0.9f, Palette.Sand.Light, new(0.6f, 0.45f, 0.1f), sides: 10)
                .Cone(0.32f, 0.4f, Palette.Sand, new(0.6f, 1.1f, 0.1f), sides: 10)
        )
        .Cylinder(0.35f, 1.1f, Palette.Sand.Light, new(0, 0.55f, 0.15f), sides: 10)
        .Cone(0.4f, 0.5f, Palette.Sand, new(0, 1.35f, 0.15f), sides: 10)
        .Cylinder(new(0, 1.5f, 0.15f), new(0, 2.0f, 0.15f), 0.02f, Palette.Wood.Dark, 4)
        .Extrude(Outlines.Of(0, 0, 0.35f, 0.1f, 0, 0.2f), 0.02f, Palette.Coral, new(0.01f, 1.8f, 0.15f))
        .RoundedBox(new(0.3f, 0.35f, 0.05f), 0.1f, Palette.Earth, new(0, 0.18f, -0.5f), detail: 1)
        .Build();

    private static readonly Mesh BeachBall = new MeshBuilder()
        .Sphere(0.35f, Color.White, new(0, 0.35f, 0), 2)
        .Stripes(6, [Palette.Coral, Color.White, Palette.Ocean, Color.White, Palette.Sun, Color.White], Vector3.Right)
        .Build();

    private static readonly Mesh LifeguardChair = new MeshBuilder()
        .Mirrored(side =>
            side.Cylinder(new(0.5f, 0, -0.5f), new(0.4f, 1.6f, -0.3f), 0.06f, Color.White, 6)
                .Cylinder(new(0.5f, 0, 0.5f), new(0.4f, 1.6f, 0.3f), 0.06f, Color.White, 6)
        )
        .Repeat(
            3,
            (rung, i) => rung.Box(new(0.9f, 0.06f, 0.1f), Palette.Coral, new(0, 0.35f + i * 0.4f, -0.45f + i * 0.05f))
        )
        .Box(new(1.0f, 0.1f, 0.8f), Palette.Wood, new(0, 1.65f, 0))
        .Box(new(1.0f, 0.7f, 0.1f), Palette.Wood, new(0, 2.0f, 0.4f))
        .Box(new(1.0f, 0.14f, 0.12f), Palette.Coral, new(0, 2.2f, 0.38f))
        .Build();

    /// <summary>A cottage for the town round the square, with its door to -z.</summary>
    private static Mesh Cottage(Color walls, Tone roof) =>
        new MeshBuilder()
            .Box(new(3.2f, 2.4f, 2.6f), walls, new(0, 1.2f, 0))
            .Extrude(Outlines.Of(-1.9f, 0, 1.9f, 0, 0, 1.5f), 3.0f, roof, new(0, 2.4f, 0))
            .RoundedBox(new(0.8f, 1.4f, 0.1f), 0.05f, Palette.Wood.Dark, new(0, 0.7f, -1.32f), detail: 1)
            .Mirrored(side =>
                side.Box(new(0.7f, 0.6f, 0.08f), Palette.Water.Light, new(1.0f, 1.5f, -1.32f))
                    .Box(new(0.8f, 0.1f, 0.14f), Color.White, new(1.0f, 1.15f, -1.34f))
            )
            .Box(new(0.4f, 0.9f, 0.4f), Palette.Stone.Dark, new(0.9f, 3.4f, 0.3f))
            .Build();

    /// <summary>What things stand on: a bench, a lamp's post, a tree's trunk, a rock at scale 1, a palm and a sunshade's pole.</summary>
    private static readonly Vector2 BenchSize = new(1.6f, 0.6f),
        LampSize = new(0.2f),
        TrunkSize = new(1.2f),
        RockSize = new(1.1f, 0.95f),
        PalmSize = new(0.8f),
        PoleSize = new(0.6f),
        CastleSize = new(1.9f, 1.2f),
        ChairSize = new(1.1f);

    /// <summary>Half the width of the gates between the zones, from the middle to each end of the hedge.</summary>
    private const float Gate = 2.4f;

    private static readonly Mesh Planter = new MeshBuilder()
        .RoundedBox(new(1.6f, 0.45f, 0.7f), 0.08f, Palette.Wood, new(0, 0.22f, 0), detail: 1)
        .Add(Props.Flower(Palette.Berry), new(-0.5f, 0.4f, 0))
        .Add(Props.Flower(Palette.Sun), new(0, 0.4f, 0.05f))
        .Add(Props.Flower(Palette.Coral), new(0.5f, 0.4f, -0.05f))
        .Build();

    /// <summary>How far from its middle the nozzle of the biggest vacuum reaches, and that of the prologue's.</summary>
    private const float Reach = 1.6f,
        PrologueReach = 1.3f;

    /// <summary>The fences round the outside stand at 11.8 and 29.8; the ground stops a nozzle's reach short of them.</summary>
    private const float Near = 11.8f - 0.1f - Reach,
        Far = 29.8f - 0.1f - Reach;

    private static readonly Vector2[] Cross =
    [
        new(-Far, -Near),
        new(Far, -Near),
        new(Far, Near),
        new(Near, Near),
        new(Near, Far),
        new(-Near, Far),
        new(-Near, Near),
        new(-Far, Near),
    ];

    public static void Prologue()
    {
        var kit = new LocationKit(
            ResourceMap.MireloomPrologue,
            // Clear of the trees by the kerb to either side.
            [new(-7.7f, -8), new(7.7f, -8), new(7.7f, 10), new(-7.7f, 10)],
            new(0, 0, -4),
            PrologueReach
        );
        kit.Ground("Square", new Rect(new(-9, -9), new(9, 11)), Tone.Of(Palette.Stone.Light));
        kit.Area("Backdrop").Box(new(120, 0.2f, 120), Palette.Grass, new(0, -0.14f, 10));
        kit.Area("Square")
            .Add(Props.Tiles(new(18, 20), 1, Palette.Sand.Light, Palette.Sand), new(0, 0.01f, 1), default, Vector3.One);
        kit.RoundObstacle("Square", Fountain, new(0, 3), 1.6f);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-9.5f, -6), (-9.5f, 2), (-9.5f, 9), (9.5f, -6), (9.5f, 2), (9.5f, 9), (-4, 12), (4, 12)]
        )
            kit.Prop("Square", Tree, new(x, z), 1.3f, x * 20);
        kit.Prop("Square", Props.Bunting(new(-8, 4, 11), new(8, 4, 11), 13), Vector2.Zero);
        kit.Obstacle("Square", Bench, new(-6, 6), BenchSize, 1, 90);
        kit.Obstacle("Square", Bench, new(6, 6), BenchSize, 1, -90);
        kit.Obstacle("Square", Lamp, new(-6, -2), LampSize);
        kit.Obstacle("Square", Lamp, new(6, -2), LampSize);
        // Flower beds along the kerb, so that the near half of the square is not bare.
        foreach (var z in (ReadOnlySpan<float>)[-7.5f, -4, 0.5f, 5])
        {
            kit.Prop("Square", Flowers, new(-8.7f, z), 1.3f, z * 40);
            kit.Prop("Square", Flowers, new(8.7f, z), 1.3f, z * 40 + 90);
        }
        kit.Bystander(new(2.5f, 0.2f), 200, Boss);
        // A kerb round the square, the town behind it, and a fence with planters on the near side.
        kit.Area("Square")
            .Slab(Outlines.RoundedRectangle(19.2f, 21.2f, 0.6f), 0.06f, Palette.Stone, new(0, -0.025f, 1));
        (Color Walls, Tone Roof, float X)[] cottages =
        [
            (Palette.Cream, Palette.Coral, -9),
            (Palette.Sun.Light, Palette.Ocean, -3),
            (Palette.Berry.Light, Palette.Mint, 3),
            (Palette.Cream, Palette.Grape, 9),
        ];
        foreach (var (walls, roof, x) in cottages)
            kit.Prop("Backdrop", Cottage(walls, roof), new(x, 15.5f));
        // The tubs stand in a row on the near side of the fence: behind it, the fence would hide their lower half from
        // the camera, and inside it the vacuum's nose would drive into them, or they would make pockets with the kerb
        // that a vacuum sliding along the fence gets caught in.
        kit.Prop("Square", Props.Fence(18), new(0, -9.6f));
        foreach (var x in (ReadOnlySpan<float>)[-6, -4, -2, 2, 4, 6])
            kit.Prop("Square", Planter, new(x, -10.6f));
        kit.Prop("Square", Bush, new(-10.5f, -10.5f), 1.2f);
        kit.Prop("Square", Bush, new(10.5f, -10.5f), 1.2f, 90);
        kit.Puddle(new(-4, -1), 1.0f, Level_Prologue, 5);
        kit.Puddle(new(4.5f, -1.5f), 1.0f, Level_Prologue, 5);
        // Right of the middle, so that the money counter does not hide it at the opening view.
        kit.Puddle(new(0.5f, 7.5f), 1.0f, Level_Prologue, 5);
        kit.Puddle(new(-6, -6.5f), 1.0f, Level_Prologue, 5);
        // In front of the bench, clear of it, and out from under the settings button.
        kit.Puddle(new(5.5f, 3), 1.0f, Level_Prologue, 5);
        kit.Puddle(new(6, -6.5f), 1.0f, Level_Prologue, 5);
        kit.Finish(Palette.SkyTop, Palette.SkyBottom);
    }

    public static void Park()
    {
        var kit = new LocationKit(ResourceMap.MireloomPark, Cross, new(0, 0, -6), Reach);
        Grounds(kit, Palette.Grass, Palette.Sand, mown: true);
        Path(kit, "Zone4", new(12, 2.4f), new(-17, 0), Palette.Sand, boards: false);
        Borders(kit);
        var main = kit.Zone("1", new Rect(new(-11, -11), new(11, 11)), null);
        var east = kit.Zone("2", new Rect(new(11, -11), new(29, 11)), new Vector2(13, 0));
        var north = kit.Zone("3", new Rect(new(-11, 11), new(11, 29)), new Vector2(-1, 13));
        kit.Zone("4", new Rect(new(-29, -11), new(-11, 11)), new Vector2(-13, 0));
        kit.Facility(main, new(6, 6), 45);
        // Each turned so that its helper's way to the depot runs through the middle of the gate.
        kit.AssistantPost(east, new(16.15f, -2.25f), 113);
        kit.AssistantPost(north, new(-3.75f, 15.9f), -29);
        kit.Lock(1, new(11, 0), 90, 2 * Gate);
        kit.Lock(2, new(-1, 11), 0, 2 * Gate);
        kit.Lock(3, new(-11, 0), 90, 2 * Gate);
        kit.TutorialTrigger(Constants.TutorialLines.UseAssistantMover, new(13, 0), new(2.4f, 3));

        kit.RoundObstacle("Zone1", Fountain, new(-5, 5), 1.6f * 0.8f, 0.8f);
        kit.Obstacle("Zone1", Bench, new(-8.5f, 5), BenchSize, 1, 90);
        // At the foot of the path, behind the puddles there rather than standing in them.
        kit.Obstacle("Zone1", Lamp, new(-2, -10.3f), LampSize);
        kit.Obstacle("Zone1", Lamp, new(2, -10.3f), LampSize);
        kit.Prop("Zone1", Flowers, new(9.5f, -9.5f), 1.4f);
        kit.Prop("Zone1", Flowers, new(-9.5f, -9.5f), 1.4f);
        kit.Obstacle("Zone2", Tree, new(24, 7), TrunkSize, 1.3f);
        kit.Obstacle("Zone2", Tree, new(22, -7), TrunkSize, 1.2f);
        kit.Obstacle("Zone2", Bench, new(26, 0), BenchSize, 1, -90);
        // A pine's lowest boughs spread wide at the height of a vacuum's hose.
        kit.Obstacle("Zone3", Pine, new(6, 24), new(2.6f), 1.3f);
        kit.Obstacle("Zone3", Pine, new(-7, 25), new(2.4f), 1.2f);
        kit.Obstacle("Zone3", Rock, new(4, 17), RockSize * 1.6f, 1.6f);
        kit.Obstacle("Zone4", Tree, new(-24, 6), TrunkSize, 1.3f);
        kit.Obstacle("Zone4", Rock, new(-20, -6), RockSize * 1.6f, 1.6f);

        // The first tank holds it with room to spare, so that stray litter on the way does not fill the tank first.
        kit.Puddle(new(-3.5f, -4), 1.0f, Level_Prologue, 6);
        Scatter(
            kit,
            Level_00,
            30,
            [
                new(-7, -7),
                new(-2, -8.5f),
                new(3, -7.5f),
                new(7.5f, -6),
                new(7.5f, -1.5f),
                new(3, -2.5f),
                new(-7.5f, -1.5f),
                new(-1.5f, 1.5f),
            ]
        );
        Scatter(
            kit,
            Level_01,
            30,
            [
                new(15, -7),
                new(20.5f, -3.5f),
                new(24.5f, -8.5f),
                new(26, -4),
                new(17, 4),
                new(21, 2),
                new(20, 8),
                new(26, 5),
            ]
        );
        Scatter(
            kit,
            Level_02,
            30,
            [
                new(-8.5f, 13.5f),
                new(3, 14.5f),
                new(7, 18),
                new(-1, 19),
                new(-7, 20.5f),
                new(2, 23),
                new(-3, 26),
                new(8, 26.5f),
            ]
        );
        Scatter(kit, Level_03, 30, [new(-16, -6), new(-17, 4), new(-24, -2), new(-25.5f, 8.5f)]);
        // Only what a vacuum can drive over is scattered about; bushes stand where they block the way.
        Decorate(kit, [Tuft, Tuft, Flowers, Flowers], 1);
        kit.Finish(Palette.SkyTop, Palette.SkyBottom);
    }

    public static void Beach()
    {
        // The dunes' fences stand where the park's do; the other sides are the water's edge.
        var kit = new LocationKit(
            ResourceMap.MireloomBeach,
            [new(-11, -11), new(29, -11), new(29, Near), new(Near, Near), new(Near, 29), new(-11, 29)],
            new(0, 0, -8.5f),
            Reach
        );
        Grounds(kit, Palette.Sand, Palette.Wood, mown: false);
        // The sea round three sides, so that the water's edge is near wherever the vacuum goes; windbreaks between
        // the zones where the park has hedges.
        Seaside.Shore(kit);
        Seaside.Dunes(kit);
        Seaside.Windbreak(kit, "Zone1", new(11, -11), new(11, -Gate));
        Seaside.Windbreak(kit, "Zone1", new(11, Gate), new(11, 11));
        Seaside.Windbreak(kit, "Zone1", new(-11, 11), new(-1 - Gate, 11));
        Seaside.Windbreak(kit, "Zone1", new(-1 + Gate, 11), new(11, 11));
        var main = kit.Zone("1", new Rect(new(-11, -11), new(11, 11)), null);
        var east = kit.Zone("2", new Rect(new(11, -11), new(29, 11)), new Vector2(13, 0));
        kit.Zone("3", new Rect(new(-11, 11), new(11, 29)), new Vector2(-1, 13));
        kit.Facility(main, new(6, 6), 45);
        kit.AssistantPost(east, new(16.15f, -2.25f), 113);
        kit.Lock(3, new(11, 0), 90, 2 * Gate);
        kit.Lock(4, new(-1, 11), 0, 2 * Gate);

        kit.Obstacle("Zone1", Umbrella, new(-6, 5), PoleSize);
        kit.Obstacle("Zone1", Umbrella, new(-5, -4), PoleSize);
        kit.Prop("Zone1", Towel, new(-5.5f, -5.4f), 1, -15);
        kit.Obstacle("Zone1", Umbrella, new(8.5f, -5), PoleSize);
        kit.Prop("Zone1", Towel, new(8, -6.4f), 1, 10);
        kit.Prop("Zone1", Towel, new(-6.5f, 3.5f), 1, 20);
        kit.Obstacle("Zone1", Seaside.Palm, new(-10.2f, -5), PalmSize, 0.85f, 180);
        kit.Obstacle("Zone1", Seaside.Palm, new(9.6f, -10.1f), PalmSize, 0.85f, 45);
        kit.Obstacle("Zone2", Seaside.Palm, new(28.2f, 8.6f), PalmSize, 1, 20);
        kit.Obstacle("Zone2", Umbrella, new(20, -7), PoleSize);
        kit.Obstacle("Zone3", Seaside.Palm, new(6, 24), PalmSize, 1.2f, 200);
        kit.Obstacle("Zone3", Rock, new(-6, 22), RockSize * 1.8f, 1.8f);
        kit.Obstacle("Zone1", SandCastle, new(-2.5f, -5.5f), CastleSize, 1, 10);
        kit.Obstacle("Zone1", LifeguardChair, new(-9.2f, 4), ChairSize, 1, -90);
        kit.Obstacle("Zone2", SandCastle, new(26, 9), CastleSize, 1, -30);
        kit.Obstacle("Zone3", LifeguardChair, new(-9.5f, 17), ChairSize, 1, 90);
        kit.Prop("Zone1", BeachBall, new(4.5f, -9.5f));
        kit.Prop("Zone2", BeachBall, new(13, 9.6f));
        kit.Prop("Zone3", BeachBall, new(9.5f, 13));

        Scatter(
            kit,
            Level_02,
            18,
            [new(-7, -7), new(-4.5f, -9.5f), new(4, -7.5f), new(7.5f, -2), new(2, -2.5f), new(-7.5f, -1)]
        );
        Scatter(kit, Level_03_1, 16, [new(-2, 2), new(3, 2.5f), new(-8.5f, 8.5f)]);
        Scatter(
            kit,
            Level_03_1,
            16,
            [new(15, -7), new(20.5f, -3.5f), new(23, -8), new(26, -3), new(17, 4), new(21, 2), new(19, 8), new(26, 5)]
        );
        Scatter(
            kit,
            Level_04,
            16,
            [new(-6, 14), new(3, 14.5f), new(7, 18), new(-1, 19), new(-7.5f, 19.5f), new(2, 24)]
        );
        Scatter(kit, Level_05, 16, [new(-3, 26.5f), new(8, 26.5f), new(-8, 26), new(4, 21)]);
        Decorate(kit, [Shell, Starfish, Shell, Tuft], 2, zones: 3);
        kit.Finish(Palette.SkyTop, Palette.Water.Light);
    }

    /// <summary>
    /// Small things on the ground of every zone, where they neither block the way nor cover a puddle: only on ground
    /// that the vacuum drives over, so that none grows out of a fountain, a hedge or a house, and clear of the puddles,
    /// whose muck and litter they would stick through. Call it after the puddles.
    /// </summary>
    private static void Decorate(LocationKit kit, Mesh[] things, int seed, int zones = 4)
    {
        (string Area, Rect Rect)[] areas =
        [
            ("Zone1", new Rect(new(-10.5f, -10.5f), new(10.5f, 10.5f))),
            ("Zone2", new Rect(new(11.5f, -10.5f), new(28.5f, 10.5f))),
            ("Zone3", new Rect(new(-10.5f, 11.5f), new(10.5f, 28.5f))),
            ("Zone4", new Rect(new(-28.5f, -10.5f), new(-11.5f, 10.5f))),
        ];
        var state = (uint)(seed * 7919 + 13);
        foreach (var (area, rect) in areas.Take(zones))
            for (var i = 0; i < 26; i++)
            {
                var at = new Vector2(
                    float.Lerp(rect.Min.X, rect.Max.X, Next()),
                    float.Lerp(rect.Min.Y, rect.Max.Y, Next())
                );
                // Clear of the paths, which run along the axes of the main zone.
                if (
                    MathF.Abs(at.X) < 2
                    || MathF.Abs(at.Y) < 2
                    || !kit.Walkable.Contains(new Vector3(at.X, 0, at.Y))
                    || kit.NearPuddle(at, 0.8f)
                )
                    continue;
                var thing = things[(int)(Next() * things.Length) % things.Length];
                kit.Prop(area, thing, at, thing == Rock ? 0.5f : 1.1f, Next() * 360);
            }

        float Next()
        {
            state = state * 1664525 + 1013904223;
            return (state >> 8) / 16777216f;
        }
    }

    private static void Scatter(LocationKit kit, string group, int items, Vector2[] places)
    {
        foreach (var place in places)
            kit.Puddle(place, 1.05f, group, items);
    }

    private static void Grounds(LocationKit kit, Tone grass, Tone path, bool mown)
    {
        // In the park, land all round, a little lower, so that no edge of the world shows past the scenery; the beach
        // has the sea there instead, and no fourth zone.
        if (mown)
            kit.Area("Backdrop").Box(new(180, 0.2f, 180), grass.Dark, new(0, -0.14f, 10));
        (string Area, Rect Rect)[] zones =
        [
            ("Zone1", new Rect(new(-12, -12), new(12, 12))),
            ("Zone2", new Rect(new(12, -12), new(30, 12))),
            ("Zone3", new Rect(new(-12, 12), new(12, 30))),
            ("Zone4", new Rect(new(-30, -12), new(-12, 12))),
        ];
        foreach (var (area, rect) in zones.Take(mown ? 4 : 3))
        {
            kit.Ground(area, rect, grass);
            Texture(kit.Area(area), rect, grass, mown);
        }
        // Paths with a kerb: across the square, to the depot, and on into each side zone.
        Path(kit, "Zone1", new(2.4f, 16), new(0, -2), path, boards: !mown);
        Path(kit, "Zone1", new(22, 2.4f), new(0, 0), path, boards: !mown);
        Path(kit, "Zone1", new(2.4f, 6), new(6, 2.5f), path, boards: !mown);
        Path(kit, "Zone2", new(12, 2.4f), new(17, 0), path, boards: !mown);
        Path(kit, "Zone3", new(2.4f, 10), new(-1, 16), path, boards: !mown);
    }

    /// <summary>A gravel path with a kerb in the park, a boardwalk on the beach.</summary>
    private static void Path(LocationKit kit, string area, Vector2 size, Vector2 at, Tone path, bool boards)
    {
        var ground = kit.Area(area)
            .Slab(
                Outlines.RoundedRectangle(size.X + 0.4f, size.Y + 0.4f, 1.1f),
                0.02f,
                path.Dark,
                new(at.X, 0.004f, at.Y)
            );
        if (!boards)
        {
            ground.Slab(Outlines.RoundedRectangle(size.X, size.Y, 1), 0.02f, path, new(at.X, 0.008f, at.Y));
            return;
        }
        var along = size.X >= size.Y;
        var planks = Props.Planks(along ? size : new(size.Y, size.X), 0.4f, path);
        ground.Add(planks, new(at.X, 0.016f, at.Y), new(0, along ? 0 : 90, 0), Vector3.One);
    }

    /// <summary>Mown stripes on a lawn, or patches of lighter and darker sand on a beach.</summary>
    private static void Texture(MeshBuilder ground, Rect rect, Tone tone, bool mown)
    {
        var size = rect.Max - rect.Min;
        if (mown)
        {
            for (var x = rect.Min.X + 1; x < rect.Max.X - 1; x += 3)
                ground.Box(
                    new(1.5f, 0.01f, size.Y - 0.4f),
                    tone.Main.Lighten(0.1f),
                    new(x + 0.75f, 0.001f, (rect.Min.Y + rect.Max.Y) / 2)
                );
            return;
        }
        for (var i = 0; i < 14; i++)
        {
            var at = rect.Min + size * new Vector2((i * 0.618f + 0.2f) % 1, (i * 0.382f + 0.35f) % 1);
            ground.Slab(
                Outlines.Circle(0.8f + 0.4f * (i % 3), 12).Scaled(1.6f, 1),
                0.01f,
                i % 2 == 0 ? tone.Light : tone.Main.Darken(0.06f),
                new(at.X, 0.001f, at.Y)
            );
        }
    }

    /// <summary>The park's hedges between the zones, with gaps for the gates, and trees all round the outside.</summary>
    private static void Borders(LocationKit kit)
    {
        kit.Hedge("Zone1", new(11, -11), new(11, -Gate));
        kit.Hedge("Zone1", new(11, 11), new(11, Gate));
        kit.Hedge("Zone1", new(-11, 11), new(-1 - Gate, 11));
        kit.Hedge("Zone1", new(11, 11), new(-1 + Gate, 11));
        kit.Hedge("Zone1", new(-11, -11), new(-11, -Gate));
        kit.Hedge("Zone1", new(-11, 11), new(-11, Gate));
        // A picket fence round the outer edge, where the lawn ends and the trees begin.
        var (fence, fence18) = (Props.Fence(22), Props.Fence(18));
        kit.Prop("Zone1", fence, new(0, -11.8f));
        kit.Prop("Zone2", fence18, new(20, -11.8f));
        kit.Prop("Zone2", fence, new(29.8f, 0), 1, 90);
        kit.Prop("Zone2", fence18, new(20, 11.8f));
        kit.Prop("Zone3", fence18, new(11.8f, 20), 1, 90);
        kit.Prop("Zone3", fence18, new(-11.8f, 20), 1, 90);
        kit.Prop("Zone3", fence, new(0, 29.8f));
        kit.Prop("Zone4", fence18, new(-20, -11.8f));
        kit.Prop("Zone4", fence18, new(-20, 11.8f));
        kit.Prop("Zone4", fence, new(-29.8f, 0), 1, 90);
        foreach (var i in Enumerable.Range(0, 12))
        {
            kit.Prop("Zone1", i % 2 == 0 ? Tree : Pine, new(-10 + i * 1.9f, -13), 1.2f, i * 37);
            kit.Prop("Zone2", i % 3 == 0 ? Bush : Tree, new(12 + i * 1.6f, -13), 1.1f, i * 53);
            kit.Prop("Zone2", Pine, new(31, -10 + i * 1.9f), 1.3f);
            kit.Prop("Zone3", Tree, new(13, 12 + i * 1.6f), 1.2f, i * 41);
            kit.Prop("Zone3", Pine, new(-10 + i * 1.9f, 31), 1.3f);
            kit.Prop("Zone4", Tree, new(-31, -10 + i * 1.9f), 1.3f, i * 29);
        }
    }
}
