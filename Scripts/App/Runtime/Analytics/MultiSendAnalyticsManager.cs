using Serilog;

namespace App.Runtime.Analytics;

/// <summary>Takes every game's analytics events: it logs them all, and sends them if the settings allow.</summary>
public sealed class MultiSendAnalyticsManager
{
    private readonly bool _sendAnalytics;
    private readonly AttributionAnalyticsManager? _attribution;

    [Inject]
    private readonly ILogger _logger = null!;

    public MultiSendAnalyticsManager(bool sendAnalytics, AttributionAnalyticsManager? attribution)
    {
        (_sendAnalytics, _attribution) = (sendAnalytics, attribution);
        DependencyScope.Application.Inject(this);
    }

    /// <summary>Starts the service. Each game calls it when it starts.</summary>
    public void InitAll()
    {
        if (_sendAnalytics)
            _attribution!.InitSdk();
    }

    public void Send(string id, Dictionary<string, object> content)
    {
        if (_sendAnalytics)
            _attribution!.SendEvent(id, content);
        _logger.Debug(
            "EventName {Name} with content: {Content} was really sent {ReallySent}",
            id,
            content,
            _sendAnalytics
        );
    }
}
