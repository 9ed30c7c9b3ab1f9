namespace Engine.Device;

/// <summary>The 9:16 part of the window that the application fills. Positions in it are pixels from its bottom left.</summary>
public static class PlayArea
{
    /// <summary>The size that canvases are authored at.</summary>
    public static readonly Vector2 AuthoredSize = new(1080, 1920);

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to one authored unit.</summary>
    public static float Scale => Height / AuthoredSize.Y;

    /// <summary>Makes the play area the largest that fits a window of so many pixels.</summary>
    public static void FitInto(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / AuthoredSize.X, windowHeight / AuthoredSize.Y);
        Width = Math.Max(9, (int)MathF.Round(AuthoredSize.X * scale));
        Height = Math.Max(16, (int)MathF.Round(AuthoredSize.Y * scale));
    }
}
