/*
 * Names the assets that the content registers and the views are called by. A constant made with
 * nameof carries its own identifier as its value, so ScreenJorvish here must keep the same
 * spelling as the view class of that name.
 */
namespace Games.Jorvish.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);
    public const string ScreenJorvish = nameof(ScreenJorvish);
    public const string DialogJorvishPrivacyPolicy = nameof(DialogJorvishPrivacyPolicy);
    public const string Jorvish = nameof(Jorvish);
    public const string SampleSprite = nameof(SampleSprite);
    public const string SampleObject = nameof(SampleObject);

    /// <summary>
    /// Labels are written as literals, so renaming one of these constants leaves its text as it
    /// was.
    /// </summary>
    public const string Jorvish_PrefabsLabel = "Jorvish_Prefabs";
    public const string Jorvish_MusicLabel = "Jorvish_Music";
    public const string Jorvish_SoundsLabel = "Jorvish_Sounds";
    public const string Jorvish_SpritesLabel = "Jorvish_Sprites";
    public const string Jorvish_ScenesLabel = "Jorvish_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
