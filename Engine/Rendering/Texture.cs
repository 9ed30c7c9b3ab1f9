namespace Engine.Rendering;

/// <summary>A picture that a material or an image can show.</summary>
public abstract class Texture : Asset;

/// <summary>A picture as pixels: rows from the top, four bytes each, the colours multiplied by their alpha.</summary>
public sealed class Bitmap(int width, int height, byte[] pixels) : Texture
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;
}
