/*
 * Builds all the meshes of a figure from its look and caches the set, so that a crowd with few
 * looks needs few meshes. Figure calls Of and places its joints by the length constants here,
 * which keeps skeleton and meshes in step. Trunk and Limb make the basic shapes; only the trunk
 * widens with the build.
 */
using System.Collections.Concurrent;
using Art.Meshes;

namespace Art.Figures;

/// <summary>The meshes of one look, each about its joint. Left and right limbs use the same ones.</summary>
internal sealed class FigureMeshes(FigureLook look)
{
    public const float UpperArm = 0.21f;
    public const float Forearm = 0.22f;
    public const float ThighLength = 0.27f;

    /// <summary>
    /// FigureLook is a record, so equal values find the same entry. Threads that race on a new look
    /// may each build a set, but all get the one that was stored. Entries are never removed.
    /// </summary>
    private static readonly ConcurrentDictionary<FigureLook, FigureMeshes> Known = [];

    public Mesh Head { get; } = FigureHead.Build(look);

    public Mesh Hips { get; } =
        Trunk(look, look.Trousers, 0, -0.13f, 0.17f, -0.1f, 0.24f, 0, 0.23f, 0.13f, 0, 0.18f).Build();

    /// <summary>
    /// The buttons must follow the trunk's front: at height 0.1 that is 0.26 * 0.8 = 0.208 for a
    /// build of 1, and the button at 0.212 stands just proud of it.
    /// </summary>
    public Mesh Chest { get; } =
        Trunk(look, look.Shirt, 0, -0.03f, 0.26f, -0.03f, 0.26f, 0.14f, 0.24f, 0.32f, 0.17f, 0.41f, 0, 0.44f)
            .Repeat(
                2,
                (chest, i) =>
                    chest.Disc(
                        0.028f,
                        Palette.Cream,
                        new(0, 0.1f + 0.12f * i, (0.212f - 0.007f * i) * look.Build),
                        new(87, 0, 0),
                        8
                    )
            )
            .Build();

    public Mesh Arm { get; } = Limb(UpperArm, 0.088f, look.Shirt).Build();

    public Mesh LowerArm { get; } =
        Limb(Forearm - 0.05f, 0.068f, look.Skin).Sphere(0.095f, look.Skin, new(0, -Forearm, 0), 2).Build();

    public Mesh Thigh { get; } = Limb(ThighLength, 0.108f, look.Trousers).Build();

    /// <summary>
    /// The shoe's sole lies at -0.26 - 0.07 = -0.33, which Figure.HipHeight counts on.
    /// </summary>
    public Mesh Shin { get; } =
        Limb(0.19f, 0.097f, look.Trousers)
            .RoundedBox(new(0.21f, 0.14f, 0.32f), 0.06f, look.Shoes, new(0, -0.26f, 0.045f), detail: 1)
            .Build();

    public static FigureMeshes Of(FigureLook look) => Known.GetOrAdd(look, each => new FigureMeshes(each));

    /// <summary>
    /// The profile is pairs of radius and height, from the bottom up, with radius 0 at both ends to
    /// close the shape.
    /// </summary>
    private static MeshBuilder Trunk(FigureLook look, Color color, params float[] profile)
    {
        var round = new MeshBuilder().Lathe(Outlines.Of(profile), color, sides: 12).Build();
        return new MeshBuilder().Add(round, default, default, new Vector3(look.Build, 1, 0.8f * look.Build));
    }

    /// <summary>
    /// The round ends reach past both joints by the radius, so neighbouring limbs overlap and a
    /// bent knee or elbow shows no gap.
    /// </summary>
    private static MeshBuilder Limb(float length, float radius, Color color) =>
        new MeshBuilder().Capsule(Vector3.Zero, new(0, -length, 0), radius, color, 7);
}
