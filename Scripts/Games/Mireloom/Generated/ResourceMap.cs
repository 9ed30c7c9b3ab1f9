/*
 * Lists asset names as compile-time strings, so that a mistyped name fails to compile instead of
 * failing when the asset is loaded. Each constant ending in Label opens a group, and the names
 * after it, up to the next label, belong to that group; only their position shows this. Asset
 * names come from nameof, so renaming a constant changes the name that is asked for, and the asset
 * must be renamed with it. All groups share one class, so a name can be used just once across
 * them.
 */
namespace Games.Mireloom.Generated;

/// <summary>The names of the game's assets and of the labels they are sorted under.</summary>
public static class ResourceMap
{
    /// <summary>
    /// Labels are written as literals because their constants carry the extra ending Label; nameof
    /// would give "Mireloom_MusicLabel" instead of "Mireloom_Music".
    /// </summary>
    public const string Mireloom_MusicLabel = "Mireloom_Music";
    public const string MainTheme = nameof(MainTheme);

    public const string Mireloom_PrefabsLabel = "Mireloom_Prefabs";
    public const string AssistantMover = nameof(AssistantMover);
    public const string BatteryBig = nameof(BatteryBig);
    public const string BatterySmall = nameof(BatterySmall);
    public const string Bone = nameof(Bone);
    public const string Bottle = nameof(Bottle);
    public const string CanisterBlue = nameof(CanisterBlue);
    public const string CanisterYellow = nameof(CanisterYellow);
    public const string CartNormal = nameof(CartNormal);
    public const string ChickenBone = nameof(ChickenBone);
    public const string Cone = nameof(Cone);
    /// <summary>
    /// This string and the next equal the keys in Constants.CurrencyBlocks, so such a key can also
    /// serve as the prefab's name.
    /// </summary>
    public const string CurrencyBlockCash = nameof(CurrencyBlockCash);
    public const string CurrencyBlockPlastic = nameof(CurrencyBlockPlastic);
    public const string DialogAssistantMoverFacility = nameof(DialogAssistantMoverFacility);
    public const string DialogMireloomPrivacyPolicy = nameof(DialogMireloomPrivacyPolicy);
    public const string DialogHooverLevelUp = nameof(DialogHooverLevelUp);
    public const string DialogPrologueComplete = nameof(DialogPrologueComplete);
    public const string DialogSettings = nameof(DialogSettings);
    public const string DialogSpeech = nameof(DialogSpeech);
    public const string DialogUpgrade = nameof(DialogUpgrade);
    public const string DialogUpgradeForCreative = nameof(DialogUpgradeForCreative);
    public const string DialogZoneLockFacility = nameof(DialogZoneLockFacility);
    public const string EatenApple = nameof(EatenApple);
    public const string FishBone = nameof(FishBone);
    /// <summary>
    /// Prefabs are numbered in two steps, from Hoover_0 through Hoover_1_1 to Hoover_2_2, while the
    /// sprites run from HooverLevel0 to HooverLevel5. There are six of each, but a sprite's name
    /// can't be made from a prefab's by copying the number.
    /// </summary>
    public const string Hoover_0 = nameof(Hoover_0);
    public const string Hoover_1_1 = nameof(Hoover_1_1);
    public const string Hoover_1_2 = nameof(Hoover_1_2);
    public const string Hoover_1_3 = nameof(Hoover_1_3);
    public const string Hoover_2_1 = nameof(Hoover_2_1);
    public const string Hoover_2_2 = nameof(Hoover_2_2);
    public const string MedicalMask = nameof(MedicalMask);
    public const string OldBox = nameof(OldBox);
    public const string ScreenMireloom = nameof(ScreenMireloom);
    public const string ScreenTutorial = nameof(ScreenTutorial);
    public const string SodaCan = nameof(SodaCan);
    public const string Tire = nameof(Tire);
    public const string TutorialArrowCharacter = nameof(TutorialArrowCharacter);
    public const string TutorialArrowDown = nameof(TutorialArrowDown);
    /// <summary>
    /// The endings match the trash group keys Level_01 to Level_05. Level_00, Level_03_1 and
    /// Level_Prologue have no normal block here, so a name built as "WasteBlockNormal_" plus any
    /// group key would miss for those three.
    /// </summary>
    public const string WasteBlockNormal_Level_01 = nameof(WasteBlockNormal_Level_01);
    public const string WasteBlockNormal_Level_02 = nameof(WasteBlockNormal_Level_02);
    public const string WasteBlockNormal_Level_03 = nameof(WasteBlockNormal_Level_03);
    public const string WasteBlockNormal_Level_04 = nameof(WasteBlockNormal_Level_04);
    public const string WasteBlockNormal_Level_05 = nameof(WasteBlockNormal_Level_05);
    public const string WasteBlockPlastic = nameof(WasteBlockPlastic);
    public const string Watermelon = nameof(Watermelon);
    public const string WidgetCurrency = nameof(WidgetCurrency);
    public const string WidgetPopupBody = nameof(WidgetPopupBody);
    public const string WidgetSettingToggle = nameof(WidgetSettingToggle);
    public const string WidgetSpeechLeft = nameof(WidgetSpeechLeft);
    public const string WidgetSpeechRight = nameof(WidgetSpeechRight);
    /// <summary>
    /// Equal to the name of the row's class, but not tied to it: nameof refers to this constant, so
    /// renaming the class leaves the string as it is.
    /// </summary>
    public const string WidgetUpgradeStream = nameof(WidgetUpgradeStream);
    public const string WinBottle = nameof(WinBottle);

    /// <summary>
    /// Scene names carry the prefix Mireloom, unlike the texts, whose keys end in plain Beach or
    /// Park.
    /// </summary>
    public const string Mireloom_ScenesLabel = "Mireloom_Scenes";
    public const string MireloomBeach = nameof(MireloomBeach);
    public const string MireloomPark = nameof(MireloomPark);
    public const string MireloomPrologue = nameof(MireloomPrologue);

    public const string Mireloom_SoundsLabel = "Mireloom_Sounds";
    public const string BlockMoveComplete = nameof(BlockMoveComplete);
    public const string ButtonClick = nameof(ButtonClick);
    public const string HooverUpgrade = nameof(HooverUpgrade);
    public const string LocationComplete = nameof(LocationComplete);
    public const string TrashSuck = nameof(TrashSuck);
    public const string ZoneUnlock = nameof(ZoneUnlock);

    public const string Mireloom_SpritesLabel = "Mireloom_Sprites";
    public const string BossPortrait = nameof(BossPortrait);
    public const string CapacityIcon = nameof(CapacityIcon);
    /// <summary>
    /// The sprite names start with Currency, the prefabs with CurrencyBlock; CurrencyCash and
    /// CurrencyBlockCash are different assets, and neither equals the currency key "Cash".
    /// </summary>
    public const string CurrencyCash = nameof(CurrencyCash);
    public const string CurrencyPlastic = nameof(CurrencyPlastic);
    public const string HeroPortrait = nameof(HeroPortrait);
    public const string HooverLevel0 = nameof(HooverLevel0);
    public const string HooverLevel1 = nameof(HooverLevel1);
    public const string HooverLevel2 = nameof(HooverLevel2);
    public const string HooverLevel3 = nameof(HooverLevel3);
    public const string HooverLevel4 = nameof(HooverLevel4);
    public const string HooverLevel5 = nameof(HooverLevel5);
    public const string IconAd = nameof(IconAd);
    public const string IconUpgrade = nameof(IconUpgrade);
    public const string RangeIcon = nameof(RangeIcon);
    public const string SpeedIcon = nameof(SpeedIcon);
}
