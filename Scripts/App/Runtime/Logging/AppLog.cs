using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace App.Runtime.Logging;

/// <summary>
/// Sets the global logger up to write to a file and to the engine's log, whose own troubles go to the file too, as
/// does each haptic pulse.
/// </summary>
internal static class AppLog
{
    private const string LineTemplate =
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {SourceContext} {Message:lj}{NewLine}{Exception}";
    private const int FileSizeLimit = 2 * 1024 * 1024;
    private const int LongestPrefix = 64;

    private static Logger? _file;

    public static void Open(string gameId)
    {
        Close();
        _file = new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(
                Path.Combine(
                    Platform.DataFolder,
                    $"{AsFileName(gameId)}Log_{Clock.UtcNow.UtcDateTime:yyyy_MM_dd_HH_mm_ss}.log"
                ),
                outputTemplate: LineTemplate,
                fileSizeLimitBytes: FileSizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 31,
                retainedFileTimeLimit: TimeSpan.FromDays(1)
            )
            .CreateLogger();
        Log.Logger = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .Enrich.FromLogContext()
            .WriteTo.Logger(_file)
            .WriteTo.Sink(new EngineConsoleSink())
            .CreateLogger();
        EngineLog.MessageLogged += CopyToFile;
        Haptics.Played += LogPulse;
    }

    public static void Close()
    {
        EngineLog.MessageLogged -= CopyToFile;
        Haptics.Played -= LogPulse;
        Log.CloseAndFlush();
        _file?.Dispose();
        _file = null;
    }

    // The id may come from the command line, and must not steer the path.
    private static string AsFileName(string gameId) =>
        string.Concat(gameId.Where(char.IsAsciiLetterOrDigit).Take(LongestPrefix));

    private static void CopyToFile(string message, string stackTrace, LogType type)
    {
        // What the sink is passing to the engine is in the file already.
        if (type == LogType.Info || EngineConsoleSink.IsWriting)
            return;
        var level = type == LogType.Warning ? LogEventLevel.Warning : LogEventLevel.Error;
        _file?.ForContext(typeof(EngineLog)).Write(level, "{Text}", $"{message}\n{stackTrace}".TrimEnd());
    }

    private static void LogPulse(HapticPreset preset, HapticPulse pulse) =>
        Log.ForContext(typeof(Haptics))
            .Debug(
                "Haptic pulse {Preset:l}: strength {Strength}, {Milliseconds} ms",
                preset.ToString(),
                pulse.Strength,
                pulse.Length.TotalMilliseconds
            );
}
