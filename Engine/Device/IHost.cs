namespace Engine.Device;

/// <summary>What the engine needs of the machine. The desktop supplies the real thing and tests a stepped one.</summary>
public interface IHost
{
    /// <summary>The application's own writable folder, which exists.</summary>
    string DataFolder { get; }
    IFileSystem Files { get; }
    int Seed { get; }
    DateTimeOffset UtcNow { get; }
    GraphicsInfo Graphics { get; }

    /// <summary>What plays the haptic pulses.</summary>
    IHapticDevice HapticDevice { get; }
    string Clipboard { get; }

    /// <summary>Hands a web address, a mail link or a file address to the system's opener.</summary>
    void OpenAddress(Uri address);

    void SetResolution(int width, int height, bool fullScreen);

    /// <summary>Replaces the pointer's picture; the hotspot is in pixels from the picture's top left.</summary>
    void SetCursor(Sprite picture, Vector2 hotspot);

    /// <summary>Whether the screen is kept awake or left to the system's own timeout.</summary>
    void KeepScreenAwake(bool awake);

    /// <summary>Passes a picture of the next drawn frame to the callback. A host that draws nothing never calls it.</summary>
    void CaptureScreen(Action<Bitmap> onCaptured);

    /// <summary>Ends the application after this frame with one line on the error stream and a failing exit code.</summary>
    void Abort(string reason);
}

/// <summary>The graphics device, for the system report. Memory is in megabytes and 0 when it cannot be asked.</summary>
public sealed record GraphicsInfo(
    string Type,
    string Name,
    string Vendor,
    string Version,
    int MemorySize,
    int MaxCubemapSize,
    int MaxTextureSize
)
{
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    /// <summary>
    /// Whether the processor draws every pixel, as on a machine without a graphics card. There each full-screen pass
    /// costs a good part of a millisecond, so simulations that run as passes take fewer or smaller ones.
    /// </summary>
    public bool IsSoftware { get; } = IsSoftwareRenderer(Name);

    /// <summary>Tells a software renderer by the name that the graphics driver gives it.</summary>
    public static bool IsSoftwareRenderer(string name) =>
        Array.Exists(SoftwareRenderers, software => name.Contains(software, StringComparison.Ordinal));
}
