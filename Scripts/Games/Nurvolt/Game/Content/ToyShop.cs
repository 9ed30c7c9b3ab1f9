namespace Games.Nurvolt.Game.Content;

/// <summary>The scene: the striped wall of a toy shop, with bunting along its top and a panelled dado, on which the shelves hang.</summary>
internal static class ToyShop
{
    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 0, -12), Vector3.Zero, 38);
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (6, new Vector3(30, 18, 0));
        var root = new SceneObject("ToyShop").Transform;
        root.Model("Wall", Wall()).WithoutShadow();
        root.Model("Bunting", Props.Bunting(new(-3, 3.9f, 1.4f), new(3, 3.9f, 1.4f), 9));
        root.Object.Add(new NurvoltSceneProvider(camera));
    }

    private static Mesh Wall() =>
        new MeshBuilder()
            .Box(new(9, 12, 0.2f), Palette.Sun.Light, new(0, 0, 2.1f))
            .Stripes(18, [Palette.Sun.Light, Palette.Cream], Vector3.Right)
            .RoundedBox(new(9, 3.2f, 0.3f), 0.08f, Palette.Grape.Light, new(0, -4.9f, 1.9f))
            .RoundedBox(new(9, 0.22f, 0.45f), 0.08f, Palette.Wood, new(0, -3.3f, 1.85f))
            .Build();
}
