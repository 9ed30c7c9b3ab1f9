using App.Runtime.Generated;
using DefinitionsCore.Runtime;

namespace App.Runtime.Loading;

/// <summary>Loads a game's definitions and binds their holder in the game scope.</summary>
public sealed class LoadDefinitionsTask(Type holderType, string path)
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadDefinitions)
{
    public override Task LoadAsync(CancellationToken token)
    {
        var loader = new ConfigLoaderUntyped(holderType, path);
        loader.LoadFromResources();
        DependencyScope.Game.BindInstance(holderType, loader.DefsHolder);
        return Task.CompletedTask;
    }
}
