/*
 * Models the head as a ball of radius 1, adds face and headwear in that scale, and lets Build
 * shrink and place the whole at the end. Sizes in Face, Dress and Dome are therefore in head
 * radii, while Mark takes its positions in degrees across the ball. Flat marks and domes are
 * layered by small differences in radius, so changing one radius can bury a part under its
 * neighbour.
 */
using Art.Meshes;

namespace Art.Figures;

/// <summary>The toy figure's head: a ball with a painted face, under hair or a hat.</summary>
internal static class FigureHead
{
    /// <summary>
    /// Figure uses this for the head's capsule as well, so mesh and collider stay the same size.
    /// </summary>
    public const float Radius = 0.32f;

    /// <summary>How far the middle of the head lies above the neck joint.</summary>
    public const float Middle = 0.27f;

    /// <summary>
    /// The quarter turn makes the disc face +z, the direction that Mark swings around the ball.
    /// </summary>
    private static readonly Mesh Dot = new MeshBuilder().Disc(1, Color.White, euler: new(90, 0, 0), sides: 10).Build();

    public static Mesh Build(FigureLook look)
    {
        var head = new MeshBuilder().Lathe(Outlines.Arc(1, -90, 90, 8), look.Skin, sides: 14);
        Face(head, look);
        Dress(head, look);
        // Scales the unit head to 0.32, tips it back by 8 degrees and raises it, so that the
        // mesh's origin is the neck joint.
        return new MeshBuilder().Add(head.Build(), new(0, Middle, 0), new(-8, 0, 0), Radius).Build();
    }

    private static void Face(MeshBuilder head, FigureLook look)
    {
        head.Mirrored(side =>
        {
            // The lifts set what covers what: the pupil at 1.006 lies under its glint at 1.015,
            // and the scowling brow at 1.02 lies over both.
            Mark(side, 21, -2, new(0.115f, 0.17f), Palette.Ink);
            Mark(side, 19, 2, new(0.04f, 0.05f), Color.White, lift: 1.015f);
            if (look.IsGrumpy)
                Mark(side, 20, 10, new(0.22f, 0.06f), Palette.Ink, roll: 24, lift: 1.02f);
            else
                Mark(side, 38, -19, new(0.14f, 0.09f), Color.Lerp(look.Skin, Palette.Coral, 0.45f));
        });
        // The arc is the lower half of a circle, a smile. The negative factor turns it over: its
        // ends go from y = 0.072 to -0.048 and its middle from -0.108 to 0.072.
        var mouth = Outlines.Arc(0.2f, 180, 360, 6, new(0, 0.08f)).Scaled(1, look.IsGrumpy ? -0.6f : 0.9f);
        head.Extrude(
            mouth,
            0.02f,
            Palette.Coral.Dark.Darken(0.5f),
            Quaternion.Euler(25, 0, 0) * Vector3.Forward,
            new(25, 0, 0)
        );
    }

    private static void Mark(
        MeshBuilder head,
        float aside,
        float up,
        Vector2 radii,
        Color color,
        float roll = 0,
        float lift = 1.006f
    )
    {
        // A positive turn about x tips forward down, hence the minus. The same angles place the
        // disc and turn it, so it lies flat against the ball.
        var euler = new Vector3(-up, aside, roll);
        head.Add(Dot, Quaternion.Euler(euler) * Vector3.Forward * lift, euler, new Vector3(radii, 1), color);
    }

    private static void Dress(MeshBuilder head, FigureLook look)
    {
        // The other headwear goes over hair of radius 1.08, so the cap needs its larger 1.15 to
        // hide the hair beneath it. A helmet replaces the hair altogether.
        if (look.Headwear != Headwear.Helmet)
            Dome(head, look.Hair, 1.08f, -8, tilt: 36);
        switch (look.Headwear)
        {
            case Headwear.ShortHair:
                head.Ellipsoid(new(0.58f, 0.3f, 0.42f), look.Hair, new(0.14f, 0.76f, 0.58f), new(28, 0, -14), 2);
                break;
            case Headwear.Bunches:
                head.Mirrored(side => side.Sphere(0.4f, look.Hair, new(0.88f, 0.76f, -0.2f), 2));
                break;
            case Headwear.Cap:
                Dome(head, look.Hat, 1.15f, 16, tilt: 10);
                head.Cylinder(0.7f, 0.08f, look.Hat.Darken(0.15f), new(0, 0.52f, 0.85f), new(-8, 0, 0), 12);
                break;
            case Headwear.Helmet:
                Dome(head, look.Hat, 1.16f, 4, tilt: 18);
                head.Cylinder(1.28f, 0.12f, look.Hat.Darken(0.2f), new(0, 0.1f, -0.03f), new(-18, 0, 0), 14);
                break;
            case Headwear.SunHat:
                var profile = Outlines.Of(0, 0.42f, 1.6f, 0.36f, 0.98f, 0.58f, 0.86f, 1.08f, 0.55f, 1.24f, 0, 1.28f);
                head.Lathe(profile, look.Hat, euler: new(-14, 0, 0), sides: 14);
                break;
            case Headwear.Horns:
                head.Mirrored(side => side.Cone(0.24f, 0.7f, look.Hat, new(0.72f, 1.02f, 0.1f), new(0, 0, -32), 8));
                break;
        }
    }

    /// <summary>The top of a ball down to a latitude, tilted back to clear the face.</summary>
    private static void Dome(MeshBuilder head, Color color, float radius, float latitude, float tilt)
    {
        // The added first point draws the rim in to 0.8 of the radius. Even for the helmet that is
        // 0.8 * 1.16 = 0.93, inside the head's ball, so no gap shows under the edge.
        var arc = Outlines.Arc(radius, latitude, 90, 4);
        head.Lathe([arc[0] * 0.8f, .. arc], color, euler: new(-tilt, 0, 0), sides: 14);
    }
}
