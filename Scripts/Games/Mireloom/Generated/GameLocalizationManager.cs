/*
 * Gives typed access to the game's texts through extension methods on LocalizationManager, so
 * callers don't spell the keys themselves. An accessor asks GetValue for its key at the moment of
 * the call and keeps nothing, so a caller that stores the result holds a snapshot of the text.
 * Plain texts come with a Label constant that holds the key and is shared with the accessor. Texts
 * that carry a number have no such constant: their key sits inside the accessor, which passes the
 * template and the number to string.Format.
 */
using System.Globalization;

namespace Games.Mireloom.Generated;

/// <summary>The keys of the game's texts, and one accessor each.</summary>
public static class GameLocalizationManager
{
    /// <summary>
    /// The looked-up text is a format template: "Break in {0}" with 5 gives "Break in 5". A
    /// template without {0} comes back without the number, one that asks for {1} throws a
    /// FormatException, and a literal brace must be doubled. The invariant culture keeps the
    /// number's form independent of the device's settings.
    /// </summary>
    public static string GetAdvertisementBreakIn(this LocalizationManager texts, int seconds) =>
        string.Format(CultureInfo.InvariantCulture, texts.GetValue("AdvertisementBreakIn"), seconds);

    /// <summary>
    /// The key itself, not the text. Being a constant, it can be stored or passed on and turned
    /// into text later with GetValue. The value must match the key in the text tables, so change
    /// both together.
    /// </summary>
    public const string LabelButtonAdWatchAction = "ButtonAdWatchAction";

    public static string GetButtonAdWatchAction(this LocalizationManager texts) =>
        texts.GetValue(LabelButtonAdWatchAction);

    public const string LabelButtonFreeAction = "ButtonFreeAction";

    public static string GetButtonFreeAction(this LocalizationManager texts) => texts.GetValue(LabelButtonFreeAction);

    /// <summary>
    /// The level is put into the text as given, with nothing added here, so the caller decides
    /// whether the button names the present level or the next one.
    /// </summary>
    public static string GetButtonUpgradeHoover(this LocalizationManager texts, int hooverLevel) =>
        string.Format(CultureInfo.InvariantCulture, texts.GetValue("ButtonUpgradeHoover"), hooverLevel);

    /// <summary>
    /// Has a key of its own, apart from ButtonUpgradeHoover, so a change to one template doesn't
    /// change the other; both take the level as {0}.
    /// </summary>
    public static string GetButtonUpgradeHooverCreative(this LocalizationManager texts, int hooverLevel) =>
        string.Format(CultureInfo.InvariantCulture, texts.GetValue("ButtonUpgradeHooverCreative"), hooverLevel);

    /// <summary>
    /// The location is part of the key, so a new location needs its own constant and accessor.
    /// Beach and Park have them here; the prologue scene has no text of this kind.
    /// </summary>
    public const string LabelCompleteLocationBeach = "CompleteLocationBeach";

    public static string GetCompleteLocationBeach(this LocalizationManager texts) =>
        texts.GetValue(LabelCompleteLocationBeach);

    public const string LabelCompleteLocationPark = "CompleteLocationPark";

    public static string GetCompleteLocationPark(this LocalizationManager texts) =>
        texts.GetValue(LabelCompleteLocationPark);

    public const string LabelDialogAssistantMoverDescription = "DialogAssistantMoverDescription";

    public static string GetDialogAssistantMoverDescription(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogAssistantMoverDescription);

    public const string LabelDialogAssistantMoverTitle = "DialogAssistantMoverTitle";

    public static string GetDialogAssistantMoverTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogAssistantMoverTitle);

    public const string LabelDialogHooverLevelUpButtonGet = "DialogHooverLevelUpButtonGet";

    public static string GetDialogHooverLevelUpButtonGet(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogHooverLevelUpButtonGet);

    /// <summary>
    /// The one text of the level-up dialog that takes a number, and so the one without a Label
    /// constant. Code that fetched this key through GetValue would get the raw template, with {0}
    /// still in it.
    /// </summary>
    public static string GetDialogHooverLevelUpHooverName(this LocalizationManager texts, int hooverLevel) =>
        string.Format(CultureInfo.InvariantCulture, texts.GetValue("DialogHooverLevelUpHooverName"), hooverLevel);

    public const string LabelDialogHooverLevelUpLabelUnlocked = "DialogHooverLevelUpLabelUnlocked";

    public static string GetDialogHooverLevelUpLabelUnlocked(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogHooverLevelUpLabelUnlocked);

    public const string LabelDialogHooverLevelUpNewZone = "DialogHooverLevelUpNewZone";

    public static string GetDialogHooverLevelUpNewZone(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogHooverLevelUpNewZone);

    public const string LabelDialogHooverLevelUpTitle = "DialogHooverLevelUpTitle";

    public static string GetDialogHooverLevelUpTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogHooverLevelUpTitle);

    /// <summary>
    /// The music, sound and vibration labels belong to the settings that CommandExecutor writes
    /// with its three commands for switching them; a further setting needs a text here as well as a
    /// command there.
    /// </summary>
    public const string LabelDialogSettingsSettingMusic = "DialogSettingsSettingMusic";

    public static string GetDialogSettingsSettingMusic(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogSettingsSettingMusic);

    public const string LabelDialogSettingsSettingSound = "DialogSettingsSettingSound";

    public static string GetDialogSettingsSettingSound(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogSettingsSettingSound);

    public const string LabelDialogSettingsSettingVibration = "DialogSettingsSettingVibration";

    public static string GetDialogSettingsSettingVibration(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogSettingsSettingVibration);

    public const string LabelDialogSettingsTitle = "DialogSettingsTitle";

    public static string GetDialogSettingsTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogSettingsTitle);

    public const string LabelDialogUpgradeTitle = "DialogUpgradeTitle";

    public static string GetDialogUpgradeTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogUpgradeTitle);

    /// <summary>
    /// The value has to repeat the long key letter for letter, since the compiler doesn't compare a
    /// constant's name with its string.
    /// </summary>
    public const string LabelDialogZoneLockFacilityUpgradeDescription = "DialogZoneLockFacilityUpgradeDescription";

    public static string GetDialogZoneLockFacilityUpgradeDescription(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogZoneLockFacilityUpgradeDescription);

    /// <summary>
    /// Follows the same pattern as the CompleteLocation texts, with one key for each of Beach and
    /// Park, so the two sets should grow together.
    /// </summary>
    public const string LabelMoveToNextLocationBeach = "MoveToNextLocationBeach";

    public static string GetMoveToNextLocationBeach(this LocalizationManager texts) =>
        texts.GetValue(LabelMoveToNextLocationBeach);

    public const string LabelMoveToNextLocationPark = "MoveToNextLocationPark";

    public static string GetMoveToNextLocationPark(this LocalizationManager texts) =>
        texts.GetValue(LabelMoveToNextLocationPark);

    /// <summary>
    /// Here the first number is the part of the prologue and the last one the speaker's phrase
    /// within it. Part 1 has two phrases for the boss, two for the hero and one button.
    /// </summary>
    public const string LabelPrologue_1_Boss_Phrase_1 = "Prologue_1_Boss_Phrase_1";

    public static string GetPrologue_1_Boss_Phrase_1(this LocalizationManager texts) =>
        texts.GetValue(LabelPrologue_1_Boss_Phrase_1);

    public const string LabelPrologue_1_Boss_Phrase_2 = "Prologue_1_Boss_Phrase_2";

    public static string GetPrologue_1_Boss_Phrase_2(this LocalizationManager texts) =>
        texts.GetValue(LabelPrologue_1_Boss_Phrase_2);

    public const string LabelPrologue_1_Button = "Prologue_1_Button";

    public static string GetPrologue_1_Button(this LocalizationManager texts) => texts.GetValue(LabelPrologue_1_Button);

    public const string LabelPrologue_1_Hero_Phrase_1 = "Prologue_1_Hero_Phrase_1";

    public static string GetPrologue_1_Hero_Phrase_1(this LocalizationManager texts) =>
        texts.GetValue(LabelPrologue_1_Hero_Phrase_1);

    public const string LabelPrologue_1_Hero_Phrase_2 = "Prologue_1_Hero_Phrase_2";

    public static string GetPrologue_1_Hero_Phrase_2(this LocalizationManager texts) =>
        texts.GetValue(LabelPrologue_1_Hero_Phrase_2);

    /// <summary>
    /// Part 2 is shorter, with one phrase for each speaker and one button. Code that builds keys by
    /// counting phrases can't use the same count for both parts: Prologue_2_Boss_Phrase_2 has no
    /// entry here.
    /// </summary>
    public const string LabelPrologue_2_Boss_Phrase_1 = "Prologue_2_Boss_Phrase_1";

    public static string GetPrologue_2_Boss_Phrase_1(this LocalizationManager texts) =>
        texts.GetValue(LabelPrologue_2_Boss_Phrase_1);

    public const string LabelPrologue_2_Button = "Prologue_2_Button";

    public static string GetPrologue_2_Button(this LocalizationManager texts) => texts.GetValue(LabelPrologue_2_Button);

    public const string LabelPrologue_2_Hero_Phrase_1 = "Prologue_2_Hero_Phrase_1";

    public static string GetPrologue_2_Hero_Phrase_1(this LocalizationManager texts) =>
        texts.GetValue(LabelPrologue_2_Hero_Phrase_1);

    /// <summary>
    /// Capacity, range and speed each have a pair of texts, a title and a tutorial line. A new
    /// characteristic needs both, next to its icon in ResourceMap and its command in
    /// CommandExecutor.
    /// </summary>
    public const string LabelUpgradeStreamCapacityTitle = "UpgradeStreamCapacityTitle";

    public static string GetUpgradeStreamCapacityTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelUpgradeStreamCapacityTitle);

    /// <summary>
    /// Kept apart from the title, so the tutorial's wording can change without touching the name of
    /// the characteristic.
    /// </summary>
    public const string LabelUpgradeStreamCapacityTutorial = "UpgradeStreamCapacityTutorial";

    public static string GetUpgradeStreamCapacityTutorial(this LocalizationManager texts) =>
        texts.GetValue(LabelUpgradeStreamCapacityTutorial);

    public const string LabelUpgradeStreamRangeTitle = "UpgradeStreamRangeTitle";

    public static string GetUpgradeStreamRangeTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelUpgradeStreamRangeTitle);

    public const string LabelUpgradeStreamRangeTutorial = "UpgradeStreamRangeTutorial";

    public static string GetUpgradeStreamRangeTutorial(this LocalizationManager texts) =>
        texts.GetValue(LabelUpgradeStreamRangeTutorial);

    public const string LabelUpgradeStreamSpeedTitle = "UpgradeStreamSpeedTitle";

    public static string GetUpgradeStreamSpeedTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelUpgradeStreamSpeedTitle);

    public const string LabelUpgradeStreamSpeedTutorial = "UpgradeStreamSpeedTutorial";

    public static string GetUpgradeStreamSpeedTutorial(this LocalizationManager texts) =>
        texts.GetValue(LabelUpgradeStreamSpeedTutorial);
}
