namespace UserStateCore.Runtime;

/// <summary>One change to the saved state, made through the controllers it injects.</summary>
public abstract class BaseUserStateCommand<TArgs>
    where TArgs : BaseUserStateCommandArgs
{
    protected BaseUserStateCommand(bool isCheat)
    {
        IsCheat = isCheat;
        UserStateScope.Container.Inject(this);
    }

    /// <summary>Whether the command exists only for the debug console.</summary>
    public bool IsCheat { get; }

    public abstract void Execute(TArgs args);
}
