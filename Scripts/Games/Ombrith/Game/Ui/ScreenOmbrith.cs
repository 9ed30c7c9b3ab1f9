using Games.Ombrith.Game.Analytics;

namespace Games.Ombrith.Game.Ui;

/// <summary>The button that lays every sausage back on the plate, whatever the girl is doing.</summary>
public sealed class ScreenOmbrith(Button buttonRestart) : ScreenBase
{
    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    public void BuildView() => SubscribeAggregator.ListenClick(buttonRestart, HandleRestart);

    private void HandleRestart()
    {
        Stage.FindAll<SausageBehaviour>().ForEach(sausage => sausage.ReturnToAwakePosition());
        _analyticsEventManager.SendClickRestart();
        _feedbackLogic.NotifyButtonClicked();
    }
}
