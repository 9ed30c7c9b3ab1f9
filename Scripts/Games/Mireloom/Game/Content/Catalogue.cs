using App.Runtime.Content;

namespace Games.Mireloom.Game.Content;

/// <summary>
/// The catalogue's further templates: the puddles, which the locations place, and the droppings in their styles and
/// sizes, more litter, the facilities on their own, effects, and the game's button templates.
/// </summary>
internal static class Catalogue
{
    /// <summary>Each style of puddle and the colour of its muck, from plain mud to bright slime.</summary>
    private static readonly (string Style, Color Muck)[] PuddleStyles =
    [
        ("Brown", Palette.Earth),
        ("Diarrhea", Palette.Earth.Dark),
        ("Green", Palette.Grass.Dark),
        ("Toxic", Palette.Grape.Dark),
        ("Vomit", Palette.Sun.Dark),
    ];

    private static readonly (string Size, float Radius)[] PuddleSizes =
    [
        ("Big", 1.4f),
        ("Middle", 1.05f),
        ("Small", 0.7f),
    ];

    /// <summary>The styles a location's puddles take in turn, so that neighbours differ.</summary>
    private static readonly string[] LocationStyles = ["Brown", "Green", "Toxic", "Diarrhea"];

    /// <summary>Every puddle template, by its name.</summary>
    public static IEnumerable<(string Name, Action<Transform> Build)> Puddles() =>
        PuddleStyles.SelectMany(
            (style, s) =>
                PuddleSizes.Select(
                    (size, i) =>
                    {
                        var mesh = new Lazy<Mesh>(() => LocationKit.MuckMesh(style.Muck, size.Radius, s * 3 + i));
                        return (
                            $"Puddle_{style.Style}_{size.Size}",
                            (Action<Transform>)(root => Puddle(root, mesh.Value, size.Radius))
                        );
                    }
                )
        );

    /// <summary>
    /// The template for the n-th puddle of a location, of the size nearest to the radius it is to have, and the
    /// radius the template is made at.
    /// </summary>
    public static (string Name, float Radius) PuddleFor(int index, float radius)
    {
        var size = PuddleSizes.MinBy(size => MathF.Abs(size.Radius - radius));
        return ($"Puddle_{LocationStyles[index % LocationStyles.Length]}_{size.Size}", size.Radius);
    }

    /// <summary>The muck, the collider that the vacuum keeps clear of, and the circle that the trash falls into.</summary>
    private static void Puddle(Transform root, Mesh muck, float radius)
    {
        var visual = root.Child("Visual");
        visual.Model("Muck", muck, Materials.Glossy).WithoutShadow();
        var body = root.Child("Collider");
        body.Object.Layer = Layers.Named(PuddleBehaviour.LayerName);
        var collider = body.Object.Add(new SphereCollider(radius * 0.8f));
        var volume = root.Child("Volume", new(0, 0.05f, 0))
            .Object.Add(new VolumeCircleBehaviour(radius * 0.7f, Axis.Y_Axis));
        root.Object.Add(new PuddleBehaviour(visual, collider, volume, puddleWeight: radius));
    }

    /// <summary>The cartoon droppings of each level, in three shapes: a swirl, a flat heap and a pair.</summary>
    public static IEnumerable<(string Name, Action<Transform> Build)> Droppings() =>
        Enumerable
            .Range(1, 5)
            .SelectMany(level =>
                Enumerable
                    .Range(1, 3)
                    .Select(shape =>
                    {
                        var mesh = Dropping(Palette.Earth.Main.Darken(0.05f * level), 0.8f + 0.1f * level, shape);
                        return (
                            $"Shit_Level_{level:00}_{shape:00}",
                            (Action<Transform>)(root => root.Model("Visual", mesh, Materials.Glossy))
                        );
                    })
            );

    private static Mesh Dropping(Color brown, float size, int shape)
    {
        var heap = new MeshBuilder();
        void Swirl(MeshBuilder builder, Vector3 at, float scale) =>
            builder
                .Ellipsoid(
                    new Vector3(0.2f, 0.09f, 0.2f) * scale,
                    brown,
                    at + new Vector3(0, 0.07f, 0) * scale,
                    detail: 2
                )
                .Ellipsoid(
                    new Vector3(0.15f, 0.08f, 0.15f) * scale,
                    brown.Lighten(0.08f),
                    at + new Vector3(0, 0.16f, 0) * scale,
                    detail: 2
                )
                .Ellipsoid(
                    new Vector3(0.1f, 0.07f, 0.1f) * scale,
                    brown.Lighten(0.14f),
                    at + new Vector3(0, 0.24f, 0) * scale,
                    detail: 2
                )
                .Cone(
                    0.06f * scale,
                    0.1f * scale,
                    brown.Lighten(0.18f),
                    at + new Vector3(0.01f, 0.32f, 0) * scale,
                    sides: 8
                );
        switch (shape)
        {
            case 1:
                Swirl(heap, Vector3.Zero, size);
                break;
            case 2:
                heap.Ellipsoid(new Vector3(0.28f, 0.08f, 0.22f) * size, brown, new(0, 0.06f * size, 0), detail: 2)
                    .Ellipsoid(
                        new Vector3(0.14f, 0.07f, 0.12f) * size,
                        brown.Lighten(0.1f),
                        new(0.05f, 0.13f * size, 0),
                        detail: 2
                    );
                break;
            default:
                Swirl(heap, new(-0.12f * size, 0, 0), size * 0.8f);
                Swirl(heap, new(0.14f * size, 0, 0.05f), size * 0.65f);
                break;
        }
        return heap.Ellipsoid(
                new Vector3(0.05f, 0.03f, 0.02f) * size,
                Color.White,
                new Vector3(-0.08f, 0.2f, -0.16f) * size,
                detail: 1
            )
            .Build();
    }

    /// <summary>A roll of paper with its loose end trailing on the ground.</summary>
    public static readonly Mesh PaperRoll = new MeshBuilder()
        .Lathe(
            Outlines.Of(0.05f, 0, 0.14f, 0, 0.14f, 0.24f, 0.05f, 0.24f, 0.05f, 0),
            Color.White,
            new(0, 0.14f, 0),
            new(90, 0, 0),
            14
        )
        .Box(new(0.2f, 0.01f, 0.36f), Palette.Cream, new(0, 0.005f, -0.3f))
        .Build();

    /// <summary>A toy skull, round and friendly, as lost from a pirate costume.</summary>
    public static readonly Mesh ToySkull = new MeshBuilder()
        .Sphere(0.16f, Palette.Cream, new(0, 0.18f, 0), 2)
        .RoundedBox(new(0.18f, 0.1f, 0.14f), 0.04f, Palette.Cream, new(0, 0.07f, -0.05f), detail: 1)
        .Mirrored(side => side.Ellipsoid(new(0.045f, 0.05f, 0.02f), Palette.Ink, new(0.06f, 0.2f, -0.145f), detail: 1))
        .Ellipsoid(new(0.02f, 0.025f, 0.02f), Palette.Ink, new(0, 0.13f, -0.16f), detail: 1)
        .Build();

    /// <summary>A warm sun with rays, for the sunny moments.</summary>
    public static readonly Mesh Sun = new MeshBuilder()
        .Sphere(0.5f, Palette.Sun.Light, default, 2)
        .Around(
            10,
            ray => ray.Cone(0.1f, 0.35f, Palette.Sun, new(0, 0, 0.75f), new(90, 0, 0), sides: 6),
            euler: new(90, 0, 0)
        )
        .Build();

    /// <summary>A ring of sparkles that bursts out when the vacuum is upgraded.</summary>
    public static readonly Mesh Sparkles = new MeshBuilder()
        .Around(
            8,
            star =>
                star.Extrude(Outlines.Star(0.07f, 0.16f), 0.03f, Palette.Sun.Light, new(0, 0.6f, 0.9f), bevel: 0.01f)
        )
        .Torus(0.9f, 0.03f, Palette.Mint.Light, new(0, 0.1f, 0), sides: 24)
        .Build();

    public static readonly Mesh Arrow = new MeshBuilder()
        .Cone(0.3f, 0.42f, Palette.Coral, new(0, 0.21f, 0), new(180, 0, 0), sides: 10)
        .Cylinder(0.12f, 0.42f, Palette.Coral, new(0, 0.63f, 0), sides: 10)
        .Build();

    /// <summary>The game's buttons by name: colour, size, icon and a second line of text.</summary>
    public static IEnumerable<(string Name, Action<UiRect> Build)> Buttons() =>
        [
            (ResourceMap.WidgetButtonBlue_442x178, Button(Palette.Ocean, new(442, 178), null, false)),
            (ResourceMap.WidgetButtonBlue_442x178_WithIcon, Button(Palette.Ocean, new(442, 178), Pictures.Ad(), false)),
            (ResourceMap.WidgetButtonGreen_570x294, Button(Palette.Mint, new(570, 294), null, false)),
            (
                ResourceMap.WidgetButtonGreen_570x294_WithIcon,
                Button(Palette.Mint, new(570, 294), Pictures.Upgrade(), false)
            ),
            (
                ResourceMap.WidgetButtonOrange_796x294_WithIcon,
                Button(Palette.Orange, new(796, 294), Pictures.Cash(), false)
            ),
            (
                ResourceMap.WidgetButtonOrange_796x294_WithIcon_WithSecondaryText,
                Button(Palette.Orange, new(796, 294), Pictures.Cash(), true)
            ),
        ];

    private static Action<UiRect> Button(Tone tone, Vector2 size, Sprite? icon, bool secondary) =>
        root => root.WidgetButton("Button", tone, Anchor.Center, Vector2.Zero, size, icon, secondary, greysOut: true);
}
