/*
 * Builds the backdrop in code: camera and sun first, then the room, window, bunting and toys under
 * one root object. Room and Toys each return a single mesh whose parts are placed by their
 * centres. The scene provider is added last and hands the camera to the game logic.
 */
namespace Games.Faxel.Game.Content;

/// <summary>The scene: a sunny playroom wall with a window, bunting and toys on the floor. The cards lie over it.</summary>
internal static class Playroom
{
    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 5.2f, -15), new Vector3(0, 4.6f, 0), 42);
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (9, new Vector3(40, 28, 0));
        var root = new SceneObject("Playroom").Transform;
        // The room, window and bunting are excluded from shadows; the toys below are not.
        root.Model("Room", Room()).WithoutShadow();
        root.Model(
                "Window",
                Props.Window(new Vector2(4.2f, 3.6f), Palette.Cream, Palette.Berry.Light),
                at: new(0, 7.4f, 3.9f)
            )
            .WithoutShadow();
        root.Model("Bunting", Props.Bunting(new(-6, 11, 3.8f), new(6, 11, 3.8f), 11)).WithoutShadow();
        // Heights are half the size of a toy, so it stands on the floor at zero: a 0.7 block sits
        // at 0.35, and the one on top at 0.7 + 0.35 = 1.05.
        root.Model("Toys", Toys());
        root.Object.Add(new FaxelSceneProvider(camera));
    }

    /// <summary>
    /// The wall is 0.4 deep around z 4.2, so its face is at 4.0; the skirting and rail reach 3.8
    /// and stand out by 0.2. The smaller rug disc tops out at 0.075 against 0.06 for the larger,
    /// which keeps the two surfaces from flickering into each other.
    /// </summary>
    private static Mesh Room() =>
        new MeshBuilder()
            .Add(Props.Planks(new(24, 14), 0.9f), new(0, 0, -3))
            .Box(new(24, 16, 0.4f), Palette.Water.Light, new(0, 8, 4.2f))
            .Stripes(16, [Palette.Water.Light, Color.Lerp(Palette.Water.Light, Palette.Cream, 0.5f)], Vector3.Right)
            .Box(new(24, 1.2f, 0.3f), Palette.Cream, new(0, 0.6f, 3.95f))
            .Box(new(24, 0.25f, 0.3f), Palette.Grape.Light, new(0, 4.2f, 3.95f))
            .Cylinder(3.2f, 0.06f, Palette.Berry.Light, new(0, 0.03f, -1), bevel: 0.02f)
            .Cylinder(2.4f, 0.07f, Palette.Sun.Light, new(0, 0.04f, -1), bevel: 0.02f)
            .Build();

    // Blocks, a ball and a drum, small enough to stand whole beside and between the columns of cards.
    private static Mesh Toys() =>
        new MeshBuilder()
            .RoundedBox(new(0.7f, 0.7f, 0.7f), 0.1f, Palette.Coral, new(-2.47f, 0.35f, -1.2f), new(0, 20, 0))
            .RoundedBox(new(0.7f, 0.7f, 0.7f), 0.1f, Palette.Sun, new(-2.42f, 1.05f, -1.1f), new(0, -10, 0))
            .Sphere(0.4f, Palette.Mint, new(2.5f, 0.4f, -1.3f))
            .Stripes(3, [Palette.Mint.Main, Color.White], Vector3.Up)
            .Cylinder(0.35f, 0.5f, Palette.Grape, new(0.15f, 0.25f, -1.8f), bevel: 0.05f)
            .Cylinder(0.37f, 0.1f, Palette.Cream, new(0.15f, 0.52f, -1.8f))
            .Build();
}
