namespace Art;

/// <summary>
/// White materials that show a mesh's own colours. They are shared by every game and must not be changed: take a
/// <see cref="Tinted"/> copy instead.
/// </summary>
public static class Materials
{
    public static readonly Material Matte = new();
    public static readonly Material Glossy = new() { Gloss = 0.7f, Rim = 0.12f };
    public static readonly Material Unlit = new() { IsLit = false };

    /// <summary>Unlit and clear of the fog, for clouds and painted backdrops.</summary>
    public static readonly Material Sky = new() { IsLit = false, IsFogged = false };

    /// <summary>Unlit and as clear as its colours are, for markers, beams and painted shadows.</summary>
    public static readonly Material Overlay = new() { IsLit = false, Blend = Blend.SeeThrough };

    public static readonly Material Glass = new()
    {
        Color = new Color(0.92f, 0.97f, 1, 0.2f),
        Blend = Blend.SeeThrough,
        Gloss = 1,
        Rim = 0.9f,
    };

    /// <summary>A copy multiplied by a colour, so tinted glass stays see-through.</summary>
    public static Material Tinted(this Material material, Color color)
    {
        var copy = material.Clone();
        copy.Color *= color;
        return copy;
    }

    /// <summary>A copy that shows a picture.</summary>
    public static Material Textured(this Material material, Texture texture)
    {
        var copy = material.Clone();
        copy.Texture = texture;
        return copy;
    }
}
