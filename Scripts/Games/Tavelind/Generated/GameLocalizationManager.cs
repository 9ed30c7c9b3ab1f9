/*
 * Wraps the lookup of a text in an extension method, so that callers need not handle its key.
 */
namespace Games.Tavelind.Generated;

/// <summary>The keys of the game's texts.</summary>
public static class GameLocalizationManager
{
    public const string LabelDialogWinButtonContinue = "DialogWinButtonContinue";

    public static string GetDialogWinButtonContinue(this LocalizationManager texts) =>
        texts.GetValue(LabelDialogWinButtonContinue);
}
