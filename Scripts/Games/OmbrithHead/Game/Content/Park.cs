using Art.Figures;

namespace Games.OmbrithHead.Game.Content;

/// <summary>The scene: a girl in a sunny park, behind a hedge, with a kite in the sky. The camera looks straight ahead.</summary>
internal static class Park
{
    private const float CameraDistance = 12;
    private const float CameraHeight = 3;
    private const float FieldOfView = 40;
    private const float HeadScale = 0.58f;

    /// <summary>
    /// The neck rests leaning back, and the head below it leans forward by as much, so she stands upright. The roll
    /// that follows the neck's turn then goes mostly about the leaning axis, which is nearly upright: it turns her
    /// further, and tilts her head only a little, as a curious look does.
    /// </summary>
    private const float NeckLean = -60;

    public static void Build()
    {
        var faceCamera = new SceneObject("FaceCamera").Add(new Camera { FieldOfView = 18 });
        faceCamera.Enabled = false;
        var (camera, sun) = Staging.CameraAndSun(
            new Vector3(0, CameraHeight, -CameraDistance),
            new Vector3(0, CameraHeight, 0),
            FieldOfView
        );
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (8, new Vector3(38, 28, 0));
        var root = new SceneObject("Park").Transform;
        root.Model("Land", Land()).WithoutShadow();
        root.Model("Hedge", Hedge());
        // So high, its shadow lands far off on the meadow, where only its tail shows, at the picture's edge, as a stray
        // stroke.
        root.Model("Kite", Kite(), at: new(2.6f, 6.2f, 10)).WithoutShadow().With(new Bob(0.3f, 3.6f, 0.2f));
        foreach (var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)[(-4, 7.2f, 1.2f), (4.6f, 8.4f, 0.9f)])
            root.Model("Cloud", Props.Cloud(), Materials.Sky, new(x, y, 24), scale: scale)
                .WithoutShadow()
                .With(new Bob(0.5f, 12, x, Vector3.Right));

        var head = Girl(root, HeadAt());
        faceCamera.Transform.Position = head.Head.Position + new Vector3(0, 0, -6);
        root.Object.Add(
            new OmbrithHeadSceneProvider
            {
                Camera = camera,
                CameraFace = faceCamera,
                TransformNeck = head.Neck,
            }
        );
    }

    /// <summary>The point where the camera sees the head's place on the screen, at the depth of the girl.</summary>
    private static Vector3 HeadAt()
    {
        var worldPerUnit = 2 * CameraDistance * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) / 1920;
        return new Vector3(Views.HeadAt.X * worldPerUnit, CameraHeight + Views.HeadAt.Y * worldPerUnit, 0);
    }

    private static CartoonHead Girl(Transform root, Vector3 at)
    {
        var girl = root.Child("Girl", at, new(0, 180, 0));
        girl.LocalScale = new Vector3(HeadScale);
        var head = new CartoonHead(girl);
        var lean = Quaternion.Euler(new Vector3(NeckLean, 0, 0));
        var joint = head.Neck.LocalPosition;
        head.Neck.LocalRotation = lean;
        (head.Head.LocalRotation, head.Head.LocalPosition) = (
            Quaternion.Inverse(lean),
            Quaternion.Inverse(lean) * -joint
        );
        head.SetPout(-0.55f);
        girl.Object.Add(new Bob(0.025f, 3.4f));
        return head;
    }

    private static Mesh Land() =>
        new MeshBuilder()
            .Box(new(60, 1, 40), Palette.Grass, new(0, -1.8f, 18))
            .Add(Props.Hill(14, 4, Palette.Mint), new(-9, -1.4f, 30))
            .Add(Props.Hill(16, 3, Palette.Grass), new(10, -1.4f, 34))
            .Add(Props.Tree(fruit: Palette.Coral), new(-4.8f, -1.3f, 20), scale: 1.4f)
            .Add(Props.Fence(14), new(0, -1.3f, 8))
            .Repeat(
                10,
                (bed, i) =>
                    bed.Add(Props.Flower(Palette.Tones[i % 6]), new(-3.1f + i * 0.7f, -1.3f, 5 + i % 3), scale: 1.2f)
            )
            .Build();

    private static Mesh Hedge() =>
        new MeshBuilder()
            .Repeat(
                9,
                (hedge, i) =>
                    hedge.Add(
                        Props.Bush(i % 2 == 0 ? Palette.Grass : Palette.Mint),
                        new(-4.6f + i * 1.15f, -1.65f - i % 2 * 0.1f, -1.5f - i % 3 * 0.15f),
                        scale: 1.7f
                    )
            )
            .Build();

    private static Mesh Kite() =>
        new MeshBuilder()
            .Extrude(Outlines.Of(0, 0.9f, 0.6f, 0, 0, -1.1f, -0.6f, 0), 0.05f, Palette.Coral)
            .Extrude(Outlines.Of(0, 0.9f, 0.6f, 0, 0, 0), 0.06f, Palette.Sun)
            .Extrude(Outlines.Of(0, -1.1f, -0.6f, 0, 0, 0), 0.06f, Palette.Sun)
            .Tube(
                [new(0, -1.1f, 0), new(0.3f, -1.7f, 0), new(-0.2f, -2.3f, 0), new(0.2f, -2.9f, 0)],
                0.025f,
                Palette.Ink
            )
            .Build();
}
