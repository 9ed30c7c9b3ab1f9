/*
 * Keeps the asset names in one place, so that code such as SceneBuilderLogic and the content
 * classes need no loose strings.
 */
namespace Games.Ombrith.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    /// <summary>
    /// With nameof the value is the identifier itself, so renaming a constant also changes the name
    /// that is looked up.
    /// </summary>
    public const string Ombrith = nameof(Ombrith);
    public const string DialogOmbrithPrivacyPolicy = nameof(DialogOmbrithPrivacyPolicy);
    public const string Sausage = nameof(Sausage);
    public const string ScreenOmbrith = nameof(ScreenOmbrith);
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);
    public const string ButtonRestart = nameof(ButtonRestart);
    public const string OmbrithLogo = nameof(OmbrithLogo);
    public const string OmbrithPrivacyPolicyBgr = nameof(OmbrithPrivacyPolicyBgr);

    /// <summary>
    /// The labels are written out because their values lack the identifier's Label ending.
    /// </summary>
    public const string Ombrith_PrefabsLabel = "Ombrith_Prefabs";
    public const string Ombrith_MusicLabel = "Ombrith_Music";
    public const string Ombrith_SoundsLabel = "Ombrith_Sounds";
    public const string Ombrith_SpritesLabel = "Ombrith_Sprites";
    public const string Ombrith_ScenesLabel = "Ombrith_Scenes";
}
