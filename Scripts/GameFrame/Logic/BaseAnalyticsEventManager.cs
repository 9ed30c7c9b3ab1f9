using GameFrame.Analytics;

namespace GameFrame.Logic;

/// <summary>A game's road to analytics, with the two events that the frame itself sends.</summary>
public abstract class BaseAnalyticsEventManager : BaseLogic
{
    [Inject]
    private readonly MultiSendAnalyticsManager _multiSend = null!;

    public override void Initialize() => _multiSend.InitAll();

    public virtual void SendConfirmPrivacyPolicy() => CollectEnvironmentDataAndSend(EventIds.ConfirmPrivacyPolicy);

    public void SendTest() => CollectEnvironmentDataAndSend(EventIds.Test);

    protected void CollectEnvironmentDataAndSend(EventId id, Dictionary<string, object>? content = null) =>
        _multiSend.Send(id.Id, content ?? []);
}
