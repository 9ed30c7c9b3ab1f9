namespace Engine.Rendering;

/// <summary>A grid of one, two or four half floats a cell that lives on the graphics device, all zero at first.</summary>
public sealed class RenderTexture(int components, int width, int height) : Texture
{
    public int Components => components;
    public int Width => width;
    public int Height => height;

    /// <summary>The longest side it gets on a software renderer, where every cell costs processor time.</summary>
    public int SoftwareSide { get; init; } = int.MaxValue;
}
