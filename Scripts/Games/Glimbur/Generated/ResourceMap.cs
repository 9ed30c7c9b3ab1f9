/*
 * Holds the strings by which code and definitions refer to assets, labels and table entries. Most
 * are written with nameof, so the identifier is itself the value: renaming such a constant changes
 * the string, and the asset or table key of that name must be renamed with it. ObstaclesLogic, for
 * one, finds the defender's definition under Constants.Characters.Glimbur.
 */
namespace Games.Glimbur.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    public const string Glimbur = nameof(Glimbur);
    public const string ScreenGlimbur = nameof(ScreenGlimbur);
    public const string DialogGlimburPrivacyPolicy = nameof(DialogGlimburPrivacyPolicy);
    public const string DialogGlimburWin = nameof(DialogGlimburWin);
    public const string Grass = nameof(Grass);
    public const string IndestructableHex = nameof(IndestructableHex);
    public const string Sand = nameof(Sand);
    public const string Stone = nameof(Stone);
    public const string Monstro = nameof(Monstro);
    public const string GlimburChar = nameof(GlimburChar);
    public const string SnowBall = nameof(SnowBall);
    public const string AwesomeBackground = nameof(AwesomeBackground);
    public const string score_image = nameof(score_image);
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);

    /// <summary>
    /// The labels are spelled out because their values lack the identifier's ending:
    /// Glimbur_PrefabsLabel holds "Glimbur_Prefabs".
    /// </summary>
    public const string Glimbur_PrefabsLabel = "Glimbur_Prefabs";
    public const string Glimbur_MusicLabel = "Glimbur_Music";
    public const string Glimbur_SoundsLabel = "Glimbur_Sounds";
    public const string Glimbur_SpritesLabel = "Glimbur_Sprites";
    public const string Glimbur_ScenesLabel = "Glimbur_Scenes";
}

/// <summary>The keys of the game's definition tables.</summary>
public static class Constants
{
    /// <summary>The kinds of hex.</summary>
    public static class HexViews
    {
        public const string Grass = nameof(Grass);
        /// <summary>
        /// A table key, and not the same string as the asset name IndestructableHex in ResourceMap.
        /// </summary>
        public const string Indestructable = nameof(Indestructable);
        public const string Sand = nameof(Sand);
        public const string Stone = nameof(Stone);

        /// <summary>
        /// Kept by hand beside the constants: a new kind must be added here as well, or code that
        /// goes through Keys will miss it.
        /// </summary>
        public static readonly string[] Keys = [Grass, Indestructable, Sand, Stone];
    }

    /// <summary>The enemy and the defender.</summary>
    public static class Characters
    {
        public const string Monstro = nameof(Monstro);
        public const string Glimbur = nameof(Glimbur);

        public static readonly string[] Keys = [Monstro, Glimbur];
    }
}
