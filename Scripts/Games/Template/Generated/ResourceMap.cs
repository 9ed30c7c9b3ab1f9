/*
 * Holds the template's asset names and labels as constants, beside a Constants class left empty
 * because there are no definition tables.
 */
namespace Games.Template.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);
    public const string ScreenTemplate = nameof(ScreenTemplate);
    public const string DialogTemplatePrivacyPolicy = nameof(DialogTemplatePrivacyPolicy);
    /// <summary>
    /// TemplateContent passes this name to its base constructor.
    /// </summary>
    public const string Template = nameof(Template);
    public const string SampleSprite = nameof(SampleSprite);
    public const string SampleObject = nameof(SampleObject);

    /// <summary>
    /// Written out in full, since nameof would add the identifier's Label ending to the string.
    /// </summary>
    public const string Template_PrefabsLabel = "Template_Prefabs";
    public const string Template_MusicLabel = "Template_Music";
    public const string Template_SoundsLabel = "Template_Sounds";
    public const string Template_SpritesLabel = "Template_Sprites";
    public const string Template_ScenesLabel = "Template_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
