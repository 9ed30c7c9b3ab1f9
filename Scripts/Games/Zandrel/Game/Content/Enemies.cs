/*
 * Builds the scene's five enemies in code. Place calls Enemy once for each, with a start point, a
 * look from Look and a cover point. Enemy then gathers the ragdoll, the blaster from HeldBlaster,
 * the aiming and the state machine from Moves under one root, and hands the parts to an
 * EnemyBehaviour. State and parameter names come mostly from EnemyLogic, so whatever drives the
 * animator must use the same strings as the states built here.
 */
using Art.Figures;

namespace Games.Zandrel.Game.Content;

/// <summary>The toy figures that hide and shoot back, each with a blaster, a ragdoll and a place of cover.</summary>
internal static class Enemies
{
    /// <summary>Larger than a child's toy, so that a figure can be made out across the yard.</summary>
    private const float Scale = 1.5f;

    /// <summary>
    /// The barrel runs along +Z at height 0.06 and its coral tip ends at z = 0.47. HeldBlaster sets
    /// the muzzle and the collider by hand to suit these numbers, so a change of shape here means
    /// moving them too.
    /// </summary>
    private static readonly Mesh Blaster = new MeshBuilder()
        .RoundedBox(new(0.1f, 0.13f, 0.34f), 0.04f, Palette.Sun, new(0, 0.05f, 0.1f))
        .Cylinder(new(0, 0.06f, 0.26f), new(0, 0.06f, 0.44f), 0.035f, Palette.Mint, 10)
        .Cylinder(new(0, 0.06f, 0.42f), new(0, 0.06f, 0.47f), 0.05f, Palette.Coral, 10)
        .Sphere(0.06f, Palette.Berry, new(0, 0.14f, 0.04f), 2)
        .RoundedBox(new(0.06f, 0.12f, 0.07f), 0.025f, Palette.Sun.Dark, new(0, -0.04f, 0.0f), new(-15, 0, 0))
        .Build();

    private static readonly ParticleSettings MuzzleFlash = new()
    {
        Burst = 10,
        Duration = 0,
        Spread = 22,
        Speed = (2, 5),
        Lifetime = (0.06f, 0.14f),
        Size = (0.12f, 0.26f),
        EndScale = 0.3f,
        Colors = [Palette.Sun.Light, Palette.Orange.Main, Color.White],
    };

    /// <summary>Sliding, a figure goes a little slower than it runs, so that it comes to rest by its cover.</summary>
    private const float SlideSpeed = 3;

    // Each stands where its cover can be reached in a straight line, clear of the houses, walls and crates: an alerted
    // figure runs straight at its cover. Those on a roof stand on its slab, which overhangs the walls' top by 0.25.
    public static void Place(Transform parent)
    {
        Enemy(parent, "Pip", new(-11, 0, 32), Look(Palette.Grape, Headwear.Helmet, Palette.Mint), new(-3.5f, 0, 31.8f));
        // Dot paces 9 units along x, from 3 to 12. A walking start and paceTo belong together:
        // PacingBehaviour moves nothing until the animator is in the walk state.
        Enemy(
            parent,
            "Dot",
            new(3, 0, 28.6f),
            Look(Palette.Berry, Headwear.Cap, Palette.Ocean, skin: 2),
            new(4.9f, 0, 27.8f),
            EnemyStartType.Walk,
            paceTo: new(12, 0, 28.6f)
        );
        Enemy(
            parent,
            "Bub",
            new(-12.5f, 7.25f, 40.8f),
            Look(Palette.Orange, Headwear.Bunches, Palette.Grape, skin: 1),
            new(-15, 7.25f, 40.6f)
        );
        // Start and cover share one height, so the 6.6 units between them are level and the run
        // stays on the slab.
        Enemy(
            parent,
            "Zig",
            new(10, 9.25f, 47.9f),
            Look(Palette.Mint, Headwear.Horns, Palette.Coral, skin: 3),
            new(16.6f, 9.25f, 47.9f),
            alert: EnemyAlertType.Slide
        );
        Enemy(
            parent,
            "Tok",
            new(-10.5f, 0, 52.3f),
            Look(Palette.Sun, Headwear.SunHat, Palette.Berry),
            new(-4.4f, 0, 52.1f)
        );
    }

    /// <summary>
    /// The skin is an index into Palette.Skins and must stay within it; 0 to 3 are used here.
    /// </summary>
    private static FigureLook Look(Tone shirt, Headwear headwear, Tone hat, int skin = 0) =>
        new()
        {
            Shirt = shirt,
            Trousers = Palette.Ocean.Dark,
            Shoes = Palette.Ink,
            Hat = hat,
            Hair = Palette.Earth.Dark,
            Headwear = headwear,
            Skin = Palette.Skins[skin],
            IsGrumpy = true,
        };

    /// <summary>
    /// The start point is used both as a place under the parent and, by PacingBehaviour, as a world
    /// position. The two agree only while the parent sits at the origin, unturned and unscaled.
    /// </summary>
    private static void Enemy(
        Transform parent,
        string name,
        Vector3 at,
        FigureLook look,
        Vector3 cover,
        EnemyStartType start = EnemyStartType.Idle,
        EnemyAlertType alert = EnemyAlertType.Run,
        Vector3? paceTo = null
    )
    {
        var root = parent.Child(name, at);
        // Dropping Y turns the figure about the vertical only; otherwise those on the roofs would
        // tilt towards the eye's height.
        root.Rotation = Quaternion.Look((Yard.Eye - at) with { Y = 0 });
        root.LocalScale = new Vector3(Scale);
        var figure = new Figure(root, look);
        var ragdoll = figure.AddRagdoll();
        // The blaster is built before the solver, which needs the muzzle; EnemyWeaponBehaviour
        // does not expose it, hence the pair.
        var (weapon, muzzle) = HeldBlaster(figure.RightHand);
        var recoil = root.Object.Add(new Recoil { RecoverySeconds = 0.16f });
        var solver = root.Object.Add(
            new AimSolver(
                muzzle,
                [
                    new AimBone(figure.Chest.Joint, 0.3f, new(-3, 0, 0)),
                    new AimBone(figure.RightArm.Joint, 1, new(-16, 0, 0)),
                ],
                recoil
            )
        );
        var animator = root.Object.Add(Moves(figure));
        // Pacing moves the root in world units, so the walk speed grows with the figure: at a
        // scale of 1.5 each stride covers half as much ground again, and the feet would slip
        // without the factor.
        if (paceTo is { } end)
            root.Object.Add(new PacingBehaviour(animator, EnemyLogic.Walk, at, end, FigureClips.WalkSpeed * Scale));
        var head = figure.Head.Joint.Child("HeadMiddle", figure.Head.Center);
        // The head and UI pivots hang on joints and follow the figure's movements. The cover hangs
        // on the parent instead: under the root it would move along with the runner and never come
        // nearer.
        root.Object.Add(
            new EnemyBehaviour
            {
                Animator = animator,
                AimSolver = solver,
                Ragdoll = ragdoll,
                Recoil = recoil,
                EnemyWeaponBehaviour = weapon,
                TransformHead = head,
                PivotForUi = figure.Chest.Joint.Child("PivotForUi", figure.Chest.Center),
                PivotForCover = parent.Child(name + "Cover", cover),
                StartType = start,
                AlertType = alert,
            }
        );
    }

    /// <summary>A chunky toy blaster along the forearm, on a layer of its own that the player's bullet passes.</summary>
    private static (EnemyWeaponBehaviour Weapon, Transform Muzzle) HeldBlaster(Transform hand)
    {
        // The quarter turn about X points the barrel's +Z down the hand's -Y.
        var blaster = hand.Model(
            "Blaster",
            Blaster,
            Materials.Glossy,
            new(0, -0.02f, 0.04f),
            new(90, 0, 0),
            1.6f
        ).Transform;
        blaster.Object.Layer = Layers.Named(ShotLayers.Held);
        // On the barrel's axis and 0.02 past its tip, so that the flash starts clear of the mesh.
        var muzzle = blaster.Child("Muzzle", new(0, 0.06f, 0.49f));
        var flash = muzzle.Child("Flash", euler: new(90, 0, 0)).Object.Add(new ParticleSystem(MuzzleFlash, Shots.Puff));
        var collider = blaster.Object.Add(new BoxCollider(new(0.12f, 0.2f, 0.5f)) { Center = new(0, 0.05f, 0.15f) });
        // Kinematic while held, so the hand carries it and gravity does not pull it away; that
        // must be switched off before it can drop.
        var body = blaster.Object.Add(new RigidBody { IsKinematic = true, Mass = 0.4f });
        return (blaster.Object.Add(new EnemyWeaponBehaviour(collider, body, flash)), muzzle);
    }

    private static Animator Moves(Figure figure)
    {
        var aim = figure.Idle().Carrying(figure);
        // A Transition names its target first, then its source. Run is both a state and a bool:
        // setting it leaves Idle or Walk, clearing it leads from Run or Slide to Aim. Slide is
        // reached only from Run, and Run must stay set for the slide to last. Nothing here leads
        // out of Aim, whose clip is built like Idle's but whose name tells the two apart.
        return new Animator()
            .State("Idle", figure.Idle().Carrying(figure))
            .State(EnemyLogic.Walk, figure.Walk().Carrying(figure))
            .State(EnemyLogic.Run, figure.Run().Carrying(figure).RootMotion(FigureClips.RunSpeed))
            .State(EnemyLogic.Slide, Slide(figure))
            .State("Aim", aim)
            .OnTrigger(EnemyLogic.Walk, EnemyLogic.Walk, from: "Idle")
            .Add(new Transition(EnemyLogic.Run, "Idle") { Condition = Running })
            .Add(new Transition(EnemyLogic.Run, EnemyLogic.Walk) { Condition = Running })
            .OnTrigger(EnemyLogic.Slide, EnemyLogic.Slide, from: EnemyLogic.Run)
            .Add(new Transition("Aim", EnemyLogic.Run) { Condition = animator => !Running(animator) })
            .Add(new Transition("Aim", EnemyLogic.Slide, 0.3f) { Condition = animator => !Running(animator) });

        static bool Running(Animator animator) => animator.GetBool(EnemyLogic.Run);
    }

    /// <summary>Low on the hips, leaning back, one leg out in front.</summary>
    private static Clip Slide(Figure figure) =>
        new Clip(0.5f, loops: true)
            .RootMotion(SlideSpeed)
            .Carrying(figure)
            .Position(figure.Hips.Joint, _ => new(0, Figure.HipHeight * 0.55f, 0))
            .Rotation(figure.Chest.Joint, t => new(-22 + 2 * Clip.Wave(t), 0, 0))
            .Rotation(figure.Head.Joint, _ => new(18, 0, 0))
            .Rotation(figure.LeftThigh.Joint, _ => new(-78, 0, -6))
            .Rotation(figure.LeftShin.Joint, _ => new(8, 0, 0))
            .Rotation(figure.RightThigh.Joint, _ => new(-25, 0, 8))
            .Rotation(figure.RightShin.Joint, _ => new(70, 0, 0));
}
