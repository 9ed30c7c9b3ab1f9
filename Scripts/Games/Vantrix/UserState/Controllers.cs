/*
 * Wraps the parts of the saved state in controllers, which the commands call to change them.
 * RootStateController builds them all over one RawState, so a change made through a controller is
 * already in the object that gets saved. ProgressController and VirtualStageController share the
 * same VirtualStageState: one stores the generated stage, the other reads it as the current stage.
 */
using Games.Vantrix.Definitions.Stages;

namespace Games.Vantrix.UserState;

/// <summary>Reads and changes the coins, which have no bounds.</summary>
public sealed class CurrencyController(CurrencyState state) : BaseStateController
{
    public GameEvent OnAmountChanged { get; } = new();
    public int SoftAmount => state.SoftAmount;

    /// <summary>
    /// The sum is stored before the event fires, so listeners that read SoftAmount get the new
    /// value. A negative amount takes coins away.
    /// </summary>
    public void ChangeAmount(int amount)
    {
        state.SoftAmount += amount;
        OnAmountChanged.Invoke();
    }
}

/// <summary>Moves the player through the boxes of a stage, and through the stages into the generated ones.</summary>
public sealed class ProgressController(ProgressState state, VirtualStageState virtualStage) : BaseStateController
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public int Stage => state.Stage;
    public int Level => state.Level;
    public bool InVirtualMode => state.InVirtualMode;
    public int VirtualStage => state.VirtualStage;

    /// <summary>
    /// In virtual mode a stage must already have been generated; the index into the authored list
    /// is valid only outside that mode.
    /// </summary>
    public StageDef GetCurrentStage() => InVirtualMode ? virtualStage.Stage! : _defs.Stages.Stages[Stage];

    public LevelDef GetCurrentLevel() => GetCurrentStage().Levels[Level];

    /// <summary>
    /// With three boxes, levels 0 and 1 give true and level 2, the last, gives false. ChangeLevel
    /// does not check this itself; its caller must.
    /// </summary>
    public bool CanChangeLevel() => Level + 1 < GetCurrentStage().Levels.Length;

    public void ChangeLevel() => state.Level++;

    /// <summary>
    /// With three authored stages, leaving stage 2 sets Stage to 3 and turns virtual mode on; the
    /// next call raises only VirtualStage, from 0 to 1. The caller must then generate a stage
    /// whenever the mode is on, or the previous one stays current.
    /// </summary>
    public void ChangeStage()
    {
        if (InVirtualMode)
            state.VirtualStage++;
        else
            state.Stage++;
        state.Level = 0;
        // Worked out afresh on each change, so if the authored list has grown past Stage, the
        // player goes back to authored stages.
        state.InVirtualMode = Stage >= _defs.Stages.Stages.Count;
    }
}

/// <summary>Reads and sets the tutorial flag.</summary>
public sealed class TutorialController(TutorialState state) : BaseStateController
{
    public bool IsSelectAndPlaceTutorialCompleted => state.IsSelectAndPlaceTutorialCompleted;

    public void CompleteSelectAndPlaceTutorial() => state.IsSelectAndPlaceTutorialCompleted = true;
}

/// <summary>Stores a newly generated stage.</summary>
public sealed class VirtualStageController(VirtualStageState state) : BaseStateController
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public void GenerateVirtualStage() => state.Stage = StageGenerator.Generate(_defs);
}

/// <summary>Reads the saved state, or makes a new one for a new player.</summary>
public sealed class RootStateController : GameRootStateController<RootState>
{
    public RootStateController(DefinitionsHolder defs, RootState? state)
        : base(defs, state)
    {
        Currency = RegisterStateController(new CurrencyController(RawState.Currency));
        Progress = RegisterStateController(new ProgressController(RawState.Progress, RawState.VirtualStage));
        Tutorial = RegisterStateController(new TutorialController(RawState.Tutorial));
        VirtualStage = RegisterStateController(new VirtualStageController(RawState.VirtualStage));
    }

    public CurrencyController Currency { get; }
    public ProgressController Progress { get; }
    public TutorialController Tutorial { get; }
    public VirtualStageController VirtualStage { get; }
}
