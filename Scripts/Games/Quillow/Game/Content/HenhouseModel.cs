namespace Games.Quillow.Game.Content;

/// <summary>
/// A henhouse in its player's colour: a pad where the hole parks, a fenced pen behind it where released chickens
/// live, and the coop behind the pen. <c>back</c> (1 or -1) says which way along z the pen and the coop lie.
/// </summary>
internal static class HenhouseModel
{
    public const float PenDepth = 2.6f;
    public const float PenWidth = 3.2f;

    /// <summary>How far behind the pad the pen's middle is.</summary>
    public const float PenBehind = 3.1f;

    /// <param name="ground">The ground's material, which a hole cuts: a hole that drives onto the pen opens its floor too.</param>
    public static void Build(Transform root, Tone tone, int back, Material? ground = null)
    {
        var pen = new Vector3(0, 0, back * PenBehind);
        root.Model("Pad", Pad(tone)).WithoutShadow();
        root.Model("Pen", back > 0 ? FarPen : NearPen, at: pen);
        root.Model("Floor", Floor, ground ?? Materials.Matte, pen).WithoutShadow();
        root.Model(
            "Coop",
            Coop(tone),
            at: new Vector3(0, 0, back * (PenBehind + PenDepth / 2 + 1.3f)),
            euler: new(0, back > 0 ? 0 : 180, 0)
        );

        // The solid parts that a caged chicken's wandering keeps clear of.
        foreach (var (at, size) in PenWalls(back))
            root.Child("Wall", pen + at).Object.Add(new BoxCollider(size));

        var volume = root.Child("Volume", new Vector3(0, 1, back * 1.45f)).Object;
        volume.Layer = Layers.Named(QuillowLayers.Volumes);
        volume.Add(new BoxCollider(new(PenWidth + 0.6f, 2, PenBehind + PenDepth / 2 + 1.3f)) { IsTrigger = true });
        var cage = root.Child("Cage", pen).Object.Add(new VolumeCubeBehaviour(PenWidth - 0.8f, 0, PenDepth - 0.8f));
        var steal = root.Child("Steal", pen);
        root.Object.Add(new HenhouseFacilityBehaviour(volume.Add(new TriggerBypasser()), cage, steal));
    }

    private static IEnumerable<(Vector3 At, Vector3 Size)> PenWalls(int back)
    {
        yield return (new(-PenWidth / 2, 0.4f, 0), new(0.1f, 0.8f, PenDepth));
        yield return (new(PenWidth / 2, 0.4f, 0), new(0.1f, 0.8f, PenDepth));
        yield return (new(0, 0.4f, back * PenDepth / 2), new(PenWidth, 0.8f, 0.1f));
    }

    private static Mesh Pad(Tone tone) =>
        new MeshBuilder()
            .Lathe(Outlines.Arc(0.06f, 0, 360, 4, new Vector2(HoleModel.Radius + 0.35f, 0)), tone.Light, sides: 28)
            .Repeat(
                8,
                (marks, i) =>
                {
                    var angle = i * MathF.Tau / 8;
                    marks.Disc(
                        0.09f,
                        tone,
                        new Vector3(MathF.Cos(angle), 0.02f, MathF.Sin(angle)) * (HoleModel.Radius + 0.7f),
                        sides: 6
                    );
                }
            )
            .Build();

    // Shared by the henhouses, so that each is drawn with the others in one call.
    private static readonly Mesh NearPen = Pen(-1);
    private static readonly Mesh FarPen = Pen(1);

    private static Mesh Pen(int back) =>
        new MeshBuilder()
            .Add(Props.Fence(PenDepth), new(-PenWidth / 2, 0, 0), new(0, 90, 0), new Vector3(1, 0.7f, 1))
            .Add(Props.Fence(PenDepth), new(PenWidth / 2, 0, 0), new(0, 90, 0), new Vector3(1, 0.7f, 1))
            .Add(Props.Fence(PenWidth), new(0, 0, back * PenDepth / 2), default, new Vector3(1, 0.7f, 1))
            .Build();

    private static readonly Mesh Floor = new MeshBuilder()
        .Box(new(PenWidth, 0.04f, PenDepth), Palette.Sand, new(0, 0.02f, 0))
        .Repeat(
            5,
            (straw, i) =>
                straw.Ellipsoid(
                    new(0.35f, 0.08f, 0.22f),
                    Palette.Sun.Light,
                    new((i - 2) * 0.55f, 0.05f, (i % 2 - 0.5f) * 0.9f),
                    new(0, i * 40, 0),
                    1
                )
        )
        .Build();

    private static Mesh Coop(Tone tone) =>
        new MeshBuilder()
            .RoundedBox(new(2.6f, 1.8f, 2.0f), 0.12f, tone.Light, new(0, 0.9f, 0))
            .Extrude(Outlines.Of(-1.6f, 0, 1.6f, 0, 0, 1.1f), 2.4f, tone.Dark, new(0, 1.8f, 0), bevel: 0.05f)
            .RoundedBox(new(0.8f, 1.1f, 0.1f), 0.1f, Palette.Wood.Dark, new(0, 0.55f, -1.01f))
            .Disc(0.28f, Palette.Cream, new(0, 1.45f, -1.02f), new(-90, 0, 0), 16)
            .Disc(0.2f, Palette.Ink, new(0, 1.45f, -1.03f), new(-90, 0, 0), 16)
            .Box(new(0.3f, 0.08f, 0.5f), Palette.Wood, new(0, 0.05f, -1.3f), new(-20, 0, 0))
            .Build();
}
