using System.Text.Json;

namespace Engine.Device;

/// <summary>The attribution analytics service. It uses no network: each event is a JSON line in the data folder.</summary>
public static class AttributionService
{
    private static string _appId = "";
    private static bool _isStarted;

    /// <summary>Whether each event is also written to the engine's log.</summary>
    public static bool IsDebug { get; set; }

    public static string FilePath => Path.Combine(Platform.DataFolder, "Analytics.jsonl");

    /// <summary>A local file needs no account, so the key is dropped and can never leak.</summary>
    public static void Initialize(string devKey, string appId) => _appId = appId;

    /// <summary>Events sent before the start are dropped.</summary>
    public static void Start() => _isStarted = true;

    public static void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (!_isStarted)
            return;
        var line = JsonSerializer.Serialize(new Line(Clock.UtcNow, _appId, name, values));
        if (IsDebug)
            EngineLog.Info($"Attribution event: {line}");
        try
        {
            Platform.Files.AppendLine(FilePath, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The analytics event {name} could not be written: {failure.Message}");
        }
    }

    internal static void Reset() => (_appId, _isStarted, IsDebug) = ("", false, false);

    private sealed record Line(
        DateTimeOffset Time,
        string App,
        string Name,
        IReadOnlyDictionary<string, string> Values
    );
}
