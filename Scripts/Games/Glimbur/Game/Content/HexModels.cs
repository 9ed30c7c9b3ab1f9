namespace Games.Glimbur.Game.Content;

/// <summary>
/// The hexes: columns of earth whose tops tell their kind at a glance: tufted grass, rippled sand with shells, grey
/// cobbles, and the indestructible purple bricks with gold studs. The top is at the origin, where characters stand.
/// </summary>
internal static class HexModels
{
    public const float Radius = 0.83f;
    private const float Depth = 1.8f;
    private const float Cap = 0.22f;

    private static readonly Vector2[] Outline =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(i =>
                new Vector2(MathF.Cos((30 + 60 * i) * Scalar.ToRadians), MathF.Sin((30 + 60 * i) * Scalar.ToRadians))
                * Radius
            ),
    ];

    public static readonly Mesh Grass = Column(Palette.Grass, Palette.Earth)
        .Repeat(5, (tufts, i) => tufts.Add(Props.Tuft(), Spot(i, 0.45f), scale: 0.8f))
        .Add(Props.Flower(Palette.Berry), Spot(5, 0.2f), scale: 0.7f)
        .Build();

    public static readonly Mesh Sand = Column(Palette.Sand, Palette.Wood)
        .Repeat(
            3,
            (ripples, i) =>
                ripples.Box(
                    new(0.9f - 0.2f * i, 0.03f, 0.07f),
                    Palette.Sand.Dark,
                    new(0, 0.01f, -0.35f + 0.35f * i),
                    new(0, 10, 0)
                )
        )
        .Add(Shell(), Spot(1, 0.5f))
        .Sphere(0.07f, Palette.Stone.Light, Spot(4, 0.5f), 1)
        .Build();

    public static readonly Mesh Stone = Column(Palette.Stone, Tone.Of(Palette.Stone.Dark))
        .Repeat(
            6,
            (cobbles, i) =>
                cobbles.Ellipsoid(
                    new(0.2f, 0.09f, 0.17f),
                    i % 2 == 0 ? Palette.Stone.Light : Palette.Stone.Main,
                    Spot(i, 0.45f),
                    new(0, i * 37, 0),
                    1
                )
        )
        .Ellipsoid(new(0.24f, 0.12f, 0.2f), Palette.Stone.Light, default, default, 1)
        .Build();

    /// <summary>Level with the others, so that a cell whose obstacle has gone reads as a tile like any other.</summary>
    public static readonly Mesh Indestructable = Column(Palette.Grape, Tone.Of(Palette.Grape.Dark))
        .Slab(Outline.Scaled(0.72f, 0.72f), 0.01f, Palette.Grape.Light, new(0, 0.004f, 0))
        .Repeat(6, (studs, i) => studs.Sphere(0.07f, Palette.Sun, Corner(i, 0.84f) with { Y = -0.01f }, 1))
        .Build();

    /// <summary>
    /// The solid that a tap's ray meets: one box from flat side to flat side, short of the two pointed ends, so that
    /// neighbours never overlap. One shape a hex keeps the regrowth of a large patch quick.
    /// </summary>
    public static void Solid(Transform root) =>
        root.Child("Solid", new(0, -Depth / 2, 0))
            .Object.Add(new BoxCollider(new(Radius * MathF.Sqrt(3), Depth, 1.5f * Radius)));

    private static MeshBuilder Column(Tone top, Tone side) =>
        new MeshBuilder()
            .Slab(Outline, Depth - Cap, side.Dark, new(0, -Cap - (Depth - Cap) / 2, 0))
            .Slab(Outline.Scaled(0.98f, 0.98f), Cap, top, new(0, -Cap / 2, 0), bevel: 0.05f);

    private static Vector3 Spot(int i, float reach)
    {
        var angle = (i * 137 + 20) * Scalar.ToRadians;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * reach * Radius;
    }

    private static Vector3 Corner(int i, float reach)
    {
        var corner = Outline[i] * reach;
        return new Vector3(corner.X, 0, corner.Y);
    }

    private static Mesh Shell() =>
        new MeshBuilder()
            .Ellipsoid(new(0.12f, 0.05f, 0.1f), Palette.Berry.Light, default, default, 1)
            .Repeat(
                3,
                (ribs, i) =>
                    ribs.Box(
                        new(0.02f, 0.04f, 0.18f),
                        Palette.Berry,
                        new((i - 1) * 0.06f, 0.02f, 0),
                        new(0, (i - 1) * 25, 0)
                    )
            )
            .Build();
}
