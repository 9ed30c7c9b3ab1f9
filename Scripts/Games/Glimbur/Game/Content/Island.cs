namespace Games.Glimbur.Game.Content;

/// <summary>
/// The scene: a sea under a summer sky with far islands, and two views of where the field will be: the whole island,
/// and a close-up of the defender's corner that the opening blends to. The hexes themselves are laid by the logic.
/// </summary>
internal static class Island
{
    /// <summary>The middle of the field and the defender's cell, for the level in the definitions.</summary>
    private static readonly Vector3 Middle = new(6.4f, 0, 3.9f);

    private static readonly Vector3 Defender = new(12.75f, 0, 1.3f);

    /// <summary>See-through, so the shallows show near the island and a sunk hex fades as it goes down.</summary>
    private static readonly Material Sea = new()
    {
        Color = new Color(1, 1, 1, 0.72f),
        Blend = Blend.SeeThrough,
        Gloss = 0.5f,
        Rim = 0.3f,
    };

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(Middle + new Vector3(15.5f, 22, 0), Middle + new Vector3(-1.2f, 0, 0));
        (sun.ShadowRadius, sun.ShadowDistance, camera.BlendTime) = (12, 40, 1);
        var root = new SceneObject("Island").Transform;
        root.Model("Sea", SeaMesh(), Sea, new(0, -0.45f, 0)).WithoutShadow().With(new Bob(0.06f, 3.5f, 0, Vector3.Up));
        root.Model("Shore", Shore(), at: new(0, -0.5f, 0)).WithoutShadow();
        root.Model("Far", FarIslands()).WithoutShadow();
        var cloud = Props.Cloud();
        foreach (var (x, z, scale) in (ReadOnlySpan<(float, float, float)>)[(-22, -4, 2.4f), (-26, 10, 2)])
            root.Model("Cloud", cloud, Materials.Sky, new(x, 9, z), euler: new(0, -90, 0), scale: scale)
                .WithoutShadow()
                .With(new Bob(0.8f, 16, z, Vector3.Forward));

        var overview = new SceneObject("Overview").Add(new VirtualCamera { BlendTime = 1 });
        (overview.Transform.Position, overview.Transform.Rotation) = (
            camera.Transform.Position,
            camera.Transform.Rotation
        );
        var closeUp = new SceneObject("CloseUp").Add(
            new VirtualCamera
            {
                BlendTime = 1,
                Priority = 0,
                FieldOfView = 40,
            }
        );
        closeUp.Transform.Position = Defender + new Vector3(7.6f, 5.1f, 2.3f);
        // Framed high, so that on a first start he is seen above the privacy card, which stands low for it.
        closeUp.Transform.LookAt(Defender + new Vector3(0, 0.1f, 0.4f));

        root.Object.Add(new GlimburSceneProvider { Camera = camera, VirtualCameraGlimbur = closeUp });
    }

    private static Mesh SeaMesh() =>
        new MeshBuilder().Quad(new(140, 140), Palette.Water.Dark, new(0, 0, 0), new(90, 0, 0)).Build();

    /// <summary>A sandy shelf just under the water, which the sea shows as shallows round the island, and a deep floor.</summary>
    private static Mesh Shore() =>
        new MeshBuilder()
            .Slab(
                Outlines.RoundedRectangle(18, 12.5f, 4).Smooth(),
                0.2f,
                Palette.Sand,
                Middle + new Vector3(0.2f, -0.2f, 0)
            )
            .Quad(new(140, 140), Palette.Ocean.Dark, new(0, -3, 0), new(90, 0, 0))
            .Build();

    private static Mesh FarIslands() =>
        new MeshBuilder()
            .Add(Props.Hill(7, 3, Palette.Mint), new(-20, -0.4f, -9))
            .Add(Props.Pine(), new(-20, 2.2f, -9.5f), scale: 1.3f)
            .Add(Props.Hill(9, 3.5f), new(-24, -0.4f, 15))
            .Add(Props.Tree(fruit: Palette.Coral), new(-23, 2.6f, 14), scale: 1.5f)
            .Add(Props.Hill(5, 2, Palette.Grass), new(-14, -0.4f, 20))
            .Build();
}
