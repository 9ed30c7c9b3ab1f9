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

    private static readonly Mesh Palm = new MeshBuilder()
        .Tube(
            [new(0, 0, 0), new(0.25f, 1.5f, 0), new(0.6f, 3.1f, 0)],
            t => 0.18f - 0.06f * t,
            Palette.Wood.Dark,
            TubeEnds.Flat,
            6
        )
        .Around(
            6,
            leaf => leaf.Ellipsoid(new(0.35f, 0.06f, 1.2f), Palette.Grass, new(0, 0, 1), new(18, 0, 0), detail: 1),
            at: new(0.6f, 3.15f, 0)
        )
        .Sphere(0.15f, Palette.Earth, new(0.55f, 3.0f, 0.15f), 1)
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
    private static readonly Mesh SmallBush = Props.Bush(Palette.Mint);
    private static readonly Mesh Starfish = new MeshBuilder()
        .Extrude(Outlines.Star(0.22f, 0.45f), 0.05f, Palette.Coral, new(0, 0.03f, 0), new(90, 0, 0), bevel: 0.02f)
        .Build();
    private static readonly Mesh Shell = new MeshBuilder()
        .Ellipsoid(new(0.14f, 0.06f, 0.12f), Palette.Berry.Light, new(0, 0.03f, 0), detail: 1)
        .Stripes(4, [Palette.Berry.Light, Color.White], Vector3.Right)
        .Build();

    private static readonly Mesh Sea = new MeshBuilder()
        .Box(new(60, 0.2f, 90), Palette.Water, new(0, -0.11f, 0))
        .Build();

    private static readonly Vector2[] Cross =
    [
        new(-29, -11),
        new(29, -11),
        new(29, 11),
        new(11, 11),
        new(11, 29),
        new(-11, 29),
        new(-11, 11),
        new(-29, 11),
    ];

    public static void Prologue()
    {
        var kit = new LocationKit(
            ResourceMap.MireloomPrologue,
            [new(-8, -8), new(8, -8), new(8, 10), new(-8, 10)],
            new(0, 0, -4)
        );
        kit.Ground("Square", new Rect(new(-9, -9), new(9, 11)), Tone.Of(Palette.Stone.Light));
        kit.Area("Backdrop").Box(new(120, 0.2f, 120), Palette.Grass, new(0, -0.14f, 10));
        kit.Area("Square")
            .Add(Props.Tiles(new(18, 20), 1, Palette.Sand.Light, Palette.Sand), new(0, 0.01f, 1), default, Vector3.One);
        kit.Obstacle("Square", Fountain, new(0, 3), 3.4f);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-9.5f, -6), (-9.5f, 2), (-9.5f, 9), (9.5f, -6), (9.5f, 2), (9.5f, 9), (-4, 12), (4, 12)]
        )
            kit.Prop("Square", Tree, new(x, z), 1.3f, x * 20);
        kit.Prop("Square", Props.Bunting(new(-8, 4, 11), new(8, 4, 11), 13), Vector2.Zero);
        kit.Obstacle("Square", Bench, new(-6, 6), 1.6f, 1, 90);
        kit.Obstacle("Square", Bench, new(6, 6), 1.6f, 1, -90);
        kit.Obstacle("Square", Lamp, new(-6, -2), 0.5f);
        kit.Obstacle("Square", Lamp, new(6, -2), 0.5f);
        kit.Bystander(new(2.5f, 0.2f), 200, Boss);
        kit.Puddle(new(-4, -1), 1.0f, Level_Prologue, 5);
        kit.Puddle(new(4.5f, -1.5f), 1.0f, Level_Prologue, 5);
        kit.Puddle(new(-1.5f, 8), 1.0f, Level_Prologue, 5);
        kit.Puddle(new(-6, -6.5f), 1.0f, Level_Prologue, 5);
        kit.Puddle(new(5.5f, 8), 1.0f, Level_Prologue, 5);
        kit.Puddle(new(6, -6.5f), 1.0f, Level_Prologue, 5);
        kit.Finish(Palette.SkyTop, Palette.SkyBottom);
    }

    public static void Park()
    {
        var kit = new LocationKit(ResourceMap.MireloomPark, Cross, new(0, 0, -6));
        Grounds(kit, Palette.Grass, Tone.Of(Palette.Grass.Light));
        Borders(kit, west: true);
        var main = kit.Zone("1", new Rect(new(-11, -11), new(11, 11)), null);
        var east = kit.Zone("2", new Rect(new(11, -11), new(29, 11)), new Vector2(13, 0));
        var north = kit.Zone("3", new Rect(new(-11, 11), new(11, 29)), new Vector2(-1, 13));
        kit.Zone("4", new Rect(new(-29, -11), new(-11, 11)), new Vector2(-13, 0));
        kit.Facility(main, new(6, 6));
        kit.AssistantPost(east, new(14.5f, -0.5f), -90);
        kit.AssistantPost(north, new(-4.5f, 15.5f), 180);
        kit.Lock(1, new(11, 0), 90);
        kit.Lock(2, new(-1, 11), 0);
        kit.Lock(3, new(-11, 0), 90);
        kit.TutorialTrigger(Constants.TutorialLines.UseAssistantMover, new(13, 0), new(2.4f, 3));

        kit.Obstacle("Zone1", Fountain, new(-5, 5), 3.4f, 0.8f);
        kit.Obstacle("Zone1", Bench, new(-8.5f, 5), 1.6f, 1, 90);
        kit.Obstacle("Zone1", Lamp, new(-2, -9), 0.5f);
        kit.Obstacle("Zone1", Lamp, new(2, -9), 0.5f);
        kit.Prop("Zone1", Flowers, new(9.5f, -9.5f), 1.4f);
        kit.Prop("Zone1", Flowers, new(-9.5f, -9.5f), 1.4f);
        kit.Obstacle("Zone2", Tree, new(24, 7), 1.2f, 1.3f);
        kit.Obstacle("Zone2", Tree, new(22, -7), 1.2f, 1.2f);
        kit.Obstacle("Zone2", Bench, new(26, 0), 1.6f, 1, -90);
        kit.Obstacle("Zone3", Pine, new(6, 24), 1.2f, 1.3f);
        kit.Obstacle("Zone3", Pine, new(-7, 25), 1.2f, 1.2f);
        kit.Obstacle("Zone3", Rock, new(4, 17), 1.2f, 1.6f);
        kit.Obstacle("Zone4", Tree, new(-24, 6), 1.2f, 1.3f);
        kit.Obstacle("Zone4", Rock, new(-20, -6), 1.2f, 1.6f);

        Decorate(kit, [Tuft, Tuft, Flowers, SmallBush], 1);
        kit.Puddle(new(-3.5f, -4), 1.0f, Level_Prologue, 8);
        Scatter(
            kit,
            Level_00,
            15,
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
            15,
            [new(15, -7), new(19, -4), new(23, -8), new(26, -4), new(17, 4), new(21, 2), new(20, 8), new(26, 5)]
        );
        Scatter(
            kit,
            Level_02,
            15,
            [
                new(-6, 14),
                new(3, 14.5f),
                new(7, 18),
                new(-1, 19),
                new(-7, 20.5f),
                new(2, 23),
                new(-3, 26),
                new(8, 26.5f),
            ]
        );
        Scatter(kit, Level_03, 15, [new(-16, -6), new(-17, 4), new(-24, -2), new(-25, 7.5f)]);
        kit.Finish(Palette.SkyTop, Palette.SkyBottom);
    }

    public static void Beach()
    {
        var kit = new LocationKit(
            ResourceMap.MireloomBeach,
            [new(-11, -11), new(29, -11), new(29, 11), new(11, 11), new(11, 29), new(-11, 29)],
            new(0, 0, -6)
        );
        Grounds(kit, Palette.Sand, Tone.Of(Palette.Wood.Light));
        kit.Prop("Sea", Sea, new(-42, 10));
        kit.Prop("Sea", Sea, new(0, 58));
        Borders(kit, west: false);
        var main = kit.Zone("1", new Rect(new(-11, -11), new(11, 11)), null);
        var east = kit.Zone("2", new Rect(new(11, -11), new(29, 11)), new Vector2(13, 0));
        kit.Zone("3", new Rect(new(-11, 11), new(11, 29)), new Vector2(-1, 13));
        kit.Facility(main, new(6, 6));
        kit.AssistantPost(east, new(14.5f, -0.5f), -90);
        kit.Lock(3, new(11, 0), 90);
        kit.Lock(4, new(-1, 11), 0);

        kit.Obstacle("Zone1", Umbrella, new(-6, 5), 0.6f);
        kit.Obstacle("Zone1", Umbrella, new(-5, -4), 0.6f);
        kit.Prop("Zone1", Towel, new(-5.5f, -5.4f), 1, -15);
        kit.Obstacle("Zone1", Umbrella, new(8.5f, -5), 0.6f);
        kit.Prop("Zone1", Towel, new(8, -6.4f), 1, 10);
        kit.Prop("Zone1", Towel, new(-6.5f, 3.5f), 1, 20);
        kit.Obstacle("Zone1", Palm, new(-9, -8), 0.8f, 1.2f);
        kit.Obstacle("Zone1", Palm, new(9, -9), 0.8f, 1.1f, 120);
        kit.Obstacle("Zone2", Palm, new(24, 7), 0.8f, 1.3f, 60);
        kit.Obstacle("Zone2", Umbrella, new(20, -7), 0.6f);
        kit.Obstacle("Zone3", Palm, new(6, 24), 0.8f, 1.2f, 200);
        kit.Obstacle("Zone3", Rock, new(-6, 22), 1.2f, 1.8f);

        Scatter(
            kit,
            Level_02,
            15,
            [new(-7, -7), new(-1, -8.5f), new(4, -7.5f), new(7.5f, -2), new(2, -2.5f), new(-7.5f, -1)]
        );
        Scatter(kit, Level_03_1, 12, [new(-2, 2), new(3, 2.5f), new(-8.5f, 8.5f)]);
        Scatter(
            kit,
            Level_03_1,
            12,
            [new(15, -7), new(19, -4), new(23, -8), new(26, -3), new(17, 4), new(21, 2), new(19, 8), new(26, 5)]
        );
        Scatter(kit, Level_04, 12, [new(-6, 14), new(3, 14.5f), new(7, 18), new(-1, 19), new(-7, 20.5f), new(2, 24)]);
        Scatter(kit, Level_05, 12, [new(-3, 26.5f), new(8, 26.5f), new(-8, 26), new(4, 21)]);
        kit.Finish(Palette.SkyTop, Palette.Water.Light);
    }

    /// <summary>Small things on the ground of every zone, where they neither block the way nor cover a puddle.</summary>
    private static void Decorate(LocationKit kit, Mesh[] things, int seed)
    {
        (string Area, Rect Rect)[] areas =
        [
            ("Zone1", new Rect(new(-10.5f, -10.5f), new(10.5f, 10.5f))),
            ("Zone2", new Rect(new(11.5f, -10.5f), new(28.5f, 10.5f))),
            ("Zone3", new Rect(new(-10.5f, 11.5f), new(10.5f, 28.5f))),
            ("Zone4", new Rect(new(-28.5f, -10.5f), new(-11.5f, 10.5f))),
        ];
        var state = (uint)(seed * 7919 + 13);
        foreach (var (area, rect) in areas)
            for (var i = 0; i < 26; i++)
            {
                var at = new Vector2(
                    float.Lerp(rect.Min.X, rect.Max.X, Next()),
                    float.Lerp(rect.Min.Y, rect.Max.Y, Next())
                );
                // Clear of the paths, which run along the axes of the main zone.
                if (MathF.Abs(at.X) < 2 || MathF.Abs(at.Y) < 2)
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

    private static void Grounds(LocationKit kit, Tone grass, Tone path)
    {
        // Land all round, a little lower, so that no edge of the world shows past the scenery.
        kit.Area("Backdrop").Box(new(180, 0.2f, 180), grass.Dark, new(0, -0.14f, 10));
        kit.Ground("Zone1", new Rect(new(-12, -12), new(12, 12)), grass);
        kit.Ground("Zone2", new Rect(new(12, -12), new(30, 12)), grass);
        kit.Ground("Zone3", new Rect(new(-12, 12), new(12, 30)), grass);
        kit.Ground("Zone4", new Rect(new(-30, -12), new(-12, 12)), grass);
        kit.Area("Zone1").Slab(Outlines.RoundedRectangle(2.4f, 16, 1), 0.02f, path, new(0, 0.005f, -2));
        kit.Area("Zone1").Slab(Outlines.RoundedRectangle(22, 2.4f, 1), 0.02f, path, new(0, 0.005f, 0));
        kit.Area("Zone1").Slab(Outlines.RoundedRectangle(2.4f, 6, 1), 0.02f, path, new(6, 0.005f, 2.5f));
    }

    /// <summary>Hedges between the zones, with gaps for the gates, and trees all round the outside.</summary>
    private static void Borders(LocationKit kit, bool west)
    {
        kit.Hedge("Zone1", new(11, -11), new(11, -1.8f));
        kit.Hedge("Zone1", new(11, 1.8f), new(11, 11));
        kit.Hedge("Zone1", new(-11, 11), new(-2.8f, 11));
        kit.Hedge("Zone1", new(0.8f, 11), new(11, 11));
        if (west)
        {
            kit.Hedge("Zone1", new(-11, -11), new(-11, -1.8f));
            kit.Hedge("Zone1", new(-11, 1.8f), new(-11, 11));
        }
        else
            kit.Hedge("Zone1", new(-11, -11), new(-11, 11));
        foreach (var i in Enumerable.Range(0, 12))
        {
            kit.Prop("Zone1", i % 2 == 0 ? Tree : Pine, new(-10 + i * 1.9f, -13), 1.2f, i * 37);
            kit.Prop("Zone2", i % 3 == 0 ? Bush : Tree, new(12 + i * 1.6f, -13), 1.1f, i * 53);
            kit.Prop("Zone2", Pine, new(31, -10 + i * 1.9f), 1.3f);
            kit.Prop("Zone3", Tree, new(13, 12 + i * 1.6f), 1.2f, i * 41);
            kit.Prop("Zone3", Pine, new(-10 + i * 1.9f, 31), 1.3f);
            if (west)
                kit.Prop("Zone4", Tree, new(-31, -10 + i * 1.9f), 1.3f, i * 29);
        }
    }
}
