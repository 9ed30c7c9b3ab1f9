/*
 * Shows the money and turns clicks on Load and Buy into calls on MergeLogic. BuildView fills the
 * label, subscribes to the amount, sets up both buttons and adds the health bar container. The
 * state of Buy is computed afresh from the logic classes at each refresh, so whatever changes one
 * of its conditions must be followed by UpdateButtonBuy.
 */
using System.Globalization;

namespace Games.Kestova.Game.Ui;

/// <summary>The money, Load and Buy, and the health bars over the launcher and the enemies.</summary>
public sealed class ScreenKestova(
    Label labelCurrency,
    WidgetButton widgetButtonLoad,
    WidgetButton widgetButtonBuy,
    WidgetHealthBarContainer widgetHealthBarContainer
) : ScreenBase
{
    [Inject]
    private readonly CurrencyLogic _currencyLogic = null!;

    [Inject]
    private readonly MergeLogic _mergeLogic = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public void BuildView()
    {
        UpdateCurrency();
        // The amount feeds both the label and the condition of Buy, so both are refreshed.
        SubscribeAggregator.ListenGameEvent(
            _currencyLogic.OnAmountChanged,
            () =>
            {
                UpdateCurrency();
                UpdateButtonBuy();
            }
        );

        var load = ButtonConfig.Create().SetLabel("Load").SetInactiveClick(() => { });
        UiManager.AddWidgetButton(this, widgetButtonLoad, load.SetActiveClick(HandleLoad));
        var buy = ButtonConfig
            .Create()
            .SetLabel(_defs.Economics.RocketPrice.ToString(CultureInfo.InvariantCulture))
            .SetIcon(_resourceManager.LoadResourcePreloaded<Sprite>(ResourceMap.CurrencyCash))
            .SetInactiveClick(() => { });
        UiManager.AddWidgetButton(this, widgetButtonBuy, buy.SetActiveClick(HandleBuy));

        // Buy gets its first computed state here, one frame after the build.
        TaskAggregator.LaunchOnNextFrame(() =>
        {
            UpdateCurrency();
            UpdateButtonBuy();
        });
        UiManager.AddWidgetHealthBarContainer(this, widgetHealthBarContainer);
    }

    public void UpdateCurrency() => labelCurrency.Text = _currencyLogic.Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Both conditions must hold, and the price itself is enough: at a price of 50, an amount of 50
    /// passes and 49 does not.
    /// </summary>
    public void UpdateButtonBuy() =>
        widgetButtonBuy.SetInteractable(
            _mergeLogic.CanCreateNextRocket() && _currencyLogic.Amount >= _defs.Economics.RocketPrice
        );

    private void HandleLoad()
    {
        _mergeLogic.DepositRockets();
        // The subscription reports only the amount, so a change in CanCreateNextRocket needs this
        // call.
        UpdateButtonBuy();
    }

    private void HandleBuy()
    {
        _mergeLogic.CreateNewRocket();
        UpdateButtonBuy();
    }
}
