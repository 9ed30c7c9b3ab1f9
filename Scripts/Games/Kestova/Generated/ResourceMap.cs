/*
 * Gives asset names and labels as compile-time strings, so that a misspelt name fails to compile
 * instead of failing at load. Most values come from nameof, which makes the identifier itself the
 * key: renaming such a constant changes the string that is looked up. ScreenKestova, for one,
 * passes CurrencyCash to the resource manager to get the icon of its Buy button.
 */
namespace Games.Kestova.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    public const string Kestova = nameof(Kestova);

    public const string ConfettiFx = nameof(ConfettiFx);
    public const string CurrencyFx = nameof(CurrencyFx);
    public const string ExplosionFx = nameof(ExplosionFx);
    /// <summary>
    /// Inside this class nameof binds to the constant, not to the view class of the same name, so
    /// renaming that class leaves this string as it is.
    /// </summary>
    public const string DialogKestovaPrivacyPolicy = nameof(DialogKestovaPrivacyPolicy);
    public const string EnemyBlue = nameof(EnemyBlue);
    public const string EnemyRed = nameof(EnemyRed);
    public const string MergePoint = nameof(MergePoint);
    public const string Rocket01 = nameof(Rocket01);
    public const string Rocket02 = nameof(Rocket02);
    public const string Rocket03 = nameof(Rocket03);
    public const string Rocket04 = nameof(Rocket04);
    public const string Rocket05 = nameof(Rocket05);
    public const string ScreenKestova = nameof(ScreenKestova);
    public const string WidgetHealthBar = nameof(WidgetHealthBar);

    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);
    public const string Explosion = nameof(Explosion);
    public const string RocketLaunch = nameof(RocketLaunch);

    public const string ButtonGreen = nameof(ButtonGreen);
    public const string ButtonGreenDisabled = nameof(ButtonGreenDisabled);
    public const string ButtonOrange = nameof(ButtonOrange);
    public const string CurrencyCash = nameof(CurrencyCash);
    public const string Finger1 = nameof(Finger1);
    public const string FrameWhiteContainer = nameof(FrameWhiteContainer);
    /// <summary>
    /// The underscore is part of the key: the value is "ProgressBar_Bgr".
    /// </summary>
    public const string ProgressBar_Bgr = nameof(ProgressBar_Bgr);
    public const string ProgressBar_FillBlue = nameof(ProgressBar_FillBlue);

    /// <summary>
    /// The labels are written out because their values lack the identifier's ending:
    /// Kestova_PrefabsLabel holds "Kestova_Prefabs".
    /// </summary>
    public const string Kestova_PrefabsLabel = "Kestova_Prefabs";
    public const string Kestova_MusicLabel = "Kestova_Music";
    public const string Kestova_SoundsLabel = "Kestova_Sounds";
    public const string Kestova_SpritesLabel = "Kestova_Sprites";
    public const string Kestova_ScenesLabel = "Kestova_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
