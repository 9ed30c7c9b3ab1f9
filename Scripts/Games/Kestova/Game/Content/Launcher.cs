namespace Games.Kestova.Game.Content;

/// <summary>The launcher: a truck-like base on wheels, a turret with a launch rail, and the rocket rack beside it.</summary>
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

    /// <summary>
    /// A steel rocket rack: a pallet with four red posts and yellow rungs between the stacking heights, a red-and-white
    /// striped band along its foot and a flag with a rocket on top, so that it reads as a store and not as seats. It is
    /// wide, deep and tall enough that rockets of the top level, finned and boosted, lie apart in it and within its posts.
    /// </summary>
    private static readonly Mesh Rack = new MeshBuilder()
        .RoundedBox(new(3.5f, 0.22f, 2.5f), 0.06f, Palette.Ocean.Dark, new(0, 0.11f, 0.4f))
        .Repeat(
            8,
            (band, i) =>
                band.Box(
                    new(0.4f, 0.12f, 0.02f),
                    i % 2 == 0 ? Palette.Coral : Color.White,
                    new(-1.4f + i * 0.4f, 0.13f, -0.86f)
                )
        )
        .Mirrored(side =>
            side.Repeat(
                    2,
                    (posts, i) =>
                        posts
                            .RoundedBox(
                                new(0.16f, 3.6f, 0.16f),
                                0.05f,
                                Palette.Coral,
                                new(1.7f, 1.9f, -0.7f + i * 2.2f)
                            )
                            .Sphere(0.12f, Palette.Sun, new(1.7f, 3.76f, -0.7f + i * 2.2f), 2)
                )
                .Repeat(
                    4,
                    (rungs, i) =>
                        rungs.RoundedBox(new(0.1f, 0.1f, 2.3f), 0.04f, Palette.Sun, new(1.7f, 0.6f + i * 0.8f, 0.4f))
                )
        )
        .RoundedBox(new(3.46f, 0.12f, 0.12f), 0.04f, Palette.Coral.Dark, new(0, 3.65f, 1.5f))
        .Cylinder(0.03f, 0.7f, Palette.Steel.Dark, new(1.7f, 4.15f, 1.5f))
        .Extrude(Outlines.Of(0, 0, 0.5f, 0.16f, 0, 0.32f), 0.02f, Palette.Ocean.Light, new(1.7f, 4.18f, 1.5f))
        .Build();

    public static RocketLauncherBehaviour Build(Transform root)
    {
        root.Model("Base", Base, Materials.Glossy);
        var tower = root.Child("Tower", new Vector3(0, 1.35f, 0));
        tower.Model("Turret", Turret, Materials.Glossy);
        var storage = root.Parent!.Child("Rack", root.Position + new Vector3(3.3f, 0, -0.6f));
        storage.Model("Rack", Rack, Materials.Glossy);
        return root.Object.Add(
            new RocketLauncherBehaviour
            {
                GoLauncher = root.Object,
                TransformTower = tower,
                // Beside the base on the open side, clear of the rail and of the walkers coming down the track.
                PivotHealthBar = root.Child("HealthBar", new Vector3(-2.5f, 0.6f, -0.2f)),
                // Rockets lie along +z from here, their tails at the front posts.
                PivotRocketStorage = storage.Child("Pivot", new Vector3(0, 0.85f, -0.6f)),
                StoargeStepHeigth = 1.6f,
                StorageWidth = 1.6f,
                DepositTime = 0.6f,
            }
        );
    }
}
