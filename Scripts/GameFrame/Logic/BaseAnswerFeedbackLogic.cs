namespace GameFrame.Logic;

/// <summary>
/// The sounds of a game that judges answers: a right one, a wrong one and the win dialog's arrival. The clips carry
/// these names in every such game.
/// </summary>
public abstract class BaseAnswerFeedbackLogic()
    : BaseFeedbackLogic(ButtonClickName, DialogWinShowName, MatchSuccessName, MatchWrongName)
{
    public const string DialogWinShowName = "DialogWinShow";
    public const string MatchSuccessName = "MatchSuccess";
    public const string MatchWrongName = "MatchWrong";

    public void NotifyDialogWinShow() => Play(DialogWinShowName);

    public void NotifyMatchSuccess() => Play(MatchSuccessName);

    public void NotifyMatchWrong() => Play(MatchWrongName);
}
