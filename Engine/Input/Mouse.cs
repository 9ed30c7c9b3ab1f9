namespace Engine.Input;

/// <summary>The pointer apart from its left button, which is a <see cref="Finger"/>.</summary>
public static class Mouse
{
    /// <summary>Where the mouse, or the latest finger, is on the screen.</summary>
    public static Vector2 Position { get; internal set; }
    public static bool IsSecondaryHeld { get; internal set; }
    public static bool SecondaryWentDown { get; internal set; }
}
