namespace GameFrame.Load;

/// <summary>A container of managers that can be stopped at any moment, even after one of them failed to start.</summary>
public sealed class ManagerGroup : IInitializable
{
    public InitializableContainer Container { get; } = new();

    public void Register(IInitializable manager) => Container.Register(new Member(manager));

    public void Initialize() => Container.Initialize();

    /// <summary>Stops the managers that are running, last first.</summary>
    public void Terminate()
    {
        foreach (var member in Container.Initializables.Reverse())
            member.Terminate();
    }

    private sealed class Member(IInitializable manager) : IInitializable
    {
        private bool _isRunning;

        public void Initialize()
        {
            manager.Initialize();
            _isRunning = true;
        }

        public void Terminate()
        {
            if (!_isRunning)
                return;
            _isRunning = false;
            manager.Terminate();
        }
    }
}
