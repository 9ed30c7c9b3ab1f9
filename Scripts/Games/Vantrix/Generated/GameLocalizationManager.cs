/*
 * Pairs each text key with an extension method that looks it up in the LocalizationManager it is
 * called on, so callers need not spell the key; the constants serve code that wants the key
 * itself.
 */
namespace Games.Vantrix.Generated;

/// <summary>The keys of the game's texts.</summary>
public static class GameLocalizationManager
{
    public const string LabelDialogWinButtonContinue = "DialogWinButtonContinue";
    public const string LabelDialogWinRewardMultiply = "DialogWinRewardMultiply";
    public const string LabelDialogWinTitle = "DialogWinTitle";

    public static string GetDialogWinButtonContinue(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogWinButtonContinue);

    public static string GetDialogWinRewardMultiply(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogWinRewardMultiply);

    public static string GetDialogWinTitle(this LocalizationManager texts) => texts.GetValue(LabelDialogWinTitle);
}
