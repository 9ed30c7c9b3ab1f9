namespace GameFrame.State;

/// <summary>What the frame needs of any game's root state controller.</summary>
public abstract class BaseGameStateController(object defs) : BaseRootStateController(defs)
{
    public abstract PrivacyPolicyController PrivacyPolicy { get; }
}

/// <summary>The root controller over a game's saved state, or over a new one for a new player.</summary>
public abstract class GameRootStateController<TState> : BaseGameStateController
    where TState : PrivacyRootState, new()
{
    protected GameRootStateController(object defs, TState? state)
        : base(defs)
    {
        RawState = state ?? CreateNewUserState();
        PrivacyPolicy = RegisterStateController(new PrivacyPolicyController(RawState.PrivacyPolicy));
    }

    public TState RawState { get; }
    public sealed override PrivacyPolicyController PrivacyPolicy { get; }

    private static TState CreateNewUserState() => new();
}

/// <summary>The root controller of a game of levels, given its defined levels and the generator of those that follow.</summary>
public abstract class LevelsRootStateController<TState, TLevel> : GameRootStateController<TState>
    where TState : PrivacyRootState, ILevelsRootState<TLevel>, new()
    where TLevel : class
{
    protected LevelsRootStateController(object defs, TState? state, IReadOnlyList<TLevel> levels, Func<TLevel> generate)
        : base(defs, state)
    {
        Progress = new ProgressController<TLevel>(RawState.Progress, RawState.VirtualLevel, levels);
        RegisterStateController<ProgressController>(Progress);
        VirtualLevel = RegisterStateController(
            new VirtualLevelController(() => RawState.VirtualLevel.Level = generate())
        );
        Tutorial = RegisterStateController(new TutorialController(RawState.Tutorial));
    }

    public ProgressController<TLevel> Progress { get; }
    public VirtualLevelController VirtualLevel { get; }
    public TutorialController Tutorial { get; }
}
