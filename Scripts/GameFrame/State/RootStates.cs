namespace GameFrame.State;

/// <summary>The least that a game saves. Members are written in the order they are declared, base classes first.</summary>
public abstract class PrivacyRootState : IUserState
{
    public PrivacyPolicyState PrivacyPolicy { get; set; } = new();
}

/// <summary>What a game of levels saves besides.</summary>
public interface ILevelsRootState<TLevel>
    where TLevel : class
{
    ProgressState Progress { get; }
    VirtualLevelState<TLevel> VirtualLevel { get; }
    TutorialState Tutorial { get; }
}

/// <summary>The saved state of a game of levels, in the order most of them keep it.</summary>
public abstract class LevelsRootState<TLevel> : PrivacyRootState, ILevelsRootState<TLevel>
    where TLevel : class
{
    public ProgressState Progress { get; set; } = new();
    public VirtualLevelState<TLevel> VirtualLevel { get; set; } = new();
    public TutorialState Tutorial { get; set; } = new();
}
