/*
 * Closes a scene down in one synchronous step.
 */
using App.Runtime.Generated;

namespace App.Runtime.Loading;

/// <summary>Terminates a scene's managers and empties the scene scope.</summary>
public sealed class UnloadInitializableContainerAndClearSceneDependenciesTask(InitializableContainer container)
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadManagers)
{
    public override Task LoadAsync(CancellationToken token)
    {
        // Managers stop first, while the scene scope still holds what they may need in order to
        // finish.
        container.Terminate();
        DependencyScope.ClearScene();
        return Task.CompletedTask;
    }
}
