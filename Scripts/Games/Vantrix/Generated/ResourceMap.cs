/*
 * Gives compile-time names for loading assets, so that a misspelt one fails to build. Each asset
 * constant is the nameof of itself, which makes its value its own identifier: renaming the
 * constant also changes the asset name it asks for. The label constants at the end name whole
 * groups. Only the comments tie a name to its group, so an entry moved between the blocks behaves
 * the same.
 */
namespace Games.Vantrix.Generated;

/// <summary>The names of the game's assets, grouped by their labels, and the labels themselves.</summary>
public static class ResourceMap
{
    // Vantrix_PrefabsPack: the food
    public const string Strawberry = nameof(Strawberry);
    public const string Tomato = nameof(Tomato);
    public const string Egg = nameof(Egg);
    public const string Carrot = nameof(Carrot);
    public const string Sausage = nameof(Sausage);
    /// <summary>
    /// The underscore and digits are part of the value: this yields "Sandwich_01", a different
    /// asset from the next one.
    /// </summary>
    public const string Sandwich_01 = nameof(Sandwich_01);
    public const string Sandwich_02 = nameof(Sandwich_02);
    public const string Pizza = nameof(Pizza);
    public const string Waffle = nameof(Waffle);
    public const string Corn = nameof(Corn);
    public const string Cucumber = nameof(Cucumber);
    public const string PieBerry = nameof(PieBerry);
    public const string PieApple = nameof(PieApple);
    public const string Sub = nameof(Sub);

    // Vantrix_PrefabsPack: the boxes and the rest of the scene
    public const string LunchBoxClassic = nameof(LunchBoxClassic);
    public const string LunchBoxSauce = nameof(LunchBoxSauce);
    public const string LunchBoxSplit = nameof(LunchBoxSplit);
    public const string LunchBoxFruit = nameof(LunchBoxFruit);
    public const string LunchBoxCorners = nameof(LunchBoxCorners);
    public const string LunchBoxMiddle = nameof(LunchBoxMiddle);
    public const string LunchBoxTop = nameof(LunchBoxTop);
    public const string LunchBoxTable = nameof(LunchBoxTable);
    public const string SlotMarker = nameof(SlotMarker);
    public const string Basket = nameof(Basket);
    public const string ParticlesLunchboxClosing = nameof(ParticlesLunchboxClosing);

    // Vantrix_MaterialsPack
    public const string LunchBoxMaterial = nameof(LunchBoxMaterial);

    // Vantrix_Ui_Prefabs
    public const string ScreenVantrix = nameof(ScreenVantrix);
    public const string DialogPrivacyPolicy = nameof(DialogPrivacyPolicy);
    public const string DialogSoftTutorial = nameof(DialogSoftTutorial);
    public const string DialogWin = nameof(DialogWin);
    /// <summary>
    /// Shares its name with a widget class, but inside this class the simple name means the
    /// constant; the value is the text "WidgetBasket". The food basket of the scene is the separate
    /// entry Basket.
    /// </summary>
    public const string WidgetBasket = nameof(WidgetBasket);
    public const string WidgetCurrency = nameof(WidgetCurrency);

    // Vantrix_Music
    public const string MainTheme = nameof(MainTheme);

    // Vantrix_Sounds
    public const string BasketSelect = nameof(BasketSelect);
    public const string BoxComplete = nameof(BoxComplete);
    public const string ButtonClick = nameof(ButtonClick);
    public const string ImpressionShow = nameof(ImpressionShow);
    public const string ItemPlace = nameof(ItemPlace);
    public const string WinShow = nameof(WinShow);

    // Vantrix_Scenes
    public const string Vantrix = nameof(Vantrix);

    /// <summary>
    /// Labels are written out as literals because their identifiers end in Label, which the values
    /// do not: nameof would give "Vantrix_PrefabsPackLabel".
    /// </summary>
    public const string Vantrix_PrefabsPackLabel = "Vantrix_PrefabsPack";
    public const string Vantrix_Ui_PrefabsLabel = "Vantrix_Ui_Prefabs";
    public const string Vantrix_MaterialsPackLabel = "Vantrix_MaterialsPack";
    public const string Vantrix_MusicLabel = "Vantrix_Music";
    public const string Vantrix_SoundsLabel = "Vantrix_Sounds";
    public const string Vantrix_ScenesLabel = "Vantrix_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
