/*
 * Gives the base class its two sounds and replays the win one.
 */
namespace Games.Drimmet.Game.Logic;

/// <summary>The game's short sounds.</summary>
public sealed class FeedbackLogic() : BaseFeedbackLogic(ResourceMap.ButtonClick, ResourceMap.WinShow)
{
    public void NotifyWinShown() => Play(ResourceMap.WinShow);
}
