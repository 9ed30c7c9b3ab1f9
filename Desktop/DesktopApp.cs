using System.Runtime.InteropServices;
using Desktop.Graphics;

namespace Desktop;

/// <summary>Opens the window and runs the engine in it until the user or the system ends it.</summary>
public static class DesktopApp
{
    private static volatile bool _signalled;
    private static GameWindow? _opened;
    private static StartupException? _openingFailure;

    /// <summary>
    /// Makes the window, hidden, while a worker reads what <paramref name="then"/> needs, the command line say, so
    /// that neither waits for the other. If <paramref name="then"/> runs the application, it shows this window;
    /// otherwise the window is closed unseen, and why it could not be made is never told.
    /// </summary>
    public static int OpenWhile<T>(Task<T> reading, Func<T, int> then)
    {
        try
        {
            _opened = new GameWindow(isHidden: true);
        }
        catch (StartupException failure)
        {
            _openingFailure = failure;
        }
        try
        {
            return then(reading.Result);
        }
        finally
        {
            _opened?.Dispose();
            (_opened, _openingFailure) = (null, null);
        }
    }

    /// <summary>Runs to the end and returns the exit code. <paramref name="start"/> loads the first scene.</summary>
    /// <param name="startScreen">What to show before the first scene, and when to say that the player can act.</param>
    /// <param name="reportStart">Print when the first picture is shown and when the player can act.</param>
    public static int Run(string? dataFolder, Action start, StartScreen? startScreen = null, bool reportStart = false)
    {
        // Left to themselves these signals end the process at once, with a save perhaps still unwritten.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        try
        {
            var folder = DataFolder.Prepare(dataFolder);
            var report = reportStart ? new StartReport(startScreen?.IsReady ?? (() => true)) : null;
            using var window = TakeOpened() ?? new GameWindow();
            window.KeptSprites = startScreen?.Sprites;
            var isKeptShown = startScreen != null && window.AppearWith(startScreen.Kept);
            if (isKeptShown)
            {
                report?.Shown();
                window.MakeRendererAhead();
            }
            startScreen?.WarmUp();
            var host = new DesktopHost(window, folder);
            FrameLoop.Start(host);
            EngineLog.MessageLogged += (message, trace, _) =>
                Console.WriteLine($"{message.TrimEnd()}\n{trace}".TrimEnd());
            SoundDevice? sound = null;
            try
            {
                // A kept look stands until the shell's first frame, while a thread of its own readies the renderer.
                if (startScreen != null && !isKeptShown)
                    ShowLoadingLook(window, host, startScreen, report);
                else if (startScreen == null)
                    window.WarmUpRenderer();
                // Nothing sounds before the shell starts, and the loading screen's look need not wait for the device.
                sound = new SoundDevice();
                start();
                RunFrames(window, host, startScreen, report);
            }
            finally
            {
                FrameLoop.Stop();
                host.HapticDevice.Dispose();
                sound?.Dispose();
            }
            return host.AbortReason is { } reason ? Fail(reason) : 0;
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message);
        }
    }

    /// <summary>Says in one line why the application cannot go on, and returns the exit code for that.</summary>
    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"dervana: {reason.ReplaceLineEndings(" ")}");
        return 1;
    }

    private static GameWindow? TakeOpened()
    {
        if (_openingFailure != null)
            throw _openingFailure;
        var window = _opened;
        _opened = null;
        return window;
    }

    private static void ShowLoadingLook(GameWindow window, DesktopHost host, StartScreen screen, StartReport? report)
    {
        screen.ShowLoadingView();
        FrameLoop.Step(0);
        // The loading screen's sprites are drawn on the workers while the main thread readies the rest.
        window.Renderer.RasterizeAhead(FrameLoop.DrawList);
        window.WarmUpRenderer();
        DrawAndShow(window, host, report);
        window.Keep(screen.Kept);
    }

    private static void RunFrames(GameWindow window, DesktopHost host, StartScreen? startScreen, StartReport? report)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        var keepsSprites = startScreen != null;
        while (!_signalled && !events.IsClosing && host.AbortReason == null)
        {
            window.FitPlayArea();
            events.Pump();
            if (events.IsMinimised)
            {
                pacer.Idle();
                continue;
            }
            ShowFrame(window, host, pacer.BeginFrame(), report);
            if (keepsSprites && startScreen!.IsReady())
            {
                startScreen.Sprites.Keep();
                keepsSprites = false;
            }
            pacer.SleepUntilNextFrame(Platform.TargetFrameRate);
        }
    }

    private static void ShowFrame(GameWindow window, DesktopHost host, float seconds, StartReport? report)
    {
        FrameLoop.Step(seconds);
        DrawAndShow(window, host, report);
    }

    private static void DrawAndShow(GameWindow window, DesktopHost host, StartReport? report)
    {
        window.Renderer.Draw(FrameLoop.DrawList);
        host.DeliverCaptures();
        window.Present();
        report?.Shown();
    }

    private static void QuitCleanly(PosixSignalContext signal) => _signalled = signal.Cancel = true;
}
