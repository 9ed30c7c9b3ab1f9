namespace Games.Zandrel.Game.Content;

/// <summary>The player's bullet, the enemies' bright pellets and the popup that names a hit.</summary>
internal static class Shots
{
    private static readonly Mesh BulletMesh = new MeshBuilder()
        .Cylinder(new(0, 0, -0.12f), new(0, 0, 0.05f), 0.035f, Palette.Sun, 10)
        .Add(new MeshBuilder().Cone(0.035f, 0.1f, Palette.Coral, sides: 10).Build(), new(0, 0, 0.1f), new(90, 0, 0))
        // Fins in a cross at the tail, which show the spin from the camera behind.
        .Repeat(2, (fins, i) => fins.Box(new(0.014f, 0.13f, 0.07f), Palette.Coral, new(0, 0, -0.1f), new(0, 0, 90 * i)))
        .Sphere(0.03f, Palette.Mint, new(0, 0, -0.125f), 1)
        .Build();

    // A yellow core in a coral glow, on the pale yard and the sky: big and glowing enough to be seen from across it.
    private static readonly Mesh PelletMesh = new MeshBuilder()
        .Capsule(0.16f, 0.9f, Palette.Sun.Light, euler: new(90, 0, 0), sides: 8)
        .Build();
    private static readonly Mesh GlowMesh = new MeshBuilder().Sphere(0.65f, Palette.Coral, detail: 2).Build();
    private static readonly Material Glow = Materials.Overlay.Tinted(Color.White.WithAlpha(0.6f));

    /// <summary>A soft round puff, for trails and flashes.</summary>
    public static readonly Material Puff = Materials.Overlay.Textured(Sprites.Glow);

    private static readonly ParticleSettings Trail = new()
    {
        Rate = 90,
        Duration = float.PositiveInfinity,
        PlaysOnEnable = true,
        Speed = (0, 0.1f),
        // Short-lived, so that the trail ends before the camera that rides behind the bullet.
        Lifetime = (0.06f, 0.12f),
        Size = (0.03f, 0.05f),
        EndScale = 1.5f,
        FadeOut = 0.8f,
        Colors = [Color.White, Palette.SkyBottom],
    };

    /// <summary>A streak of warm puffs behind each pellet, which shows where the fire comes from.</summary>
    private static readonly ParticleSettings PelletTrail = new()
    {
        Rate = 80,
        Duration = float.PositiveInfinity,
        PlaysOnEnable = true,
        Speed = (0, 0.2f),
        Lifetime = (0.18f, 0.28f),
        Size = (0.35f, 0.5f),
        EndScale = 0.4f,
        FadeOut = 0.7f,
        Colors = [Palette.Coral.Light, Palette.Sun.Light],
    };

    private static readonly ParticleSettings Sparkles = new()
    {
        Burst = 40,
        Duration = 0,
        Speed = (0.5f, 1.3f),
        Lifetime = (0.6f, 1.1f),
        Size = (0.06f, 0.12f),
        Gravity = 0.8f,
        Drag = 1.5f,
        Colors = [.. Palette.Tones.Select(tone => tone.Main)],
    };

    public static void Bullet(Transform root)
    {
        var spin = root.Model("Mesh", BulletMesh, Materials.Glossy).WithoutShadow().Transform;
        root.Child("Trail").Object.Add(new ParticleSystem(Trail, Puff));
        var pivot = root.Child("PivotCamera", new(0, 0.22f, -1.1f), new(7, 0, 0));
        root.Object.Add(new PlayerBulletBehaviour(pivot, spin, 720));
    }

    public static void BulletEnemy(Transform root)
    {
        var look = root.Child("Look");
        look.Model("Pellet", PelletMesh, Materials.Unlit).WithoutShadow();
        look.Model("Glow", GlowMesh, Glow).WithoutShadow();
        root.Object.Add(new ShrinkNearCameraBehaviour(look, 2, 30));
        root.Child("Trail").Object.Add(new ParticleSystem(PelletTrail, Puff));
        root.Object.Add(new EnemyBulletBehaviour());
    }

    /// <summary>Two ribbons on a canvas in the world that faces the camera; one of them is shown.</summary>
    public static void Score(Transform root, Sprite headshot, Sprite kill)
    {
        var canvas = UiRect.Create("Canvas", root);
        canvas.Object.Add(
            new Canvas
            {
                IsInWorld = true,
                FacesCamera = true,
                IsAlwaysOnTop = true,
            }
        );
        canvas.Size = new Vector2(1010, 260);
        canvas.LocalScale = new Vector3(0.001f);
        var headshotRibbon = canvas.Picture("Headshot", headshot).Object;
        var killRibbon = canvas.Picture("Kill", kill).Object;
        root.Child("Sparkles").Object.Add(new ParticleSystem(Sparkles, Puff));
        root.Object.Add(new ScoreBehaviour(headshotRibbon, killRibbon));
    }
}
