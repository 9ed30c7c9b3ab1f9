/*
 * Runs a level from the deal to the win dialog. BuildView subscribes to the swipe events, deals
 * the cards and puts the first in play. DrovanMoveLogic raises an event once a thrown card is out,
 * CheckAndContinue scores it, and GetNextCard clears it away and brings up the next card or, after
 * the last, the win dialog. Continue there changes the level and starts the same round again.
 * _cardNumber and _levelsData carry the state between these steps.
 */
using System.Globalization;

namespace Games.Wispen.Game.Ui;

/// <summary>
/// The deck of sum cards, the counter and the two answers. The card in play is thrown towards its answer; the next
/// card shows beneath it.
/// </summary>
public sealed class ScreenWispen(
    Label labelCount,
    Transform pivotCard,
    WidgetAnswer widgetAnswerLeft,
    WidgetAnswer widgetAnswerRight
) : ScreenBase
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly DrovanMoveLogic _drovanMoveLogic = null!;

    private int _correctAnswers;
    /// <summary>
    /// Index of the card in play in _levelsData, or -1 before the first card of a deck.
    /// </summary>
    private int _cardNumber = -1;
    /// <summary>
    /// A slot turns null once its card has been played and removed.
    /// </summary>
    private LevelData?[] _levelsData = [];

    public void BuildView()
    {
        SubscribeAggregator.ListenGameEvent(_drovanMoveLogic.OnSwipeLeft, HandleSwipeLeft);
        SubscribeAggregator.ListenGameEvent(_drovanMoveLogic.OnSwipeRight, HandleSwipeRight);
        _cardNumber = -1;
        GenerateCards();
        GetNextCard();
    }

    /// <summary>Deals the level's cards hidden, the first on top.</summary>
    public void GenerateCards()
    {
        var operations = _rootStateController.Progress.LevelDef.Operations;
        _levelsData = new LevelData?[operations.Count];
        // Cards are created from last to first so that the first comes last under the pivot and
        // lies on top.
        for (var i = operations.Count - 1; i >= 0; i--)
        {
            var card = UiManager.CreateWidgetCard(this, pivotCard, operations[i], UpdateLeftRightButton);
            _levelsData[i] = new LevelData(operations[i], card);
            card.Object.SetActive(false);
        }
    }

    public void GetNextCard()
    {
        // At -1 a new deck has just been dealt, so there is no played card to remove and no answer
        // to detach.
        if (_cardNumber != -1)
        {
            RemoveInnerView(_levelsData[_cardNumber]!.WidgetCard);
            _levelsData[_cardNumber] = null;
            RemoveInnerViews([widgetAnswerLeft, widgetAnswerRight]);
        }
        // The total is that of the deck on the table, whatever the saved progress says by now.
        var total = _levelsData.Length;
        // With 5 cards the last index is 4, and 4 + 1 equals the total, so the level is over. An
        // empty level meets this at once, as 0 equals -1 + 1.
        if (total == _cardNumber + 1)
        {
            // Declared before the call because the callback, which closes the dialog, captures the
            // variable that the call assigns.
            DialogWispenWin? dialog = null;
            dialog = UiManager.CreateDialogWispenWin(
                Options.PopupNotCloseable,
                _correctAnswers,
                total,
                () =>
                {
                    // The order matters: GenerateCards reads the level from the progress, so the
                    // level changes first, and GetNextCard needs _cardNumber back at -1 or it
                    // would look for a played card in the new deck.
                    _commandExecutor.ExecuteChangeLevelCommand();
                    (_correctAnswers, _cardNumber) = (0, -1);
                    GenerateCards();
                    GetNextCard();
                    UiManager.CloseView(dialog!);
                }
            );
            return;
        }
        _cardNumber++;
        var data = _levelsData[_cardNumber]!;
        var correct = data.LevelOperationDef.CorrectAnswer;
        var wrong = data.LevelOperationDef.IncorrectAnswer;
        var inLeft = data.LevelOperationDef.CorrectAnswerInLeft;
        UiManager.AddWidgetAnswer(this, widgetAnswerLeft, inLeft ? correct : wrong);
        UiManager.AddWidgetAnswer(this, widgetAnswerRight, inLeft ? wrong : correct);
        data.WidgetCard.Object.SetActive(true);
        data.WidgetCard.Activate();
        // The next card is shown but not activated, so it peeks out of the deck and cannot be
        // dragged yet.
        if (_cardNumber + 1 < total)
            _levelsData[_cardNumber + 1]!.WidgetCard.Object.SetActive(true);
        labelCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _cardNumber + 1, total);
    }

    public void HandleSwipeLeft() => CheckAndContinue(left: true);

    public void HandleSwipeRight() => CheckAndContinue(left: false);

    public void CheckAndContinue(bool left)
    {
        // A throw is right when both sides agree: a correct answer on the right gives false, which
        // matches a throw to the right, also false.
        if (_levelsData[_cardNumber]!.LevelOperationDef.CorrectAnswerInLeft == left)
        {
            _correctAnswers++;
            _feedbackLogic.NotifyMatchSuccess();
        }
        else
            _feedbackLogic.NotifyMatchWrong();
        GetNextCard();
    }

    public void UpdateLeftRightButton(float leftPower, float rightPower)
    {
        widgetAnswerLeft.UpdateConfirmPower(leftPower);
        widgetAnswerRight.UpdateConfirmPower(rightPower);
    }
}
