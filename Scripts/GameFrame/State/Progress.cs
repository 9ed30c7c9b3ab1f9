namespace GameFrame.State;

/// <summary>How far the player has come. Past the defined levels, <c>Level</c> stands still and <c>VirtualLevel</c> counts.</summary>
public sealed class ProgressState
{
    public int Level { get; set; }
    public bool InVirtualMode { get; set; }
    public int VirtualLevel { get; set; }
}

/// <summary>Moves the player through the defined levels and on into the generated ones.</summary>
public abstract class ProgressController(ProgressState state, int definedLevels) : BaseStateController
{
    public int Level => state.Level;
    public int VirtualLevel => state.VirtualLevel;
    public bool InVirtualMode => state.InVirtualMode;

    public void ChangeLevel()
    {
        if (InVirtualMode)
            state.VirtualLevel++;
        else
            state.Level++;
        state.InVirtualMode = Level >= definedLevels;
    }

    public void SetLevel(int level)
    {
        if (level < 0 || level >= definedLevels)
            throw new CommandRefusedException($"There is no level {level}: the levels are 0 to {definedLevels - 1}");
        (state.Level, state.InVirtualMode) = (level, false);
    }
}

/// <inheritdoc/>
public sealed class ProgressController<TLevel>(
    ProgressState state,
    VirtualLevelState<TLevel> virtualLevel,
    IReadOnlyList<TLevel> levels
) : ProgressController(state, levels.Count)
    where TLevel : class
{
    /// <summary>
    /// The level that the saved progress points at, or the nearest there is. Console commands can move it at any time,
    /// so read it once when a level is built, and keep it for as long as that level runs.
    /// </summary>
    public TLevel LevelDef =>
        (InVirtualMode ? virtualLevel.Level : null) ?? levels[Math.Clamp(Level, 0, levels.Count - 1)];
}
