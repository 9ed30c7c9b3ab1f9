using System.Globalization;

namespace Games.Wispen.Generated;

/// <summary>The keys of the game's texts.</summary>
public static class GameLocalizationManager
{
    public const string LabelDialogWinButtonContinue = "DialogWinButtonContinue";
    public const string LabelQuestDescriptionQualityEdible = "QuestDescriptionQualityEdible";

    // This key has no label of its own, and is read only through its getter.
    private const string DialogWinRightAnswers = nameof(DialogWinRightAnswers);

    public static string GetDialogWinButtonContinue(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogWinButtonContinue);

    public static string GetQuestDescriptionQualityEdible(this LocalizationManager texts) =>
        texts.GetValue(LabelQuestDescriptionQualityEdible);

    public static string GetDialogWinRightAnswers(this LocalizationManager texts, int rightAnswers, int total) =>
        string.Format(CultureInfo.InvariantCulture, texts.GetValue(DialogWinRightAnswers), rightAnswers, total);
}
