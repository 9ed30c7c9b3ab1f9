/*
 * Gives asset names and labels as compile-time constants, so that code can refer to an asset
 * without repeating its string. The names come from nameof, which makes each constant's value its
 * own identifier; the labels are written out. Nothing here loads an asset or checks that it
 * exists.
 */
namespace Games.Brumidge.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    /// <summary>
    /// Inside this class the name in nameof means the constant itself, not a type of that name, so
    /// ScreenBrumidge below yields "ScreenBrumidge" without needing the class. Renaming a constant
    /// therefore changes its string as well.
    /// </summary>
    public const string Brumidge = nameof(Brumidge);
    public const string ScreenBrumidge = nameof(ScreenBrumidge);
    public const string DialogBrumidgeSelector = nameof(DialogBrumidgeSelector);
    public const string DialogBrumidgeWin = nameof(DialogBrumidgeWin);
    public const string WidgetIngredient = nameof(WidgetIngredient);
    public const string WidgetFaxelDisgust01 = nameof(WidgetFaxelDisgust01);
    public const string WidgetFaxelHappy01 = nameof(WidgetFaxelHappy01);
    public const string WidgetFaxelHappy05 = nameof(WidgetFaxelHappy05);
    public const string WidgetFaxelHeart01 = nameof(WidgetFaxelHeart01);
    public const string WidgetFaxelSad01 = nameof(WidgetFaxelSad01);
    public const string WidgetFaxelScream = nameof(WidgetFaxelScream);
    public const string WidgetFaxelSmile01 = nameof(WidgetFaxelSmile01);
    public const string WidgetFaxelSmile02 = nameof(WidgetFaxelSmile02);
    public const string WidgetFaxelSunglasses = nameof(WidgetFaxelSunglasses);
    public const string WidgetFaxelSurprise06 = nameof(WidgetFaxelSurprise06);
    public const string WidgetFaxelWink = nameof(WidgetFaxelWink);
    /// <summary>
    /// The spelling is part of the value: this yields "ChocolateIngridient", so a change of
    /// spelling here must go with the same change in the asset's name.
    /// </summary>
    public const string ChocolateIngridient = nameof(ChocolateIngridient);
    public const string ConeIngredient = nameof(ConeIngredient);
    public const string CreamIngredient = nameof(CreamIngredient);
    public const string CreamIngredient2 = nameof(CreamIngredient2);
    public const string DecorIngredient = nameof(DecorIngredient);
    public const string IceBulkProduct = nameof(IceBulkProduct);
    public const string BerryBulkProduct = nameof(BerryBulkProduct);
    public const string LemonBulkProduct = nameof(LemonBulkProduct);
    public const string IceIngredient = nameof(IceIngredient);
    public const string StickIngredient = nameof(StickIngredient);
    /// <summary>
    /// Case counts too: the value is "stick_anim" in lower case, distinct from Stick and
    /// StickIngredient.
    /// </summary>
    public const string stick_anim = nameof(stick_anim);
    public const string stick_geo_01 = nameof(stick_geo_01);
    public const string Brumidge1Example = nameof(Brumidge1Example);
    public const string Cone = nameof(Cone);
    public const string Cream = nameof(Cream);
    public const string CreamBad = nameof(CreamBad);
    public const string Decor = nameof(Decor);
    public const string HintFinger = nameof(HintFinger);
    public const string IceCube = nameof(IceCube);
    public const string IngredientSelection = nameof(IngredientSelection);
    public const string LiquidColorUniversalBackground = nameof(LiquidColorUniversalBackground);
    public const string Stick = nameof(Stick);
    public const string WinAwesome = nameof(WinAwesome);
    public const string WinCool = nameof(WinCool);
    public const string WinGoodJob = nameof(WinGoodJob);

    /// <summary>
    /// The labels are literals because the identifier ends in Label and the value does not: nameof
    /// would give "Brumidge_PrefabsLabel".
    /// </summary>
    public const string Brumidge_PrefabsLabel = "Brumidge_Prefabs";
    public const string Brumidge_SpritesLabel = "Brumidge_Sprites";
    public const string Brumidge_ScenesLabel = "Brumidge_Scenes";
}
