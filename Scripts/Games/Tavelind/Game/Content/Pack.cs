namespace Games.Tavelind.Game.Content;

/// <summary>
/// A carton of food around its origin, the middle of its inside, open at the top under two flaps. Its front, its own
/// +z, carries a label with the food drawn large. The walls that hold the food are thicker than they look.
/// </summary>
internal sealed record Pack(
    string Name,
    float Width,
    float InnerHeight,
    Tone Tone,
    params (Mesh Food, Vector3 At, Vector3 Euler)[] Label
)
{
    public const float Depth = 0.72f;
    private const float Skin = 0.06f;
    private const float WallThickness = 0.4f;

    private (Mesh Carton, Mesh Flap)? _meshes;

    /// <summary>Made once, while the game loads, for all the copies.</summary>
    public (Mesh Carton, Mesh Flap) Meshes => _meshes ??= (Carton(), Flap());

    /// <summary>From its bottom to its rim.</summary>
    public float Height => InnerHeight + Skin;

    public void Build(Transform root)
    {
        var meshes = Meshes;
        root.Model("Carton", meshes.Carton);
        var top = InnerHeight / 2;
        var front = Hinge(root, "FrontFlap", new(0, top, Depth / 2 + Skin / 2), meshes.Flap, 0);
        var back = Hinge(root, "BackFlap", new(0, top, -Depth / 2 - Skin / 2), meshes.Flap, 180);

        root.Object.Add(new RigidBody { IsKinematic = true });
        Walls(root.Child("Walls"));
        var inside = root.Child("Inside", new(0, 0.15f, 0)).Object;
        inside.Add(new BoxCollider(new(Width + 0.1f, InnerHeight + 0.3f, Depth + 0.1f)) { IsTrigger = true });
        // New food appears near the mouth, clear of the walls, and so wholly inside the trigger.
        var spout = root.Child("Spout", new(0, top - 0.4f, 0))
            .Object.Add(new VolumeCubeBehaviour(Width - 0.64f, 0.3f, Depth - 0.64f));

        var open = new Clip(0.6f)
            .Rotation(front, (0, Vector3.Zero), (1, new Vector3(125, 0, 0)))
            .Rotation(back, (0, new Vector3(0, 180, 0)), (1, new Vector3(125, 180, 0)));
        var animator = root.Object.Add(new Animator().State("Closed").Triggered(SwitchingLogic.Open, open, fade: 0));
        root.Object.Add(new PackBehaviour(animator, spout, inside.Add(new TriggerBypasser())));
    }

    private static Transform Hinge(Transform root, string name, Vector3 at, Mesh flap, float turn)
    {
        var hinge = root.Child(name, at, new(0, turn, 0));
        hinge.Model("Flap", flap);
        return hinge;
    }

    private void Walls(Transform walls)
    {
        var (w, h, d, t) = (Width, InnerHeight, Depth, WallThickness);
        foreach (var side in (int[])[-1, 1])
        {
            walls.Child("Side", new(side * (w + t) / 2, -t / 2, 0)).Object.Add(Solid(new(t, h + t, d + 2 * t)));
            walls.Child("Face", new(0, -t / 2, side * (d + t) / 2)).Object.Add(Solid(new(w + 2 * t, h + t, t)));
        }
        walls.Child("Bottom", new(0, -(h + t) / 2, 0)).Object.Add(Solid(new(w + 2 * t, t, d + 2 * t)));
    }

    // Slippery inside, so that nothing rests in a tipped pack.
    private static BoxCollider Solid(Vector3 size) => new(size) { Friction = 0 };

    private Mesh Carton()
    {
        var (w, h, d) = (Width + 2 * Skin, InnerHeight + Skin, Depth + 2 * Skin);
        var middle = -Skin / 2;
        var carton = new MeshBuilder()
            .RoundedBox(new(w, h, Skin), 0.025f, Tone, new(0, middle, (d - Skin) / 2), detail: 1)
            .RoundedBox(new(w, h, Skin), 0.025f, Tone, new(0, middle, -(d - Skin) / 2), detail: 1)
            .Mirrored(side =>
                side.RoundedBox(new(Skin, h, d), 0.025f, Tone.Dark, new((w - Skin) / 2, middle, 0), detail: 1)
            )
            .Box(new(w, Skin, d), Tone.Dark, new(0, -InnerHeight / 2 - Skin / 2, 0))
            .Box(new(w - 0.02f, 0.16f, 0.02f), Tone.Dark, new(0, InnerHeight / 2 - 0.14f, d / 2 + 0.005f))
            .Box(new(w - 0.02f, 0.1f, 0.02f), Color.White, new(0, -InnerHeight / 2 + 0.12f, d / 2 + 0.005f));
        var label = new Vector3(0, -0.05f, d / 2 + 0.02f);
        carton
            .RoundedBox(new(w * 0.82f, h * 0.46f, 0.03f), 0.08f, Palette.Ink, label, detail: 1)
            .RoundedBox(
                new(w * 0.78f, h * 0.43f, 0.04f),
                0.07f,
                Palette.Cream,
                label + new Vector3(0, 0, 0.005f),
                detail: 1
            );
        foreach (var (food, at, euler) in Label)
            carton.Add(food, label + at + new Vector3(0, 0, 0.12f), euler, 1.5f);
        return carton.Build();
    }

    private Mesh Flap() =>
        new MeshBuilder()
            .RoundedBox(
                new(Width + 2 * Skin, 0.04f, Depth / 2 + Skin),
                0.015f,
                Tone.Light,
                new(0, 0.02f, -(Depth / 2 + Skin) / 2),
                detail: 1
            )
            .Build();
}
