namespace Games.Vantrix.Game.Content;

/// <summary>
/// The scene: a tower of lunch boxes on a picnic table in a park, seen from above. The box being filled stands at the
/// origin; the lawn lies far enough below for the tallest tower.
/// </summary>
internal static class Park
{
    private const float Lawn = -6.5f;

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 11.2f, -9.4f), new Vector3(0, -1.1f, -0.4f), 42);
        (sun.ShadowRadius, sun.ShadowDistance, sun.Transform.EulerAngles) = (7, 19, new Vector3(60, 25, 0));
        (camera.SkyTop, camera.SkyBottom) = (Palette.SkyTop, Palette.SkyBottom);
        var root = new SceneObject("Park").Transform;
        root.Model("Land", Land()).WithoutShadow();
        root.Model("Trees", Trees());

        // The baskets float a few steps in front of the camera, where their buttons are, over a board of their own.
        var shelf = camera.Transform.Child("BasketPlane", new(0, 0, 5));
        shelf.Model("Board", Board(), at: new(0, -1.86f, 0.05f)).WithoutShadow();
        root.Object.Add(
            new VantrixSceneProvider
            {
                Camera = camera,
                PivotLunchBoxTower = root.Child("Tower", new(0, -Boxes.Height / 2, 0)),
                PlaneForBaskets = shelf.Object.Add(new TouchPlane()),
            }
        );
    }

    private static Mesh Land() =>
        new MeshBuilder()
            .Box(new(80, 1, 60), Palette.Grass, new(0, Lawn - 0.5f, 15))
            .Repeat(
                24,
                (stripes, i) =>
                    stripes.Quad(
                        new(80, 1.2f),
                        Palette.Grass.Light.WithAlpha(1),
                        new(0, Lawn + 0.01f, -10 + i * 2.4f),
                        new(90, 0, 0)
                    )
            )
            .Add(Props.Tiles(new(10, 8), 1, Palette.Ocean.Light, Color.White), new(0, Lawn + 0.02f, 0.5f))
            .Add(Props.Hill(14, 4), new(-14, Lawn, 34))
            .Add(Props.Hill(12, 3, Palette.Mint), new(12, Lawn, 36))
            .Build();

    private static Mesh Trees() =>
        new MeshBuilder()
            .Add(Props.Tree(fruit: Palette.Coral), new(-6.5f, Lawn, 9), scale: 2)
            .Add(Props.Tree(fruit: Palette.Sun), new(7, Lawn, 12), scale: 2.2f)
            .Add(Props.Pine(), new(-9, Lawn, 20), scale: 2.4f)
            .Add(Props.Bush(), new(5, Lawn, 4), scale: 1.6f)
            .Add(Props.Bush(Palette.Mint), new(-5.5f, Lawn, 3), scale: 1.4f)
            .Add(Props.Tiles(new(4, 3), 0.75f, Palette.Sun, Color.White), new(2.4f, Lawn + 0.02f, 10.5f), new(0, 15, 0))
            .Sphere(0.9f, Palette.Coral, new(-1.9f, Lawn + 0.9f, 10), 2)
            .Stripes(4, [Palette.Coral, Color.White, Palette.Ocean, Color.White], Vector3.Right)
            .Add(Props.Bush(Palette.Grass), new(0.6f, Lawn, 12.5f), scale: 2)
            .Repeat(
                10,
                (flowers, i) =>
                    flowers.Add(
                        Props.Flower(Palette.Tones[i % 6]),
                        new(-7 + i * 1.6f, Lawn, -2 + i * 7 % 5),
                        scale: 1.5f
                    )
            )
            .Build();

    /// <summary>A long wooden board for the baskets to stand on, at the foot of the screen.</summary>
    private static Mesh Board() =>
        new MeshBuilder()
            .RoundedBox(new(4, 0.16f, 0.9f), 0.06f, Palette.Wood, new(0, 0, 0.2f), new(-54, 0, 0), detail: 1)
            .Build();
}
