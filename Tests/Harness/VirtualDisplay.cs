using System.ComponentModel;
using System.Diagnostics;

namespace Harness;

/// <summary>An X server with no screen, for whatever needs a real window.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1100;

    private readonly string _folder = Directory.CreateTempSubdirectory("dervana-screen-").FullName;
    private readonly Process _server;

    private VirtualDisplay()
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-nolisten",
            "tcp",
            "-noreset",
            "-fbdir",
            _folder,
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>What to put in the variable DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Starts one on a free display number; null where Xvfb is not installed.</summary>
    public static VirtualDisplay? TryStart()
    {
        try
        {
            return new VirtualDisplay();
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The screen as it is now: a colour for each point, counted from its top left.</summary>
    public Func<int, int, Color> ReadScreen()
    {
        // The server's file ends with its pixels, four bytes each, blue first.
        var file = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        return (x, y) =>
        {
            var pixel = file.AsSpan(file.Length - (Width * Height - (y * Width + x)) * 4);
            return new Color(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f);
        };
    }

    public void Dispose()
    {
        // Asked to end, and not killed, it removes its socket and lock.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
