namespace GameFrame.Load;

/// <summary>Loads a scene and binds its provider. The name and the scope are asked for when the step runs.</summary>
public sealed class LoadSceneTask<TSceneProvider>(Func<string> sceneName, Func<DependencyContainer> scope)
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadScene)
    where TSceneProvider : Component
{
    public override async Task LoadAsync(CancellationToken token)
    {
        await DependencyScope.Application.Resolve<ResourceManager>().LoadSceneAsync(sceneName(), token);
        scope().BindInstance(Stage.FindAll<TSceneProvider>().Single());
    }
}
