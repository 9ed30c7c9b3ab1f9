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

    private int _topPriority;

    public int CurrentLevel { get; private set; }
    public GameEvent OnLevelChanged { get; } = new();

    private int LevelCount => _defs.Levels.Levels.Count;

    public override void Initialize()
    {
        for (var level = 0; level < LevelCount; level++)
            _sceneBuildLogic.BuildLevel(level);
        _topPriority = _sceneProvider.LevelBehaviours[0].Camera.Priority;
    }

    /// <summary>Goes on to the next level; the last one stays.</summary>
    public void ChangeLevel()
    {
        if (CurrentLevel + 1 < LevelCount)
            Show(CurrentLevel + 1);
    }

    /// <summary>Goes to any level, also an earlier one, whose camera then takes over the view.</summary>
    public void CheatChangeLevel(int level)
    {
        if (level < 0 || level >= LevelCount)
            throw new CommandRefusedException($"There are levels 0 to {LevelCount - 1}");
        Show(level);
    }

    // Each level's camera outranks all that were shown before it, so the view is always on the current level.
    private void Show(int level)
    {
        CurrentLevel = level;
        _topPriority = Math.Max(_topPriority + 1, level * PriorityStep);
        _sceneProvider.LevelBehaviours[level].Camera.Priority = _topPriority;
        OnLevelChanged.Invoke();
    }
}
