namespace Games.Faxel.Game.Ui;

/// <summary>
/// The two columns, the IQ bar and the level badges. A drag across the columns answers when the finger lifts: the
/// last open picture it passed in each column make the pair.
/// </summary>
public sealed class ScreenFaxel(
    WidgetProgressTracker widgetProgressTracker,
    Transform pivotLineContainer,
    WidgetCandidates widgetCandidatesLeft,
    WidgetCandidates widgetCandidatesRight,
    WidgetLevelIq widgetLevelIq
) : ScreenBase
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    private readonly List<WidgetLine> _widgetLines = [];
    private int _lastLeftIndex = -1;
    private int _lastRightIndex = -1;
    private int _matches;

    // The level on the board, which a console command may no longer point the progress at.
    private LevelDef _level = null!;

    // The pictures are looked for below every hit, so a blocking dialog over them has to keep the finger off itself.
    private bool IsBlocked => UiManager.GetTopView(UiLayers.Dialog) != null;

    public void BuildView()
    {
        UiManager.AddWidgetLevelIq(this, widgetLevelIq);
        BuildLevel();
        SubscribeAggregator.ListenFingerUpdate(HandleFingerUpdate);
        SubscribeAggregator.ListenFingerUp(HandleFingerUp);
    }

    private void BuildLevel()
    {
        _level = _rootStateController.Progress.LevelDef;
        UiManager.AddWidgetProgressTracker(this, widgetProgressTracker);
        UiManager.AddWidgetCandidates(this, widgetCandidatesLeft, _level.Pairs, left: true);
        UiManager.AddWidgetCandidates(this, widgetCandidatesRight, _level.Pairs, left: false);
    }

    private void ClearLevel()
    {
        _matches = 0;
        RemoveInnerViews([widgetProgressTracker, widgetCandidatesLeft, widgetCandidatesRight, .. _widgetLines]);
        _widgetLines.Clear();
    }

    private void HandleFingerUpdate(Finger finger)
    {
        if (IsBlocked || FindWidgetCandidate(finger.ScreenPosition) is not { } candidate)
            return;
        if (widgetCandidatesLeft.GetWidgetIndex(candidate) is >= 0 and var left)
            _lastLeftIndex = left;
        if (widgetCandidatesRight.GetWidgetIndex(candidate) is >= 0 and var right)
            _lastRightIndex = right;
    }

    private void HandleFingerUp(Finger finger)
    {
        TryMatch();
        (_lastLeftIndex, _lastRightIndex) = (-1, -1);
    }

    /// <summary>The first open picture under the point; a done one lets the search go on below it.</summary>
    private static WidgetCandidate? FindWidgetCandidate(Vector2 screenPoint)
    {
        foreach (var hit in Canvas.HitsAt(screenPoint))
            if (hit.Find<WidgetCandidate>() is { IsCompleted: false } candidate)
                return candidate;
        return null;
    }

    private void TryMatch()
    {
        if (_lastLeftIndex == -1 || _lastRightIndex == -1)
            return;
        // The fades of an earlier wrong answer end now, and take their line with them.
        Tweens.Kill(this, complete: true);
        var left = widgetCandidatesLeft.GetWidgetByIndex(_lastLeftIndex);
        var right = widgetCandidatesRight.GetWidgetByIndex(_lastRightIndex);
        var correct = string.Equals(
            widgetCandidatesLeft.GetWidgetIdByIndex(_lastLeftIndex),
            widgetCandidatesRight.GetWidgetIdByIndex(_lastRightIndex),
            StringComparison.Ordinal
        );
        var (start, finish) = (left.Transform.Position.XY(), right.Transform.Position.XY());
        var line = correct
            ? UiManager.CreateWidgetLineCorrect(this, pivotLineContainer, start, finish)
            : UiManager.CreateWidgetLineIncorrect(this, pivotLineContainer, start, finish);
        _widgetLines.Add(line);
        if (correct)
            AnswerRight(left, right);
        else
            AnswerWrong(left, right, line);
    }

    private void AnswerWrong(WidgetCandidate left, WidgetCandidate right, WidgetLine line)
    {
        _feedbackLogic.NotifyMatchWrong();
        line.Hide()
            .SetId(this)
            .OnComplete(() =>
            {
                RemoveInnerView(line);
                _widgetLines.Remove(line);
            });
        left.ShowAndHideCompletedWrong().SetId(this);
        right.ShowAndHideCompletedWrong().SetId(this);
        _commandExecutor.ExecuteAddIncorrectAnswerCommand();
    }

    private void AnswerRight(WidgetCandidate left, WidgetCandidate right)
    {
        _feedbackLogic.NotifyMatchSuccess();
        left.SetCompleted();
        right.SetCompleted();
        _matches++;
        _commandExecutor.ExecuteAddCorrectAnswerCommand();
        if (_matches != _level.Pairs.Count)
            return;
        DialogFaxelWin? dialog = null;
        dialog = UiManager.CreateDialogFaxelWin(
            Options.PopupNotCloseable,
            () =>
            {
                ClearLevel();
                _commandExecutor.ExecuteChangeLevelCommand();
                BuildLevel();
                UiManager.CloseView(dialog!);
            }
        );
    }
}
