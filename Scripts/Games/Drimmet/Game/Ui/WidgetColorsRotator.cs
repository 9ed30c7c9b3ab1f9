/*
 * Builds the row of colour buttons from the level's colours and builds it again whenever the level
 * changes. A click tells the throwing logic the chosen colour and then moves the mark. The
 * dictionary ties a colour id to its live button, so it is emptied together with the views.
 */
namespace Games.Drimmet.Game.Ui;

/// <summary>One button for each colour of the level, with the one picked last marked; a restart leaves the mark.</summary>
public sealed class WidgetColorsRotator(Transform containerBaskets) : WidgetGameBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly BallThrowingLogic _ballThrowingLogic = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    private readonly Dictionary<string, WidgetColor> _widgetColors = [];

    public void BuildView()
    {
        SubscribeAggregator.ListenGameEvent(_levelChangingLogic.OnLevelChanged, HandleBuildColors);
        // The event reports later changes, so the first level's row is built directly.
        HandleBuildColors();
    }

    protected override void CustomTerminate()
    {
        _widgetColors.Clear();
        base.CustomTerminate();
    }

    private void HandleBuildColors()
    {
        RemoveInnerViews(_widgetColors.Values);
        _widgetColors.Clear();
        // A level lists a colour once per sector, so repeats are dropped: red, blue, red gives two
        // buttons.
        foreach (var color in _sceneBuildLogic.Level.Colors.Distinct())
        {
            var sprite = _resourceManager.LoadResourcePreloaded<Sprite>(_defs.Colors.Colors[color].Sprite);
            _widgetColors[color] = UiManager.CreateWidgetColor(
                this,
                containerBaskets,
                sprite,
                () =>
                {
                    _ballThrowingLogic.NotifyBasketClicked(color);
                    Mark(color);
                }
            );
        }
        // Needs at least one colour in the level. This sets the mark alone and does not call the
        // throwing logic.
        Mark(_sceneBuildLogic.Level.Colors[0]);
    }

    private void Mark(string selected)
    {
        foreach (var (color, widget) in _widgetColors)
            widget.SetSelected(color == selected);
    }
}
