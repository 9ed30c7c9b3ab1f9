namespace Games.Quillow.Game.Content;

/// <summary>
/// A hole: a deep pit under a spinning striped rim in its player's colour, a name and a fill bar floating over it, and
/// its two triggers. The ground's material cuts the opening; the pit is what shows through it.
/// </summary>
internal static class HoleModel
{
    public const float Radius = 1.2f;
    private const float ScareRadius = 2.8f;
    private const float MouthRadius = 0.75f;

    /// <summary>How high over the hole its name tag floats.</summary>
    public const float TagHeight = 3.3f;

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
            .Torus(Radius + 0.05f, 0.14f, tone, sides: 32)
            .Stripes(8, [tone.Main, Color.White], Vector3.Right)
            .Build();
        var spin = root.Model("Rim", rim, Materials.Glossy, new(0, 0.04f, 0)).WithoutShadow().Transform;

        var scare = root.Child("Scare").Object;
        scare.Layer = Layers.Named(QuillowLayers.Volumes);
        scare.Add(new SphereCollider(ScareRadius) { IsTrigger = true });
        var mouth = root.Child("Mouth").Object;
        mouth.Layer = Layers.Named(QuillowLayers.Volumes);
        mouth.Add(new SphereCollider(MouthRadius) { IsTrigger = true, Center = new(0, 0.3f, 0) });

        var tag = UiRect.Create("Tag", root);
        tag.Object.Add(new Canvas { IsInWorld = true, FacesCamera = true });
        tag.LocalPosition = new Vector3(0, TagHeight, 0);
        tag.LocalScale = new Vector3(0.011f);
        tag.SizeDelta = new Vector2(320, 160);
        var name = tag.Headline("Name", "", 64).At(Anchor.Top, 0, 0, 320, 80);
        var fill = tag.ProgressBar("Fill", tone, 240, 44).At(Anchor.Bottom, 0, 26);

        root.Object.Add(
            new HoleBehaviour(spin, 90, name, fill, scare.Add(new TriggerBypasser()), mouth.Add(new TriggerBypasser()))
        );
        return tag;
    }
}
