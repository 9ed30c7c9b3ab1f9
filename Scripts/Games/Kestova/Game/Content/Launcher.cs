namespace Games.Kestova.Game.Content;

/// <summary>The launcher: a truck-like base on wheels, a turret with a launch rail, and the wooden rack beside it.</summary>
internal static class Launcher
{
    private static readonly Mesh Base = new MeshBuilder()
        .RoundedBox(new(2, 0.8f, 2.2f), 0.22f, Palette.Ocean, new(0, 0.75f, 0))
        .RoundedBox(new(2.1f, 0.16f, 2.3f), 0.06f, Palette.Ocean.Dark, new(0, 0.38f, 0))
        .Mirrored(side =>
            side.Cylinder(0.36f, 0.28f, Palette.Ink, new(1.02f, 0.36f, 0.65f), new(0, 0, 90), 14, 0.06f)
                .Cylinder(0.36f, 0.28f, Palette.Ink, new(1.02f, 0.36f, -0.65f), new(0, 0, 90), 14, 0.06f)
                .Cylinder(0.16f, 0.3f, Palette.Steel.Light, new(1.05f, 0.36f, 0.65f), new(0, 0, 90), 10)
                .Cylinder(0.16f, 0.3f, Palette.Steel.Light, new(1.05f, 0.36f, -0.65f), new(0, 0, 90), 10)
        )
        .Sphere(0.12f, Palette.Sun, new(-0.6f, 0.9f, -1.12f), 2)
        .Sphere(0.12f, Palette.Sun, new(0.6f, 0.9f, -1.12f), 2)
        .Build();

    private static readonly Mesh Turret = new MeshBuilder()
        .Cylinder(0.75f, 0.4f, Palette.Grape, new(0, 0, 0), bevel: 0.08f)
        .Cylinder(0.5f, 0.3f, Palette.Grape.Light, new(0, 0.3f, 0), bevel: 0.06f)
        .Group(
            rail =>
                rail.RoundedBox(new(0.7f, 0.22f, 1.9f), 0.08f, Palette.Steel, new(0, 0, 0.2f))
                    .Mirrored(side => side.Box(new(0.08f, 0.2f, 1.8f), Palette.Coral, new(0.3f, 0.15f, 0.2f)))
                    .Cylinder(0.1f, 0.5f, Palette.Steel.Dark, new(0, -0.3f, -0.2f)),
            at: new(0, 0.62f, 0),
            euler: new(-30, 0, 0)
        )
        .Cylinder(0.03f, 0.9f, Palette.Wood.Dark, new(-0.45f, 0.6f, -0.4f))
        .Extrude(Outlines.Of(0, 0, 0.45f, 0.13f, 0, 0.26f), 0.02f, Palette.Sun, new(-0.45f, 0.9f, -0.4f))
        .Build();

    /// <summary>A cradle of two wooden frames with tall posts at the corners, which the rockets are stacked between.</summary>
    private static readonly Mesh Rack = new MeshBuilder()
        .RoundedBox(new(1.9f, 0.14f, 1.9f), 0.05f, Palette.Wood.Dark, new(0, 0.07f, 0.85f))
        .Repeat(
            2,
            (frame, i) =>
                frame.Group(
                    cradle =>
                        cradle
                            .RoundedBox(new(1.6f, 0.2f, 0.22f), 0.06f, Palette.Wood, new(0, 0.5f, 0))
                            .Mirrored(side =>
                                side.Box(new(0.12f, 0.4f, 0.12f), Palette.Wood.Dark, new(0.55f, 0.3f, 0))
                                    .Cylinder(0.07f, 2.6f, Palette.Wood.Dark, new(0.95f, 1.3f, 0), sides: 8)
                                    .Sphere(0.11f, Palette.Coral, new(0.95f, 2.62f, 0), 2)
                            ),
                    at: new(0, 0, 0.2f + i * 1.3f)
                )
        )
        .Build();

    public static RocketLauncherBehaviour Build(Transform root)
    {
        root.Model("Base", Base, Materials.Glossy);
        var tower = root.Child("Tower", new Vector3(0, 1.35f, 0));
        tower.Model("Turret", Turret, Materials.Glossy);
        var storage = root.Parent!.Child("Rack", root.Position + new Vector3(2.9f, 0, -0.6f));
        storage.Model("Wood", Rack);
        return root.Object.Add(
            new RocketLauncherBehaviour
            {
                GoLauncher = root.Object,
                TransformTower = tower,
                PivotHealthBar = root.Child("HealthBar", new Vector3(0, 3.9f, 0)),
                PivotRocketStorage = storage.Child("Pivot", new Vector3(0, 0.85f, 0.1f)),
                StoargeStepHeigth = 0.78f,
                StorageWidth = 1.02f,
                DepositTime = 0.6f,
            }
        );
    }
}
