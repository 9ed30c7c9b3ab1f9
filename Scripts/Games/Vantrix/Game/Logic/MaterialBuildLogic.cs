namespace Games.Vantrix.Game.Logic;

/// <summary>Makes each box's own coloured material, and fades it away.</summary>
public sealed class MaterialBuildLogic : BaseLogic
{
    public const string LunchBoxMaterial = nameof(LunchBoxMaterial);
    public static readonly string BaseColor = Material.BaseColor;

    public Material BuildLunchBoxMaterial(Color color)
    {
        var material = ResourceManager.LoadResourcePreloaded<Material>(LunchBoxMaterial).Clone();
        material.SetColor(BaseColor, color);
        return material;
    }

    /// <summary>A second's tween of the colour's opacity down to nothing. The caller gives its ease and its id.</summary>
    public static Tween BuildTweenAlphaToZero(Material material)
    {
        var color = material.GetColor(BaseColor);
        return Tweens.Value(
            color.A,
            0,
            1,
            alpha =>
            {
                // A box is drawn solid, which keeps its own walls in order; only a fading one needs blending.
                material.Blend = Blend.SeeThrough;
                material.SetColor(BaseColor, color.WithAlpha(alpha));
            }
        );
    }
}
