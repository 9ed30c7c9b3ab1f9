/*
 * Shows an amount of coins on one label. The BuildView without arguments follows the player's
 * balance through its change event; the one with a reward writes once and subscribes to nothing.
 */
namespace Games.Vantrix.Game.Ui;

/// <summary>The coins: the player's, counting up or down to each new amount, or a fixed reward.</summary>
public sealed class WidgetCurrency(Label labelAmount) : WidgetGameBase
{
    private const float CountSeconds = 1;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    private int _currentAmount;

    public void BuildView()
    {
        _currentAmount = _rootStateController.Currency.SoftAmount;
        labelAmount.Text = _currentAmount.ToString();
        SubscribeAggregator.ListenGameEvent(_rootStateController.Currency.OnAmountChanged, HandleAmountChanged);
    }

    public void BuildView(int reward) => labelAmount.Text = reward.ToString();

    private void HandleAmountChanged()
    {
        // Counting resumes from the previous target, not from the number on show: if 10 to 30 is
        // cut short by a change to 45, the next count runs from 30.
        var start = _currentAmount;
        _currentAmount = _rootStateController.Currency.SoftAmount;
        Tweens.Kill(this, complete: true);
        Tweens
            .Value(start, _currentAmount, CountSeconds, value => labelAmount.Text = ((int)value).ToString())
            .SetEase(Ease.OutQuad)
            .SetId(this)
            .OnComplete(() => labelAmount.Text = _currentAmount.ToString());
    }
}
