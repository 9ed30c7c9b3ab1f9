/*
 * Looks the game's texts up by constant key through extension methods on LocalizationManager, so
 * callers such as WidgetLevelIq never spell a key themselves.
 */
using System.Globalization;

namespace Games.Faxel.Generated;

/// <summary>The keys of the game's texts.</summary>
public static class GameLocalizationManager
{
    public const string LabelDialogWinButtonContinue = "DialogWinButtonContinue";
    public const string LabelTutorial = "Tutorial";
    public const string LabelCurrentIq = "CurrentIq";
    public const string LabelBestIq = "BestIq";

    public static string GetDialogWinButtonContinue(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogWinButtonContinue);

    public static string GetTutorial(this LocalizationManager texts) => texts.GetValue(LabelTutorial);

    /// <summary>
    /// The text is a format string: "IQ {0}" with 120 gives "IQ 120". Without {0} the number is
    /// silently dropped; {1} would throw a FormatException.
    /// </summary>
    public static string GetCurrentIq(this LocalizationManager texts, int iq) =>
        string.Format(CultureInfo.InvariantCulture, texts.GetValue(LabelCurrentIq), iq);

    public static string GetBestIq(this LocalizationManager texts, int iq) =>
        string.Format(CultureInfo.InvariantCulture, texts.GetValue(LabelBestIq), iq);
}
