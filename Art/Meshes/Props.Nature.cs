namespace Art.Meshes;

/// <summary>
/// Scenery that many games want, sized in metres. Each stands on y = 0 and shows its front to -z. Every call makes a
/// new mesh: keep it, and merge the copies with <c>MeshBuilder.Add</c>.
/// </summary>
public static partial class Props
{
    /// <summary>A round tree 3 high, with fruit if a colour is given.</summary>
    public static Mesh Tree(Tone? leaves = null, Color? fruit = null)
    {
        leaves ??= Palette.Grass;
        var tree = new MeshBuilder()
            .Lathe(Outlines.Of(0.32f, 0, 0.2f, 0.25f, 0.15f, 1.4f), Palette.Earth.Light, sides: 8)
            .Group(crown =>
                crown
                    .Sphere(0.92f, leaves, new(0, 2.08f, 0))
                    .Around(3, lobe => lobe.Sphere(0.62f, leaves, new(0.58f, 1.62f, -0.2f), 2))
            )
            .Gradient(leaves.Dark, leaves.Light);
        if (fruit is { } color)
            tree.Around(5, ring => ring.Sphere(0.12f, color, new(0.2f, 2.4f, -0.85f), 1))
                .Around(3, ring => ring.Sphere(0.12f, color, new(0.95f, 1.65f, -0.68f), 1));
        return tree.Build();
    }

    /// <summary>A fir 3.2 high.</summary>
    public static Mesh Pine(Tone? needles = null)
    {
        needles ??= Palette.Mint;
        var tier = Outlines.Of(0, 0, 0.9f, 0, 1, 0.08f, 0.95f, 0.2f, 0.1f, 1.35f, 0, 1.4f);
        return new MeshBuilder()
            .Cylinder(0.17f, 0.7f, Palette.Earth, new(0, 0.35f, 0), sides: 8)
            .Repeat(
                3,
                (pine, i) =>
                    pine.Lathe(
                            tier.Scaled(1 - 0.22f * i, 1 - 0.1f * i),
                            needles,
                            new(0, 0.55f + 0.76f * i, 0),
                            sides: 10
                        )
                        .Gradient(needles.Dark, needles.Main)
            )
            .Build();
    }

    /// <summary>A bush 1.5 wide and 0.85 high.</summary>
    public static Mesh Bush(Tone? leaves = null)
    {
        leaves ??= Palette.Grass;
        return new MeshBuilder()
            .Group(bush =>
                bush.Sphere(0.5f, leaves, new(0, 0.35f, 0), 2)
                    .Sphere(0.36f, leaves, new(-0.44f, 0.22f, -0.06f), 2)
                    .Sphere(0.32f, leaves, new(0.44f, 0.18f, -0.1f), 2)
            )
            .Gradient(leaves.Dark, leaves.Light)
            .Build();
    }

    /// <summary>A flat-bottomed cloud 3 wide, shaded by its own colours to suit <see cref="Materials.Sky"/>.</summary>
    public static Mesh Cloud() =>
        new MeshBuilder()
            .Group(cloud =>
                cloud
                    .Sphere(0.8f, Color.White, new(0.25f, 0.65f, 0))
                    .Sphere(0.62f, Color.White, new(-0.6f, 0.5f, 0))
                    .Capsule(new(-1.15f, 0.36f, 0), new(1.15f, 0.36f, 0), 0.38f, Color.White, 16)
            )
            .Warp(point => point with { Y = MathF.Max(point.Y, point.Y * 0.1f) })
            .Gradient(Palette.SkyBottom.Lighten(), Color.White)
            .Build();

    /// <summary>A mound that runs out smoothly into the ground.</summary>
    public static Mesh Hill(float radius, float height, Tone? grass = null)
    {
        grass ??= Palette.Grass;
        var profile = Outlines.Of(1, 0, 0.84f, 0.3f, 0.66f, 0.6f, 0.46f, 0.82f, 0.24f, 0.955f, 0, 1);
        return new MeshBuilder()
            .Lathe(profile.Smooth(2, closed: false).Scaled(radius, height), grass, sides: 16)
            .Gradient(grass.Main, grass.Light)
            .Build();
    }

    /// <summary>A flower 0.55 high that nods towards the front.</summary>
    public static Mesh Flower(Color petals) =>
        new MeshBuilder()
            .Cylinder(default, new(0, 0.42f, 0), 0.018f, Palette.Grass.Dark, 4)
            .Mirrored(side =>
                side.Ellipsoid(new(0.1f, 0.02f, 0.05f), Palette.Grass, new(0.08f, 0.13f, 0), new(0, 0, 35), 1)
            )
            .Group(
                head =>
                    head.Around(
                            5,
                            ring => ring.Ellipsoid(new(0.065f, 0.025f, 0.08f), petals, new(0, 0, 0.1f), detail: 1)
                        )
                        .Sphere(0.055f, Palette.Sun, new(0, 0.015f, 0), 1),
                new(0, 0.43f, 0),
                new(-40, 0, 0)
            )
            .Build();

    /// <summary>A tuft of grass 0.3 high.</summary>
    public static Mesh Tuft(Tone? grass = null)
    {
        grass ??= Palette.Grass;
        return new MeshBuilder()
            .Around(3, tuft => tuft.Cone(0.05f, 0.32f, grass, new(0.08f, 0.13f, 0), new(0, 0, -20), 4))
            .Gradient(grass.Dark, grass.Light)
            .Build();
    }

    /// <summary>A boulder about 1 wide; each seed dents it differently.</summary>
    public static Mesh Rock(int seed = 0) =>
        new MeshBuilder()
            .Ellipsoid(new(0.52f, 0.38f, 0.44f), Palette.Stone, new(0, 0.18f, 0), detail: 2)
            .Warp(point => point + Vector3.Sin(new Vector3(point.Z, point.X, point.Y) * 7 + new Vector3(seed)) * 0.055f)
            .Faceted()
            .Gradient(Palette.Stone.Dark, Palette.Stone.Light)
            .Build();
}
