namespace GameFrame.Analytics;

/// <summary>The analytics of a game of levels. The level it reports keeps counting through the generated ones.</summary>
public sealed class AnalyticsEventManager : BaseAnalyticsEventManager
{
    public void SendCompleteTutorial() => CollectEnvironmentDataAndSend(EventIds.CompleteTutorial);

    public void SendCompleteLevel(int level, int virtualLevel) =>
        CollectEnvironmentDataAndSend(EventIds.CompleteLevel, new() { ["level"] = level + virtualLevel });

    public void SendClickContinue(int level, int virtualLevel) =>
        CollectEnvironmentDataAndSend(EventIds.ClickContinue, new() { ["level"] = level + virtualLevel });
}
