using System.Globalization;

namespace Games.Faxel.Game.Ui;

/// <summary>A row of level badges: the levels done, the current one in the middle, and the levels to come.</summary>
public sealed class WidgetProgressTracker(UiRect containerItems, float itemSpace) : WidgetGameBase
{
    private const int BadgesToCome = 20;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    /// <summary>What a badge shows.</summary>
    public enum State
    {
        Completed = 0,
        NotStarted = 1,
        InProgress = 2,
    }

    public void BuildView()
    {
        var progress = _rootStateController.Progress;
        var count = _defs.Levels.Levels.Count;
        var badges = new List<WidgetBase>();
        int centre;
        if (progress.InVirtualMode)
        {
            for (var n = 0; n < count; n++)
                badges.Add(BuildItem(State.Completed, n));
            for (var i = 0; i <= progress.VirtualLevel; i++)
                badges.Add(BuildItem(i < progress.VirtualLevel ? State.Completed : State.InProgress, count + i));
            centre = count + progress.VirtualLevel;
        }
        else
        {
            for (var n = 0; n < count; n++)
                badges.Add(BuildItem(StateOf(n, progress.Level), n));
            centre = progress.Level;
        }
        var built = badges.Count;
        for (var i = 0; i < BadgesToCome; i++)
            badges.Add(BuildItem(State.NotStarted, built + i));
        Arrange(badges, centre);
    }

    public WidgetBase BuildItem(State state, int levelNumber) =>
        state switch
        {
            State.Completed => UiManager.CreateWidgetProgressTrackerItemCompleted(this, containerItems),
            State.InProgress => UiManager.CreateWidgetProgressTrackerItemInProgress(this, containerItems, levelNumber),
            State.NotStarted => UiManager.CreateWidgetProgressTrackerItemNotStarted(this, containerItems, levelNumber),
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };

    private static State StateOf(int level, int current) =>
        level < current ? State.Completed
        : level == current ? State.InProgress
        : State.NotStarted;

    /// <summary>Packs the badges edge to edge, a gap apart, on both sides of the current one, which stays where it is.</summary>
    private void Arrange(List<WidgetBase> badges, int centre)
    {
        float Width(int i) => ((UiRect)badges[i].Transform).Size.X;
        var cursor = -(itemSpace + Width(centre) / 2);
        for (var i = centre - 1; i >= 0; i--)
        {
            var x = cursor - Width(i) / 2;
            ((UiRect)badges[i].Transform).AnchoredPosition = new Vector2(x, 0);
            cursor = x - Width(i) / 2 - itemSpace;
        }
        cursor = itemSpace + Width(centre) / 2;
        for (var i = centre + 1; i < badges.Count; i++)
        {
            var x = cursor + Width(i) / 2;
            ((UiRect)badges[i].Transform).AnchoredPosition = new Vector2(x, 0);
            cursor = x + Width(i) / 2 + itemSpace;
        }
    }
}

/// <summary>The badge of a level that is done: a tick.</summary>
public sealed class WidgetProgressTrackerItemCompleted : WidgetGameBase;

/// <summary>The badge of the level being played, with its number.</summary>
public sealed class WidgetProgressTrackerItemInProgress(Label labelNumber) : WidgetGameBase
{
    public void BuildView(int itemNumber) => labelNumber.Text = (itemNumber + 1).ToString(CultureInfo.InvariantCulture);
}

/// <summary>The badge of a level still to come, with its number.</summary>
public sealed class WidgetProgressTrackerItemNotStarted(Label labelNumber) : WidgetGameBase
{
    public void BuildView(int itemNumber) => labelNumber.Text = (itemNumber + 1).ToString(CultureInfo.InvariantCulture);
}
