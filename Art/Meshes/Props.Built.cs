/*
 * Builds scenery meshes from a few sizes and colours. Each method chains parts onto a new
 * MeshBuilder and returns what it builds, so calls share no mesh. The order in a chain matters,
 * because Gradient and Stripes recolour only the part or group added just before them. Fitting and
 * Cell divide a length into equal, centred cells, and FaceUp lays quads flat.
 */
namespace Art.Meshes;

public static partial class Props
{
    /// <summary>A picket fence 1 high, running along x.</summary>
    public static Mesh Fence(float length, Color? color = null)
    {
        var paint = color ?? Palette.Cream;
        var picket = Outlines.Of(0.11f, 0, 0.11f, 0.86f, 0, 1).Mirrored();
        // A length of 2 gives 5 pickets, centred from -0.8 to 0.8; even a very short fence keeps
        // two.
        var count = Math.Max(2, (int)MathF.Round(length / 0.4f));
        return new MeshBuilder()
            .Repeat(count, (fence, i) => fence.Extrude(picket, 0.06f, paint, new(Cell(i, count, length), 0, 0)))
            .Repeat(
                2,
                (fence, i) => fence.Box(new(length, 0.1f, 0.05f), paint.Darken(0.12f), new(0, 0.28f + 0.38f * i, 0.05f))
            )
            .Build();
    }

    /// <summary>A table on four legs, its top at the size's height.</summary>
    public static Mesh Table(Vector3 size, Tone? wood = null)
    {
        wood ??= Palette.Wood;
        // The smaller limit wins: a table of 2 by 1 by 1 gets a top 0.1 thick, not 0.14, and legs
        // centred 0.15 in from its edges.
        var thick = MathF.Min(size.Y * 0.14f, MathF.Min(size.X, size.Z) * 0.1f);
        var (x, z, under) = (size.X / 2 - thick * 1.5f, size.Z / 2 - thick * 1.5f, size.Y - thick);
        return new MeshBuilder()
            .RoundedBox(size with { Y = thick }, thick * 0.35f, wood, new(0, under + thick / 2, 0))
            .Gradient(wood.Main, wood.Light)
            .Box(new(x * 2, thick, z * 2), wood.Dark, new(0, under - thick / 2, 0))
            .Mirrored(side => side.Repeat(2, (legs, i) => Leg(legs, new(x, under / 2, i == 0 ? z : -z))))
            .Build();

        // Each leg is centred at half of its height, so it stands on y = 0 and ends at the
        // underside of the top.
        void Leg(MeshBuilder legs, Vector3 at) =>
            legs.Cylinder(thick * 0.45f, under, wood.Main, at, sides: 10, topRadius: thick * 0.7f);
    }

    /// <summary>A checked floor, with joints if a grout colour is given. Turned -90 about x, it is a wall.</summary>
    public static Mesh Tiles(Vector2 size, float tile, Color even, Color odd, Color? grout = null)
    {
        var (columns, rows) = (Fitting(size.X, tile), Fitting(size.Y, tile));
        // Tiles stretch or shrink to fill the floor exactly: 2 by 1 with tiles of 0.3 gives 7
        // columns and 3 rows. Only the joints are taken off each cell.
        var face = size / new Vector2(columns, rows) - new Vector2(grout == null ? 0 : tile * 0.05f);
        var floor = new MeshBuilder();
        // Lies slightly below the tiles, so that it shows in the gaps without flickering through
        // them.
        if (grout is { } joints)
            floor.Quad(size, joints, new(0, -tile * 0.015f, 0), FaceUp);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var at = new Vector3(Cell(column, columns, size.X), 0, Cell(row, rows, size.Y));
            floor.Quad(face, (row + column) % 2 == 0 ? even : odd, at, FaceUp);
        }
        return floor.Build();
    }

    /// <summary>A floor of staggered boards that run along x.</summary>
    public static Mesh Planks(Vector2 size, float width, Tone? wood = null)
    {
        wood ??= Palette.Wood;
        var (rows, length, gap) = (Fitting(size.Y, width), width * 6, width * 0.05f);
        // The fixed seed gives the same shades on each call with the same arguments.
        var random = new Random(1);
        var floor = new MeshBuilder();
        for (var row = 0; row < rows; row++)
        for (var start = -size.X / 2 - row * 0.38f % 1 * length; start < size.X / 2 - gap; start += length)
        {
            var (left, right) = (MathF.Max(start, -size.X / 2), MathF.Min(start + length, size.X / 2));
            var shade = Color.Lerp(wood.Main, wood.Light, 0.2f + 0.5f * random.NextSingle());
            var at = new Vector3((left + right) / 2, 0, Cell(row, rows, size.Y));
            // The first board of a row may be cut to less than a gap, so its width is held above
            // zero.
            floor.Quad(new(MathF.Max(right - left - gap, gap), size.Y / rows - gap), shade, at, FaceUp);
        }
        // The dark joints below come last, so that the boards already hide them and they are not shaded twice.
        return floor.Quad(size, wood.Dark, new(0, -width * 0.015f, 0), FaceUp).Build();
    }

    /// <summary>A leafy plant in a pot, 1.1 high.</summary>
    public static Mesh PottedPlant(Tone? pot = null)
    {
        pot ??= Palette.Coral;
        // The leaves form one group so that a single gradient runs from the lowest to the highest;
        // it replaces the colour that Leaf gives them.
        return new MeshBuilder()
            .Cylinder(0.19f, 0.34f, pot, new(0, 0.17f, 0), sides: 12, topRadius: 0.25f)
            .Cylinder(0.29f, 0.11f, pot.Light, new(0, 0.37f, 0), sides: 12, bevel: 0.03f)
            .Disc(0.23f, Palette.Earth.Dark, new(0, 0.43f, 0), sides: 12)
            .Group(plant =>
                plant
                    .Around(5, ring => Leaf(ring, new(0, 0.64f, 0.22f), 42))
                    .Around(2, ring => Leaf(ring, new(0, 0.78f, 0.07f), 12), euler: new(0, 55, 0))
            )
            .Gradient(Palette.Mint.Dark, Palette.Grass.Light)
            .Build();

        // A positive lean tips the top towards +z, which is outwards because the leaf is placed at
        // positive z before Around turns it.
        static void Leaf(MeshBuilder plant, Vector3 at, float lean) =>
            plant.Ellipsoid(new(0.12f, 0.34f, 0.03f), Palette.Grass, at, new(lean, 0, 0), 2);
    }

    /// <summary>A four-paned window full of sky, centred on the origin, to hang on a wall at z = 0.</summary>
    public static Mesh Window(Vector2 size, Color? frame = null, Color? curtains = null)
    {
        var (paint, bar) = (frame ?? Color.White, MathF.Min(size.X, size.Y) * 0.08f);
        var (x, y) = (size.X / 2, size.Y / 2);
        // The parts come forward from the wall along -z. The two middle bars differ in depth, so
        // their front faces do not coincide where they cross.
        var window = new MeshBuilder()
            .Quad(size, Palette.SkyTop, new(0, 0, -bar * 0.2f))
            .Gradient(Palette.SkyBottom, Palette.SkyTop)
            .Box(new(bar / 2, size.Y, bar * 0.6f), paint, new(0, 0, -bar * 0.4f))
            .Box(new(size.X, bar / 2, bar / 2), paint, new(0, 0, -bar * 0.4f))
            .Mirrored(side => side.Box(new(bar, size.Y, bar), paint, new(x, 0, -bar / 2)))
            .RoundedBox(new(size.X + bar * 2, bar, bar * 1.4f), bar / 4, paint, new(0, y, -bar * 0.7f), detail: 1)
            .RoundedBox(new(size.X + bar * 3, bar, bar * 2.6f), bar / 4, paint, new(0, -y, -bar * 1.3f), detail: 1);
        if (curtains is not { } cloth)
            return window.Build();
        // The right-hand drape, in halves of the window's size, narrowest where it is gathered at
        // a height of -0.25.
        var drape = Outlines.Of(1.2f, 1.1f, 0.3f, 1.1f, 0.5f, 0.4f, 0.95f, -0.25f, 0.8f, -0.88f, 1.2f, -0.88f);
        // Scaling comes before rounding, so that the corners are not stretched with the window.
        // Striping inside Mirrored makes the bands symmetrical too.
        return window
            .Mirrored(side =>
                side.Extrude(drape.Scaled(x, y).Rounded(bar), bar / 2, cloth, new(0, 0, -bar * 1.8f))
                    .Stripes(6, [cloth, cloth.Lighten()], Vector3.Right)
            )
            .Capsule(
                new(-x * 1.3f, y * 1.1f, -bar * 1.8f),
                new(x * 1.3f, y * 1.1f, -bar * 1.8f),
                bar / 2,
                Palette.Wood,
                8
            )
            .Build();
    }

    /// <summary>A sagging string of flags in the palette's tones.</summary>
    public static Mesh Bunting(Vector3 from, Vector3 to, int flags = 9)
    {
        var span = Vector3.Distance(from, to);
        // A flag takes 84% of the space between its knots, which leaves a small gap on either
        // side.
        var half = span / flags * 0.42f;
        var flag = Outlines.Of(-half, 0, half, 0, 0, -half * 2.2f);
        var bunting = new MeshBuilder();
        for (var i = 0; i < flags; i++)
        {
            var along = Hang(i + 1) - Hang(i);
            // The cross product is level, so this only turns the flag to face across the string;
            // the Z angle then tilts its top edge to the string's slope.
            var euler = Quaternion.Look(Vector3.Cross(along, Vector3.Up), Vector3.Up).ToEuler();
            euler.Z = MathF.Asin(along.Normalized().Y) * Scalar.ToDegrees;
            bunting.Extrude(flag, half * 0.08f, Palette.Tones[i % Palette.Tones.Count], Hang(i) + along / 2, euler);
        }
        // The string passes through the same knots, so it runs straight along the top of each
        // flag.
        return bunting
            .Tube([.. Enumerable.Range(0, flags + 1).Select(Hang)], half * 0.09f, Palette.Cream, sides: 4)
            .Build();

        Vector3 Hang(int knot)
        {
            var share = knot / (float)flags;
            // The sag is zero at both ends and greatest half way, where it is 0.4 * 0.5 * 0.5, a
            // tenth of the span.
            return Vector3.Lerp(from, to, share) - Vector3.Up * span * 0.4f * share * (1 - share);
        }
    }

    private static Vector3 FaceUp => new(90, 0, 0);

    /// <summary>
    /// At least one cell, even when the length is under half a cell and would round to none.
    /// </summary>
    private static int Fitting(float length, float cell) => Math.Max(1, (int)MathF.Round(length / cell));

    /// <summary>The middle of one of the equal cells of a length that is centred on 0.</summary>
    private static float Cell(int index, int count, float length) => ((index + 0.5f) / count - 0.5f) * length;
}
