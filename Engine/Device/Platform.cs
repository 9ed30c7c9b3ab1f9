using System.Text;

namespace Engine.Device;

/// <summary>The application's door to its host, and the wishes the host reads back each frame.</summary>
public static class Platform
{
    private static string? _deviceId;

    public static IHost Host { get; private set; } = null!;
    public static string DataFolder => Host.DataFolder;
    public static IFileSystem Files => Host.Files;

    /// <summary>Frames a second the host aims for; zero or less means as many as it can.</summary>
    public static int TargetFrameRate { get; set; }
    public static bool VerticalSync { get; set; }

    /// <summary>Names this installation. It has a file of its own, so that losing the preferences loses no save.</summary>
    public static string DeviceId => _deviceId ??= ReadOrCreateDeviceId();

    /// <summary>Raised when the host finds memory running short.</summary>
    public static event Action? LowMemory;

    public static void ReportLowMemory() => EngineLog.Guard(LowMemory);

    internal static void Reset(IHost host) =>
        (Host, _deviceId, TargetFrameRate, VerticalSync, LowMemory) = (host, null, 60, true, null);

    private static string ReadOrCreateDeviceId()
    {
        var path = Path.Combine(DataFolder, "DeviceId.txt");
        if (!Files.Exists(path) || !Guid.TryParse(Encoding.UTF8.GetString(Files.Read(path)), out var id))
        {
            id = Guid.NewGuid();
            Files.Replace(path, Encoding.UTF8.GetBytes(id.ToString()));
        }
        return id.ToString();
    }
}
