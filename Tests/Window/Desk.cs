using System.Diagnostics;

namespace Window.Tests;

/// <summary>A display of its own and a data folder, on which to run a real executable, look at it and press on it.</summary>
public sealed class Desk : IDisposable
{
    /// <summary>The window's top left corner: with no window manager it opens in the middle of the screen.</summary>
    private static readonly (int X, int Y) Corner = (
        (VirtualDisplay.Width - 540) / 2,
        (VirtualDisplay.Height - 960) / 2
    );

    private readonly VirtualDisplay _display;
    private readonly List<string> _output = [];
    private Process? _process;

    public Desk()
    {
        var display = VirtualDisplay.TryStart();
        Assert.SkipWhen(
            display == null && Environment.GetEnvironmentVariable("CI") == null,
            "Window tests need Xvfb and xdotool"
        );
        _display = display ?? throw new InvalidOperationException("Xvfb is not installed");
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("dervana-").FullName;

    /// <summary>What the program has written to its standard output.</summary>
    public string Output
    {
        get
        {
            lock (_output)
                return string.Join('\n', _output);
        }
    }

    public void Start(string program, string[] arguments, string? variable = null, string? value = null)
    {
        var start = OnDisplay(Path.Combine(AppContext.BaseDirectory, program), arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        if (variable != null)
            start.Environment[variable] = value;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) =>
        {
            lock (_output)
                _output.Add(line.Data ?? "");
        };
        _process.BeginOutputReadLine();
    }

    /// <summary>Sends a signal, if one is given, and waits for the program to end.</summary>
    public (int ExitCode, string Errors) End(string? signal = null)
    {
        if (signal != null)
            Process.Start("sh", ["-c", $"kill -{signal} {_process!.Id}"]).WaitForExit();
        Assert.True(_process!.WaitForExit(TimeSpan.FromMinutes(1)), "The program did not end");
        _process.WaitForExit();
        return (_process.ExitCode, _process.StandardError.ReadToEnd());
    }

    /// <summary>Clicks at a point of the window, counted from its top left.</summary>
    public void Click(int x, int y, int times = 1) =>
        Xdotool(
            "mousemove",
            $"{Corner.X + x}",
            $"{Corner.Y + y}",
            "click",
            "--repeat",
            $"{times}",
            "--delay",
            "1",
            "1"
        );

    public void Xdotool(params string[] arguments) => Process.Start(OnDisplay("xdotool", arguments))!.WaitForExit();

    /// <summary>The window as it is now: a colour for each point, counted from its top left.</summary>
    public Func<int, int, Color> Look()
    {
        var screen = _display.ReadScreen();
        return (x, y) => screen(Corner.X + x, Corner.Y + y);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            if (clock.Elapsed.TotalSeconds > 90 || (_process!.HasExited && clock.Elapsed.TotalSeconds > 2))
                Assert.Fail($"Waited in vain until {what}\n{Output}");
    }

    public void Dispose()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private ProcessStartInfo OnDisplay(string program, string[] arguments) =>
        new(program, arguments)
        {
            Environment =
            {
                ["DISPLAY"] = _display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = "x11",
            },
        };
}
