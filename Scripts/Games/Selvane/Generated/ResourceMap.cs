/*
 * Holds the shared names as constants, so that a misspelt one fails to compile. Products.All uses
 * the product names as template names, and SelvaneContent passes them on when it registers the
 * prefabs.
 */
namespace Games.Selvane.Generated;

/// <summary>The names of the game's scene, labels, screen and products.</summary>
public static class ResourceMap
{
    public const string Selvane = nameof(Selvane);
    public const string ScreenSelvane = nameof(ScreenSelvane);

    /// <summary>
    /// With nameof the text equals the identifier, so renaming a constant also changes the name its
    /// prefab is registered under; data that refers to the old text would no longer match.
    /// </summary>
    public const string BigEnergyDrink = nameof(BigEnergyDrink);
    public const string BigLemonade = nameof(BigLemonade);
    public const string CheerosDrink = nameof(CheerosDrink);
    public const string Chips_1 = nameof(Chips_1);
    public const string Chips_2 = nameof(Chips_2);
    public const string Chips_3 = nameof(Chips_3);
    public const string ChocolateSpread_1 = nameof(ChocolateSpread_1);
    public const string ChocolateSpread_2 = nameof(ChocolateSpread_2);
    public const string ChocolateSpread_3 = nameof(ChocolateSpread_3);
    public const string ColeDrink = nameof(ColeDrink);
    public const string EnergyDrink = nameof(EnergyDrink);
    public const string NineLimeDrink = nameof(NineLimeDrink);
    public const string OrangeDrink = nameof(OrangeDrink);
    public const string PineappleDrink = nameof(PineappleDrink);
    public const string RaspberryLemonDrink = nameof(RaspberryLemonDrink);
    public const string SuperStockBeerDrink = nameof(SuperStockBeerDrink);

    /// <summary>
    /// Written out as text because the value differs from the constant's own name.
    /// </summary>
    public const string Selvane_PrefabsLabel = "Selvane_Prefabs";
    public const string Selvane_ScenesLabel = "Selvane_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
