/*
 * Hands the owner given at construction to the application's ResourceManager as a load step. The
 * release happens within the call, so the returned task is already complete and the token goes
 * unread.
 */
using App.Runtime.Generated;
using Core.Runtime.ResourceStorage;

namespace App.Runtime.Loading;

/// <summary>Releases the assets that were preloaded for an owner.</summary>
public sealed class UnloadResourcesForOwnerTask(ResourceOwner owner)
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskUnloadResources)
{
    private readonly ResourceManager _resourceManager = DependencyScope.Application.Resolve<ResourceManager>();

    public override Task LoadAsync(CancellationToken token)
    {
        _resourceManager.UnloadForOwner(owner);
        return Task.CompletedTask;
    }
}
