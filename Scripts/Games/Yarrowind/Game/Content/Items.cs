/*
 * Builds the meshes of nine toys from simple shapes and turns a mesh into a body that can ride the
 * belt and be grabbed. The list All makes its meshes once, through the private shape methods, and
 * pairs each with a name and an unscaled box size. YarrowindContent walks that list and hands mesh
 * and size to Build, which fills a template's root. Mesh and box are separate numbers, so a
 * changed shape needs its row in All changed too.
 */
namespace Games.Yarrowind.Game.Content;

/// <summary>The toys and treats that ride the belt. Each lies along the way it rides, +z, its bottom at height 0.</summary>
internal static class Items
{
    /// <summary>
    /// Must stay above All: static fields are set in the order they are written, and All calls
    /// Parcel, which reads this colour.
    /// </summary>
    private static readonly Color Card = Palette.Wood.Light;

    /// <summary>Every thing by template name, with the box that stands for it in physics.</summary>
    public static readonly IReadOnlyList<(string Name, Mesh Mesh, Vector3 Size)> All =
    [
        (
            ResourceMap.Airport_box_01,
            Parcel(new(0.62f, 0.46f, 0.52f), Palette.Sun.Main, Palette.Ocean.Main),
            new(0.62f, 0.46f, 0.52f)
        ),
        (
            ResourceMap.Airport_box_02,
            Parcel(new(0.8f, 0.34f, 0.6f), Palette.Coral.Main, Palette.Mint.Main),
            new(0.8f, 0.34f, 0.6f)
        ),
        (
            ResourceMap.Airport_box_03,
            Parcel(new(0.5f, 0.62f, 0.5f), Palette.Mint.Main, Palette.Coral.Main),
            new(0.5f, 0.62f, 0.5f)
        ),
        (ResourceMap.Bone, Bone(), new(0.34f, 0.2f, 0.8f)),
        (ResourceMap.Carrot, Carrot(), new(0.3f, 0.3f, 0.9f)),
        (ResourceMap.Donut, Donut(), new(0.7f, 0.24f, 0.7f)),
        (ResourceMap.Hand, Hand(), new(0.56f, 0.22f, 0.8f)),
        (ResourceMap.Heart, Heart(), new(0.66f, 0.24f, 0.62f)),
        (ResourceMap.Sausage, Sausage(), new(0.28f, 0.28f, 0.9f)),
    ];

    // Made at the size of the real things, and shown larger, as toys.
    private const float Scale = 1.35f;

    public static void Build(Transform root, Mesh mesh, Vector3 size)
    {
        root.Model("Look", mesh, Materials.Glossy, scale: Scale);
        // The scale above reaches only the look, so the box is scaled here to match: the donut's
        // 0.7 by 0.24 becomes 0.945 by 0.324.
        size *= Scale;
        // Raised by half its height, so that the box stands on the root's own height, which is
        // what rides along the path.
        root.Object.Add(new BoxCollider(size) { Center = new Vector3(0, size.Y / 2, 0), Bounciness = 0.2f });
        // Kinematic at first, because the spline follower added by ItemSpawnerLogic sets its place
        // and gravity must not pull it off the belt.
        root.Object.Add(
            new RigidBody
            {
                IsKinematic = true,
                Drag = 0.1f,
                AngularDrag = 0.2f,
            }
        );
        // ItemSpawnerLogic fetches this from each new copy, and ItemMoveLogic looks for it above
        // the collider that a finger hits.
        root.Object.Add(new YarrowindItemBehaviour());
    }

    /// <summary>A taped cardboard box with a luggage tag.</summary>
    private static Mesh Parcel(Vector3 size, Color tape, Color tag) =>
        new MeshBuilder()
            .RoundedBox(size, 0.04f, Card, new(0, size.Y / 2, 0), detail: 1)
            .Box(new(0.14f, size.Y + 0.01f, size.Z + 0.01f), tape, new(0, size.Y / 2, 0))
            .Box(new(size.X + 0.01f, 0.01f, 0.14f), tape, new(0, size.Y + 0.002f, 0))
            .RoundedBox(
                new(0.2f, 0.14f, 0.02f),
                0.03f,
                tag,
                new(size.X * 0.22f, size.Y * 0.55f, -size.Z / 2 - 0.01f),
                detail: 1
            )
            .Build();

    /// <summary>
    /// Two knobs are written at x 0.07 and mirrored to make four; they reach 0.16 to the side and
    /// 0.39 along, just inside the 0.34 by 0.8 box.
    /// </summary>
    private static Mesh Bone() =>
        new MeshBuilder()
            .Capsule(new(0, 0.1f, -0.28f), new(0, 0.1f, 0.28f), 0.07f, Palette.Cream)
            .Mirrored(end =>
                end.Sphere(0.09f, Palette.Cream, new(0.07f, 0.1f, 0.3f), 2)
                    .Sphere(0.09f, Palette.Cream, new(0.07f, 0.1f, -0.3f), 2)
            )
            .Build();

    private static Mesh Carrot() =>
        new MeshBuilder()
            .Cone(0.15f, 0.75f, Palette.Orange.Main, new(0, 0.15f, -0.06f), new(-90, 0, 0), 12)
            .Around(
                3,
                leaf =>
                    leaf.Ellipsoid(
                        new(0.05f, 0.05f, 0.2f),
                        Palette.Grass.Main,
                        new(0.03f, 0, 0.12f),
                        new(-20, 0, 0),
                        1
                    ),
                new(0, 0.15f, 0.32f),
                new(90, 0, 0)
            )
            .Build();

    private static Mesh Donut()
    {
        // The icing is a thinner ring set 0.035 higher, so it breaks through the dough only above
        // a height of about 0.16.
        var donut = new MeshBuilder()
            .Torus(0.24f, 0.11f, Palette.Wood.Main, new(0, 0.11f, 0), sides: 18)
            .Torus(0.24f, 0.1f, Palette.Berry.Main, new(0, 0.145f, 0), sides: 18);
        foreach (var i in Enumerable.Range(0, 9))
        {
            // Nine steps of 40 degrees close the circle. The colours wrap after six, so the last
            // sprinkle, at 320 degrees, takes tone 2.
            var angle = i * 40 * Scalar.ToRadians;
            donut.Box(
                new(0.02f, 0.02f, 0.07f),
                Palette.Tones[i % 6].Light,
                new(0.25f * MathF.Cos(angle), 0.245f, 0.25f * MathF.Sin(angle)),
                new(0, i * 70, 0)
            );
        }
        return donut.Build();
    }

    private static Mesh Hand()
    {
        var hand = new MeshBuilder()
            .RoundedBox(new(0.42f, 0.16f, 0.38f), 0.08f, Color.White, new(0, 0.08f, -0.06f))
            .Cylinder(0.2f, 0.1f, Palette.Coral.Main, new(0, 0.09f, -0.3f), new(90, 0, 0), 14);
        // The offsets run -1.5, -0.5, 0.5, 1.5, which puts the outer fingertips at z 0.22 and the
        // middle two at 0.26.
        foreach (var i in Enumerable.Range(0, 4))
            hand.Capsule(
                new((i - 1.5f) * 0.1f, 0.09f, 0.13f),
                new((i - 1.5f) * 0.1f, 0.09f, 0.28f - MathF.Abs(i - 1.5f) * 0.04f),
                0.05f,
                Color.White
            );
        return hand.Capsule(new(0.2f, 0.09f, -0.04f), new(0.3f, 0.09f, 0.06f), 0.055f, Color.White).Build();
    }

    private static Mesh Heart() =>
        new MeshBuilder().Slab(Outlines.Heart(0.66f), 0.2f, Palette.Coral.Main, new(0, 0.12f, 0), bevel: 0.05f).Build();

    /// <summary>
    /// The sauce line runs at 0.285, just over the sausage's top at 0.28, so its 0.022 tube lies
    /// half sunk rather than floating.
    /// </summary>
    private static Mesh Sausage() =>
        new MeshBuilder()
            .Capsule(new(0, 0.14f, -0.3f), new(0, 0.14f, 0.3f), 0.14f, Color.Parse("#F0683C"), 12)
            .Tube(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => new Vector3(0.05f * MathF.Sin(i * 1.4f), 0.285f, -0.3f + i * 0.075f)),
                ],
                0.022f,
                Palette.Sun.Main,
                sides: 5
            )
            .Build();
}
