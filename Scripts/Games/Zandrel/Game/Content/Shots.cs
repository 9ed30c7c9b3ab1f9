namespace Games.Zandrel.Game.Content;

/// <summary>The player's bullet, the enemies' foam darts and the popup that names a hit.</summary>
internal static class Shots
{
    private static readonly Mesh BulletMesh = new MeshBuilder()
        .Cylinder(new(0, 0, -0.12f), new(0, 0, 0.05f), 0.035f, Palette.Sun, 10)
        .Add(new MeshBuilder().Cone(0.035f, 0.1f, Palette.Coral, sides: 10).Build(), new(0, 0, 0.1f), new(90, 0, 0))
        // Fins in a cross at the tail, which show the spin from the camera behind.
        .Repeat(2, (fins, i) => fins.Box(new(0.014f, 0.13f, 0.07f), Palette.Coral, new(0, 0, -0.1f), new(0, 0, 90 * i)))
        .Sphere(0.03f, Palette.Mint, new(0, 0, -0.125f), 1)
        .Build();

    // A chunky foam dart, coral with a sun-yellow nose and an ink band: a clear shape against the pale yard and the sky.
    private static readonly Mesh PelletMesh = new MeshBuilder()
        .Cylinder(new(0, 0, -0.55f), new(0, 0, 0.28f), 0.22f, Palette.Coral, 12)
        .Cylinder(new(0, 0, -0.07f), new(0, 0, 0.07f), 0.235f, Palette.Ink, 12)
        .Sphere(0.235f, Palette.Sun, new(0, 0, 0.33f), 2)
        .Build();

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

    /// <summary>A thin streak of small white puffs behind each dart, which shows where the fire comes from.</summary>
    private static readonly ParticleSettings PelletTrail = new()
    {
        Rate = 90,
        Duration = float.PositiveInfinity,
        PlaysOnEnable = true,
        Speed = (0, 0.1f),
        Lifetime = (0.12f, 0.2f),
        Size = (0.1f, 0.16f),
        EndScale = 0.3f,
        FadeOut = 0.6f,
        Colors = [Color.White, Palette.Sun.Light],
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
        look.Model("Pellet", PelletMesh, Materials.Glossy).WithoutShadow();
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
