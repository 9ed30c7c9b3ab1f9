namespace Games.Hoxley.Game.Behaviours;

/// <summary>The bucket. Its renderer is the paint in it.</summary>
public sealed class PaintBucketBehaviour(MeshRenderer meshRenderer) : Component
{
    public Color Color
    {
        get => meshRenderer.Material.Color;
        set => meshRenderer.OwnMaterial.Color = value;
    }

    /// <summary>The box that the paint fills.</summary>
    public Bounds Paint => meshRenderer.WorldBounds;

    public bool IsInside(Vector3 worldPoint) => Paint.Contains(worldPoint);
}
