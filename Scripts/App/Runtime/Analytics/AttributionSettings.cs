namespace App.Runtime.Analytics;

/// <summary>What the attribution analytics service is started with.</summary>
public sealed class AttributionSettings
{
    public bool Debug { get; set; }
    public string DevKey { get; set; } = "";
    public string AppleAppId { get; set; } = "";
}
