using Art.Figures;

namespace Games.Glimbur.Game.Content;

/// <summary>The templates that stand on the field: a hex of each kind, the monsters, the defender and the snowball.</summary>
internal static class Figures
{
    private static readonly Tone[] MonsterTones =
    [
        Palette.Berry,
        Palette.Mint,
        Palette.Orange,
        Palette.Ocean,
        Palette.Coral,
    ];

    /// <summary>How far to either side of a reserved cell's middle the defender and a visiting monster stand.</summary>
    public const float DefenderAside = 0.4f;

    private static readonly Mesh[] Bodies = [.. MonsterTones.Select(Body)];

    private static readonly Mesh Feet = new MeshBuilder()
        .Mirrored(side => side.Ellipsoid(new(0.13f, 0.08f, 0.17f), Palette.Ink, new(0.17f, 0.06f, 0.05f), detail: 1))
        .Build();

    private static readonly Mesh SnowPile = new MeshBuilder()
        .Sphere(0.3f, Color.White, new(0, 0.27f, 0), 2)
        .Sphere(0.19f, Palette.Water.Light.Lighten(0.5f), new(0.24f, 0.15f, -0.2f), 2)
        .Sphere(0.13f, Color.White, new(-0.25f, 0.12f, 0.17f), 1)
        .Sphere(0.08f, Palette.Water.Light, new(0.07f, 0.56f, 0.03f), 1)
        .Build();

    /// <summary>
    /// A hex and the point a character stands on. The tops are level, so a hex's shadow would fall only on its
    /// neighbours' hidden sides: hexes cast none, which halves what the shadow pass draws.
    /// </summary>
    public static void Hex(Transform root, Mesh top, Vector3 pivot = default)
    {
        var model = root.Model("Model", top).WithoutShadow().Transform;
        var dance = new Clip(0.9f)
            .Position(model, (0, Vector3.Zero), (0.35f, new(0, 0.35f, 0)), (1, Vector3.Zero))
            .Rotation(model, t => new(0, 360 * Ease.InOutQuad.Evaluate(t), 0));
        var animator = root.Object.Add(Animator.Of(dance));
        HexModels.Solid(root);
        root.Object.Add(new HexBehaviour(animator, root.Child("Pivot", pivot)));
    }

    /// <summary>A round toy monster with horns, stubby arms and one of the face generator's faces, turned to the camera.</summary>
    public static void Monster(Transform root)
    {
        var model = root.Child("Model", euler: new(0, 90, 0));
        var body = model.Model("Body", Bodies[Dice.Range(0, Bodies.Length)], Materials.Glossy).Transform;
        model.Model("Feet", Feet);
        var face = UiRect.Create("Face", body);
        face.Object.Add(new Canvas { IsInWorld = true, FacesCamera = true });
        (face.LocalPosition, face.LocalScale, face.SizeDelta) = (
            new(0, 0.55f, 0.42f),
            new Vector3(0.0042f),
            new(150, 150)
        );
        face.Picture("Picture", Faces.Nth(Dice.Range(0, Faces.Count)));

        var hop = new Clip(1).Scale(
            body,
            (0, new(1.15f, 0.8f, 1.15f)),
            (0.2f, new(0.9f, 1.15f, 0.9f)),
            (0.8f, new(0.95f, 1.08f, 0.95f)),
            (0.92f, new(1.15f, 0.82f, 1.15f)),
            (1, Vector3.One)
        );
        var idle = new Clip(1.6f, loops: true)
            .Scale(body, t => new(1 + 0.03f * Clip.Wave(t), 1 - 0.04f * Clip.Wave(t), 1 + 0.03f * Clip.Wave(t)))
            .Rotation(body, t => new(0, 0, 5 * Clip.Wave(t)));
        var animator = root.Object.Add(new Animator().State("Hop", hop).State("Idle", idle).After("Hop", "Idle"));
        root.Object.Add(new CharacterBehaviour(animator));
    }

    /// <summary>The island's defender: a toy figure in a helmet with a flag, who cheers when the monsters move.</summary>
    public static void Defender(Transform root)
    {
        // To one side of his cell, so that a monster that reaches it stands beside him rather than inside him.
        var model = root.Child("Model", new(0, 0, DefenderAside), new(0, 90, 0));
        // Tall enough to stand out above the snowballs on the row beside him in the overview.
        model.LocalScale = new Vector3(1.2f);
        var figure = new Figure(
            model,
            new FigureLook
            {
                Headwear = Headwear.Helmet,
                Shirt = Palette.Ocean,
                Trousers = Palette.Grape,
                Hat = Palette.Sun,
            }
        );
        // Leant out from the body, so the flag flies clear of his helmet.
        figure.RightHand.Model("Flag", Flag(), at: new(0, -0.05f, 0), euler: new(0, 0, -16));
        var cheer = new Clip(1)
            .Position(
                figure.Hips.Joint,
                (0, new(0, Figure.HipHeight, 0)),
                (0.3f, new(0, Figure.HipHeight + 0.35f, 0)),
                (0.6f, new(0, Figure.HipHeight, 0)),
                (1, new(0, Figure.HipHeight, 0))
            )
            .Rotation(
                figure.RightArm.Joint,
                (0, new(0, 0, 15)),
                (0.25f, new(0, 0, 160)),
                (0.5f, new(0, 0, 130)),
                (0.75f, new(0, 0, 160)),
                (1, new(0, 0, 15))
            )
            .Rotation(
                figure.LeftArm.Joint,
                (0, new(0, 0, -15)),
                (0.25f, new(0, 0, -150)),
                (0.5f, new(0, 0, -120)),
                (0.75f, new(0, 0, -150)),
                (1, new(0, 0, -15))
            )
            .Rotation(figure.LeftThigh.Joint, (0, Vector3.Zero), (0.3f, new(-30, 0, 0)), (0.6f, Vector3.Zero))
            .Rotation(figure.LeftShin.Joint, (0, Vector3.Zero), (0.3f, new(50, 0, 0)), (0.6f, Vector3.Zero))
            .Rotation(figure.RightThigh.Joint, (0, Vector3.Zero), (0.3f, new(-30, 0, 0)), (0.6f, Vector3.Zero))
            .Rotation(figure.RightShin.Joint, (0, Vector3.Zero), (0.3f, new(50, 0, 0)), (0.6f, Vector3.Zero));
        var animator = root.Object.Add(
            new Animator().State("Cheer", cheer).State("Idle", figure.Idle()).After("Cheer", "Idle")
        );
        root.Object.Add(new CharacterBehaviour(animator));
    }

    public static void SnowBall(Transform root)
    {
        root.Model("Snow", SnowPile, Materials.Glossy);
        root.Object.Add(new ObstacleBehaviour());
    }

    private static Mesh Body(Tone tone) =>
        new MeshBuilder()
            .Lathe(
                Outlines
                    .Of(0, 0.08f, 0.36f, 0.16f, 0.44f, 0.45f, 0.36f, 0.78f, 0.18f, 0.92f, 0, 0.95f)
                    .Smooth(2, closed: false),
                tone,
                sides: 14
            )
            .Mirrored(side => side.Cone(0.08f, 0.26f, Palette.Cream, new(0.2f, 0.95f, 0), new(0, 0, -20), 8))
            .Mirrored(side =>
                side.Ellipsoid(new(0.1f, 0.18f, 0.1f), tone.Dark, new(0.44f, 0.42f, 0.05f), new(0, 0, 30), 1)
            )
            .Build();

    private static Mesh Flag() =>
        new MeshBuilder()
            .Cylinder(new(0, -0.3f, 0), new(0, 1.1f, 0), 0.03f, Palette.Wood.Dark, 6)
            .Extrude(Outlines.Of(0, 0, 0.5f, 0.15f, 0, 0.3f), 0.03f, Palette.Coral, new(0.02f, 0.78f, 0))
            .Build();
}
