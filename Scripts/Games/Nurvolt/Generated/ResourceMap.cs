namespace Games.Nurvolt.Generated;

/// <summary>The names of the game's labels, and of those of its assets that no definition names.</summary>
public static class ResourceMap
{
    public const string Nurvolt = nameof(Nurvolt);
    public const string ScreenNurvolt = nameof(ScreenNurvolt);
    public const string DialogNurvoltPrivacyPolicy = nameof(DialogNurvoltPrivacyPolicy);
    public const string WidgetShelfLeft = nameof(WidgetShelfLeft);
    public const string WidgetShelfRight = nameof(WidgetShelfRight);
    public const string WidgetNurvoltItem = nameof(WidgetNurvoltItem);
    public const string WidgetCollectedItem = nameof(WidgetCollectedItem);
    public const string back_01 = nameof(back_01);
    public const string Coin = nameof(Coin);
    public const string flashlight = nameof(flashlight);
    public const string score_image = nameof(score_image);
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);

    public const string Nurvolt_PrefabsLabel = "Nurvolt_Prefabs";
    public const string Nurvolt_MusicLabel = "Nurvolt_Music";
    public const string Nurvolt_SoundsLabel = "Nurvolt_Sounds";
    public const string Nurvolt_SpritesLabel = "Nurvolt_Sprites";
    public const string Nurvolt_ScenesLabel = "Nurvolt_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
