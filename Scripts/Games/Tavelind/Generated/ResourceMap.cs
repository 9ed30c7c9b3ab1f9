/*
 * Gives the game's asset names as compile-time constants, so that a misspelt name stops the build
 * instead of failing at a lookup. The asset names come from nameof, so each string is its
 * identifier, and renaming a constant changes the asset it asks for. The labels at the end stand
 * for whole groups, and the group comments show which names belong to which label.
 */
namespace Games.Tavelind.Generated;

/// <summary>The names of the game's assets, grouped by their labels, and the labels themselves.</summary>
public static class ResourceMap
{
    // Tavelind_Prefabs: the food
    public const string Candy_01 = nameof(Candy_01);
    public const string Candy_02 = nameof(Candy_02);
    public const string Candy_03 = nameof(Candy_03);
    /// <summary>
    /// The underscore counts: the food's key in Constants.Items is CandyCircle, but its asset is
    /// Candy_Circle, so neither string can stand in for the other.
    /// </summary>
    public const string Candy_Circle = nameof(Candy_Circle);
    public const string Candy_Halloween_01 = nameof(Candy_Halloween_01);
    public const string Candy_Halloween_02 = nameof(Candy_Halloween_02);
    public const string Candy_Halloween_03 = nameof(Candy_Halloween_03);
    public const string Cashew_01 = nameof(Cashew_01);
    public const string Cashew_02 = nameof(Cashew_02);
    public const string Cashew_03 = nameof(Cashew_03);
    public const string CoffeeBean_01 = nameof(CoffeeBean_01);
    public const string Cookie_01 = nameof(Cookie_01);
    public const string Cookie_02 = nameof(Cookie_02);
    public const string Hazelnut_01 = nameof(Hazelnut_01);
    public const string Macaroon = nameof(Macaroon);
    public const string Marshmallow_01 = nameof(Marshmallow_01);
    public const string Marshmallow_02 = nameof(Marshmallow_02);
    /// <summary>
    /// Penne, like Macaroon above, is spelt exactly as its key in Constants.Items. For the other
    /// foods the two strings differ, as Cashew_01 does from Cashew.
    /// </summary>
    public const string Penne = nameof(Penne);
    public const string Pistacho_01 = nameof(Pistacho_01);
    public const string Pistacho_02 = nameof(Pistacho_02);
    public const string Pistacho_03 = nameof(Pistacho_03);

    // Tavelind_Prefabs: the jars and the packs
    public const string Jar_02 = nameof(Jar_02);
    public const string Jar_03 = nameof(Jar_03);
    public const string Jar_04 = nameof(Jar_04);
    public const string Jar_05 = nameof(Jar_05);
    public const string Jar_06 = nameof(Jar_06);
    public const string Jar_07 = nameof(Jar_07);
    public const string Jar_08 = nameof(Jar_08);
    public const string Jar_09 = nameof(Jar_09);
    /// <summary>
    /// Packs run from 01 to 09 but jars only from 02 to 09, so there is no Jar_01 to go with
    /// Pack_01, and a loop over both cannot share its bounds.
    /// </summary>
    public const string Pack_01 = nameof(Pack_01);
    public const string Pack_02 = nameof(Pack_02);
    public const string Pack_03 = nameof(Pack_03);
    public const string Pack_04 = nameof(Pack_04);
    public const string Pack_05 = nameof(Pack_05);
    public const string Pack_06 = nameof(Pack_06);
    public const string Pack_07 = nameof(Pack_07);
    public const string Pack_08 = nameof(Pack_08);
    public const string Pack_09 = nameof(Pack_09);

    // Tavelind_Sounds
    public const string ButtonClick = nameof(ButtonClick);
    public const string JarClose = nameof(JarClose);
    public const string JarOpen = nameof(JarOpen);
    public const string WinShow = nameof(WinShow);

    // Tavelind_Music
    public const string MainTheme = nameof(MainTheme);

    // Tavelind_Sprites
    public const string green_button_to_back = nameof(green_button_to_back);
    /// <summary>
    /// The lower case is part of the name, since nameof yields the identifier as it stands:
    /// HandHold would ask for a different asset.
    /// </summary>
    public const string hand_hold = nameof(hand_hold);
    public const string TavelindLogo = nameof(TavelindLogo);
    public const string TavelindPrivacyPolicyBgr = nameof(TavelindPrivacyPolicyBgr);
    public const string WinAwesome = nameof(WinAwesome);
    public const string WinCool = nameof(WinCool);
    public const string WinGoodJob = nameof(WinGoodJob);

    // Tavelind_Ui_Prefabs
    public const string DialogTavelindPrivacyPolicy = nameof(DialogTavelindPrivacyPolicy);
    public const string DialogTavelindSoftTutorial = nameof(DialogTavelindSoftTutorial);
    /// <summary>
    /// The dialogs and the screen are named exactly as their view classes, so renaming a class
    /// alone leaves its constant behind.
    /// </summary>
    public const string DialogTavelindWin = nameof(DialogTavelindWin);
    public const string ScreenTavelind = nameof(ScreenTavelind);
    public const string WidgetFigureCool = nameof(WidgetFigureCool);

    // Tavelind_Scenes
    public const string Tavelind = nameof(Tavelind);

    /// <summary>
    /// Labels are written out because nameof would keep the identifier's ending and give
    /// "Tavelind_PrefabsLabel" where "Tavelind_Prefabs" is meant.
    /// </summary>
    public const string Tavelind_PrefabsLabel = "Tavelind_Prefabs";
    public const string Tavelind_SoundsLabel = "Tavelind_Sounds";
    public const string Tavelind_MusicLabel = "Tavelind_Music";
    public const string Tavelind_SpritesLabel = "Tavelind_Sprites";
    public const string Tavelind_Ui_PrefabsLabel = "Tavelind_Ui_Prefabs";
    public const string Tavelind_ScenesLabel = "Tavelind_Scenes";
}
