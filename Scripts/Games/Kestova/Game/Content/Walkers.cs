using Art.Figures;

namespace Games.Kestova.Game.Content;

/// <summary>The two toy enemies: a burly red one with horns, slow and tough, and a slim blue one in a helmet.</summary>
internal static class Walkers
{
    private static readonly FigureLook RedLook = new()
    {
        Shirt = Palette.Coral,
        Trousers = Palette.Coral.Dark,
        Shoes = Palette.Ink,
        Hair = Palette.Earth.Dark,
        Hat = Palette.Sun.Light,
        Headwear = Headwear.Horns,
        Build = 1.3f,
        IsGrumpy = true,
    };

    private static readonly FigureLook BlueLook = new()
    {
        Skin = Palette.Skins[2],
        Shirt = Palette.Ocean,
        Trousers = Palette.Grape.Dark,
        Shoes = Palette.Cream,
        Hat = Palette.Ocean.Light,
        Headwear = Headwear.Helmet,
        Build = 0.9f,
        IsGrumpy = true,
    };

    public static void Red(Transform root) => Build(root, RedLook, scale: 1.35f, speed: 0.85f);

    public static void Blue(Transform root) => Build(root, BlueLook, scale: 1.15f, speed: 1.1f);

    private static void Build(Transform root, FigureLook look, float scale, float speed)
    {
        var body = root.Child("Body");
        body.LocalScale = new Vector3(scale);
        // Each enemy has a material of its own, since its hurt and its death tint it alone.
        var material = new Material { Rim = 0.1f };
        var figure = new Figure(body, look, material);
        var animator = body.Object.Add(
            new Animator { Speed = speed / (FigureClips.WalkSpeed * scale) }
                .State("Walk", figure.Walk())
                .Triggered(EnemyBehaviour.Hit, Flinch(figure), then: "Walk", fade: 0.05f)
                .Triggered(EnemyBehaviour.Dead, figure.Idle())
        );
        var ragdoll = figure.AddRagdoll(mass: 12);
        root.Object.Add(
            new EnemyBehaviour(
                animator,
                ragdoll,
                material,
                root.Object.Add(new NavigationAgent(Field.Walkable) { Speed = speed, TurnSpeed = 240 }),
                root.Child("HealthBar", new Vector3(0, 2.5f * scale, 0)),
                figure.Chest.Joint.Object.Get<RigidBody>()
            )
        );
        root.Object.Add(new WalkerSpacingBehaviour(Field.Walkable, 0.5f * scale));
    }

    /// <summary>The walk, with the trunk thrown back and the arms flung up for a moment.</summary>
    private static Clip Flinch(Figure figure) =>
        new Clip(0.45f)
            .Rotation(figure.Chest.Joint, t => new(-28 * MathF.Sin(t * MathF.PI), 0, 0))
            .Rotation(figure.Head.Joint, t => new(-18 * MathF.Sin(t * MathF.PI), 0, 0))
            .Rotation(figure.LeftArm.Joint, t => new(0, 0, -20 - 70 * MathF.Sin(t * MathF.PI)))
            .Rotation(figure.RightArm.Joint, t => new(0, 0, 20 + 70 * MathF.Sin(t * MathF.PI)));
}
