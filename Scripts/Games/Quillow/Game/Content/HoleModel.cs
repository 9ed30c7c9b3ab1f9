namespace Games.Quillow.Game.Content;

/// <summary>
/// A hole: a deep pit under a spinning striped rim in its player's colour, a ring round it that fills as it does, its
/// name floating over it, and its two triggers. The ground's material cuts the opening; the pit is what shows through it.
/// </summary>
internal static class HoleModel
{
    public const float Radius = 1.2f;
    private const float ScareRadius = 2.8f;
    private const float MouthRadius = 0.75f;

    /// <summary>How high over the hole its name tag floats.</summary>
    public const float TagHeight = 2.9f;

    /// <summary>The middle of the ring round the rim that fills as the hole does.</summary>
    private const float GaugeRadius = 1.55f;

    /// <summary>A white ring in an ink outline on 256 units, its middle 112 from the centre: tinted for the track and the fill.</summary>
    private static readonly Sprite Ring = SvgArt.Sprite(
        256,
        256,
        $"<circle cx='128' cy='128' r='112' fill='none' stroke='{Palette.Ink}' stroke-width='32'/>"
            + "<circle cx='128' cy='128' r='112' fill='none' stroke='#FFF' stroke-width='20'/>"
    );

    private static readonly Material Pit = new() { IsDoubleSided = true };

    private static readonly Mesh PitMesh = new MeshBuilder()
        .Lathe(
            Outlines.Of(Radius + 0.02f, 0.02f, Radius, -0.6f, Radius * 0.85f, -3.2f, 0, -4.2f),
            Palette.Earth.Dark,
            sides: 28
        )
        .Gradient(Palette.Ink, Palette.Earth.Dark, Vector3.Up)
        .Build();

    /// <returns>The name tag, which the scene keeps clear of the other holes' tags.</returns>
    public static Transform Build(Transform root, Tone tone)
    {
        root.Model("Pit", PitMesh, Pit).WithoutShadow();
        var rim = new MeshBuilder()
            .Lathe(Outlines.Arc(0.14f, 0, 360, 6, new Vector2(Radius + 0.05f, 0)), tone, sides: 24)
            .Stripes(8, [tone.Main, Color.White], Vector3.Right)
            .Build();
        var spin = root.Model("Rim", rim, Materials.Glossy, new(0, 0.04f, 0)).WithoutShadow().Transform;

        var scare = root.Child("Scare").Object;
        scare.Layer = Layers.Named(QuillowLayers.Volumes);
        scare.Add(new SphereCollider(ScareRadius) { IsTrigger = true });
        var mouth = root.Child("Mouth").Object;
        mouth.Layer = Layers.Named(QuillowLayers.Volumes);
        mouth.Add(new SphereCollider(MouthRadius) { IsTrigger = true, Center = new(0, 0.3f, 0) });

        // How full the hole is shows as a ring on the ground round its rim, so that only the name floats over it.
        var gauge = UiRect.Create("Gauge", root);
        gauge.Object.Add(new Canvas { IsInWorld = true });
        (gauge.LocalPosition, gauge.LocalRotation) = (new Vector3(0, 0.05f, 0), Quaternion.Euler(90, 0, 0));
        (gauge.LocalScale, gauge.SizeDelta) = (new Vector3(GaugeRadius / 112), new Vector2(256, 256));
        gauge.Picture("Track", Ring, Palette.Cream.WithAlpha(0.6f));
        var fill = gauge.Picture("Fill", Ring, tone.Main);
        fill.FillMethod = FillMethod.Radial;
        fill.FillAmount = 0;

        var tag = UiRect.Create("Tag", root);
        tag.Object.Add(new Canvas { IsInWorld = true, FacesCamera = true });
        tag.LocalPosition = new Vector3(0, TagHeight, 0);
        tag.LocalScale = new Vector3(0.011f);
        tag.SizeDelta = new Vector2(260, 80);
        var name = tag.Headline("Name", "", 64);

        root.Object.Add(
            new HoleBehaviour(spin, 90, name, fill, scare.Add(new TriggerBypasser()), mouth.Add(new TriggerBypasser()))
        );
        return tag;
    }
}
