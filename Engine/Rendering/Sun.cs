namespace Engine.Rendering;

/// <summary>A scene's light: a sun that shines along its z axis, the ambient light of sky and ground, and the fog.</summary>
public sealed class Sun : Component
{
    public static Sun? Current { get; private set; }

    /// <summary>With the default lights, a surface that faces the sun shows just about its own colour.</summary>
    public Color Color { get; set; } = new(0.36f, 0.33f, 0.26f);
    public Color SkyLight { get; set; } = new(0.73f, 0.75f, 0.84f);
    public Color GroundLight { get; set; } = new(0.74f, 0.69f, 0.72f);

    /// <summary>Shadows fall within this distance of their centre; the smaller it is, the sharper they are. 0 is none.</summary>
    public float ShadowRadius { get; set; } = 12;

    /// <summary>How far in front of the camera the shadows' centre lies.</summary>
    public float ShadowDistance { get; set; } = 15;

    /// <summary>Things fade into this colour between the two distances from the camera.</summary>
    public Color FogColor { get; set; } = Color.Parse("#D6F5FF");
    public float FogStart { get; set; } = 1e5f;
    public float FogEnd { get; set; } = 2e5f;

    /// <summary>The view that the shadow map is drawn from.</summary>
    internal Matrix4x4 ShadowViewProjection(Camera camera)
    {
        var centre = Transform.InverseTransformDirection(
            camera.Transform.Position + camera.Transform.Forward * ShadowDistance
        );
        // Moving by whole texels keeps the edges of shadows from crawling as the camera moves.
        var texel = 2 * ShadowRadius / Quality.ShadowMapSize;
        centre = Vector3.Round(centre / texel) * texel;
        return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(
                2 * ShadowRadius,
                2 * ShadowRadius,
                -3 * ShadowRadius,
                3 * ShadowRadius
            );
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
