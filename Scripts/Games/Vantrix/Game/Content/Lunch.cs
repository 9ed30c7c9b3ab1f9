/*
 * Builds the meshes of the food pieces in code, from rounded solids, slabs, bends and stripes
 * chained on a MeshBuilder. VantrixContent calls All once while describing the content and makes a
 * template from each pair of name and mesh. The longer and wider pieces take their size from Span,
 * which turns a count of cells into a length, while the one-cell pieces use fixed numbers. Floor
 * lifts a centred shape so that it rests at height zero, which keeps the origin of a piece on the
 * floor of the box.
 */
namespace Games.Vantrix.Game.Content;

/// <summary>
/// The food. A piece's origin is on the box's floor under the middle of its footprint, and it rests on it; it fills
/// its cells but for a small margin.
/// </summary>
internal static class Lunch
{
    /// <summary>
    /// The side of one cell. A new value resizes what is measured through Span, but not the fixed
    /// radii, heights and spacings in the methods below, so those would have to be retuned with it.
    /// </summary>
    public const float Cell = 0.8f;
    /// <summary>
    /// Taken once from a whole footprint, not once per cell, so each outer side keeps 0.08 clear.
    /// One cell gives 0.64 and two give 1.44, not 1.28.
    /// </summary>
    private const float Margin = 0.16f;

    private static readonly Color Bread = Color.Parse("#F5C27A");
    private static readonly Color Crust = Color.Parse("#D9913F");
    private static readonly Color Ham = Color.Parse("#FF9BB0");
    private static readonly Color Leaf = Color.Parse("#6CCB5F");

    /// <summary>Every piece there is, by template name; each mesh is made once, here, for all the copies.</summary>
    public static IEnumerable<(string Name, Mesh Mesh)> All() =>
        [
            (ResourceMap.Strawberry, Strawberry()),
            (ResourceMap.Tomato, Tomato()),
            (ResourceMap.Egg, Egg()),
            (ResourceMap.Carrot, Carrot()),
            (ResourceMap.Sausage, Sausage()),
            (ResourceMap.Sandwich_01, Sandwich(Ham)),
            (ResourceMap.Sandwich_02, Sandwich(Palette.Sun)),
            (ResourceMap.Pizza, Pizza()),
            (ResourceMap.Waffle, Waffle()),
            (ResourceMap.Corn, Corn()),
            (ResourceMap.Cucumber, Cucumber()),
            (ResourceMap.PieBerry, Pie(Palette.Grape)),
            (ResourceMap.PieApple, Pie(Palette.Sun.Dark)),
            (ResourceMap.Sub, Sub()),
        ];

    /// <summary>The size of a footprint of so many cells, less the margin.</summary>
    private static Vector2 Span(int columns, int rows) => new(columns * Cell - Margin, rows * Cell - Margin);

    /// <summary>
    /// Gives the centre of a shape of this height that rests on the floor: a height of 0.5 puts the
    /// centre at 0.25.
    /// </summary>
    private static Vector3 Floor(float height) => new(0, height / 2, 0);

    /// <summary>
    /// The warp scales X and Z by a factor that falls with height, 1.2 at the floor and 0.75 at
    /// 0.5, so the berry narrows upwards. The leaves and seeds are added after it, at places
    /// already chosen for the bent shape. Seeds go round in steps of 0.8 radians while their height
    /// cycles through 0.15, 0.25 and 0.35.
    /// </summary>
    private static Mesh Strawberry() =>
        new MeshBuilder()
            .Ellipsoid(new(0.27f, 0.3f, 0.27f), Palette.Coral, Floor(0.5f), detail: 2)
            .Warp(point => point with { X = point.X * (1.2f - point.Y * 0.9f), Z = point.Z * (1.2f - point.Y * 0.9f) })
            .Around(5, leaf => leaf.Ellipsoid(new(0.06f, 0.03f, 0.14f), Leaf, new(0, 0.52f, 0.1f), new(20, 0, 0), 1))
            .Repeat(
                8,
                (seeds, i) =>
                    seeds.Sphere(
                        0.025f,
                        Palette.Sun.Light,
                        new(MathF.Sin(i * 0.8f) * 0.22f, 0.15f + i % 3 * 0.1f, -MathF.Cos(i * 0.8f) * 0.22f),
                        1
                    )
            )
            .Build();

    /// <summary>
    /// The half height of 0.24 equals the height of the centre, so the fruit touches the floor and
    /// its top is at 0.48, where the leaves lie.
    /// </summary>
    private static Mesh Tomato() =>
        new MeshBuilder()
            .Ellipsoid(new(0.3f, 0.24f, 0.3f), Palette.Coral.Dark.Lighten(0.15f), Floor(0.48f), detail: 2)
            .Around(5, leaf => leaf.Ellipsoid(new(0.05f, 0.02f, 0.12f), Leaf, new(0, 0.48f, 0.08f), detail: 1))
            .Cylinder(0.03f, 0.08f, Leaf.Darken(), new(0, 0.52f, 0), sides: 6)
            .Build();

    /// <summary>A fried egg: a low white with its yolk standing up out of it.</summary>
    private static Mesh Egg() =>
        new MeshBuilder()
            .Ellipsoid(new(0.3f, 0.1f, 0.26f), Color.White, new(0, 0.02f, 0), detail: 2)
            .Ellipsoid(new(0.13f, 0.08f, 0.13f), Palette.Sun, new(0.03f, 0.1f, -0.02f), detail: 2)
            .Build();

    /// <summary>
    /// Lies along Z with its tip towards negative Z. The cone is 1.44 - 0.25 = 1.19 long and
    /// centred at -0.12, so it runs from about -0.715 to 0.475, just inside the half length of
    /// 0.72, and leaves room for the leaves at the blunt end.
    /// </summary>
    private static Mesh Carrot()
    {
        var length = Span(1, 2).Y;
        return new MeshBuilder()
            .Cone(
                0.2f,
                length - 0.25f,
                Palette.Orange,
                Floor(0.4f) + new Vector3(0, 0, -0.12f),
                new(-90, 0, 0),
                sides: 10
            )
            .Stripes(7, [Palette.Orange, Palette.Orange.Dark.Lighten(0.3f)], Vector3.Forward)
            .Around(
                3,
                top => top.Ellipsoid(new(0.05f, 0.05f, 0.18f), Leaf, new(0, 0.06f, 0.16f), new(-20, 0, 0), 1),
                Floor(0.4f) + new Vector3(0, 0, length / 2 - 0.18f)
            )
            .Build();
    }

    /// <summary>
    /// The turn of 90 degrees about Z lays the upright capsule along X. Its top is at 0.44, twice
    /// the radius, and the three cuts are centred at that height, at X of -0.3, 0 and 0.3, so they
    /// are half sunk in the skin.
    /// </summary>
    private static Mesh Sausage()
    {
        var length = Span(2, 1).X;
        return new MeshBuilder()
            .Capsule(0.22f, length, Color.Parse("#C9624A"), Floor(0.44f), new(0, 0, 90), sides: 12)
            .Repeat(
                3,
                (cuts, i) =>
                    cuts.Box(
                        new(0.04f, 0.02f, 0.2f),
                        Color.Parse("#8E3B2C"),
                        new((i - 1) * 0.3f, 0.44f, 0),
                        new(0, 30, 0)
                    )
            )
            .Build();
    }

    /// <summary>A square sandwich cut corner to corner, its two halves a little apart so the filling shows.</summary>
    private static Mesh Sandwich(Color filling)
    {
        // Half the side of the square: 1.44 / 2 = 0.72.
        var reach = Span(2, 2).X / 2;
        const float gap = 0.05f;
        var sandwich = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // A right triangle with its square corner at (-0.72, -0.72) and its other corners at
            // 0.62. Multiplying by -1 gives the other half by a half turn, which keeps the winding
            // of the outline, where a mirror image would reverse it. The long edges lie on x + y =
            // -0.1 and 0.1, about 0.14 apart.
            var half = Outlines
                .Of(-reach, -reach, reach - 2 * gap, -reach, -reach, reach - 2 * gap)
                .Select(point => point * side)
                .ToArray()
                .Rounded(0.07f);
            // The layers are stacked by their centres, each starting where the last one ends:
            // crust 0 to 0.12, leaf to 0.15, filling to 0.22 and crust to 0.34. The pale top is
            // sunk into the upper crust and stands only 0.005 above it. A change of one thickness
            // means moving every layer above it.
            sandwich
                .Slab(half, 0.12f, Crust, new(0, 0.06f, 0), bevel: 0.03f)
                .Slab(half.Offset(0.03f), 0.03f, Leaf, new(0, 0.135f, 0))
                .Slab(half.Offset(-0.01f), 0.07f, filling, new(0, 0.185f, 0), bevel: 0.02f)
                .Slab(half, 0.12f, Crust, new(0, 0.28f, 0), bevel: 0.03f)
                .Slab(half.Offset(-0.07f), 0.02f, Bread, new(0, 0.335f, 0), bevel: 0.005f);
        }
        return sandwich.Build();
    }

    /// <summary>
    /// Each layer is smaller than the one below, 1.44, 1.28 and then 1.14 wide, so that a rim of
    /// crust and then of sauce stays in view. The six rounds form two columns and three rows: i % 2
    /// picks X of -0.3 or 0.3, and the whole-number i / 2 picks Z of -0.65, 0 or 0.65.
    /// </summary>
    private static Mesh Pizza()
    {
        var span = Span(2, 3);
        return new MeshBuilder()
            .RoundedBox(new(span.X, 0.12f, span.Y), 0.06f, Crust, Floor(0.12f), detail: 1)
            .RoundedBox(
                new(span.X - 0.16f, 0.05f, span.Y - 0.16f),
                0.03f,
                Palette.Coral,
                Floor(0.12f) + new Vector3(0, 0.07f, 0),
                detail: 1
            )
            .RoundedBox(
                new(span.X - 0.3f, 0.04f, span.Y - 0.3f),
                0.03f,
                Palette.Sun.Light,
                Floor(0.12f) + new Vector3(0, 0.1f, 0),
                detail: 1
            )
            .Repeat(
                6,
                (pepperoni, i) =>
                    pepperoni.Cylinder(
                        0.13f,
                        0.03f,
                        Palette.Coral.Dark,
                        new((i % 2 - 0.5f) * 0.6f, 0.16f, (i / 2 - 1) * 0.65f),
                        sides: 12
                    )
            )
            .Build();
    }

    private static Mesh Waffle()
    {
        var span = Span(3, 2);
        var waffle = new MeshBuilder().RoundedBox(
            new(span.X, 0.18f, span.Y),
            0.08f,
            Palette.Sun,
            Floor(0.18f),
            detail: 1
        );
        // Six by four darker squares, centred on the origin by the 2.5 and 1.5. The outer ones
        // reach 0.875 + 0.13 = 1.005 in X, inside the half width of 1.12. Their tops are at 0.19,
        // just above the waffle's 0.18, so the two faces do not flicker.
        for (var x = 0; x < 6; x++)
        for (var z = 0; z < 4; z++)
            waffle.Box(new(0.26f, 0.04f, 0.24f), Palette.Sun.Dark, new((x - 2.5f) * 0.35f, 0.17f, (z - 1.5f) * 0.31f));
        return waffle
            .RoundedBox(new(0.4f, 0.1f, 0.3f), 0.04f, Palette.Sun.Light, new(0.2f, 0.24f, 0.1f), detail: 1)
            .Build();
    }

    /// <summary>
    /// Lies along X. The cob is 0.35 shorter than the footprint to leave room for the husks, and
    /// the husk is described for the positive end only, with Mirrored making its twin.
    /// </summary>
    private static Mesh Corn()
    {
        var length = Span(3, 1).X;
        return new MeshBuilder()
            .Capsule(0.24f, length - 0.35f, Palette.Sun, Floor(0.48f), new(0, 0, 90), sides: 12)
            .Stripes(12, [Palette.Sun, Palette.Sun.Light], Vector3.Right)
            .Mirrored(husk =>
                husk.Ellipsoid(new(0.22f, 0.12f, 0.2f), Leaf, new(length / 2 - 0.14f, 0.14f, 0), new(0, 0, -20), 1)
            )
            .Build();
    }

    /// <summary>
    /// Lies along Z by the turn about X. The bumps alternate between X of -0.08 and 0.08, where the
    /// skin of a 0.24 radius is about 0.466 high, so at 0.46 they sit half in it.
    /// </summary>
    private static Mesh Cucumber()
    {
        var length = Span(1, 3).Y;
        return new MeshBuilder()
            .Capsule(0.24f, length, Palette.Grass.Dark, Floor(0.48f), new(90, 0, 0), sides: 12)
            .Stripes(2, [Palette.Grass.Dark, Palette.Grass], Vector3.Up)
            .Repeat(
                6,
                (bumps, i) =>
                    bumps.Sphere(0.03f, Palette.Grass.Light, new(i % 2 * 0.16f - 0.08f, 0.46f, (i - 2.5f) * 0.34f), 1)
            )
            .Build();
    }

    private static Mesh Pie(Color filling)
    {
        // The round pie is measured to the square footprint: 2.24 / 2 = 1.12.
        var radius = Span(3, 3).X / 2;
        var pie = new MeshBuilder()
            .Cylinder(radius, 0.2f, Crust, Floor(0.2f), sides: 24, bevel: 0.08f, topRadius: radius - 0.08f)
            .Disc(radius - 0.18f, filling, new(0, 0.205f, 0), sides: 24);
        for (var i = -2; i <= 2; i++)
        {
            // The length of the chord across a circle of radius 0.92 at a distance of 0.4 * i from
            // its middle, so each strip ends at the rim: 1.84 for i = 0, about 1.66 for 1 and 0.91
            // for 2. The Max keeps a strip outside the circle from taking the root of a negative
            // number.
            var reach = MathF.Sqrt(MathF.Max(0, (radius - 0.2f) * (radius - 0.2f) - i * i * 0.16f)) * 2;
            // The two directions differ in height and thickness, with tops at 0.25 and 0.265, so
            // that their faces do not coincide where they cross.
            pie.Box(new(reach, 0.04f, 0.12f), Bread, new(0, 0.23f, i * 0.4f))
                .Box(new(0.12f, 0.05f, reach), Bread, new(i * 0.4f, 0.24f, 0));
        }
        return pie.Torus(radius - 0.1f, 0.08f, Bread, new(0, 0.22f, 0), sides: 24).Build();
    }

    /// <summary>
    /// Both buns are capsules flattened by a warp right after they are added, so the order of the
    /// calls matters. The lower one is squeezed to 0.35 of its height and cut level at the floor,
    /// with its top near 0.27. The upper one has everything below its centre at 0.36 pressed flat
    /// to 0.3, and its top comes to 0.3 + 0.62 * 0.55, about 0.64.
    /// </summary>
    private static Mesh Sub()
    {
        var span = Span(4, 2);
        return new MeshBuilder()
            .Capsule(span.Y / 2 - 0.05f, span.X, Bread, Floor(0.2f), new(0, 0, 90), sides: 14)
            .Warp(point => point with { Y = MathF.Max(0, point.Y * 0.35f) })
            .RoundedBox(new(span.X - 0.3f, 0.06f, span.Y - 0.1f), 0.03f, Leaf, new(0, 0.2f, 0), detail: 1)
            .RoundedBox(new(span.X - 0.4f, 0.08f, span.Y - 0.3f), 0.04f, Ham, new(0, 0.25f, 0), detail: 1)
            .Repeat(
                5,
                (tomatoes, i) =>
                    tomatoes.Cylinder(
                        0.16f,
                        0.04f,
                        Palette.Coral,
                        new((i - 2) * 0.55f, 0.3f, 0.1f * (i % 2)),
                        sides: 12
                    )
            )
            .Capsule(span.Y / 2 - 0.1f, span.X - 0.1f, Bread.Lighten(0.1f), new(0, 0.36f, 0), new(0, 0, 90), sides: 14)
            .Warp(point => point with { Y = 0.3f + MathF.Max(0, (point.Y - 0.36f) * 0.55f) })
            .Build();
    }
}
