/*
 * Builds a decorative scene from meshes hung under one root object. Build sets up the camera and
 * sun, places what the four private mesh methods return, adds drifting clouds and hands back the
 * camera. The sails are a mesh apart from the mill, so that they can spin while it stands still.
 */
namespace GameFrame.Content;

/// <summary>The scene of the games that have no play yet: a windmill on a green hill, trimmed in the game's tone.</summary>
public static class Meadow
{
    public static Camera Build(Tone tone)
    {
        var (camera, _) = Staging.CameraAndSun(new Vector3(0, 6.5f, -22), new Vector3(0, 4.4f, 0));
        var root = new SceneObject("Meadow").Transform;
        root.Model("Land", Land()).WithoutShadow();
        root.Model("Garden", Garden(tone));
        root.Model("Mill", Mill(tone), at: new Vector3(0, 0, 2));
        root.Model("Sails", Sails(tone), at: new Vector3(0, 5.2f, 0.3f)).With(new Spin(-25, Vector3.Forward));
        var cloud = Props.Cloud();
        foreach (
            var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)[(-5, 14, 1.5f), (5.5f, 11, 1.2f), (3, 16, 0.9f)]
        )
            root.Model("Cloud", cloud, Materials.Sky, new Vector3(x, y, 22), scale: scale)
                .WithoutShadow()
                .With(new Bob(0.8f, 14, x, Vector3.Right));
        return camera;
    }

    /// <summary>
    /// The stepping stones run from z -0.4 to -10.4 in steps of 1.25, and the sine keeps them
    /// within 0.8 of the middle.
    /// </summary>
    private static Mesh Land() =>
        new MeshBuilder()
            .Box(new(70, 1, 50), Palette.Grass, new(0, -0.5f, 5))
            .Add(Props.Hill(16, 4.5f), new(-10, 0, 26))
            .Add(Props.Hill(14, 3.2f), new(10, 0, 24))
            .Repeat(
                9,
                (path, i) =>
                    path.Cylinder(0.55f, 0.08f, Palette.Sand, new(MathF.Sin(i * 0.8f) * 0.8f, 0, -0.4f - i * 1.25f))
            )
            .Build();

    private static Mesh Garden(Tone tone) =>
        new MeshBuilder()
            .Add(Props.Tree(fruit: tone), new(-3.7f, 0, 5), scale: 1.4f)
            .Add(Props.Pine(), new(4.2f, 0, 7), scale: 1.5f)
            .Add(Props.Bush(), new(2.3f, 0, 0.5f))
            .Add(Props.Rock(), new(-2.6f, 0, -1))
            .Mirrored(side => side.Add(Props.Fence(4), new(3.4f, 0, -3)))
            // Ten, so that the nearest stand whole above the foot of the picture.
            .Repeat(
                10,
                (bed, i) =>
                {
                    // Even beds go left and odd ones right. The term i * 7 % 5 cycles through 0,
                    // 2, 4, 1, 3, so the distance from the middle varies between 1.5 and 2.7. For
                    // i = 3 that gives x 1.8 and z -5.55.
                    var at = new Vector3((i % 2 * 2 - 1) * (1.5f + i * 7 % 5 * 0.3f), 0, -4.2f - i * 0.45f);
                    // Needs at least six tones; beds 6 to 9 reuse the first four.
                    bed.Add(Props.Flower(Palette.Tones[i % 6]), at, scale: 1.3f)
                        .Add(Props.Tuft(), at + new Vector3(0.4f, 0, 0.3f));
                }
            )
            .Build();

    /// <summary>
    /// The shaft ends at z -1.7 here. With the mill placed at z 2, its tip lands at (0, 5.2, 0.3),
    /// exactly where Build puts the sails, so move them together.
    /// </summary>
    private static Mesh Mill(Tone tone) =>
        new MeshBuilder()
            .Cylinder(1.8f, 5, Palette.Cream, new(0, 2.5f, 0), bevel: 0.1f, topRadius: 1.15f)
            .Cone(1.6f, 1.9f, tone, new(0, 5.9f, 0))
            .RoundedBox(new(1, 1.7f, 0.4f), 0.18f, Palette.Wood.Dark, new(0, 0.8f, -1.6f))
            .Sphere(0.07f, Palette.Sun, new(0.28f, 0.8f, -1.84f), 2)
            .Cylinder(0.38f, 0.2f, Palette.Water.Light, new(0, 2.7f, -1.42f), new(90, 0, 0))
            .Torus(0.4f, 0.08f, tone, new(0, 2.7f, -1.5f), new(90, 0, 0))
            .Cylinder(new Vector3(0, 5.2f, 0), new Vector3(0, 5.2f, -1.7f), 0.14f, Palette.Wood.Dark)
            .Build();

    /// <summary>
    /// Modelled around its own origin, so the spin turns it about the hub. Each arm reaches 3.1
    /// from there, which leaves 2.1 above the ground at a hub height of 5.2.
    /// </summary>
    private static Mesh Sails(Tone tone) =>
        new MeshBuilder()
            .Sphere(0.32f, tone)
            .Around(
                4,
                sail =>
                    sail.Box(new(0.14f, 0.12f, 3.1f), Palette.Wood.Dark, new(0, 0, 1.55f))
                        .Box(new(0.85f, 0.06f, 2.3f), tone, new(0.48f, 0, 1.9f))
                        .Stripes(5, [tone, Color.White], Vector3.Forward),
                euler: new(90, 0, 0)
            )
            .Build();
}
