namespace UserStateCore.Runtime;

/// <summary>
/// Owns one piece of the saved state. It may inject the definitions and the controllers made before it.
/// </summary>
public abstract class BaseStateController
{
    protected BaseStateController() => UserStateScope.Container.Inject(this);
}
