/*
 * Passes settings and events on to the static attribution service; InitSdk configures it before
 * starting it.
 */
namespace App.Runtime.Analytics;

/// <summary>The shell's thin front of the attribution analytics service.</summary>
public sealed class AttributionAnalyticsManager(AttributionSettings attributionSettings)
{
    public void InitSdk()
    {
        AttributionService.IsDebug = attributionSettings.Debug;
        AttributionService.Initialize(attributionSettings.DevKey, attributionSettings.AppleAppId);
        AttributionService.Start();
    }

    /// <summary>
    /// Formats values as text in the current culture; a null value becomes an empty string.
    /// </summary>
    public void SendEvent(string eventId, Dictionary<string, object> content) =>
        AttributionService.SendEvent(eventId, content.ToDictionary(entry => entry.Key, entry => $"{entry.Value}"));
}
