using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace App.Runtime.Logging;

/// <summary>Passes log events to the engine's log. A failure goes as an error, never as an unhandled exception.</summary>
internal sealed class EngineConsoleSink : ILogEventSink
{
    private readonly MessageTemplateTextFormatter _formatter = new(
        "[{SourceContext}] {Message:lj}{NewLine}{Exception}"
    );

    /// <summary>Whether the message that the engine is announcing came from here.</summary>
    public static bool IsWriting { get; private set; }

    public void Emit(LogEvent logEvent)
    {
        using var text = new StringWriter();
        _formatter.Format(logEvent, text);
        Action<string> write = logEvent.Level switch
        {
            >= LogEventLevel.Error => EngineLog.Error,
            LogEventLevel.Warning => EngineLog.Warning,
            _ => EngineLog.Info,
        };
        IsWriting = true;
        try
        {
            write(text.ToString().TrimEnd());
        }
        finally
        {
            IsWriting = false;
        }
    }
}
