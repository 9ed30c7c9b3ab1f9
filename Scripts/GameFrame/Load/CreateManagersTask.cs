namespace GameFrame.Load;

/// <summary>Binds and registers each manager of a lazy sequence before the next one is constructed.</summary>
public sealed class CreateManagersTask(
    ManagerGroup group,
    Func<DependencyContainer> scope,
    IEnumerable<IInitializable> managers
) : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadManagers)
{
    public override Task LoadAsync(CancellationToken token)
    {
        foreach (var manager in managers)
            BindAndRegisterInitializable(manager);
        return Task.CompletedTask;
    }

    private void BindAndRegisterInitializable(IInitializable manager)
    {
        scope().BindWithBaseTypes(manager);
        group.Register(manager);
    }
}
