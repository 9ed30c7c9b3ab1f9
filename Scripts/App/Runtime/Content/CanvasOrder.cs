namespace App.Runtime.Content;

/// <summary>The order of the shell's canvases. All lie above those of a game's scene.</summary>
internal static class CanvasOrder
{
    public const int Views = 100;
    public const int Advertisements = 200;
    public const int DebugConsole = 300;
}
