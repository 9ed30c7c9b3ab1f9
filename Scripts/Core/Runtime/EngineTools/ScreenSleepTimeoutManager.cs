using Core.Runtime.Initializables;

namespace Core.Runtime.EngineTools;

/// <summary>Keeps the screen awake during a load.</summary>
public sealed class ScreenSleepTimeoutManager : IInitializable
{
    public void Initialize() => SetLoading(false);

    public void Terminate() => SetLoading(false);

    public void SetLoading(bool loading) => Platform.Host.KeepScreenAwake(loading);
}
