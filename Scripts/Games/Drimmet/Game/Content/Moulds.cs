/*
 * Lists the moulds as data and draws their trim. Each entry gives the right half of an outline as
 * x, y pairs from the bottom centre up to the mouth, which Curved or Cornered turns into points
 * and Mould mirrors to the left. The heights that follow split the mould into one more sector than
 * there are heights. The trim helpers add to the wall's mesh alone, so spheres do not collide with
 * trim and the small reference model does not show it.
 */
namespace Games.Drimmet.Game.Content;

/// <summary>The shapes there are to fill. None overhangs so far that spheres could not reach under it.</summary>
internal static class Moulds
{
    /// <summary>
    /// Dividers must rise and lie between the bottom and the mouth, since Mould pairs each with the
    /// next: the Mug's single 2.3 gives sectors from 0 to 2.3 and from 2.3 to 4.6. A level that
    /// uses a mould needs a colour for each of its sectors.
    /// </summary>
    public static readonly Mould[] All =
    [
        new(
            "Mug",
            Cornered(0, 0, 2.1f, 0, 2.3f, 4.6f),
            [2.3f],
            trim => Handle(trim, 2.25f, 2.4f, 1.15f, Palette.Ocean.Light)
        ),
        new("Heart", Curved(0, 0, 1.3f, 1, 2.7f, 2.5f, 3.15f, 3.8f, 2.7f, 4.9f, 1.7f, 5.2f, 0.75f, 4.75f), [2.6f]),
        new("Bowl", Curved(0, 0, 1.7f, 0.4f, 2.85f, 1.7f, 2.9f, 3.1f, 2.15f, 4.4f, 1.8f, 5.2f), [1.8f, 3.3f]),
        new("Flask", Cornered(0, 0, 3.2f, 0, 1, 4, 1, 5.7f), [1.3f, 2.9f]),
        new(
            "IceCream",
            Cornered(0, -0.1f, 1.8f, 3.1f, 2.5f, 3.3f, 2.5f, 4.4f, 1.9f, 5.3f, 1, 5.7f),
            [3.1f, 4.3f],
            trim => Waffle(trim)
        ),
        new("House", Cornered(0, 0, 2.3f, 0, 2.3f, 3.4f, 3, 3.4f, 0.75f, 5.6f), [1.2f, 2.3f, 3.4f], Chimney),
        new(
            "Trophy",
            Cornered(0, 0, 1.5f, 0, 1.5f, 0.7f, 0.75f, 1.2f, 0.75f, 1.8f, 2, 2.7f, 2.4f, 4, 2.4f, 5.6f),
            [1.9f, 3.3f, 4.4f],
            trim => trim.Mirrored(side => Handle(side, 2.3f, 4.2f, 0.95f, Palette.Sun))
        ),
        new(
            "Vase",
            Curved(0, 0, 1.3f, 0.1f, 2.45f, 1.4f, 2.4f, 2.8f, 1.35f, 4.2f, 1.35f, 5, 2, 5.7f),
            [1.2f, 2.2f, 3.2f, 4.4f]
        ),
        new(
            "Rocket",
            Curved(0, 0, 1.1f, 0.05f, 1.65f, 0.7f, 1.95f, 2.4f, 1.65f, 4.2f, 0.8f, 5.8f),
            [1.2f, 2.2f, 3.2f, 4.2f],
            Fins
        ),
        new("Jar", Cornered(0, 0, 2.5f, 0, 2.5f, 4.7f, 1.8f, 5.2f, 1.8f, 5.9f), [1.1f, 2, 2.9f, 3.8f, 4.7f], Collar),
    ];

    /// <summary>
    /// The outline stays open, because the wall must not close across the mouth.
    /// </summary>
    private static Vector2[] Curved(params float[] points) => Outlines.Of(points).Smooth(4, closed: false);

    private static Vector2[] Cornered(params float[] points) => Outlines.Of(points).Rounded(0.45f, 3, closed: false);

    /// <summary>
    /// The centre lies close to the wall's middle line, so the ends of the arc meet the wall.
    /// </summary>
    private static void Handle(MeshBuilder trim, float x, float y, float radius, Color color) =>
        trim.Tube(
            [.. Outlines.Arc(radius, -82, 82, 10, new(x, y)).Select(point => new Vector3(point, 0.1f))],
            0.2f,
            color
        );

    private static void Waffle(MeshBuilder trim) =>
        trim.Mirrored(side =>
            side.Capsule(new Vector3(0.35f, 0.1f, 0), new Vector3(1.95f, 2.85f, 0), 0.2f, Palette.Wood)
        );

    /// <summary>
    /// The box is added outside Mirrored, so the chimney stands on the right only, while the roof
    /// bars run down both sides.
    /// </summary>
    private static void Chimney(MeshBuilder trim) =>
        trim.RoundedBox(new(0.7f, 1.3f, 0.5f), 0.1f, Palette.Coral, new(2, 5, 0.7f))
            .Mirrored(side =>
                side.Capsule(new Vector3(3.1f, 3.55f, 0), new Vector3(0.98f, 5.65f, 0), 0.2f, Palette.Coral)
            );

    private static void Fins(MeshBuilder trim) =>
        trim.Mirrored(side =>
            side.Extrude(
                Outlines.Of(1.75f, 0.7f, 3, -0.3f, 3, 1.3f, 2, 2.7f).Rounded(0.25f),
                0.35f,
                Palette.Coral,
                bevel: 0.1f
            )
        );

    private static void Collar(MeshBuilder trim) =>
        trim.Mirrored(side => side.RoundedBox(new(0.45f, 0.65f, 1), 0.15f, Palette.Sun, new(1.88f, 5.7f, 0)));
}
