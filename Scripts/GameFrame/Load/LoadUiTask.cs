/*
 * Hands the application-scoped UiManager to the supplied callback, which runs synchronously, so
 * the returned task is already complete.
 */
namespace GameFrame.Load;

/// <summary>Opens a game's first views.</summary>
public sealed class LoadUiTask(Action<UiManager> openViews)
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadUi)
{
    public override Task LoadAsync(CancellationToken token)
    {
        openViews(DependencyScope.Application.Resolve<UiManager>());
        return Task.CompletedTask;
    }
}
