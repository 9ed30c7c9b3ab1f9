/*
 * Builds the fixed meshes that CartoonHead hangs on its transforms, once, in static initialisers.
 * Face, hair and shoulders are modelled around the middle of the skull, while the eyeball and lid
 * are balls of about radius 1 that CartoonHead's flattened sockets shrink. OnFace ties the parts
 * together by turning a front-view position into a point on the skull; CartoonHead and
 * CartoonMouth call it too. A change to Skull therefore moves brows, freckles, eyes and lips with
 * the skin, but not parts with plain coordinates, such as the ears and the bunches.
 */
using Art.Meshes;

namespace Art.Figures;

/// <summary>The parts of the cartoon head that keep their shape.</summary>
internal static class CartoonHeadMeshes
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this and the three below must stay
    /// above the meshes. Lower down, Skull would still be zero when Face calls OnFace, which
    /// divides by it.
    /// </summary>
    private static readonly Vector3 Skull = new(1.04f, 0.98f, 0.94f);
    private static readonly Tone Skin = Palette.Skins[0];
    private static readonly Color Auburn = Color.Parse("#B5522E");
    private static readonly Vector3 Forwards = new(90, 0, 0);

    /// <summary>
    /// The order matters: only the skull gets the brightened normals, and the blush is painted
    /// while the skull is all that the builder holds, before nose, ears, earrings and freckles
    /// bring their own colours.
    /// </summary>
    public static readonly Mesh Face = new MeshBuilder()
        .Add(Brightened(new MeshBuilder().Ellipsoid(Skull, Skin, detail: 9).Build()))
        .Paint(Blush)
        .Ellipsoid(new(0.1f, 0.075f, 0.09f), Color.Lerp(Skin, Palette.Coral, 0.18f), OnFace(0, -0.19f))
        .Mirrored(side =>
            side.Ellipsoid(new(0.15f, 0.21f, 0.1f), Skin, new(1.03f, -0.12f, 0.1f), new(0, 25, -10))
                .Sphere(0.055f, Palette.Sun, new(1.06f, -0.31f, 0.15f), 2)
                .Repeat(
                    3,
                    (cheek, i) =>
                        cheek.Sphere(
                            0.016f,
                            Skin.Dark.Darken(0.1f),
                            OnFace(0.5f + 0.07f * i, -0.28f - 0.045f * (i % 2)),
                            1
                        )
                )
        )
        .Build();

    /// <summary>
    /// The front reaches z = 0.85 - 0.12 = 0.73, well behind the skull's 0.94, so the ball stays
    /// hidden from the front.
    /// </summary>
    public static readonly Mesh Shade = new MeshBuilder().Sphere(0.85f, Skin, new(0, 0.08f, -0.12f), 2).Build();

    public static readonly Mesh Brows = new MeshBuilder()
        .Mirrored(side =>
            side.Tube(
                Outlines.Smooth([OnFace(0.2f, 0.36f), OnFace(0.37f, 0.4f), OnFace(0.55f, 0.33f)]),
                t => 0.032f - 0.014f * t,
                Auburn.Darken(),
                sides: 5
            )
        )
        .Build();

    /// <summary>
    /// The radii rise from 1 to 1.06 so that each cap lies clear of the one beneath. A cap that
    /// starts at latitude 59 spans 90 - 59 = 31 degrees around the gaze, so a higher start means a
    /// smaller disc. Both eyes use this mesh unmirrored, which puts the glint on the same side in
    /// each.
    /// </summary>
    public static readonly Mesh Eyeball = new MeshBuilder()
        .Sphere(1, Color.White)
        .Lathe(Outlines.Arc(1.01f, 40, 90, 3), Palette.Ocean.Dark, euler: Forwards)
        .Lathe(Outlines.Arc(1.025f, 45, 90, 3), Palette.Ocean, euler: Forwards)
        .Gradient(Palette.Water.Light, Palette.Ocean)
        .Lathe(Outlines.Arc(1.04f, 59, 90, 2), Palette.Ink, euler: Forwards)
        .Lathe(Outlines.Arc(1.06f, 78, 90, 1), Color.White, euler: new(73, 16, 0), sides: 12)
        .Build();

    /// <summary>
    /// The dome's 1.12 clears the eyeball's outermost layer at 1.06 as the lid turns. The ink tube
    /// follows the front half of the rim, 0.06 thick at its ends and 0.13 in the middle.
    /// </summary>
    public static readonly Mesh Lid = new MeshBuilder()
        .Lathe(Outlines.Arc(1.12f, 0, 90, 5), Skin, sides: 16)
        .Tube(
            [.. Outlines.Arc(1.1f, -10, 190, 12).Select(point => new Vector3(point.X, 0, point.Y))],
            t => 0.06f + 0.07f * MathF.Sin(t * MathF.PI),
            Palette.Ink,
            sides: 5
        )
        .Build();

    public static readonly Mesh Hair = new MeshBuilder()
        .Lathe([new(0.8f, -0.1f), .. Outlines.Arc(1.11f, 0, 90, 7)], Auburn, new(0, 0.02f, -0.04f), new(-52, 0, 0), 24)
        .Mirrored(side =>
        {
            // Lock multiplies the thickness by 0.08 + sin((0.16 + 0.84t)π). This lock is thus
            // about 0.11 in radius at the root, 0.21 some two fifths along and 0.015 at the tip;
            // the 0.08 keeps the tip from shrinking to nothing.
            Lock(
                side,
                0.19f,
                OnFace(0.02f, 0.86f, 0.05f),
                OnFace(0.42f, 0.7f, 0.05f),
                OnFace(0.78f, 0.42f, 0.05f),
                OnFace(0.98f, 0.02f, 0.02f)
            );
            Lock(
                side,
                0.13f,
                OnFace(0.0f, 0.88f, 0.05f),
                OnFace(0.12f, 0.76f, 0.05f),
                OnFace(0.26f, 0.63f, 0.03f),
                OnFace(0.46f, 0.53f, 0.01f)
            );
            Lock(
                side,
                0.33f,
                new(0.85f, 0.66f, -0.25f),
                new(1.25f, 0.62f, -0.3f),
                new(1.42f, 0.05f, -0.3f),
                new(1.3f, -0.5f, -0.25f),
                new(1.44f, -0.85f, -0.2f)
            );
            side.Torus(0.2f, 0.085f, Palette.Mint, new(0.95f, 0.68f, -0.24f), new(0, 0, -68), 12);
        })
        .Build();

    /// <summary>
    /// The torso ends at y = -2.9, and CartoonHead lifts this mesh by 0.15, which gives the 2.75 it
    /// promises. The buttons sit at z = 0.42 because the flattened torso's front lies near 0.86 *
    /// 0.62 - 0.1 = 0.43.
    /// </summary>
    public static readonly Mesh Shoulders = new MeshBuilder()
        .Cylinder(0.27f, 0.8f, Skin, new(0, -1.05f, -0.1f))
        .Add(Torso(), new(0, 0, -0.1f), default, new Vector3(1, 1, 0.62f))
        .Mirrored(side =>
            side.Capsule(new(0.82f, -1.68f, -0.1f), new(1.02f, -2.65f, -0.1f), 0.27f, Palette.Grape, 12)
                .Ellipsoid(new(0.28f, 0.17f, 0.07f), Palette.Cream, new(0.22f, -1.38f, 0.26f), new(-42, 16, 20), 3)
        )
        .Repeat(2, (shirt, i) => shirt.Sphere(0.06f, Palette.Sun, new(0, -1.72f - 0.3f * i, 0.42f), 2))
        .Build();

    /// <summary>The point of the face that is seen at (x, y) from the front, lifted off the skin.</summary>
    public static Vector3 OnFace(float x, float y, float lift = 0)
    {
        var onBall = new Vector2(x, y) / Skull.XY();
        // Solves the skull's ellipsoid for its front z: (0, -0.48) gives 0.94 * sqrt(1 - 0.24),
        // about 0.82. Outside the skull's outline the clamp gives z = 0 instead of NaN, and the
        // point then no longer touches the skin.
        var point = new Vector3(x, y, Skull.Z * MathF.Sqrt(MathF.Max(0, 1 - onBall.LengthSquared())));
        return point + point.Normalized() * lift;
    }

    /// <summary>Shades the skin as if it were turned up to the light, since a chin in true shade looks grey.</summary>
    private static Mesh Brightened(Mesh mesh)
    {
        // The ref writes into the mesh's own array, so pass only a mesh that nothing else uses. A
        // unit normal keeps at least 0.45 of its length after the push, so normalising cannot meet
        // zero.
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex.Normal = (vertex.Normal + Vector3.Up * 0.55f).Normalized();
        return mesh;
    }

    private static Color Blush(Vector3 point)
    {
        // Folding x to its positive side lets one cheek centre serve both cheeks. The share of
        // coral is 0.45 at that centre and fades out at a distance of 0.32.
        var fromCheek = Vector3.Distance(point with { X = MathF.Abs(point.X) }, OnFace(0.6f, -0.32f));
        return Color.Lerp(Skin, Palette.Coral, 0.45f * Scalar.Smooth(1 - fromCheek / 0.32f));
    }

    private static Mesh Torso() =>
        new MeshBuilder()
            .Lathe(
                Outlines.Of(0, -2.9f, 0.84f, -2.9f, 0.86f, -1.8f, 0.8f, -1.5f, 0.6f, -1.34f, 0.3f, -1.24f, 0, -1.22f),
                Palette.Grape
            )
            .Build();

    /// <summary>A lock of hair that swells from its root and ends in a tip.</summary>
    private static void Lock(MeshBuilder hair, float thickness, params Vector3[] path) =>
        hair.Tube(
            path.Smooth(),
            t => thickness * (0.08f + MathF.Sin((0.16f + 0.84f * t) * MathF.PI)),
            Auburn,
            TubeEnds.Flat,
            10
        );
}
