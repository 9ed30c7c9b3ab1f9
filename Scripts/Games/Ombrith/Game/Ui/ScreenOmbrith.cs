using Games.Ombrith.Game.Analytics;

namespace Games.Ombrith.Game.Ui;

/// <summary>The button that lays every sausage back on the plate.</summary>
public sealed class ScreenOmbrith(Button buttonRestart) : ScreenBase
{
    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly GirlLogic _girlLogic = null!;

    public void BuildView() => SubscribeAggregator.ListenClick(buttonRestart, HandleRestart);

    private void HandleRestart()
    {
        _girlLogic.EndSwallow();
        Stage.FindAll<SausageBehaviour>().ForEach(sausage => sausage.ReturnToAwakePosition());
        _analyticsEventManager.SendClickRestart();
        _feedbackLogic.NotifyButtonClicked();
    }
}
