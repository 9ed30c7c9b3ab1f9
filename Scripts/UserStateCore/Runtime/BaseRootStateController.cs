using Core.Runtime.DependencyInjection;

namespace UserStateCore.Runtime;

/// <summary>The base of a game's root state controller, which starts a fresh <see cref="UserStateScope"/>.</summary>
public abstract class BaseRootStateController
{
    protected BaseRootStateController(object defs)
    {
        UserStateScope.Container = new DependencyContainer();
        UserStateScope.Container.BindInstance(defs.GetType(), defs);
    }

    /// <summary>Offers a controller to the controllers and commands made after it, and returns it.</summary>
    protected static T RegisterStateController<T>(T controller)
        where T : notnull
    {
        UserStateScope.Container.BindInstance(controller);
        return controller;
    }
}
