/*
 * Sends the tutorial, level and continue events through the base class, which receives an event id
 * and any parameters.
 */
using GameFrame.Analytics;

namespace Games.Vantrix.Game.Analytics;

/// <summary>The game's analytics. A stage it reports keeps counting through the generated ones.</summary>
public sealed class AnalyticsEventManager : BaseAnalyticsEventManager
{
    public void SendCompleteTutorial() => CollectEnvironmentDataAndSend(EventIds.CompleteTutorial);

    /// <summary>
    /// The two stage numbers are added: stage 10 with virtualStage 3 is reported as 13.
    /// </summary>
    public void SendCompleteLevel(int stage, int virtualStage, int level) =>
        CollectEnvironmentDataAndSend(
            EventIds.CompleteLevel,
            new() { ["stage"] = stage + virtualStage, ["level"] = level }
        );

    public void SendClickContinue(int stage, int virtualStage) =>
        CollectEnvironmentDataAndSend(EventIds.ClickContinue, new() { ["stage"] = stage + virtualStage });
}
