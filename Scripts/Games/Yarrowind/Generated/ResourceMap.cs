/*
 * Holds the strings by which content is registered and looked up. Items.All uses the toy names,
 * and YarrowindContent registers its templates under them. Most values come from nameof, so
 * renaming such a constant also changes the string.
 */
namespace Games.Yarrowind.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    public const string Yarrowind = nameof(Yarrowind);
    public const string ScreenYarrowind = nameof(ScreenYarrowind);
    public const string DialogYarrowindPrivacyPolicy = nameof(DialogYarrowindPrivacyPolicy);

    public const string Airport_box_01 = nameof(Airport_box_01);
    public const string Airport_box_02 = nameof(Airport_box_02);
    public const string Airport_box_03 = nameof(Airport_box_03);
    public const string Bone = nameof(Bone);
    public const string Carrot = nameof(Carrot);
    public const string Donut = nameof(Donut);
    public const string Hand = nameof(Hand);
    public const string Heart = nameof(Heart);
    public const string Sausage = nameof(Sausage);

    public const string Sprite = nameof(Sprite);
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);

    /// <summary>
    /// The labels are written out in full, so renaming the Yarrowind constant leaves their prefix
    /// as it was.
    /// </summary>
    public const string Yarrowind_PrefabsLabel = "Yarrowind_Prefabs";
    public const string Yarrowind_MusicLabel = "Yarrowind_Music";
    public const string Yarrowind_SoundsLabel = "Yarrowind_Sounds";
    public const string Yarrowind_SpritesLabel = "Yarrowind_Sprites";
    public const string Yarrowind_ScenesLabel = "Yarrowind_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
