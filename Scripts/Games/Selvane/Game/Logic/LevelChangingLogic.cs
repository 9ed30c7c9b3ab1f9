namespace Games.Selvane.Game.Logic;

/// <summary>Builds every level at the start, and moves the view on from one to the next.</summary>
public sealed class LevelChangingLogic : BaseLogic
{
    private const int PriorityStep = 100;

    [Inject]
    private readonly SelvaneSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public int CurrentLevel { get; private set; }
    public GameEvent OnLevelChanged { get; } = new();

    private int LevelCount => _defs.Levels.Levels.Count;

    public override void Initialize()
    {
        for (var level = 0; level < LevelCount; level++)
            _sceneBuildLogic.BuildLevel(level);
    }

    /// <summary>Goes on to the next level; the last one stays.</summary>
    public void ChangeLevel()
    {
        if (CurrentLevel + 1 < LevelCount)
            Show(CurrentLevel + 1);
    }

    /// <summary>
    /// Goes to any level. An earlier level than one shown before keeps the lower priority, so the view stays on the
    /// higher level while taps are tested against the chosen one.
    /// </summary>
    public void CheatChangeLevel(int level)
    {
        if (level < 0 || level >= LevelCount)
            throw new CommandRefusedException($"There are levels 0 to {LevelCount - 1}");
        Show(level);
    }

    // Each later level's camera outranks all earlier ones; level 0 keeps its own, lower one.
    private void Show(int level)
    {
        CurrentLevel = level;
        _sceneProvider.LevelBehaviours[level].Camera.Priority = level * PriorityStep;
        OnLevelChanged.Invoke();
    }
}
