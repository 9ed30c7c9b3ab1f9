namespace GameFrame.Load;

/// <summary>Preloads a game's labels one after another, then selects its quality level if it has one.</summary>
public sealed class LoadResourcesTask(string gameId, AssetLabel[] labels, bool hasOwnQuality)
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadResources)
{
    public override async Task LoadAsync(CancellationToken token)
    {
        var resources = DependencyScope.Application.Resolve<ResourceManager>();
        foreach (var label in labels)
            await resources.PreloadResourcesByLabelAsync<Asset>(label.Of(gameId), ResourceOwners.GameOwner, token);
        if (hasOwnQuality)
            Quality.Select(gameId);
    }
}
