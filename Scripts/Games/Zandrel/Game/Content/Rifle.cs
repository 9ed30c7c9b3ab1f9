namespace Games.Zandrel.Game.Content;

/// <summary>The player's toy rifle with its scope, held at the hip of an eye that aiming turns.</summary>
internal static class Rifle
{
    // Low in the right-hand corner and small, so that it frames the view rather than covering the yard.
    private static readonly Vector3 HipPosition = new(0.17f, -0.27f, 0.66f);
    private static readonly Vector3 HipEuler = new(3, -6, 0);
    private const float HipScale = 0.56f;

    private static readonly Mesh Body = new MeshBuilder()
        .RoundedBox(new(0.09f, 0.17f, 0.36f), 0.04f, Palette.Wood, new(0, -0.05f, -0.2f))
        .RoundedBox(new(0.11f, 0.12f, 0.42f), 0.035f, Palette.Ocean, new(0, 0, 0.12f))
        .RoundedBox(new(0.075f, 0.15f, 0.08f), 0.03f, Palette.Wood.Dark, new(0, -0.1f, 0.02f), new(-18, 0, 0))
        .Cylinder(new(0, 0.015f, 0.3f), new(0, 0.015f, 0.86f), 0.026f, Palette.Steel.Dark, 10)
        .Cylinder(new(0, 0.015f, 0.82f), new(0, 0.015f, 0.92f), 0.042f, Palette.Coral, 12)
        .Cylinder(new(0, 0.115f, -0.02f), new(0, 0.115f, 0.3f), 0.032f, Palette.Grape, 12)
        .Cylinder(new(0, 0.115f, -0.05f), new(0, 0.115f, 0.02f), 0.043f, Palette.Grape.Dark, 12)
        .Cylinder(new(0, 0.115f, 0.26f), new(0, 0.115f, 0.34f), 0.047f, Palette.Grape.Dark, 12)
        .Disc(0.038f, Palette.Water.Light, new(0, 0.115f, 0.342f), new(90, 0, 0), 12)
        .Repeat(
            2,
            (mounts, i) => mounts.Box(new(0.03f, 0.07f, 0.04f), Palette.Steel.Dark, new(0, 0.075f, 0.03f + 0.2f * i))
        )
        .Build();

    private static readonly Mesh Handle = new MeshBuilder()
        .Capsule(Vector3.Zero, new(0.08f, -0.03f, 0), 0.012f, Palette.Steel, 6)
        .Sphere(0.024f, Palette.Sun, new(0.085f, -0.032f, 0), 1)
        .Build();

    /// <summary>The eye, whose camera is the player's view, and the rifle in front of it.</summary>
    public static PlayerWeaponBehaviour PlayerWeapon(Transform parent, Vector3 eye)
    {
        var view = parent.Child("PlayerWeapon", eye, new(13, 0, 0));
        var camera = view.Object.Add(new VirtualCamera { FieldOfView = 50, BlendTime = 0.35f });
        var model = view.Child(ResourceMap.Military_Rifle3, HipPosition, HipEuler);
        model.LocalScale = new Vector3(HipScale);
        var (body, handle) = Build(model);
        var bolt = new Clip(0.6f)
            .Rotation(body, (0, Vector3.Zero), (0.08f, new(-9, 0, 0)), (0.5f, Vector3.Zero))
            .Position(body, (0, Vector3.Zero), (0.08f, new(0, 0, -0.05f)), (0.5f, Vector3.Zero))
            .Rotation(handle, (0.3f, Vector3.Zero), (0.5f, new(0, 0, -75)), (0.9f, Vector3.Zero));
        var animator = model.Object.Add(
            new Animator().State("Ready").Triggered(ControlSnipingLogic.Bolt, bolt, "Ready")
        );
        return view.Object.Add(new PlayerWeaponBehaviour(camera, animator));
    }

    /// <summary>The rifle under a root: the body that kicks, and the bolt handle on it.</summary>
    public static (Transform Body, Transform Handle) Build(Transform root)
    {
        var body = root.Model("Body", Body, Materials.Glossy).Transform;
        var handle = body.Model("BoltHandle", Handle, Materials.Glossy, new(0.055f, 0.03f, 0.02f)).Transform;
        return (body, handle);
    }
}
