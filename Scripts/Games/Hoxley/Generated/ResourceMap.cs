/*
 * Keeps asset names as string constants: nameof makes a value equal to its own identifier, so
 * renaming such a constant also changes the name looked up, while the label constants spell their
 * text out and do not follow a rename.
 */
namespace Games.Hoxley.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    public const string Hoxley = nameof(Hoxley);
    public const string ScreenHoxley = nameof(ScreenHoxley);
    public const string WidgetHoxleyPaintBucket = nameof(WidgetHoxleyPaintBucket);
    public const string WidgetHoxleyColorsRotator = nameof(WidgetHoxleyColorsRotator);
    public const string WidgetHoxleyColor = nameof(WidgetHoxleyColor);
    public const string Bear = nameof(Bear);

    public const string Hoxley_PrefabsLabel = "Hoxley_Prefabs";
    public const string Hoxley_SpritesLabel = "Hoxley_Sprites";
    public const string Hoxley_ScenesLabel = "Hoxley_Scenes";
}
