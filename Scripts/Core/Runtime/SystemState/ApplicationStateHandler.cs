using Serilog;

namespace Core.Runtime.SystemState;

/// <summary>Turns the platform's pause and back key into events, and logs its low-memory warning.</summary>
public sealed class ApplicationStateHandler : Component
{
    private readonly ILogger _logger = Log.ForContext<ApplicationStateHandler>();

    /// <summary>True when the application goes to the background, false when it returns.</summary>
    public event Action<bool>? OnPauseChanged;
    public event Action? OnBackPressed;

    protected override void OnWake() => Platform.LowMemory += HandleLowMemory;

    protected override void OnDestroy() => Platform.LowMemory -= HandleLowMemory;

    protected override void OnPause(bool paused) => OnPauseChanged?.Invoke(paused);

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            OnBackPressed?.Invoke();
    }

    private void HandleLowMemory() => _logger.Warning("System generated Low Memory warning");
}
