namespace Games.Tavelind.Game.Content;

/// <summary>
/// A glass jar standing on its origin: a body of inner radius <c>Radius</c> up to its shoulder, a narrower neck and a
/// coloured lid. Its walls are thick boxes in a ring, since food falls into it fast.
/// </summary>
internal sealed record Jar(string Name, float Radius, float Shoulder, float NeckShare, Tone Lid)
{
    public const float Glass = 0.06f;
    public const float Floor = 0.1f;
    public const float NeckHeight = 0.28f;
    public const float LidHeight = 0.2f;
    private const float WallThickness = 0.4f;
    private const int WallBoxes = 14;

    // The near side is drawn after the food inside and the far side before it.
    private static readonly Material Clear = Glassy(order: 2, rim: 0.8f);
    private static readonly Material FarSide = Glassy(order: -1, rim: Materials.Glass.Rim);

    private (Mesh Glass, Mesh Inside, Mesh Lid, Mesh Prism)? _meshes;

    /// <summary>Made once, while the game loads, for all the copies.</summary>
    public (Mesh Glass, Mesh Inside, Mesh Lid, Mesh Prism) Meshes =>
        _meshes ??= (GlassMesh(), Inside(), LidMesh(), Prism(Radius, Floor, Rim - 0.05f));

    private float Neck => Radius * NeckShare;
    private float LidRadius => Neck + Glass + 0.07f;
    private float Rim => Floor + Shoulder + NeckHeight;

    /// <summary>From the counter to the top of the lid.</summary>
    public float Height => Rim + LidHeight;

    /// <summary>What the body holds up to the shoulder, which is how full a jar looks.</summary>
    public float Volume => MathF.PI * Radius * Radius * Shoulder;

    public void Build(Transform root)
    {
        var meshes = Meshes;
        root.Model("Glass", meshes.Glass, Clear).WithoutShadow();
        root.Model("FarSide", meshes.Inside, FarSide).WithoutShadow();

        var lid = root.Child("Lid", new(0, Rim, 0));
        // Like the glass, the lid casts no shadow: carried up to a shelf, it would throw a lone blob on the wall below.
        lid.Model("Look", meshes.Lid, Materials.Glossy).WithoutShadow();
        root.Object.Add(new RigidBody { IsKinematic = true });
        Walls(root.Child("Walls"));
        var inside = root.Child("Inside").Object;
        inside.Add(new MeshCollider(meshes.Prism, isConvex: true) { IsTrigger = true });

        var sounds = root.Object.Add(new JarSoundsBehaviour());
        var animator = root.Object.Add(LidMotion(lid, sounds));
        root.Object.Add(new JarBehaviour(animator, inside.Add(new TriggerBypasser())));
    }

    /// <summary>The lid lifts and lands on the counter beside the jar, on the side away from the pack; and back.</summary>
    private Animator LidMotion(Transform lid, JarSoundsBehaviour sounds)
    {
        var on = new Vector3(0, Rim, 0);
        var up = on + new Vector3(0, 0.7f, 0);
        // The jar stands turned to face the camera, so its own left is the screen's right. The lid lies just clear of
        // the glass and a little back, where even the widest jar's lid stays inside the picture's right edge.
        var aside = new Vector3(-(Radius + Glass + LidRadius + 0.12f), 0, -1.1f);
        var open = new Clip(0.9f)
            .Position(lid, (0, on), (0.35f, up), (0.75f, aside + Vector3.Up * 0.5f), (1, aside))
            .Rotation(lid, (0, Vector3.Zero), (0.4f, new Vector3(0, 0, -25)), (1, Vector3.Zero))
            .Event(0.97f, sounds.AnimatorEvent_TopOnTable);
        var close = new Clip(0.9f)
            .Position(lid, (0, aside), (0.3f, aside + Vector3.Up * 0.5f), (0.65f, up), (1, on))
            .Rotation(lid, (0, Vector3.Zero), (0.6f, new Vector3(0, 0, -25)), (1, Vector3.Zero))
            .Event(0.97f, sounds.AnimatorEvent_TopOnJar);
        return new Animator()
            .State("Closed")
            .Triggered(SwitchingLogic.Open, open, fade: 0)
            .Triggered(SwitchingLogic.Close, close, fade: 0);
    }

    private void Walls(Transform walls)
    {
        var middle = Radius + WallThickness / 2;
        var width = 2 * (Radius + WallThickness) * MathF.Tan(MathF.PI / WallBoxes);
        for (var i = 0; i < WallBoxes; i++)
        {
            var angle = i * 360f / WallBoxes;
            var (sin, cos) = MathF.SinCos(angle * Scalar.ToRadians);
            var body = walls.Child("Wall", new Vector3(sin, 0, cos) * middle + Vector3.Up * Rim / 2, new(0, angle, 0));
            body.Object.Add(new BoxCollider(new(width, Rim, WallThickness)) { Friction = 0.3f });
            if (NeckShare >= 1)
                continue;
            // Above the shoulder the neck's narrower ring stands, reaching out over the body's.
            var neckMiddle = Neck + WallThickness / 2;
            var neckWidth = 2 * (Neck + WallThickness) * MathF.Tan(MathF.PI / WallBoxes);
            var neckHeight = Rim - Floor - Shoulder;
            walls
                .Child(
                    "Neck",
                    new Vector3(sin, 0, cos) * neckMiddle + Vector3.Up * (Rim - neckHeight / 2),
                    new(0, angle, 0)
                )
                .Object.Add(new BoxCollider(new(neckWidth, neckHeight, WallThickness)) { Friction = 0.3f });
        }
        Funnel(walls);
        walls
            .Child("Floor", new(0, Floor - WallThickness / 2, 0))
            .Object.Add(
                new BoxCollider(new(2 * (Radius + WallThickness), WallThickness, 2 * (Radius + WallThickness)))
            );
    }

    /// <summary>
    /// An unseen lip that leans out from the rim, so that a piece which lands across the mouth slides in rather than
    /// resting there and riding to the shelf under the lid.
    /// </summary>
    private void Funnel(Transform walls)
    {
        const float Lean = 40;
        const float Tall = 0.5f;
        const float Thick = 0.2f;
        var (sin, cos) = MathF.SinCos(Lean * Scalar.ToRadians);
        var middle = Neck + Tall / 2 * sin + Thick / 2 * cos;
        var height = Rim + Tall / 2 * cos - Thick / 2 * sin;
        var width = 2 * (middle + Tall / 2) * MathF.Tan(MathF.PI / WallBoxes);
        for (var i = 0; i < WallBoxes; i++)
        {
            var angle = i * 360f / WallBoxes;
            var (x, z) = MathF.SinCos(angle * Scalar.ToRadians);
            walls
                .Child("Lip", new Vector3(x * middle, height, z * middle), new(Lean, angle, 0))
                .Object.Add(new BoxCollider(new(width, Tall, Thick)) { Friction = 0 });
        }
    }

    /// <summary>The wall's outline, up the outside and down the inside.</summary>
    private Vector2[] Profile()
    {
        var (outer, neck, shoulderTop) = (Radius + Glass, Neck + Glass, Floor + Shoulder + 0.16f);
        var outside = Outlines
            .Of(0, 0, outer - 0.08f, 0, outer, 0.1f, outer, Floor + Shoulder, neck, shoulderTop, neck, Rim)
            .Rounded(0.06f, 3, closed: false);
        var inside = Outlines
            .Of(
                Neck,
                Rim,
                Neck,
                shoulderTop,
                Radius,
                Floor + Shoulder,
                Radius,
                Floor + 0.05f,
                Radius - 0.05f,
                Floor,
                0,
                Floor
            )
            .Rounded(0.05f, 3, closed: false);
        return [.. outside, new Vector2(neck + 0.015f, Rim + 0.02f), new Vector2(Neck, Rim + 0.02f), .. inside];
    }

    private Mesh GlassMesh() =>
        new MeshBuilder()
            .Lathe(Profile(), Color.White, sides: 28)
            .Repeat(
                2,
                (threads, i) =>
                    threads.Torus(
                        Neck + Glass + 0.01f,
                        0.025f,
                        new Color(1, 1, 1, 3),
                        new(0, Rim - 0.08f - i * 0.09f, 0),
                        sides: 28
                    )
            )
            .Build();

    /// <summary>The far half of the glass seen from within, drawn behind the food.</summary>
    private Mesh Inside()
    {
        var mesh = new MeshBuilder()
            .Lathe(
                Outlines.Of(
                    0,
                    Floor,
                    Radius,
                    Floor,
                    Radius,
                    Floor + Shoulder,
                    Neck,
                    Floor + Shoulder + 0.16f,
                    Neck,
                    Rim
                ),
                Color.White,
                sides: 28
            )
            .Build();
        Array.Reverse(mesh.Indices);
        mesh.RecalculateNormals();
        return mesh;
    }

    private Mesh LidMesh() =>
        new MeshBuilder()
            .Cylinder(LidRadius, LidHeight, Lid, new(0, LidHeight / 2, 0), sides: 28, bevel: 0.06f)
            .Torus(Neck + Glass + 0.05f, 0.03f, Lid.Dark, new(0, 0.04f, 0), sides: 28)
            .Disc(Neck * 0.7f, Lid.Light, new(0, LidHeight + 0.003f, 0), sides: 28)
            .Build();

    private static Material Glassy(int order, float rim)
    {
        var glass = Materials.Glass.Clone();
        (glass.Order, glass.Rim) = (order, rim);
        return glass;
    }

    private static Mesh Prism(float radius, float bottom, float top) =>
        new MeshBuilder().Cylinder(radius, top - bottom, Color.White, new(0, (top + bottom) / 2, 0), sides: 12).Build();
}
