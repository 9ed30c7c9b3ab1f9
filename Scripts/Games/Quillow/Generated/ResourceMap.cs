/*
 * Holds the asset names and labels as constants, so that a mistyped name fails to compile instead
 * of failing on lookup. The asset names come from nameof and therefore equal their own
 * identifiers, while the labels are written out as literals. Constants has no members.
 */
namespace Games.Quillow.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    public const string Quillow = nameof(Quillow);
    public const string QuillowRun = nameof(QuillowRun);
    /// <summary>
    /// Inside this class nameof finds the constant itself, not the UI class of the same name.
    /// Renaming that class leaves this string as it was, while renaming the constant changes it.
    /// </summary>
    public const string ScreenQuillow = nameof(ScreenQuillow);
    public const string DialogQuillowPrivacyPolicy = nameof(DialogQuillowPrivacyPolicy);
    public const string DialogQuillowResults = nameof(DialogQuillowResults);
    public const string DialogQuillowLevelSelector = nameof(DialogQuillowLevelSelector);
    public const string WidgetQuillowPlayerResult = nameof(WidgetQuillowPlayerResult);
    public const string Chicken = nameof(Chicken);
    public const string HenhouseFacility = nameof(HenhouseFacility);
    public const string HoleBehaviour = nameof(HoleBehaviour);
    public const string AwesomeBackground = nameof(AwesomeBackground);
    public const string Crown = nameof(Crown);
    public const string DialogQuillowPrivacyPolicyBgr = nameof(DialogQuillowPrivacyPolicyBgr);
    public const string DialogQuillowPrivacyPolicyLogo = nameof(DialogQuillowPrivacyPolicyLogo);
    public const string HoleProgress = nameof(HoleProgress);
    public const string MoneyBgr = nameof(MoneyBgr);
    public const string SettingIcon = nameof(SettingIcon);
    public const string TankMaxCapacity = nameof(TankMaxCapacity);
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);

    /// <summary>
    /// The identifier ends in Label but the value does not, so nameof would give the wrong string
    /// here.
    /// </summary>
    public const string Quillow_PrefabsLabel = "Quillow_Prefabs";
    public const string Quillow_MusicLabel = "Quillow_Music";
    public const string Quillow_SoundsLabel = "Quillow_Sounds";
    public const string Quillow_SpritesLabel = "Quillow_Sprites";
    public const string Quillow_ScenesLabel = "Quillow_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
