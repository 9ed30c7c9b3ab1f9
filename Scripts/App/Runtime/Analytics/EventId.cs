namespace App.Runtime.Analytics;

/// <summary>The name of an analytics event, exactly as it goes to the service.</summary>
public readonly record struct EventId(string Id);
