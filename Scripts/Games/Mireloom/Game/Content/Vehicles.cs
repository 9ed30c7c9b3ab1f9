/*
 * Furnishes the empty roots that become the game's moving things: the templates hang models, child
 * pivots, colliders and behaviours on the Transform they are given. Hoover and WasteBlock work in
 * two steps, because their look depends on arguments: the call builds a mesh at once and returns
 * an action, and every root which that action furnishes shares the mesh. The cart, the currency
 * blocks, the arrows and the helper's basket use meshes held in static fields instead. Pivots and
 * helper components are made before the behaviour whose constructor takes them.
 */
using Art.Figures;

namespace Games.Mireloom.Game.Content;

/// <summary>The vacuums with their driver, the carts, the blocks, the helper and the tutorial's arrows.</summary>
internal static class Vehicles
{
    /// <summary>The layer of a vacuum's body, the one thing that the zones and gates notice.</summary>
    public const string VacuumLayer = "Vacuum";

    /// <summary>The vacuum of each level: its name, its colour and how big its tank is. They grow level by level.</summary>
    public static readonly IReadOnlyList<(string Name, Tone Tone, float Size)> Hoovers =
    [
        (ResourceMap.Hoover_0, Palette.Stone, 0.85f),
        (ResourceMap.Hoover_1_1, Palette.Sun, 1),
        (ResourceMap.Hoover_1_2, Palette.Mint, 1.12f),
        (ResourceMap.Hoover_1_3, Palette.Ocean, 1.24f),
        (ResourceMap.Hoover_2_1, Palette.Grape, 1.36f),
        (ResourceMap.Hoover_2_2, Palette.Coral, 1.5f),
    ];

    /// <summary>
    /// Pairs each block's resource name with its body tone. The normal levels come first and in
    /// order, so index 0 is level 1 and index 4 is level 5; the plastic block must stay behind them
    /// to keep that so.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Tone Tone)> WasteBlocks =
    [
        (ResourceMap.WasteBlockNormal_Level_01, Palette.Earth),
        (ResourceMap.WasteBlockNormal_Level_02, Palette.Wood),
        (ResourceMap.WasteBlockNormal_Level_03, Palette.Stone),
        (ResourceMap.WasteBlockNormal_Level_04, Palette.Grape),
        (ResourceMap.WasteBlockNormal_Level_05, Palette.Berry),
        (ResourceMap.WasteBlockPlastic, Palette.Water),
    ];

    /// <summary>
    /// Used by both Hoover and Character, so that the driver looks the same on the vacuum and on
    /// his own.
    /// </summary>
    private static readonly FigureLook Driver = new()
    {
        Shirt = Palette.Ocean,
        Trousers = Palette.Ocean.Dark,
        Headwear = Headwear.Cap,
        Hat = Palette.Sun,
    };

    /// <summary>
    /// Needs at least four entries in Palette.Skins, since it takes the one at index 3.
    /// </summary>
    private static readonly FigureLook Helper = new()
    {
        Skin = Palette.Skins[3],
        Shirt = Palette.Orange,
        Trousers = Palette.Earth,
        Headwear = Headwear.Helmet,
        Hat = Palette.Sun,
        Build = 1.2f,
    };

    /// <summary>
    /// Built once and used for every cart that Cart furnishes, whereas each call of CartMesh builds
    /// a new mesh.
    /// </summary>
    private static readonly Mesh CartBody = CartMesh(Palette.Coral);

    /// <summary>A little cart on four wheels, with a towbar to the one in front.</summary>
    public static Mesh CartMesh(Tone tone) =>
        new MeshBuilder()
            .RoundedBox(new(0.72f, 0.26f, 0.62f), 0.06f, tone, new(0, 0.3f, 0), detail: 1)
            .Box(new(0.6f, 0.04f, 0.5f), tone.Dark, new(0, 0.44f, 0))
            .Mirrored(side =>
                side.Cylinder(
                        0.13f,
                        0.06f,
                        Palette.Ink.Lighten(0.2f),
                        new(0.38f, 0.13f, 0.18f),
                        new(0, 0, 90),
                        sides: 10
                    )
                    .Cylinder(
                        0.13f,
                        0.06f,
                        Palette.Ink.Lighten(0.2f),
                        new(0.38f, 0.13f, -0.18f),
                        new(0, 0, 90),
                        sides: 10
                    )
            )
            .Cylinder(new(0, 0.3f, 0.32f), new(0, 0.3f, 0.6f), 0.025f, Palette.Steel, 5)
            .Build();

    /// <summary>
    /// Stands on its origin: 0.13 high and centred at 0.065, it runs from 0 to 0.13. The yellow
    /// band is 0.005 larger in height and depth, so it sticks out 0.0025 on each side instead of
    /// sharing a face with the body and flickering. The light patch tops out at 0.1355, just over
    /// the band's 0.1325, and so covers it where they cross.
    /// </summary>
    private static readonly Mesh CashBlock = new MeshBuilder()
        .RoundedBox(new(0.36f, 0.13f, 0.22f), 0.02f, Palette.Mint, new(0, 0.065f, 0), detail: 1)
        .Box(new(0.08f, 0.135f, 0.225f), Palette.Sun, new(0, 0.065f, 0))
        .Box(new(0.2f, 0.005f, 0.12f), Palette.Mint.Light, new(0.05f, 0.133f, 0))
        .Build();

    /// <summary>
    /// Keeps the outer size and the band of CashBlock, so that both kinds of currency take up the
    /// same room in a pile.
    /// </summary>
    private static readonly Mesh PlasticBlock = new MeshBuilder()
        .RoundedBox(new(0.36f, 0.13f, 0.22f), 0.02f, Palette.Water, new(0, 0.065f, 0), detail: 1)
        .Box(new(0.08f, 0.135f, 0.225f), Color.White, new(0, 0.065f, 0))
        .Build();

    /// <summary>
    /// The half turn about X points the cone's tip down to the origin. The cone reaches up to about
    /// 0.445 and the shaft starts at 0.425, so the two overlap slightly and leave no gap.
    /// </summary>
    private static readonly Mesh ArrowDown = new MeshBuilder()
        .Cone(0.32f, 0.45f, Palette.Sun, new(0, 0.22f, 0), new(180, 0, 0), sides: 10)
        .Cylinder(0.13f, 0.45f, Palette.Sun, new(0, 0.65f, 0), sides: 10)
        .Build();

    /// <summary>
    /// The outline is drawn upright, with its foot at 0 and its tip at 1. The quarter turn about X
    /// lays it flat pointing forward, and the offset puts it from 1.5 to 2.5 ahead of the root,
    /// clear of whatever stands there.
    /// </summary>
    private static readonly Mesh ArrowFlat = new MeshBuilder()
        .Extrude(
            Outlines.Of(-0.18f, 0, 0.18f, 0, 0.18f, 0.5f, 0.42f, 0.5f, 0, 1, -0.42f, 0.5f, -0.18f, 0.5f),
            0.06f,
            Palette.Sun,
            new(0, 0.05f, 1.5f),
            new(90, 0, 0)
        )
        .Build();

    /// <summary>
    /// The size moves the nozzle, the pivots and the suction reach, while the level only changes
    /// the trimmings of the mesh.
    /// </summary>
    public static Action<Transform> Hoover(Tone tone, float size, int level)
    {
        // Built outside the action on purpose: inside it, each vacuum would get a mesh of its own.
        var vacuum = Vacuum(tone, size, level);
        return root =>
        {
            // The same place for every size, because the handle's grip is fixed too: it lies at
            // -0.62 in the mesh, which is moved 0.25 forward below, so it ends at -0.37, which is
            // 0.18 in front of the driver.
            var driver = root.Child("Driver", new(0, 0, -0.55f));
            var figure = new Figure(driver, Driver);
            var animator = figure.Animate(carrying: true);
            var character = root.Object.Add(new MarvitCharacterBehaviour(animator));
            root.Model("Vacuum", vacuum, Materials.Glossy, new(0, 0, 0.25f));
            // The suction zone moves forward and widens with the tank. At size 1 its centre is 1.4
            // ahead with a radius of 0.95, covering 0.45 to 2.35; at size 1.5 it covers 0.6 to
            // 2.7.
            var sucker = root.Child("Sucker", new(0, 0.3f, 0.9f + 0.5f * size));
            sucker.Object.Add(new SphereCollider(0.75f + 0.2f * size) { IsTrigger = true });
            root.Object.Layer = Layers.Named(VacuumLayer);
            // Touches the ground at its lowest point and does not grow with the size, so a bigger
            // vacuum still fits through the same gaps.
            root.Object.Add(new SphereCollider(0.5f) { Center = new Vector3(0, 0.5f, 0) });
            root.Object.Add(
                new HooverBehaviour(
                    sucker.Object.Add(new TriggerBypasser()),
                    root.Child("PivotSuck", new(0, 0.35f, 0.35f + 0.45f * size)),
                    root.Child("PivotBlockSpawn", new(0, 0.9f * size + 0.3f, 0.25f)),
                    root.Child("PivotForNextCart", new(0, 0, -0.3f)),
                    character
                )
            );
        };
    }

    /// <summary>The vacuum's driver on his own, idling.</summary>
    public static void Character(Transform root)
    {
        var figure = new Figure(root.Child("Driver"), Driver);
        root.Object.Add(new MarvitCharacterBehaviour(figure.Animate(carrying: true)));
    }

    /// <summary>
    /// The body and the pile both hang under "Visual", so moving or scaling that child carries the
    /// load along and leaves the root alone.
    /// </summary>
    public static void Cart(Transform root)
    {
        var visual = root.Child("Visual");
        visual.Model("Body", CartBody);
        // The cart's dark bed ends at 0.46, so the pile starts 0.01 above it.
        var pile = visual.Child("Pile", new(0, 0.47f, 0)).Object.Add(new BlockTowerBehaviour(2, 2));
        root.Object.Add(new CartBehaviour(visual, pile));
    }

    /// <summary>
    /// Call once per tone and reuse the action, as the mesh is built by the call and not by the
    /// action.
    /// </summary>
    public static Action<Transform> WasteBlock(Tone tone)
    {
        // The two bands are 0.225 across against the cube's 0.22, which lifts them 0.0025 off its
        // faces so that they don't flicker. The first goes round the sides, the second over the
        // top.
        var mesh = new MeshBuilder()
            .RoundedBox(new(0.22f, 0.22f, 0.22f), 0.04f, tone, new(0, 0.11f, 0), detail: 1)
            .Box(new(0.225f, 0.04f, 0.225f), Palette.Sun.Dark, new(0, 0.11f, 0))
            .Box(new(0.04f, 0.225f, 0.225f), Palette.Sun.Dark, new(0, 0.11f, 0))
            .Build();
        return root =>
        {
            root.Model("Visual", mesh, Materials.Glossy);
            root.Object.Add(new WasteBlockBehaviour());
        };
    }

    /// <summary>
    /// Differs from the plastic block only in its mesh; the behaviour is given nothing that tells
    /// the two apart.
    /// </summary>
    public static void CurrencyBlockCash(Transform root)
    {
        root.Model("Visual", CashBlock, Materials.Glossy);
        root.Object.Add(new CurrencyBlockBehaviour());
    }

    public static void CurrencyBlockPlastic(Transform root)
    {
        root.Model("Visual", PlasticBlock, Materials.Glossy);
        root.Object.Add(new CurrencyBlockBehaviour());
    }

    /// <summary>
    /// The basket and the pile hang on the chest joint rather than on the root, so they follow the
    /// body as the animation moves it.
    /// </summary>
    public static void AssistantMover(Transform root)
    {
        var figure = new Figure(root, Helper);
        var animator = figure.Animate(carrying: false);
        figure.Chest.Joint.Model("Basket", Basket, Materials.Matte, new(0, 0.15f, -0.3f));
        var pile = figure.Chest.Joint.Child("Pile", new(0, 0.1f, -0.36f)).Object.Add(new BlockTowerBehaviour(2, 2));
        // Spans 0.4 to 1.2 above the ground, so it does not touch the floor.
        root.Object.Add(new SphereCollider(0.4f) { Center = new Vector3(0, 0.8f, 0) });
        root.Object.Add(
            new AssistantMoverCharacterBehaviour(pile, root.Object.Add(new MarvitCharacterBehaviour(animator)))
        );
    }

    /// <summary>
    /// The bobbing sits on the child and the arrow's behaviour on the root, so one can place the
    /// arrow while the other swings it without both writing to the same transform.
    /// </summary>
    public static void TutorialArrowDown(Transform root)
    {
        root.Object.Add(new TutorialArrowBehaviour());
        var arrow = root.Child("Arrow", new(0, 1.2f, 0));
        arrow.Model("Visual", ArrowDown, Materials.Glossy).WithoutShadow();
        arrow.Object.Add(new Bob(0.35f, 0.9f));
    }

    /// <summary>
    /// Bobs along Forward, the way the flat arrow points, so that it slides over the ground.
    /// </summary>
    public static void TutorialArrowCharacter(Transform root)
    {
        root.Object.Add(new TutorialArrowBehaviour());
        var arrow = root.Child("Arrow");
        arrow.Model("Visual", ArrowFlat, Materials.Unlit).WithoutShadow();
        arrow.Object.Add(new Bob(0.25f, 0.8f, direction: Vector3.Forward));
    }

    /// <summary>
    /// A floor and a single wall, at the end away from the wearer's back; the other sides stay
    /// open. Its origin is the middle of the floor.
    /// </summary>
    private static readonly Mesh Basket = new MeshBuilder()
        .Box(new(0.5f, 0.04f, 0.42f), Palette.Wood.Dark, new(0, 0, 0))
        .Box(new(0.5f, 0.3f, 0.04f), Palette.Wood, new(0, 0.15f, -0.2f))
        .Build();

    /// <summary>
    /// A round canister on a bumper, with a clear dome, a hose to the nozzle and a handle for the driver. Each level
    /// is bigger, wears its stars on the back where the camera sees them, and the later ones carry more.
    /// </summary>
    private static Mesh Vacuum(Tone tone, float size, int level) =>
        new MeshBuilder()
            .Group(
                tank =>
                {
                    // Sizes in this group are those of a tank of size 1, and the group scales them
                    // together. The hose, the bumper and the handle stay outside because some of
                    // their measures must not grow: the hose ends at a height of 0.3 and the grip
                    // at 1.05 whatever the size. A part added there has to multiply by the size
                    // itself where it should follow the tank.
                    tank.Cylinder(0.42f, 0.62f, tone, new(0, 0.52f, 0), sides: 16, bevel: 0.14f)
                        .Cylinder(0.43f, 0.09f, tone.Dark, new(0, 0.44f, 0), sides: 16)
                        .Torus(0.43f, 0.08f, Palette.Ink.Lighten(0.25f), new(0, 0.22f, 0), sides: 16)
                        .Ellipsoid(new(0.34f, 0.24f, 0.34f), Palette.Water.Light, new(0, 0.8f, 0), detail: 2)
                        .Ellipsoid(new(0.08f, 0.05f, 0.1f), Color.White, new(-0.14f, 0.98f, -0.1f), detail: 1)
                        .Cylinder(0.1f, 0.08f, Palette.Cream, new(0, 1.05f, 0), sides: 10)
                        .Ellipsoid(new(0.06f, 0.16f, 0.03f), Color.White, new(-0.24f, 0.58f, 0.34f), detail: 1)
                        .Mirrored(side =>
                            side.Cylinder(
                                    0.17f,
                                    0.1f,
                                    Palette.Ink.Lighten(0.2f),
                                    new(0.42f, 0.17f, -0.18f),
                                    new(0, 0, 90),
                                    sides: 12
                                )
                                .Cylinder(
                                    0.08f,
                                    0.11f,
                                    Palette.Cream,
                                    new(0.47f, 0.17f, -0.18f),
                                    new(0, 0, 90),
                                    sides: 8
                                )
                        );
                    // Centres the row on the back, 0.15 apart: level 3 gives -0.15, 0 and 0.15,
                    // level 2 gives -0.075 and 0.075, and level 0 draws none. The float division
                    // matters, since a whole-number one would push even rows to the side. The
                    // depth of -0.425 lies just outside the tank's radius of 0.42.
                    for (var star = 0; star < level; star++)
                        tank.Extrude(
                            Outlines.Star(0.035f, 0.075f),
                            0.02f,
                            Palette.Sun,
                            new((star - (level - 1) / 2f) * 0.15f, 0.58f, -0.425f)
                        );
                    // The bigger vacuums carry spare tanks, and the biggest a flashing light.
                    if (level >= 3)
                        tank.Mirrored(side =>
                            side.Capsule(0.13f, 0.5f, tone.Light, new(0.5f, 0.55f, 0.12f), sides: 10)
                                .Cylinder(0.135f, 0.05f, tone.Dark, new(0.5f, 0.55f, 0.12f), sides: 10)
                        );
                    // The post starts at 1.08, inside the cap that ends at 1.09, and the lamp's
                    // ball sinks into the top of the post, so nothing floats.
                    if (level >= 5)
                        tank.Cylinder(0.06f, 0.12f, Palette.Steel, new(0, 1.14f, 0), sides: 8)
                            .Sphere(0.09f, Palette.Coral.Light, new(0, 1.24f, 0), 2);
                },
                scale: size
            )
            .Tube(
                [
                    new(0.3f * size, 0.7f * size, 0.15f * size),
                    new(0.45f * size, 0.6f * size, 0.5f * size),
                    new(0.15f, 0.3f, 0.35f + 0.45f * size),
                ],
                0.07f,
                Palette.Stone.Dark,
                TubeEnds.Flat,
                8
            )
            .RoundedBox(
                new(0.6f * size, 0.12f, 0.22f),
                0.05f,
                tone.Dark,
                new(0, 0.08f, 0.45f + 0.45f * size),
                detail: 1
            )
            .Cylinder(new(0, 0.7f * size, -0.3f * size), new(0, 1.05f, -0.62f), 0.035f, Palette.Steel, 6)
            .Cylinder(new(-0.2f, 1.05f, -0.62f), new(0.2f, 1.05f, -0.62f), 0.045f, Palette.Ink.Lighten(0.3f), 6)
            .Build();
}
