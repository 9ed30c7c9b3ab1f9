using System.ComponentModel;
using System.Diagnostics;

namespace Harness;

/// <summary>An X server with no screen, for whatever needs a real window.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server) => (_server, Name) = (server, ":" + server.StandardOutput.ReadLine());

    /// <summary>What to put in the variable DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Starts one on a free display number; null where Xvfb is not installed.</summary>
    public static VirtualDisplay? TryStart()
    {
        try
        {
            var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1100x24 -nolisten tcp -noreset");
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            return new VirtualDisplay(Process.Start(start)!);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        // Asked to end, and not killed, it removes its socket and lock.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }
}
