namespace GameFrame.State;

/// <summary>The generated level, saved whole so that it comes back after a restart.</summary>
public sealed class VirtualLevelState<TLevel>
    where TLevel : class
{
    public TLevel? Level { get; set; }
}

/// <summary>Stores a newly generated level.</summary>
public sealed class VirtualLevelController(Action generateAndStore) : BaseStateController
{
    public void GenerateVirtualLevel() => generateAndStore();
}
