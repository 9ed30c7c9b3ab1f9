/*
 * Builds the whole scene in code: camera and sun, table and landscape, colliders, the reference
 * card and confetti. Build puts most objects under one root and finally hands those that the logic
 * needs to a DrimmetSceneProvider on that root. The reference card hangs from the camera instead,
 * so it keeps its place in the view.
 */
namespace Games.Drimmet.Game.Content;

/// <summary>The scene: a wooden table in front of green hills. The table's top is at height 0 and the pouring at depth 0.</summary>
internal static class GardenTable
{
    /// <summary>
    /// Used only for the touch limits: 2 and 1.7 below it give heights from 5.1 to 5.4, so the
    /// touch point ranges widely sideways but hardly up or down.
    /// </summary>
    private const float FunnelHeight = 7.1f;

    public static void Build()
    {
        var (camera, sun) = Staging.CameraAndSun(new Vector3(0, 8.4f, -26), new Vector3(0, 3.7f, 0), 30);
        (sun.ShadowRadius, sun.Transform.EulerAngles) = (8, new Vector3(36, 24, 0));
        var root = new SceneObject("Garden").Transform;
        root.Model("Table", Table()).WithoutShadow();
        root.Model("Land", Land()).WithoutShadow();
        root.Model("Plant", Props.PottedPlant(), at: new(-3.5f, 0, 2.2f), scale: 1.4f);
        var cloud = Props.Cloud();
        foreach (
            var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)
                [(-4.8f, 5.8f, 1.1f), (5.2f, 4.2f, 0.9f), (2.4f, 7.4f, 0.6f)]
        )
            root.Model("Cloud", cloud, Materials.Sky, new(x, y, 20), scale: scale)
                .WithoutShadow()
                .With(new Bob(0.5f, 12, x, Vector3.Right));

        // The top leans a little to each side, unseen, so that spilt spheres roll away.
        foreach (var side in (int[])[-1, 1])
            root.Child("Top", new(side * 2.05f, -0.35f, 0), new(0, 0, side * -8))
                .Object.Add(new BoxCollider(new(4.2f, 1, 4)) { Friction = 0 });

        // Wherever the finger is, the funnel stays above the tallest mould and on the screen.
        var reach = new Rect(new Vector2(-3.2f, FunnelHeight - 2), new Vector2(3.2f, FunnelHeight - 1.7f));
        root.Object.Add(
            new DrimmetSceneProvider
            {
                Camera = camera,
                PlaneForDrop = root.Child("Plane").Object.Add(new TouchPlane { Limits = reach }),
                PivotForm = root.Child("Form", new(0, 0.35f, 0)),
                PivotFormRef = ReferenceCard(camera),
                ParticleSystems = [Confetti(root, -1), Confetti(root, 1)],
            }
        );
    }

    /// <summary>
    /// The slab's top lies at -0.235 + 0.45 / 2 = -0.01, just under the planks' height of 0, so the
    /// two surfaces do not coincide. The dark body's top, at -0.4, is hidden inside the slab.
    /// </summary>
    private static Mesh Table() =>
        new MeshBuilder()
            .Add(Props.Planks(new(12, 5.6f), 0.8f), new(0, 0, 0.6f))
            .RoundedBox(new(12, 0.45f, 5.8f), 0.12f, Palette.Wood, new(0, -0.235f, 0.6f))
            .Box(new(11.5f, 4, 5), Palette.Wood.Dark, new(0, -2.4f, 0.7f))
            .Build();

    /// <summary>
    /// The ground's top is at -4.5 + 0.5 = -4, where the tree stands; the pine stands higher, at
    /// -2, on the hill to the left.
    /// </summary>
    private static Mesh Land() =>
        new MeshBuilder()
            .Box(new(40, 1, 24), Palette.Grass, new(0, -4.5f, 12))
            .Add(Props.Hill(13, 3.6f), new(-7, -4, 25))
            .Add(Props.Hill(12, 2.6f, Palette.Mint), new(7, -4.2f, 27))
            .Add(Props.Tree(fruit: Palette.Coral), new(6, -4, 16), scale: 1.4f)
            .Add(Props.Pine(), new(-6.4f, -2, 19), scale: 1.1f)
            .Build();

    /// <summary>A cream card that hangs in the top right corner of the view; returns the place of the model on it.</summary>
    private static Transform ReferenceCard(Camera camera)
    {
        // The ink shape is 0.06 larger each way and 0.02 further back, so it shows as a rim round
        // the cream. Both lie behind depth 0, which leaves the model in front of them.
        var card = new MeshBuilder()
            .Extrude(Outlines.RoundedRectangle(1.34f, 1.44f, 0.2f), 0.01f, Palette.Ink, new(0, 0, 0.07f))
            .Extrude(Outlines.RoundedRectangle(1.28f, 1.38f, 0.17f), 0.01f, Palette.Cream, new(0, 0, 0.05f));
        return camera
            .Transform.Model("Card", card.Build(), Materials.Unlit, new(2.12f, 4.42f, 20), scale: 1.1f)
            .WithoutShadow()
            .Transform;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. Turning by side * 20 degrees leans the upward axis
    /// towards the middle: at x 3.5 it tips left, at -3.5 right.
    /// </summary>
    private static ParticleSystem Confetti(Transform root, int side)
    {
        var burst = new ParticleSettings
        {
            Burst = 60,
            Spread = 20,
            Speed = (8, 16),
            Lifetime = (2, 3),
            Gravity = 6,
            Drag = 1.5f,
            Spin = 400,
            Colors = [.. Palette.Tones.Select(tone => tone.Main)],
        };
        var paper = new MeshBuilder().Box(new(1, 0.6f, 0.05f), Color.White).Build();
        return root.Child("Confetti", new(side * 3.5f, 0, -1), new(0, 0, side * 20))
            .Object.Add(new ParticleSystem(burst, Materials.Overlay, paper));
    }
}
