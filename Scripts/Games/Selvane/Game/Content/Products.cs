/*
 * Builds the mesh of every product once, while the static fields are initialised, and keeps it in
 * All beside its template name and tap box. SelvaneContent walks All and registers a prefab for
 * each entry, whose callback passes the finished mesh and size to Build. Products of one family
 * share a shape method and differ in colours, emblem or height, which is what makes the odd one
 * hard to spot. The box sizes are not measured from the meshes, so a changed shape needs its size
 * changed by hand.
 */
namespace Games.Selvane.Game.Content;

/// <summary>
/// The shop's sixteen products, in look-alike families: cans, bottles, bags of chips and jars of spread. Each stands
/// on its base at height 0, with its front towards +z.
/// </summary>
internal static class Products
{
    /// <summary>
    /// The band, lid and emblem are placed relative to this radius, and CanSize doubles it, so the
    /// tap box follows when it changes.
    /// </summary>
    private const float CanRadius = 0.3f;

    /// <summary>
    /// Static fields are initialised in the order they are written, and All calls Can, which reads
    /// Metal, and copies the two sizes below. Moved under All, these three would still hold default
    /// values when it is built.
    /// </summary>
    private static readonly Color Metal = Palette.Steel.Light;
    /// <summary>
    /// Leaves a small margin round Bag: its seams are 0.84 wide and the upper one ends at 1.14 +
    /// 0.04 = 1.18.
    /// </summary>
    private static readonly Vector3 BagSize = new(0.86f, 1.2f, 0.4f);
    /// <summary>
    /// The label's radius of 0.37 gives the width of 0.74; the lid ends at 0.76 + 0.08 = 0.84, just
    /// under the box's top.
    /// </summary>
    private static readonly Vector3 JarSize = new(0.74f, 0.86f, 0.74f);

    /// <summary>Every product by template name, with the size of the box that catches taps on it.</summary>
    public static readonly IReadOnlyList<(string Name, Mesh Mesh, Vector3 Size)> All =
    [
        (ResourceMap.ColeDrink, Can(Palette.Coral.Main, Color.White, Emblem.Wave, Color.White), CanSize(1.15f)),
        (
            ResourceMap.SuperStockBeerDrink,
            Can(Palette.Earth.Main, Palette.Cream, Emblem.Star, Palette.Sun.Main),
            CanSize(1.15f)
        ),
        (
            ResourceMap.OrangeDrink,
            Can(Palette.Orange.Main, Color.White, Emblem.Fruit, Palette.Orange.Dark),
            CanSize(1.15f)
        ),
        (
            ResourceMap.PineappleDrink,
            Can(Palette.Sun.Main, Palette.Mint.Main, Emblem.Fruit, Palette.Sun.Dark),
            CanSize(1.15f)
        ),
        (
            ResourceMap.RaspberryLemonDrink,
            Can(Palette.Berry.Main, Palette.Sun.Main, Emblem.Heart, Palette.Coral.Main),
            CanSize(1.15f)
        ),
        (
            ResourceMap.CheerosDrink,
            Can(Palette.Berry.Main, Palette.Sun.Main, Emblem.Heart, Palette.Grape.Main),
            CanSize(1.15f)
        ),
        (
            ResourceMap.EnergyDrink,
            Can(Palette.Ocean.Dark, Palette.Mint.Main, Emblem.Bolt, Palette.Sun.Main),
            CanSize(1.15f)
        ),
        (
            ResourceMap.BigEnergyDrink,
            Can(Palette.Ocean.Dark, Palette.Mint.Main, Emblem.Bolt, Palette.Sun.Main, 1.5f),
            CanSize(1.5f)
        ),
        (ResourceMap.BigLemonade, Bottle(Palette.Sun.Light, Palette.Sun.Main), new(0.64f, 1.6f, 0.64f)),
        (ResourceMap.NineLimeDrink, Bottle(Palette.Mint.Light, Palette.Mint.Main), new(0.64f, 1.6f, 0.64f)),
        (ResourceMap.Chips_1, Bag(Palette.Coral.Main, Palette.Sun.Main), BagSize),
        (ResourceMap.Chips_2, Bag(Palette.Coral.Main, Palette.Orange.Light), BagSize),
        (ResourceMap.Chips_3, Bag(Palette.Ocean.Main, Palette.Sun.Main), BagSize),
        (ResourceMap.ChocolateSpread_1, Jar(Palette.Coral.Main), JarSize),
        (ResourceMap.ChocolateSpread_2, Jar(Palette.Berry.Main), JarSize),
        (ResourceMap.ChocolateSpread_3, Jar(Palette.Sun.Main), JarSize),
    ];

    /// <summary>
    /// What is drawn on the front of a can. Fruit has no case of its own in Mark but falls to the
    /// default one, so a value added here without a case would show as a fruit.
    /// </summary>
    private enum Emblem
    {
        Wave,
        Star,
        Fruit,
        Heart,
        Bolt,
    }

    public static void Build(Transform root, Mesh mesh, Vector3 size)
    {
        root.Model("Product", mesh, Materials.Glossy);
        // A box lies evenly about its centre while a product stands on height 0, so the centre is
        // raised by half: a can of 1.15 gets 0.575 and is covered from 0 to 1.15.
        root.Object.Add(new BoxCollider(size) { Center = new Vector3(0, size.Y / 2, 0) });
    }

    /// <summary>
    /// Takes the same height as the Can call beside it in All; the big can passes 1.5 to both and
    /// gets a box of 0.6 by 1.5 by 0.6.
    /// </summary>
    private static Vector3 CanSize(float height) => new(CanRadius * 2, height, CanRadius * 2);

    private static Mesh Can(Color body, Color band, Emblem emblem, Color mark, float height = 1.15f)
    {
        // The lid takes the top 0.08 and overlaps the shorter body: at height 1.15 the body ends
        // at 1.11 and the lid runs from 1.07 to 1.15. The band is 0.008 wider than the body, so
        // that the two surfaces don't coincide.
        var can = new MeshBuilder()
            .Cylinder(CanRadius, height - 0.08f, body, new(0, height / 2, 0), sides: 14, bevel: 0.05f)
            .Cylinder(CanRadius + 0.008f, height * 0.3f, band, new(0, height * 0.52f, 0), sides: 14)
            .Cylinder(CanRadius * 0.85f, 0.08f, Metal, new(0, height - 0.04f, 0), sides: 14, bevel: 0.02f)
            .Box(new(0.12f, 0.015f, 0.2f), Palette.Steel.Main, new(0, height + 0.005f, -0.05f));
        // The middle of the band, just in front of its surface: at height 1.15 this is y 0.598 and
        // z 0.31, against the band's radius of 0.308.
        var front = new Vector3(0, height * 0.52f, CanRadius + 0.01f);
        return Mark(can, emblem, mark, front, 0.19f).Build();
    }

    /// <summary>
    /// Adds the emblem to the builder it was given and leaves the final Build to the caller. The
    /// outlines written here are in units of about 1 and scaled by size: with 0.19 the wave reaches
    /// 0.19 * 1.3 = 0.247 to each side, inside the can's radius of 0.3. The fruit's leaf is thicker
    /// than the disc it overlaps, so it stands out from it.
    /// </summary>
    private static MeshBuilder Mark(MeshBuilder product, Emblem emblem, Color color, Vector3 at, float size) =>
        emblem switch
        {
            Emblem.Wave => product.Extrude(
                Outlines
                    .Of(-1, -0.2f, -0.4f, 0.3f, 0.3f, -0.3f, 1, 0.2f, 1, 0.45f, 0.3f, 0, -0.4f, 0.55f, -1, 0.05f)
                    .Scaled(size * 1.3f, size),
                0.02f,
                color,
                at
            ),
            Emblem.Star => product.Extrude(Outlines.Star(size), 0.02f, color, at),
            Emblem.Heart => product.Extrude(Outlines.Heart(size * 1.6f), 0.02f, color, at),
            Emblem.Bolt => product.Extrude(
                Outlines.Of(0.2f, 1, -0.55f, -0.1f, 0, -0.1f, -0.25f, -1, 0.55f, 0.2f, 0, 0.2f).Scaled(size, size),
                0.02f,
                color,
                at
            ),
            _ => product
                .Extrude(Outlines.Circle(size * 0.8f, 14), 0.02f, color, at)
                .Extrude(
                    Outlines.Of(0, 0, 0.5f, 0.4f, 0, 0.8f, -0.3f, 0.4f).Scaled(size, size),
                    0.03f,
                    Palette.Mint.Dark,
                    at + new Vector3(0, size * 0.6f, 0)
                ),
        };

    /// <summary>
    /// The outline is read as pairs of radius and height, from the axis at the base to the axis at
    /// 1.45, which closes both ends. The label, from 0.34 to 0.76, lies on the straight part of the
    /// wall and is 0.01 wider than it; the star sits another 0.01 further out.
    /// </summary>
    private static Mesh Bottle(Color glass, Color label) =>
        new MeshBuilder()
            .Lathe(
                Outlines.Of(
                    0,
                    0,
                    0.3f,
                    0,
                    0.32f,
                    0.06f,
                    0.32f,
                    0.95f,
                    0.26f,
                    1.15f,
                    0.12f,
                    1.3f,
                    0.12f,
                    1.45f,
                    0,
                    1.45f
                ),
                glass,
                sides: 14
            )
            .Cylinder(0.135f, 0.13f, Palette.Coral.Main, new(0, 1.5f, 0), sides: 12, bevel: 0.03f)
            .Cylinder(0.33f, 0.42f, label, new(0, 0.55f, 0), sides: 14)
            .Extrude(Outlines.Star(0.13f), 0.02f, Color.White, new(0, 0.55f, 0.34f))
            .Build();

    /// <summary>
    /// The darker seams overlap the ends of the body, which runs from 0.09 to 1.11. Band and
    /// ellipsoids are centred close to the body's front at z 0.17, partly sunk into it, with the
    /// two small ones further forward so that they show on the large one.
    /// </summary>
    private static Mesh Bag(Color bag, Color band) =>
        new MeshBuilder()
            .RoundedBox(new(0.82f, 1.02f, 0.34f), 0.15f, bag, new(0, 0.6f, 0))
            .Box(new(0.84f, 0.08f, 0.08f), bag.Darken(0.15f), new(0, 0.06f, 0))
            .Box(new(0.84f, 0.08f, 0.08f), bag.Darken(0.15f), new(0, 1.14f, 0))
            .Box(new(0.8f, 0.2f, 0.02f), band, new(0, 0.92f, 0.17f))
            .Ellipsoid(new(0.26f, 0.2f, 0.03f), Palette.Sun.Light, new(0, 0.48f, 0.165f), detail: 2)
            .Ellipsoid(new(0.1f, 0.08f, 0.03f), Palette.Sun.Dark, new(-0.08f, 0.52f, 0.18f), detail: 1)
            .Ellipsoid(new(0.09f, 0.07f, 0.03f), Palette.Sun.Dark, new(0.1f, 0.43f, 0.18f), detail: 1)
            .Build();

    /// <summary>
    /// The outline is pairs of radius and height, as in Bottle. The lid starts at 0.68, exactly
    /// where the body ends, and the label's radius is 0.01 more than the body's.
    /// </summary>
    private static Mesh Jar(Color lid) =>
        new MeshBuilder()
            .Lathe(
                Outlines.Of(0, 0, 0.33f, 0, 0.36f, 0.06f, 0.36f, 0.6f, 0.3f, 0.68f, 0, 0.68f),
                Palette.Earth.Main,
                sides: 16
            )
            .Cylinder(0.37f, 0.28f, Palette.Cream, new(0, 0.34f, 0), sides: 16)
            .Cylinder(0.33f, 0.16f, lid, new(0, 0.76f, 0), sides: 16, bevel: 0.04f)
            .Ellipsoid(new(0.13f, 0.1f, 0.03f), Palette.Earth.Dark, new(0, 0.34f, 0.37f), detail: 1)
            .Build();
}
