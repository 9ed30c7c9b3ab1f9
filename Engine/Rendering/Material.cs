namespace Engine.Rendering;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,
    SeeThrough,
    Additive,
}

/// <summary>
/// GLSL that a material adds to the standard shader: its own uniforms, which take the material's properties of the
/// same names, and <c>void surface(inout vec4 color)</c>, which runs before lighting and may discard. It can read
/// <c>vWorld</c>, <c>vLocal</c>, <c>vNormal</c>, <c>vUv</c>, <c>uTime</c> and the texture <c>uTexture</c>.
/// </summary>
public sealed record SurfaceShader(string Source);

/// <summary>The look of a surface. Its colour multiplies the mesh's vertex colours and its texture.</summary>
public sealed class Material : Asset
{
    /// <summary>The property that is the same as <see cref="Color"/>.</summary>
    public const string BaseColor = "_BaseColor";

    private Dictionary<string, Vector4>? _properties;

    public Color Color { get; set; } = Color.White;
    public bool IsLit { get; set; } = true;
    public Blend Blend { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 (matt) to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>How much the surface brightens, and if see-through thickens, where it turns away from the eye.</summary>
    public float Rim { get; set; }
    public bool IsDoubleSided { get; set; }

    /// <summary>Whether the sun's fog reaches it. Skies and clouds stay clear of it.</summary>
    public bool IsFogged { get; set; } = true;

    /// <summary>Among see-through surfaces, higher orders are drawn later whatever their distance.</summary>
    public int Order { get; set; }

    /// <summary>Its v runs upwards. An opaque material is cut away where the texture is clear.</summary>
    public Texture? Texture { get; set; }
    public bool TextureRepeats { get; set; }
    public Vector2 TextureOffset { get; set; }
    public SurfaceShader? Surface { get; set; }

    public bool Has(string name) => name == BaseColor || _properties?.ContainsKey(name) == true;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color color) => SetVector(name, color.ToVector4());

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Vector4 GetVector(string name) =>
        name == BaseColor ? Color.ToVector4() : _properties?.GetValueOrDefault(name) ?? Vector4.Zero;

    public void SetVector(string name, Vector4 value)
    {
        if (name == BaseColor)
            Color = new Color(value.X, value.Y, value.Z, value.W);
        else
            (_properties ??= [])[name] = value;
    }

    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        clone._properties = _properties == null ? null : new Dictionary<string, Vector4>(_properties);
        return clone;
    }

    /// <summary>Whether two materials differ in colour at most, so that one instanced call can draw both.</summary>
    public bool BatchesWith(Material other) =>
        this == other
        || (
            Surface == null
            && other.Surface == null
            && (IsLit, Blend, Gloss, Rim) == (other.IsLit, other.Blend, other.Gloss, other.Rim)
            && (IsDoubleSided, IsFogged) == (other.IsDoubleSided, other.IsFogged)
            && (Texture, TextureRepeats, TextureOffset) == (other.Texture, other.TextureRepeats, other.TextureOffset)
        );
}
