/*
 * Holds the string keys under which content is registered and looked up. Code on both sides uses
 * the same constant, so a misspelt name fails to compile instead of failing at lookup.
 */
namespace Games.Drimmet.Generated;

/// <summary>The names of the game's labels, and of those of its assets that no definition names.</summary>
public static class ResourceMap
{
    /// <summary>
    /// Through nameof the value equals the constant's own name, so renaming a constant in this
    /// group also changes the key and must be matched wherever that key is stored as plain text.
    /// </summary>
    public const string Drimmet = nameof(Drimmet);
    public const string Ball = nameof(Ball);
    public const string ColorHolder = nameof(ColorHolder);
    public const string ScreenDrimmet = nameof(ScreenDrimmet);
    public const string DialogDrimmetPrivacyPolicy = nameof(DialogDrimmetPrivacyPolicy);
    public const string DialogDrimmetSoftTutorial = nameof(DialogDrimmetSoftTutorial);
    public const string DialogDrimmetWin = nameof(DialogDrimmetWin);
    public const string WidgetColor = nameof(WidgetColor);
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);
    public const string WinShow = nameof(WinShow);
    public const string DrimmetThrowStart = nameof(DrimmetThrowStart);
    public const string DrimmetThrowLoop = nameof(DrimmetThrowLoop);
    public const string DrimmetThrowStop = nameof(DrimmetThrowStop);

    /// <summary>
    /// The labels are written out because their constants end in Label and their values do not;
    /// nameof would give a different string.
    /// </summary>
    public const string Drimmet_Ui_PrefabsLabel = "Drimmet_Ui_Prefabs";
    public const string Drimmet_PrefabsLabel = "Drimmet_Prefabs";
    public const string Drimmet_SoundsLabel = "Drimmet_Sounds";
    public const string Drimmet_MusicLabel = "Drimmet_Music";
    public const string Drimmet_SpritesLabel = "Drimmet_Sprites";
    public const string Drimmet_MaterialsLabel = "Drimmet_Materials";
    public const string Drimmet_ScenesLabel = "Drimmet_Scenes";
}
