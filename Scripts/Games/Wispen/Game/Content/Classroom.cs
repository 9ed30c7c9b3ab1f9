/*
 * Builds the fixed backdrop of the game. Build sets up the camera and the sun, hangs three meshes
 * under one root and adds the scene provider, which hands on the camera. Room, Board and Desk only
 * make geometry around their own origins; Build decides where the board and desk stand.
 */
namespace Games.Wispen.Game.Content;

/// <summary>The scene: a classroom, with a chalkboard behind the cards and a desk with an apple and books between the answers.</summary>
internal static class Classroom
{
    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 5.4f, -15), new Vector3(0, 4.8f, 0), 42);
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (9, new Vector3(42, -30, 0));
        var root = new SceneObject("Classroom").Transform;
        root.Model("Room", Room()).WithoutShadow();
        // The wall's front face is at z 4.0 and the frame, 0.3 deep, reaches from 3.75 to 4.05, so
        // its back sinks into the wall and leaves no gap.
        root.Model("Board", Board(), at: new(0, 6.2f, 3.9f)).WithoutShadow();
        root.Model("Desk", Desk(), at: new(0, 0, -3.4f));
        root.Object.Add(new WispenSceneProvider(camera));
    }

    private static Mesh Room() =>
        new MeshBuilder()
            .Add(Props.Planks(new(24, 14), 0.9f), new(0, 0, -3))
            .Box(new(24, 16, 0.4f), Palette.Sun.Light, new(0, 8, 4.2f))
            .Box(new(24, 1.2f, 0.3f), Palette.Wood, new(0, 0.6f, 3.95f))
            .Box(new(24, 0.25f, 0.3f), Palette.Coral.Light, new(0, 4.0f, 3.95f))
            .Build();

    // A green board in a wooden frame, with a chalk ledge and a few chalk sums of its own.
    private static Mesh Board() =>
        new MeshBuilder()
            .RoundedBox(new(9.4f, 6.4f, 0.3f), 0.12f, Palette.Wood.Dark)
            .Box(new(8.8f, 5.8f, 0.1f), Color.Lerp(Palette.Grass.Dark, Palette.Ink, 0.35f), new(0, 0, -0.17f))
            .RoundedBox(new(9.4f, 0.22f, 0.5f), 0.08f, Palette.Wood, new(0, -3.2f, -0.3f))
            .Capsule(new(-2.8f, -3.05f, -0.4f), new(-2.2f, -3.05f, -0.4f), 0.07f, Color.White)
            .Capsule(new(2.4f, -3.05f, -0.4f), new(2.9f, -3.05f, -0.4f), 0.07f, Palette.Berry.Light)
            .Build();

    /// <summary>
    /// Heights build on a table top at 1.6: the apple's centre is one radius above it, at 1.86, and
    /// the books fill 1.6 to 1.8, 1.8 to 1.99 and 1.99 to 2.17. Changing one book's thickness means
    /// moving those above it.
    /// </summary>
    private static Mesh Desk() =>
        new MeshBuilder()
            .Add(Props.Table(new(7, 1.6f, 2.2f)))
            .Sphere(0.26f, Palette.Coral, new(0.3f, 1.86f, 0))
            .Cylinder(0.04f, 0.2f, Palette.Earth, new(0.3f, 2.18f, 0))
            .Ellipsoid(new(0.14f, 0.05f, 0.08f), Palette.Grass, new(0.4f, 2.22f, 0), new(0, 0, -30))
            .RoundedBox(new(0.54f, 0.2f, 0.44f), 0.04f, Palette.Ocean, new(-0.28f, 1.7f, 0), new(0, 12, 0))
            .RoundedBox(new(0.5f, 0.19f, 0.42f), 0.04f, Palette.Sun, new(-0.27f, 1.895f, 0), new(0, -6, 0))
            .RoundedBox(new(0.46f, 0.18f, 0.4f), 0.04f, Palette.Grape, new(-0.28f, 2.08f, 0), new(0, 20, 0))
            .Build();
}
