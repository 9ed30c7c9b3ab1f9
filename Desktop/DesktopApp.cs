using System.Runtime.InteropServices;
using Desktop.Graphics;

namespace Desktop;

/// <summary>Opens the window and runs the engine in it until the user or the system ends it.</summary>
public static class DesktopApp
{
    private static volatile bool _signalled;

    /// <summary>Runs to the end and returns the exit code. <paramref name="start"/> loads the first scene.</summary>
    public static int Run(string? dataFolder, Action start)
    {
        // Left to themselves these signals end the process at once, with a save perhaps still unwritten.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        try
        {
            var folder = DataFolder.Prepare(dataFolder);
            TextureCache.WarmUp();
            using var window = new GameWindow();
            var host = new DesktopHost(window, folder);
            FrameLoop.Start(host);
            EngineLog.MessageLogged += (message, trace, _) =>
                Console.WriteLine($"{message.TrimEnd()}\n{trace}".TrimEnd());
            using var sound = new SoundDevice();
            try
            {
                start();
                RunFrames(window, host);
            }
            finally
            {
                FrameLoop.Stop();
                host.HapticDevice.Dispose();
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

    private static void RunFrames(GameWindow window, DesktopHost host)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        while (!_signalled && !events.IsClosing && host.AbortReason == null)
        {
            window.FitPlayArea();
            events.Pump();
            if (events.IsMinimised)
            {
                pacer.Idle();
                continue;
            }
            FrameLoop.Step(pacer.BeginFrame());
            window.Renderer.Draw(FrameLoop.DrawList);
            host.DeliverCaptures();
            window.Present();
            pacer.SleepUntilNextFrame(Platform.TargetFrameRate);
        }
    }

    private static void QuitCleanly(PosixSignalContext signal) => _signalled = signal.Cancel = true;
}
