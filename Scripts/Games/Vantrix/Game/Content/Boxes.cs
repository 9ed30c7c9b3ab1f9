namespace Games.Vantrix.Game.Content;

/// <summary>
/// The lunch boxes, all 5 by 4 cells around their middle, one box high. A box's origin is half a box height under
/// its floor, where the markers and the food stand, so the box reaches from its origin to one height above it, and
/// stacks on the box under it. Cells that are not part of a box are moulded up into the box's own plastic; the maps
/// in the definitions mark the same cells false. Boxes, lids and the table are white, and take their colour from the
/// material.
/// </summary>
internal static class Boxes
{
    public const int Columns = 5;
    public const int Rows = 4;
    public const float Height = 1;
    private const float Wall = 0.14f;

    /// <summary>From the floor up to the rim: shallow enough for the food to show over the front wall.</summary>
    private const float Inner = 0.5f;
    private const float Floor = Height / 2;

    /// <summary>How far the lid's top stands over the rim: above the tallest food, which reaches 0.64 over the floor.</summary>
    private const float LidRise = 0.22f;
    private static readonly Vector2 Inside = new(Columns * Lunch.Cell, Rows * Lunch.Cell);
    private static readonly Color Plastic = new(1, 1, 1);
    private static readonly Color Shade = new(0.86f, 0.86f, 0.9f);

    /// <summary>Each box's template name and the cells, (column, row), that are moulded shut.</summary>
    public static readonly (string Name, (int X, int Y)[] Taken)[] All =
    [
        (ResourceMap.LunchBoxClassic, []),
        (ResourceMap.LunchBoxSauce, [(4, 0)]),
        (ResourceMap.LunchBoxSplit, [(2, 0), (2, 1), (2, 2), (2, 3)]),
        (ResourceMap.LunchBoxFruit, [(3, 2), (4, 2), (3, 3), (4, 3)]),
        (ResourceMap.LunchBoxCorners, [(0, 0), (4, 0), (0, 3), (4, 3)]),
        (ResourceMap.LunchBoxMiddle, [(2, 1), (2, 2)]),
    ];

    public static readonly Material Material = new()
    {
        Blend = Blend.SeeThrough,
        Gloss = 0.55f,
        Rim = 0.15f,
    };

    public static Action<Transform> Box((int X, int Y)[] taken)
    {
        var mesh = BoxMesh(taken);
        return root => root.Model("Tray", mesh, Material);
    }

    /// <summary>The middle of a cell on the floor.</summary>
    public static Vector3 CellCentre(int x, int y) =>
        new(Lunch.Cell * (x + 0.5f) - Inside.X / 2, Floor, Inside.Y / 2 - Lunch.Cell * (y + 0.5f));

    /// <summary>The see-through box is drawn before what stands in it, so that its floor never covers a marker.</summary>
    private static readonly Material MarkerLook = new()
    {
        IsLit = false,
        Blend = Blend.SeeThrough,
        Order = 1,
    };

    private static Mesh BoxMesh((int X, int Y)[] taken)
    {
        var outside = Inside + new Vector2(2 * Wall);
        var rim = Floor + Inner;
        var tray = new MeshBuilder()
            .RoundedBox(new(outside.X, Floor, outside.Y), 0.04f, Shade, new(0, Floor / 2, 0), detail: 1)
            .Mirrored(side =>
                side.RoundedBox(
                    new(Wall, rim, outside.Y),
                    0.06f,
                    Plastic,
                    new((outside.X - Wall) / 2, rim / 2, 0),
                    detail: 1
                )
            )
            .RoundedBox(new(Inside.X, rim, Wall), 0.06f, Plastic, new(0, rim / 2, (outside.Y - Wall) / 2), detail: 1)
            .RoundedBox(new(Inside.X, rim, Wall), 0.06f, Plastic, new(0, rim / 2, -(outside.Y - Wall) / 2), detail: 1)
            .Box(new(outside.X - 0.1f, 0.06f, 0.04f), Shade, new(0, rim - 0.1f, -outside.Y / 2 - 0.005f));
        for (var x = 0; x < Columns; x++)
        for (var y = 0; y < Rows; y++)
        {
            var centre = CellCentre(x, y);
            if (taken.Contains((x, y)))
                tray.RoundedBox(
                        new(Lunch.Cell + 0.02f, Inner * 0.7f, Lunch.Cell + 0.02f),
                        0.08f,
                        Plastic,
                        centre + new Vector3(0, Inner * 0.35f, 0),
                        detail: 1
                    )
                    .Disc(0.22f, Shade, centre + new Vector3(0, Inner * 0.7f + 0.005f, 0), sides: 12);
            else
                tray.Quad(
                    new(Lunch.Cell - 0.1f, Lunch.Cell - 0.1f),
                    Plastic,
                    centre + new Vector3(0, 0.004f, 0),
                    new(90, 0, 0)
                );
        }
        return tray.Build();
    }

    /// <summary>
    /// The lid, which swings shut over the box from its left or its right edge. It is a shallow upturned tray whose
    /// sides stand on the rim, so its top clears the tallest food.
    /// </summary>
    public static Action<Transform> Lid()
    {
        var size = Inside + new Vector2(2 * Wall + 0.06f);
        const float sides = LidRise + 0.12f;
        var mesh = new MeshBuilder()
            .RoundedBox(new(size.X, 0.12f, size.Y), 0.06f, Plastic, new(0, LidRise, 0), detail: 1)
            .RoundedBox(new(size.X - 0.5f, 0.05f, size.Y - 0.5f), 0.04f, Shade, new(0, LidRise + 0.07f, 0), detail: 1)
            .Mirrored(side =>
                side.RoundedBox(
                    new(Wall, sides, size.Y),
                    0.05f,
                    Plastic,
                    new((size.X - Wall) / 2, sides / 2 - 0.06f, 0),
                    detail: 1
                )
            )
            .RoundedBox(
                new(size.X, sides, Wall),
                0.05f,
                Plastic,
                new(0, sides / 2 - 0.06f, (size.Y - Wall) / 2),
                detail: 1
            )
            .RoundedBox(
                new(size.X, sides, Wall),
                0.05f,
                Plastic,
                new(0, sides / 2 - 0.06f, -(size.Y - Wall) / 2),
                detail: 1
            )
            .Mirrored(clip =>
                clip.RoundedBox(
                    new(0.5f, 0.3f, 0.08f),
                    0.04f,
                    Plastic,
                    new(0.9f, -0.12f, -size.Y / 2 - 0.03f),
                    detail: 1
                )
            )
            .Build();
        return root =>
        {
            var lid = root.Child("Lid", new(0, Floor + Inner + 0.06f, 0));
            lid.Model("Look", mesh, Material);
            root.Object.Add(
                new Animator()
                    .State("Shut")
                    .Triggered(LevelChangingLogic.CloseFromLeft, Swing(lid, -size.X / 2), fade: 0)
                    .Triggered(LevelChangingLogic.CloseFromRight, Swing(lid, size.X / 2), fade: 0)
            );
        };
    }

    /// <summary>
    /// From standing open on its hinge to shut, bouncing on the rim at the end: the lid never swings past shut, where
    /// it would cut into the food.
    /// </summary>
    private static Clip Swing(Transform lid, float hingeX)
    {
        var shut = lid.LocalPosition;
        var hinge = shut with { X = hingeX };
        var open = hingeX < 0 ? 105f : -105f;
        float AngleAt(float share) => open * (1 - Ease.OutBounce.Evaluate(share));
        return new Clip(0.7f)
            .Rotation(lid, share => new Vector3(0, 0, AngleAt(share)))
            .Position(lid, share => hinge + Quaternion.Euler(0, 0, AngleAt(share)) * (shut - hinge));
    }

    /// <summary>A picnic table with a checked cloth, its top half a box height over its origin, where the last box stands; the legs run down into the grass.</summary>
    public static Action<Transform> Table()
    {
        var cloth = Props.Tiles(new(7.6f, 5.6f), 0.8f, Palette.Coral, Color.White);
        var mesh = new MeshBuilder()
            .RoundedBox(new(8, 0.3f, 6), 0.08f, Palette.Wood, new(0, -0.16f, 0))
            .Add(cloth, new(0, 0.005f, 0))
            .Mirrored(legs =>
                legs.Box(new(0.35f, 9, 0.35f), Palette.Wood.Dark, new(3.3f, -4.8f, 2.3f))
                    .Box(new(0.35f, 9, 0.35f), Palette.Wood.Dark, new(3.3f, -4.8f, -2.3f))
            )
            .Build();
        return root => root.Child("Top", new(0, Height / 2, 0)).Model("Table", mesh);
    }

    /// <summary>
    /// A white ring and plus on a dark mint disc, lying on the floor of a free place, with a collider for the finger's
    /// ray; white on dark reads on a box of any colour.
    /// </summary>
    public static Action<Transform> Marker()
    {
        var look = new MeshBuilder()
            .Torus(0.27f, 0.05f, Color.White, sides: 20)
            .Disc(0.25f, Palette.Mint.Dark.WithAlpha(0.6f), sides: 20)
            .Box(new(0.26f, 0.03f, 0.07f), Color.White, new(0, 0.02f, 0))
            .Box(new(0.07f, 0.03f, 0.26f), Color.White, new(0, 0.02f, 0))
            .Build();
        return root =>
        {
            root.Child("Look", new(0, 0.03f, 0))
                .Model("Ring", look, MarkerLook)
                .WithoutShadow()
                .With(new Pulse(0.12f, 0.8f));
            root.Object.Add(new BoxCollider(new(0.7f, 0.3f, 0.7f)) { IsTrigger = true });
        };
    }

    /// <summary>Confetti thrown up as a lid snaps shut.</summary>
    public static void Particles(Transform root)
    {
        var settings = new ParticleSettings
        {
            Burst = 50,
            Rate = 30,
            Duration = 2,
            PlaysOnEnable = true,
            Spread = 50,
            Speed = (3, 7),
            Lifetime = (1.2f, 1.8f),
            Size = (0.12f, 0.2f),
            Gravity = 6,
            Drag = 1,
            Spin = 360,
            Colors = [.. Palette.Tones.Select(tone => tone.Main)],
        };
        var paper = new MeshBuilder().Box(new(1, 0.6f, 0.05f), Color.White).Build();
        root.Child("Confetti", euler: new(-60, 0, 0))
            .Object.Add(new ParticleSystem(settings, Materials.Overlay, paper));
    }
}
