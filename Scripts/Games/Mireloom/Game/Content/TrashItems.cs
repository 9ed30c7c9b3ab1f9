/*
 * Models the litter from simple solids and turns each model into a physical object. The private
 * builders run once, when the list is initialised, so whoever reads the list shares the same
 * meshes. An entry's mesh and size are then handed to the prefab method, whose returned action
 * equips a root with layer, visual, collider, body and behaviour. Sizes are written by hand beside
 * the meshes and not measured from them, so a change to a shape may need a new size too.
 */
namespace Games.Mireloom.Game.Content;

/// <summary>
/// The litter: each piece small, low in triangles and known by its outline. Its origin is at its foot, so that a
/// piece that has settled stands at height 0.
/// </summary>
internal static class TrashItems
{
    public const string Layer = "Trash";

    /// <summary>Each piece by name, with the size of the box that it tumbles and settles as.</summary>
    public static readonly IReadOnlyList<(string Name, Mesh Mesh, Vector3 Size)> All =
    [
        (ResourceMap.SodaCan, SodaCan(), new(0.2f, 0.3f, 0.2f)),
        (ResourceMap.Bottle, Bottle(Tone.Of(Palette.Grass.Light)), new(0.18f, 0.42f, 0.18f)),
        (ResourceMap.WinBottle, Bottle(Tone.Of(Palette.Berry.Dark)), new(0.18f, 0.42f, 0.18f)),
        (ResourceMap.EatenApple, EatenApple(), new(0.24f, 0.3f, 0.24f)),
        (ResourceMap.FishBone, FishBone(), new(0.42f, 0.08f, 0.2f)),
        (ResourceMap.Bone, Bone(), new(0.42f, 0.12f, 0.14f)),
        (ResourceMap.ChickenBone, ChickenBone(), new(0.3f, 0.12f, 0.16f)),
        (ResourceMap.OldBox, OldBox(), new(0.36f, 0.26f, 0.3f)),
        (ResourceMap.BatterySmall, Battery(0.1f, 0.24f), new(0.12f, 0.26f, 0.12f)),
        (ResourceMap.BatteryBig, Battery(0.16f, 0.34f), new(0.18f, 0.36f, 0.18f)),
        (ResourceMap.MedicalMask, Mask(), new(0.34f, 0.06f, 0.24f)),
        (ResourceMap.Tire, Tire(), new(0.46f, 0.18f, 0.46f)),
        (ResourceMap.CanisterBlue, Canister(Palette.Ocean), new(0.3f, 0.36f, 0.2f)),
        (ResourceMap.CanisterYellow, Canister(Palette.Sun), new(0.3f, 0.36f, 0.2f)),
        (ResourceMap.Cone, TrafficCone(), new(0.3f, 0.42f, 0.3f)),
        (ResourceMap.Watermelon, Watermelon(), new(0.34f, 0.2f, 0.24f)),
    ];

    /// <summary>A piece that falls into its puddle as a light body, and is sucked by its collider.</summary>
    public static Action<Transform> Prefab(Mesh mesh, Vector3 size) =>
        root =>
        {
            // This runs when the returned action is applied to a root, not when the action is
            // made, so the layer name is looked up then.
            root.Object.Layer = Layers.Named(Layer);
            // Hundreds lie about: their shadows would cost more than they show.
            root.Model("Visual", mesh, Materials.Glossy).WithoutShadow();
            // The box is centred on its own position, so it is lifted by half its height to put
            // its bottom at the mesh's foot: a can 0.3 high gets its centre at 0.15 and spans 0 to
            // 0.3.
            root.Object.Add(new BoxCollider(size) { Center = new Vector3(0, size.Y / 2, 0), Friction = 0.9f });
            root.Object.Add(new RigidBody { Mass = 0.2f });
            // Added last, when the collider and the body are already on the object.
            root.Object.Add(new TrashBehaviour());
        };

    private static Mesh SodaCan() =>
        new MeshBuilder()
            .Cylinder(0.1f, 0.3f, Palette.Coral, new(0, 0.15f, 0), sides: 10, bevel: 0.02f)
            .Cylinder(0.1f, 0.06f, Color.White, new(0, 0.15f, 0), sides: 10)
            .Cylinder(0.07f, 0.02f, Palette.Steel, new(0, 0.305f, 0), sides: 8)
            .Build();

    /// <summary>
    /// The outline is pairs of radius and height that start and end on the axis, which closes the
    /// bottle at both ends. The label's radius of 0.092 clears the 0.09 wall by 0.002, so that the
    /// two surfaces don't coincide.
    /// </summary>
    private static Mesh Bottle(Tone tone) =>
        new MeshBuilder()
            .Lathe(Outlines.Of(0, 0, 0.09f, 0, 0.09f, 0.24f, 0.035f, 0.33f, 0.035f, 0.4f, 0, 0.4f), tone, sides: 10)
            .Cylinder(0.04f, 0.04f, Palette.Sun, new(0, 0.41f, 0), sides: 8)
            .Cylinder(0.092f, 0.08f, Color.White, new(0, 0.13f, 0), sides: 10)
            .Build();

    /// <summary>
    /// The pale core spans 0.08 to 0.22 and ends inside both red caps, which reach up to 0.11 and
    /// down to 0.19, so no gap shows at the bite.
    /// </summary>
    private static Mesh EatenApple() =>
        new MeshBuilder()
            .Ellipsoid(new(0.11f, 0.06f, 0.11f), Palette.Coral, new(0, 0.05f, 0), detail: 2)
            .Cylinder(0.06f, 0.14f, Palette.Cream, new(0, 0.15f, 0), sides: 8, topRadius: 0.05f)
            .Ellipsoid(new(0.1f, 0.05f, 0.1f), Palette.Coral, new(0, 0.24f, 0), detail: 2)
            .Cylinder(0.012f, 0.07f, Palette.Earth, new(0, 0.3f, 0), sides: 5)
            .Build();

    /// <summary>
    /// Ribs shorten towards the head at +x: for i from 0 to 3 they sit at x -0.08, -0.03, 0.02 and
    /// 0.07, with lengths 0.16, 0.14, 0.12 and 0.10.
    /// </summary>
    private static Mesh FishBone() =>
        new MeshBuilder()
            .Cylinder(new(-0.14f, 0.03f, 0), new(0.12f, 0.03f, 0), 0.018f, Color.White, 5)
            .Repeat(
                4,
                (rib, i) =>
                    rib.Box(new(0.015f, 0.015f, 0.16f - i * 0.02f), Color.White, new(-0.08f + i * 0.05f, 0.03f, 0))
            )
            .Ellipsoid(new(0.07f, 0.04f, 0.05f), Palette.Stone.Light, new(0.16f, 0.035f, 0), detail: 1)
            .Cone(0.06f, 0.08f, Palette.Stone.Light, new(-0.18f, 0.035f, 0), new(0, 0, 90), sides: 4)
            .Build();

    /// <summary>
    /// Only the two knobs at +x are written out; mirroring supplies the other pair. They start at x
    /// 0.125, so they swallow the shaft's end at 0.15.
    /// </summary>
    private static Mesh Bone() =>
        new MeshBuilder()
            .Cylinder(new(-0.15f, 0.05f, 0), new(0.15f, 0.05f, 0), 0.03f, Palette.Cream, 6)
            .Mirrored(end =>
                end.Sphere(0.045f, Palette.Cream, new(0.17f, 0.05f, 0.035f), 1)
                    .Sphere(0.045f, Palette.Cream, new(0.17f, 0.05f, -0.035f), 1)
            )
            .Build();

    private static Mesh ChickenBone() =>
        new MeshBuilder()
            .Ellipsoid(new(0.1f, 0.06f, 0.07f), Palette.Orange, new(0.04f, 0.06f, 0), detail: 1)
            .Cylinder(new(-0.04f, 0.05f, 0), new(-0.14f, 0.05f, 0), 0.02f, Palette.Cream, 5)
            .Sphere(0.035f, Palette.Cream, new(-0.15f, 0.05f, 0), 1)
            .Build();

    /// <summary>
    /// The tape is centred at 0.245, so it sinks slightly into the lid at 0.24 and still stands
    /// 0.015 above it.
    /// </summary>
    private static Mesh OldBox() =>
        new MeshBuilder()
            .Box(new(0.34f, 0.24f, 0.28f), Palette.Wood, new(0, 0.12f, 0), new(0, 0, 0))
            .Box(new(0.36f, 0.02f, 0.06f), Palette.Wood.Dark, new(0, 0.245f, 0))
            .Box(new(0.2f, 0.02f, 0.14f), Palette.Wood.Light, new(0.05f, 0.25f, 0.1f), new(0, 0, 18))
            .Build();

    /// <summary>
    /// The radius is halved before use, so the value passed is really the width of the body: 0.1
    /// gives a battery 0.1 across, inside its 0.12 box. The body takes 0.8 of the height, and the
    /// terminal stands on it from 0.8 to 0.88.
    /// </summary>
    private static Mesh Battery(float radius, float height) =>
        new MeshBuilder()
            .Cylinder(radius / 2, height * 0.8f, Palette.Ink.Lighten(0.2f), new(0, height * 0.4f, 0), sides: 8)
            .Cylinder(radius / 2 + 0.002f, height * 0.25f, Palette.Sun, new(0, height * 0.7f, 0), sides: 8)
            .Cylinder(radius / 5, height * 0.08f, Palette.Steel, new(0, height * 0.84f, 0), sides: 6)
            .Build();

    /// <summary>
    /// The two darker strips are 0.045 high against the body's 0.04, so they show as pleats. The
    /// ear loops start at x 0.1, inside the body's edge at 0.13, and so look attached.
    /// </summary>
    private static Mesh Mask() =>
        new MeshBuilder()
            .RoundedBox(new(0.26f, 0.04f, 0.16f), 0.02f, Palette.Water.Light, new(0, 0.02f, 0), detail: 1)
            .Box(new(0.26f, 0.045f, 0.02f), Palette.Water, new(0, 0.02f, 0.03f))
            .Box(new(0.26f, 0.045f, 0.02f), Palette.Water, new(0, 0.02f, -0.03f))
            .Torus(0.05f, 0.008f, Color.White, new(0.15f, 0.01f, 0), sides: 8)
            .Torus(0.05f, 0.008f, Color.White, new(-0.15f, 0.01f, 0), sides: 8)
            .Build();

    /// <summary>
    /// Ring and tube radius add up to 0.23, which gives the 0.46 width of the box. The hub's 0.1
    /// exceeds the hole's 0.09, so its rim is buried in the rubber.
    /// </summary>
    private static Mesh Tire() =>
        new MeshBuilder()
            .Torus(0.16f, 0.07f, Palette.Ink.Lighten(0.15f), new(0, 0.07f, 0), sides: 12)
            .Cylinder(0.1f, 0.04f, Palette.Steel, new(0, 0.07f, 0), sides: 10)
            .Build();

    private static Mesh Canister(Tone tone) =>
        new MeshBuilder()
            .RoundedBox(new(0.28f, 0.3f, 0.16f), 0.04f, tone, new(0, 0.15f, 0), detail: 1)
            .Cylinder(0.04f, 0.06f, tone.Dark, new(0.08f, 0.32f, 0), sides: 6)
            .Box(new(0.12f, 0.03f, 0.05f), tone.Dark, new(-0.05f, 0.33f, 0))
            .Build();

    /// <summary>
    /// The cone is placed by its middle: 0.22 less half of 0.38 puts its base at 0.03, on top of
    /// the plate. The white band tapers as well, staying just outside the slope.
    /// </summary>
    private static Mesh TrafficCone() =>
        new MeshBuilder()
            .Box(new(0.28f, 0.03f, 0.28f), Palette.Orange.Dark, new(0, 0.015f, 0))
            .Cone(0.12f, 0.38f, Palette.Orange, new(0, 0.22f, 0), sides: 10)
            .Cylinder(0.08f, 0.05f, Color.White, new(0, 0.2f, 0), sides: 10, topRadius: 0.07f)
            .Build();

    /// <summary>
    /// The arc from 180 to 360 degrees is the lower half of a circle, so the slice rests on its
    /// rind with the cut edge up at 0.18. Depths grow from rind (0.1) to flesh (0.104) to pips
    /// (0.106), so each layer shows on both faces of the one before.
    /// </summary>
    private static Mesh Watermelon() =>
        new MeshBuilder()
            .Extrude(Outlines.Arc(0.17f, 180, 360, 8), 0.1f, Palette.Grass.Dark, new(0, 0.18f, 0))
            .Extrude(Outlines.Arc(0.14f, 180, 360, 8), 0.104f, Palette.Coral, new(0, 0.18f, 0))
            .Repeat(3, (pips, i) => pips.Box(new(0.02f, 0.03f, 0.106f), Palette.Ink, new(-0.06f + i * 0.06f, 0.11f, 0)))
            .Build();
}
