/*
 * Hands the base logic the game's four sound keys, and plays three of them when the screen or the
 * win dialog asks.
 */
namespace Games.Wispen.Game.Logic;

/// <summary>The game's short sounds.</summary>
public sealed class FeedbackLogic()
    : BaseFeedbackLogic(
        ResourceMap.ButtonClick,
        ResourceMap.DialogWinShow,
        ResourceMap.MatchSuccess,
        ResourceMap.MatchWrong
    )
{
    public void NotifyDialogWinShow() => Play(ResourceMap.DialogWinShow);

    public void NotifyMatchSuccess() => Play(ResourceMap.MatchSuccess);

    public void NotifyMatchWrong() => Play(ResourceMap.MatchWrong);
}
