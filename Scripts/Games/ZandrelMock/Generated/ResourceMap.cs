/*
 * Keeps asset names and labels as compile-time constants, so that ZandrelMockContent can register
 * its content under them without repeating strings.
 */
namespace Games.ZandrelMock.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    /// <summary>
    /// With nameof the value equals the identifier, so renaming a constant changes its string too.
    /// </summary>
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);
    public const string ScreenZandrelMock = nameof(ScreenZandrelMock);
    public const string DialogZandrelMockPrivacyPolicy = nameof(DialogZandrelMockPrivacyPolicy);
    public const string ZandrelMock = nameof(ZandrelMock);
    public const string SampleSprite = nameof(SampleSprite);
    public const string SampleObject = nameof(SampleObject);

    /// <summary>
    /// Written out because value and identifier differ: ZandrelMock_PrefabsLabel holds
    /// "ZandrelMock_Prefabs", and a rename leaves it unchanged.
    /// </summary>
    public const string ZandrelMock_PrefabsLabel = "ZandrelMock_Prefabs";
    public const string ZandrelMock_MusicLabel = "ZandrelMock_Music";
    public const string ZandrelMock_SoundsLabel = "ZandrelMock_Sounds";
    public const string ZandrelMock_SpritesLabel = "ZandrelMock_Sprites";
    public const string ZandrelMock_ScenesLabel = "ZandrelMock_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
