namespace Games.Drimmet.Game.Content;

/// <summary>The funnel and the spheres it drops. Both are white, and take the selected colour from their material.</summary>
internal static class Pouring
{
    public const float BallRadius = 0.2f;

    private static readonly Mesh BallMesh = new MeshBuilder().Sphere(BallRadius * 1.04f, Color.White).Build();
    private static readonly Material BallMaterial = new() { Gloss = 1, Rim = 0.1f };

    private static readonly Mesh FunnelMesh = new MeshBuilder()
        .Lathe(Outlines.Of(0, -0.3f, 0.3f, -0.3f, 0.32f, 0.1f, 0.8f, 0.85f), new Color(1.2f, 1.2f, 1.2f))
        .Disc(0.8f, new Color(0.6f, 0.55f, 0.65f), new(0, 0.86f, 0))
        .Torus(0.8f, 0.08f, new Color(1.15f, 1.15f, 1.15f), new(0, 0.85f, 0))
        .Build();

    public static void Ball(Transform root)
    {
        root.Object.Add(new MeshRenderer(BallMesh, BallMaterial) { CastsShadow = false });
        // Slippery spheres level out like a liquid, and the drag keeps the stream from digging into the layer below.
        root.Object.Add(new SphereCollider(BallRadius) { Friction = 0.02f });
        // Each leaves fast enough to be out of the way of the next.
        root.Object.Add(
            new RigidBody
            {
                Velocity = new Vector3(0, -6, 0),
                Drag = 1.6f,
                Frozen = Freeze.PositionZ | Freeze.Rotation,
                SleepSpeed = 0.2f,
            }
        );
        root.Object.Add(new BallBehavior());
    }

    public static void Funnel(Transform root) =>
        root.Model("Funnel", FunnelMesh, Materials.Glossy, euler: new(-10, 0, 0)).WithoutShadow();
}
