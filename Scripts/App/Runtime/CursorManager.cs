namespace App.Runtime;

/// <summary>Replaces the pointer's picture when its scene starts.</summary>
public sealed class CursorManager(Sprite cursorTexture) : Component
{
    protected override void OnStart()
    {
        var cursorHotspot = new Vector2((int)cursorTexture.Size.X / 1000, (int)cursorTexture.Size.Y / 1000);
        Platform.Host.SetCursor(cursorTexture, cursorHotspot);
    }
}
