namespace Games.OmbrithHead.Generated;

/// <summary>The names of the game's labels, and of its assets.</summary>
public static class ResourceMap
{
    public const string OmbrithHead = nameof(OmbrithHead);
    public const string ScreenOmbrithHead = nameof(ScreenOmbrithHead);
    public const string DialogOmbrithHeadPrivacyPolicy = nameof(DialogOmbrithHeadPrivacyPolicy);
    public const string WidgetButtonSelector = nameof(WidgetButtonSelector);
    public const string OmbrithHeadLogo = nameof(OmbrithHeadLogo);
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);

    public const string OmbrithHead_PrefabsLabel = "OmbrithHead_Prefabs";
    public const string OmbrithHead_MusicLabel = "OmbrithHead_Music";
    public const string OmbrithHead_SoundsLabel = "OmbrithHead_Sounds";
    public const string OmbrithHead_SpritesLabel = "OmbrithHead_Sprites";
    public const string OmbrithHead_ScenesLabel = "OmbrithHead_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
