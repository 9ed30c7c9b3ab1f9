/*
 * Keeps the text keys in one place and wraps each in an extension method on LocalizationManager,
 * so a mistyped key becomes a compile error at the caller. One pattern ties the parts together:
 * the key "SystemButtonOk" has the constant LabelSystemButtonOk and the getter GetSystemButtonOk.
 * Code that shows a text at once calls the getter, while code that hands a key on, such as a load
 * step, uses the constant.
 */
using Localizations.Runtime;

namespace App.Runtime.Generated;

/// <summary>The keys of the shell's own texts, and a getter for each.</summary>
public static class UniversalLocalizationManager
{
    /// <summary>
    /// The constant's value is the lookup key and not the text itself. A change here must be
    /// matched in the localization data, or the lookup asks for a key that isn't there.
    /// </summary>
    public const string LabelDialogPrologueCompleteTitle = "DialogPrologueCompleteTitle";
    public const string LabelSystemAdvertisementErrorDescNoAvailable = "SystemAdvertisementErrorDescNoAvailable";
    public const string LabelSystemAdvertisementErrorDescRewardedAdFailedReward =
        "SystemAdvertisementErrorDescRewardedAdFailedReward";
    public const string LabelSystemAdvertisementErrorTitle = "SystemAdvertisementErrorTitle";
    public const string LabelSystemButtonContinue = "SystemButtonContinue";
    public const string LabelSystemButtonOk = "SystemButtonOk";
    /// <summary>
    /// Labels the only button that UnknownExceptionProcessor gives its dialog, the one that calls
    /// GameRestarter.
    /// </summary>
    public const string LabelSystemButtonRestart = "SystemButtonRestart";
    public const string LabelSystemFunctionalityNotReadyDesc = "SystemFunctionalityNotReadyDesc";
    public const string LabelSystemFunctionalityNotReadyTitle = "SystemFunctionalityNotReadyTitle";
    /// <summary>
    /// The keys from here to LabelSystemLoadManagerTaskUnloadUi are meant as names of load steps. A
    /// step passes its key to the BaseLoadManagerTask constructor, and LoadManager hands it to the
    /// loading screen with the progress. LoadDefinitionsTask and LoadLocalizationsTask share this
    /// one, so the screen gets the same name for both.
    /// </summary>
    public const string LabelSystemLoadManagerTaskLoadDefinitions = "SystemLoadManagerTaskLoadDefinitions";
    /// <summary>
    /// Also used by the step that terminates a scene's managers, so a text that speaks only of
    /// loading would appear during that unloading too.
    /// </summary>
    public const string LabelSystemLoadManagerTaskLoadManagers = "SystemLoadManagerTaskLoadManagers";
    public const string LabelSystemLoadManagerTaskLoadResources = "SystemLoadManagerTaskLoadResources";
    public const string LabelSystemLoadManagerTaskLoadScene = "SystemLoadManagerTaskLoadScene";
    public const string LabelSystemLoadManagerTaskLoadUi = "SystemLoadManagerTaskLoadUi";
    public const string LabelSystemLoadManagerTaskLoadUserState = "SystemLoadManagerTaskLoadUserState";
    public const string LabelSystemLoadManagerTaskPrepare = "SystemLoadManagerTaskPrepare";
    public const string LabelSystemLoadManagerTaskUnloadResources = "SystemLoadManagerTaskUnloadResources";
    public const string LabelSystemLoadManagerTaskUnloadUi = "SystemLoadManagerTaskUnloadUi";
    /// <summary>
    /// Title of the dialog for an unexpected failure; the exception's own message, which isn't
    /// localized here, goes below it.
    /// </summary>
    public const string LabelSystemTitleUnknownError = "SystemTitleUnknownError";
    public const string LabelUniversalButtonPlay = "UniversalButtonPlay";
    public const string LabelUniversalNotificationReturnToGame = "UniversalNotificationReturnToGame";
    public const string LabelUniversalPrivacyPolicyLink = "UniversalPrivacyPolicyLink";
    public const string LabelUniversalPrivacyPolicyToggle = "UniversalPrivacyPolicyToggle";

    /// <summary>
    /// Like the getters below, it asks the manager on every call and stores nothing. A caller that
    /// keeps the returned string keeps that text, even if the manager later gives another for the
    /// key.
    /// </summary>
    public static string GetDialogPrologueCompleteTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogPrologueCompleteTitle);

    public static string GetSystemAdvertisementErrorDescNoAvailable(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemAdvertisementErrorDescNoAvailable);

    public static string GetSystemAdvertisementErrorDescRewardedAdFailedReward(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemAdvertisementErrorDescRewardedAdFailedReward);

    public static string GetSystemAdvertisementErrorTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemAdvertisementErrorTitle);

    public static string GetSystemButtonContinue(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemButtonContinue);

    public static string GetSystemButtonOk(this LocalizationManager texts) => texts.GetValue(LabelSystemButtonOk);

    /// <summary>
    /// UnknownExceptionProcessor calls this while it prepares the error dialog, inside its try
    /// block. If the lookup throws, the application is aborted instead of showing the dialog.
    /// </summary>
    public static string GetSystemButtonRestart(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemButtonRestart);

    public static string GetSystemFunctionalityNotReadyDesc(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemFunctionalityNotReadyDesc);

    public static string GetSystemFunctionalityNotReadyTitle(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemFunctionalityNotReadyTitle);

    /// <summary>
    /// The load steps don't come through this getter: they need a key in their base constructor
    /// call, where no LocalizationManager is at hand, and so take the constant.
    /// </summary>
    public static string GetSystemLoadManagerTaskLoadDefinitions(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemLoadManagerTaskLoadDefinitions);

    public static string GetSystemLoadManagerTaskLoadManagers(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemLoadManagerTaskLoadManagers);

    public static string GetSystemLoadManagerTaskLoadResources(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemLoadManagerTaskLoadResources);

    public static string GetSystemLoadManagerTaskLoadScene(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemLoadManagerTaskLoadScene);

    public static string GetSystemLoadManagerTaskLoadUi(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemLoadManagerTaskLoadUi);

    public static string GetSystemLoadManagerTaskLoadUserState(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemLoadManagerTaskLoadUserState);

    public static string GetSystemLoadManagerTaskPrepare(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemLoadManagerTaskPrepare);

    public static string GetSystemLoadManagerTaskUnloadResources(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemLoadManagerTaskUnloadResources);

    public static string GetSystemLoadManagerTaskUnloadUi(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemLoadManagerTaskUnloadUi);

    /// <summary>
    /// Evaluated before the error dialog is created, as an argument of that call, so the shell's
    /// texts must be loaded for the dialog to have a title.
    /// </summary>
    public static string GetSystemTitleUnknownError(this LocalizationManager texts) =>
        texts.GetValue(LabelSystemTitleUnknownError);

    public static string GetUniversalButtonPlay(this LocalizationManager texts) =>
        texts.GetValue(LabelUniversalButtonPlay);

    public static string GetUniversalNotificationReturnToGame(this LocalizationManager texts) =>
        texts.GetValue(LabelUniversalNotificationReturnToGame);

    /// <summary>
    /// Returns the text for the link and not an address; opening a page is the work of Links.Open.
    /// </summary>
    public static string GetUniversalPrivacyPolicyLink(this LocalizationManager texts) =>
        texts.GetValue(LabelUniversalPrivacyPolicyLink);

    /// <summary>
    /// A separate key from the link's, so the two texts can be worded and translated independently.
    /// </summary>
    public static string GetUniversalPrivacyPolicyToggle(this LocalizationManager texts) =>
        texts.GetValue(LabelUniversalPrivacyPolicyToggle);
}
