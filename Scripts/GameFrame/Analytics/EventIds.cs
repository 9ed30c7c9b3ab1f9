/*
 * Holds the shared event identifiers, each built once as a static object; AnalyticsEventManager
 * passes three of them along when it sends.
 */
namespace GameFrame.Analytics;

/// <summary>The events that most games share.</summary>
public static class EventIds
{
    public static readonly EventId ConfirmPrivacyPolicy = new("ConfirmPrivacyPolicy");
    public static readonly EventId Test = new("Test");
    public static readonly EventId CompleteTutorial = new("CompleteTutorial");
    public static readonly EventId CompleteLevel = new("CompleteLevel");
    public static readonly EventId ClickContinue = new("ClickContinue");
}
