namespace Games.Mireloom.Game.Content;

/// <summary>
/// What makes the beach a beach: the sea round it, with surf at the water's edge, palms, striped windbreaks between
/// its zones, and dunes with huts beyond the helper's zone.
/// </summary>
internal static class Seaside
{
    /// <summary>The land runs over this square; the sea lies all round it.</summary>
    private static readonly Rect Land = new(new(-12, -12), new(30, 30));

    // Two sets of long, slow swells cross; their crests are a shade lighter and a pale line runs where they meet, so
    // that the sea is seen to move without a drawn wave.
    private static readonly Material Sea = new()
    {
        Color = Palette.Water.Main,
        Gloss = 0.5f,
        Rim = 0.1f,
        Surface = new(
            """
            void surface(inout vec4 color) {
                vec2 p = vWorld.xz * 0.45;
                float t = uTime;
                vec2 q = p + 0.5 * vec2(sin(p.y * 1.1 + t * 0.5), sin(p.x * 0.9 - t * 0.4));
                float waves = sin(q.x * 1.4 + q.y * 0.6 + t * 0.9) + 0.7 * sin(q.y * 1.8 - q.x * 0.7 - t * 0.7);
                float width = fwidth(waves) * 1.5 + 0.04;
                float line = 1.0 - smoothstep(0.0, width, abs(waves - 0.6));
                color.rgb = mix(color.rgb, vec3(1.0), line * 0.4 + smoothstep(0.7, 1.7, waves) * 0.1);
            }
            """
        ),
    };

    /// <summary>A palm about 3.4 high whose ringed trunk leans towards +x, with drooping fronds and coconuts.</summary>
    public static readonly Mesh Palm = MakePalm();

    public static readonly Mesh FloatRing = new MeshBuilder()
        .Torus(0.45f, 0.16f, Palette.Coral, new(0, 0.02f, 0), sides: 12)
        .Stripes(8, [Palette.Coral, Color.White], Vector3.Right)
        .Build();

    public static readonly Mesh Sailboat = new MeshBuilder()
        .Extrude(Outlines.Of(-1.1f, 0.25f, 1.1f, 0.25f, 0.8f, -0.15f, -0.9f, -0.15f), 0.7f, Palette.Coral, bevel: 0.06f)
        .Box(new(2.0f, 0.06f, 0.6f), Palette.Wood.Light, new(0, 0.27f, 0))
        .Cylinder(new(0.1f, 0.25f, 0), new(0.1f, 2.2f, 0), 0.04f, Palette.Wood.Dark, 6)
        .Extrude(Outlines.Of(0.18f, 0.4f, 1.15f, 0.45f, 0.18f, 2.1f), 0.03f, Color.White)
        .Extrude(Outlines.Of(0.02f, 0.5f, 0.02f, 1.8f, -0.7f, 0.5f), 0.03f, Palette.Sun.Light)
        .Build();

    public static readonly Mesh Buoy = new MeshBuilder()
        .Lathe(Outlines.Of(0, -0.1f, 0.35f, -0.1f, 0.3f, 0.35f, 0.12f, 0.9f, 0, 0.95f), Palette.Coral, sides: 10)
        .Stripes(4, [Palette.Coral, Color.White])
        .Sphere(0.1f, Palette.Sun, new(0, 1.0f, 0), 1)
        .Build();

    private static readonly Mesh Tuft = Props.Tuft(Palette.Grass);

    /// <summary>The radius of a windbreak pole's knob, the thickest part of the wall.</summary>
    private const float PoleRadius = 0.08f;

    private static readonly Mesh Pole = new MeshBuilder()
        .Cylinder(new(0, 0, 0), new(0, 1.3f, 0), 0.05f, Palette.Wood.Dark, 6)
        .Sphere(PoleRadius, Palette.Wood, new(0, 1.32f, 0), 1)
        .Build();

    /// <summary>Windbreak cloths between two poles 1.5 apart, along z, in vertical stripes.</summary>
    private static readonly Mesh[] Cloths =
    [
        Cloth(Palette.Coral, Color.White),
        Cloth(Palette.Ocean, Color.White),
        Cloth(Palette.Sun, Palette.Mint.Light),
    ];

    private static Mesh Cloth(Color stripe, Color between) =>
        new MeshBuilder()
            .Box(new(0.04f, 0.85f, 1.46f), Color.White, new(0, 0.75f, 0))
            .Stripes(5, [stripe, between], Vector3.Forward)
            .Build();

    /// <summary>A wooden beach hut with its door to -z.</summary>
    private static Mesh Hut(Tone stripes) =>
        new MeshBuilder()
            .Box(new(1.9f, 0.2f, 1.9f), Palette.Wood.Dark, new(0, 0.1f, 0))
            .Box(new(1.7f, 1.7f, 1.7f), Color.White, new(0, 1.05f, 0))
            .Stripes(6, [stripes, Color.White], Vector3.Right)
            .Extrude(Outlines.Of(-1.1f, 0, 1.1f, 0, 0, 0.8f), 2.0f, stripes.Dark, new(0, 1.9f, 0))
            .RoundedBox(new(0.6f, 1.1f, 0.08f), 0.05f, Palette.Wood, new(0, 0.76f, -0.86f), detail: 1)
            .Sphere(0.05f, Palette.Sun, new(0.2f, 0.8f, -0.92f), 1)
            .Box(new(1.9f, 0.08f, 0.5f), Palette.Wood, new(0, 0.2f, -1.15f))
            .Build();

    private static readonly Mesh[] Huts = [Hut(Palette.Ocean), Hut(Palette.Coral), Hut(Palette.Mint), Hut(Palette.Sun)];

    /// <summary>The sea all round, the wet sand and the surf at its edge, and the dunes in the corner between the zones.</summary>
    public static void Shore(LocationKit kit)
    {
        kit.Root.Model("Sea", new MeshBuilder().Box(new(220, 0.2f, 220), Color.White, new(9, -0.17f, 9)).Build(), Sea)
            .WithoutShadow();
        var centre = (Land.Min + Land.Max) / 2;
        var size = Land.Max - Land.Min;
        kit.Area("Shore")
            .Slab(Wavy(size + new Vector2(2.6f), 3, 0.18f), 0.04f, Color.White, new(centre.X, -0.055f, centre.Y))
            .Slab(
                Wavy(size + new Vector2(1.8f), 2.6f, 0.12f),
                0.04f,
                Palette.Sand.Dark.Lighten(0.15f),
                new(centre.X, -0.03f, centre.Y)
            )
            .Slab(
                Outlines.RoundedRectangle(size.X + 0.6f, size.Y + 0.6f, 2),
                0.04f,
                Palette.Sand.Main,
                new(centre.X, -0.012f, centre.Y)
            );

        // Palms along the water, and a few things afloat close in.
        // Palms along the water, each leaning out over it so that its crown never hides the vacuum.
        (string Area, Vector2 At, float Turn)[] palms =
        [
            ("Zone1", new(-12.8f, -12.8f), 135),
            ("Zone1", new(-7.5f, -12.7f), 100),
            ("Zone2", new(11.8f, -12.8f), 80),
            ("Zone2", new(22, -12.7f), 95),
            ("Zone2", new(30.6f, -12.6f), 45),
            ("Zone2", new(30.6f, 3), 0),
            ("Zone1", new(-12.6f, -1), 180),
            ("Zone1", new(-12.5f, 8), 190),
            ("Zone3", new(-12.6f, 19), 170),
            ("Zone3", new(-12.6f, 30.6f), 225),
            ("Zone3", new(-4, 30.6f), 270),
            ("Zone3", new(7, 30.5f), 280),
        ];
        foreach (var (area, at, turn) in palms)
            kit.Prop(area, Palm, at, 1.1f, turn);
        kit.Prop("Zone1", FloatRing, new(-6, -14.2f), 1, 20);
        kit.Prop("Zone1", Sailboat, new(-15.5f, 2), 1, 80);
        kit.Prop("Zone2", Buoy, new(20, -14.8f));
        kit.Prop("Zone3", Sailboat, new(1, 33), 1, -15);
        kit.Prop("Zone3", FloatRing, new(-14, 22), 1, 70);
    }

    /// <summary>Sand hills with beach grass, huts and palms, seen beyond the helper's zone and the far zone.</summary>
    public static void Dunes(LocationKit kit)
    {
        var dunes = kit.Area("Dunes");
        dunes.Box(new(18, 0.4f, 18), Palette.Sand.Light, new(21, -0.2f, 21));
        (Vector2 At, float Radius, float Height)[] hills =
        [
            (new(18, 22), 4, 1.1f),
            (new(25, 18), 3.5f, 0.9f),
            (new(25, 26), 4.5f, 1.4f),
            (new(17, 28), 3, 0.8f),
        ];
        foreach (var (at, radius, height) in hills)
            dunes.Add(Props.Hill(radius, height, Palette.Sand), new(at.X, -0.05f, at.Y), default, Vector3.One);
        for (var i = 0; i < 12; i++)
            kit.Prop("Dunes", Tuft, new(13.5f + (i * 7.3f) % 16, 13.5f + (i * 4.7f) % 16), 1.2f, i * 50);
        kit.Prop("Dunes", Props.Fence(18, Palette.Wood.Light), new(20, 11.8f));
        kit.Prop("Dunes", Props.Fence(18, Palette.Wood.Light), new(11.8f, 20), 1, 90);
        (Vector2 At, float Turn)[] huts =
        [
            (new(15, 15), 225),
            (new(20.5f, 14.8f), 180),
            (new(14.8f, 20.5f), 270),
            (new(26, 14.6f), 180),
            (new(14.6f, 26), 270),
        ];
        foreach (var (index, (at, turn)) in huts.Index())
            kit.Prop("Dunes", Huts[index % Huts.Length], at, 1, turn);
        foreach (
            var (at, turn) in (ReadOnlySpan<(Vector2, float)>)
                [(new(17.8f, 17.5f), 30), (new(23.5f, 17), 300), (new(17, 24), 120), (new(22, 22), 200)]
        )
            kit.Prop("Dunes", Palm, at, 1.2f, turn);
    }

    /// <summary>A line of striped windbreaks that nothing can pass, from one point to another.</summary>
    public static void Windbreak(LocationKit kit, string area, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var turn = MathF.Atan2(to.X - from.X, to.Y - from.Y) * Scalar.ToDegrees;
        var panels = Math.Max(1, (int)MathF.Round(length / 1.5f));
        var mesh = kit.Area(area);
        for (var i = 0; i <= panels; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)panels);
            mesh.Add(Pole, new(at.X, 0, at.Y));
            if (i == panels)
                break;
            var middle = Vector2.Lerp(from, to, (i + 0.5f) / panels);
            var stretch = length / panels / 1.5f;
            mesh.Add(
                Cloths[(i + (int)MathF.Abs(from.X + from.Y)) % Cloths.Length],
                new(middle.X, 0, middle.Y),
                new(0, turn, 0),
                new Vector3(1, 1, stretch)
            );
        }
        // The wall is thin, so that a vacuum in a gate beside it, turned along it, would reach the end pole with its
        // nose from where the wall's sides let it stand: the poles at the ends are kept a full reach clear.
        kit.KeepClearOfWall(from, to, PoleRadius);
        kit.KeepClearRound(from, PoleRadius);
        kit.KeepClearRound(to, PoleRadius);
    }

    /// <summary>A rounded rectangle about the origin whose rim rises and falls like the edge of a wave.</summary>
    private static Vector2[] Wavy(Vector2 size, float radius, float amplitude)
    {
        var rim = Outlines.RoundedRectangle(size.X, size.Y, radius, 6);
        var points = new List<Vector2>();
        var travelled = 0f;
        for (var i = 0; i < rim.Length; i++)
        {
            var (a, b) = (rim[i], rim[(i + 1) % rim.Length]);
            var steps = Math.Max(1, (int)(Vector2.Distance(a, b) / 0.9f));
            for (var step = 0; step < steps; step++)
            {
                var point = Vector2.Lerp(a, b, step / (float)steps);
                var outward = point.Normalized();
                points.Add(point + outward * amplitude * MathF.Sin(travelled * 1.7f));
                travelled += Vector2.Distance(a, b) / steps;
            }
        }
        return [.. points];
    }

    private static Mesh MakePalm()
    {
        var frond = new MeshBuilder()
            .Extrude(
                Outlines.Of(
                    0,
                    0,
                    0.16f,
                    0.25f,
                    0.1f,
                    0.35f,
                    0.26f,
                    0.6f,
                    0.14f,
                    0.7f,
                    0.3f,
                    0.95f,
                    0.14f,
                    1.05f,
                    0.24f,
                    1.3f,
                    0.08f,
                    1.4f,
                    0,
                    1.6f,
                    -0.08f,
                    1.4f,
                    -0.24f,
                    1.3f,
                    -0.14f,
                    1.05f,
                    -0.3f,
                    0.95f,
                    -0.14f,
                    0.7f,
                    -0.26f,
                    0.6f,
                    -0.1f,
                    0.35f,
                    -0.16f,
                    0.25f
                ),
                0.04f,
                Color.White,
                euler: new(90, 0, 0)
            )
            .Warp(point => point with { Y = point.Y + 0.35f * point.Z - 0.45f * point.Z * point.Z })
            .Build();
        var top = new Vector3(0.75f, 3.25f, 0);
        return new MeshBuilder()
            .Tube(
                [new(0, 0, 0), new(0.1f, 1.1f, 0), new(0.35f, 2.2f, 0), top],
                t => 0.2f - 0.07f * t,
                Palette.Wood.Main,
                TubeEnds.Flat,
                7
            )
            .Stripes(9, [Palette.Wood.Main, Palette.Wood.Dark])
            .Around(7, leaf => leaf.Add(frond, new(0, 0, 0.05f), default, 1, Palette.Grass.Main), at: top)
            .Around(
                5,
                leaf => leaf.Add(frond, new(0, 0.05f, 0.05f), new(-12, 0, 0), 0.8f, Palette.Grass.Light),
                at: top + new Vector3(0, 0.06f, 0),
                euler: new(0, 36, 0)
            )
            .Around(3, nut => nut.Sphere(0.12f, Palette.Earth.Dark, new(0.16f, -0.12f, 0), 1), at: top)
            .Build();
    }
}
