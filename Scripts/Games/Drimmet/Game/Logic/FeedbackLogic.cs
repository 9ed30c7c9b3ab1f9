namespace Games.Drimmet.Game.Logic;

/// <summary>The game's short sounds.</summary>
public sealed class FeedbackLogic : BaseFeedbackLogic
{
    public void NotifyWinShown() => Play(ResourceMap.WinShow);
}
