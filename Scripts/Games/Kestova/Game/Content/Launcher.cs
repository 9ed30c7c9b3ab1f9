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
    /// A steel rocket rack: a pallet with a red-and-white striped band along its foot, a ladder of red posts and
    /// yellow rungs along its back and its right side, and a flag with a rocket on top, so that it reads as a store and
    /// not as seats. Its front and left side are open: rockets come in from the deck, at the front left, and lie with
    /// their tails at the front. It is wide, deep and tall enough that rockets of the top level, finned and boosted,
    /// lie apart in it, over its pallet and within its posts.
    /// </summary>
    private static readonly Mesh Rack = new MeshBuilder()
        .RoundedBox(
            new(RackHalfWidth * 2 + 0.2f, 0.22f, RackDepth),
            0.06f,
            Palette.Ocean.Dark,
            new(0, 0.11f, RackDepth / 2 - 0.15f)
        )
        .Repeat(
            9,
            (band, i) =>
                band.Box(
                    new(0.4f, 0.12f, 0.02f),
                    i % 2 == 0 ? Palette.Coral : Color.White,
                    new(-1.6f + i * 0.4f, 0.13f, -0.16f)
                )
        )
        .Repeat(
            3,
            (posts, i) =>
                posts
                    .RoundedBox(
                        new(0.16f, PostHeight, 0.16f),
                        0.05f,
                        Palette.Coral,
                        PostAt(i) + new Vector3(0, PostHeight / 2, 0)
                    )
                    .Sphere(0.12f, Palette.Sun, PostAt(i) + new Vector3(0, PostHeight + 0.16f, 0), 2)
        )
        .Repeat(
            5,
            (rungs, i) =>
                rungs
                    .RoundedBox(
                        new(0.1f, 0.1f, RackDepth - 0.3f),
                        0.04f,
                        Palette.Sun,
                        new(RackHalfWidth, 0.55f + i * 0.9f, RackDepth / 2 - 0.15f)
                    )
                    .RoundedBox(
                        new(RackHalfWidth * 2, 0.1f, 0.1f),
                        0.04f,
                        Palette.Sun,
                        new(0, 0.55f + i * 0.9f, RackDepth - 0.3f)
                    )
        )
        .Cylinder(0.03f, 0.7f, Palette.Steel.Dark, PostAt(2) + new Vector3(0, PostHeight + 0.55f, 0))
        .Extrude(
            Outlines.Of(0, 0, 0.5f, 0.16f, 0, 0.32f),
            0.02f,
            Palette.Ocean.Light,
            PostAt(2) + new Vector3(0, PostHeight + 0.58f, 0)
        )
        .Build();

    private const float RackHalfWidth = 1.9f;
    private const float RackDepth = 2.75f;
    private const float PostHeight = 4.75f;

    /// <summary>The front right, back right and back left posts; the rack's origin is where the rockets' tails lie.</summary>
    private static Vector3 PostAt(int index) =>
        index switch
        {
            0 => new(RackHalfWidth, 0, -0.1f),
            1 => new(RackHalfWidth, 0, RackDepth - 0.3f),
            _ => new(-RackHalfWidth, 0, RackDepth - 0.3f),
        };

    public static RocketLauncherBehaviour Build(Transform root)
    {
        root.Model("Base", Base, Materials.Glossy);
        var tower = root.Child("Tower", new Vector3(0, 1.35f, 0));
        tower.Model("Turret", Turret, Materials.Glossy);
        var storage = root.Parent!.Child("Rack", root.Position + new Vector3(4, 0, -3.1f));
        storage.Model("Rack", Rack, Materials.Glossy);
        return root.Object.Add(
            new RocketLauncherBehaviour
            {
                GoLauncher = root.Object,
                TransformTower = tower,
                // Beside the base on the open side, clear of the rail and of the walkers coming down the track.
                PivotHealthBar = root.Child("HealthBar", new Vector3(-2.5f, 0.6f, -0.2f)),
                // Rockets lie along +z from here, their tails at the front of the pallet.
                PivotRocketStorage = storage.Child("Pivot", new Vector3(0, 1.1f, 0)),
                StoargeStepHeigth = 1.8f,
                StorageWidth = 1.8f,
                DepositTime = 0.6f,
            }
        );
    }
}
