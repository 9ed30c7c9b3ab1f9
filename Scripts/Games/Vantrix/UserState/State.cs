namespace Games.Vantrix.UserState;

/// <summary>What the game saves, in the order of its file: the policy, the coins, the progress, the tutorial, the generated stage.</summary>
public sealed class RootState : PrivacyRootState
{
    public CurrencyState Currency { get; set; } = new();
    public ProgressState Progress { get; set; } = new();
    public TutorialState Tutorial { get; set; } = new();
    public VirtualStageState VirtualStage { get; set; } = new();
}

/// <summary>The soft currency that full boxes pay.</summary>
public sealed class CurrencyState
{
    public int SoftAmount { get; set; }
}

/// <summary>
/// How far the player has come: a stage and a box of it. Past the authored stages <c>Stage</c> stands still and
/// <c>VirtualStage</c> counts the generated ones done.
/// </summary>
public sealed class ProgressState
{
    public int Stage { get; set; }
    public int Level { get; set; }
    public bool InVirtualMode { get; set; }
    public int VirtualStage { get; set; }
}

/// <summary>Whether the player has been shown how to choose a basket and place its food.</summary>
public sealed class TutorialState
{
    public bool IsSelectAndPlaceTutorialCompleted { get; set; }
}

/// <summary>The generated stage, saved whole so that it comes back after a restart.</summary>
public sealed class VirtualStageState
{
    public StageDef? Stage { get; set; }
}
