/*
 * Draws the rows of the upgrade dialog. BuildView binds a row to its upgrade stream, sets up the
 * button and the bar, then calls UpdateView, which reads the stream again and picks between a
 * price button and the max mark. A click runs through HandleUpgradeClick to the stream; the row
 * keeps no copy of the cost or the level. BuildView has to come before UpdateView, because the
 * stream field is null until then.
 */
using System.Globalization;

namespace Games.Mireloom.Game.Ui.Widgets.Upgrade;

/// <summary>A bar of how far a characteristic is raised; it glides to a new value and glows when full.</summary>
public sealed class WidgetUpgradeSlider(Image slicedFilledImage, Sprite spriteWhenFull) : WidgetGameBase
{
    private Sprite? _spriteWhenNotFull;

    public void BuildView(float fillAmount)
    {
        slicedFilledImage.FillAmount = fillAmount;
        UpdateSprite();
    }

    public void UpdateFillAmount(float fillAmount)
    {
        // Stops a glide still running under this id, so that two tweens don't pull the same fill
        // in different directions.
        Tweens.Kill(this);
        // The sprite is chosen again only when the glide ends: going from 0.75 to 1, the bar keeps
        // its normal sprite on the way and changes once the fill reads 1.
        slicedFilledImage.TweenFill(fillAmount, 0.5f).SetEase(Ease.OutQuad).SetId(this).OnComplete(UpdateSprite);
    }

    /// <summary>
    /// Keeps the sprite the image starts with. This must run before UpdateSprite first swaps it, or
    /// there is nothing to go back to.
    /// </summary>
    protected override void CustomAwake() => _spriteWhenNotFull = slicedFilledImage.Sprite;

    private void UpdateSprite() =>
        slicedFilledImage.Sprite = slicedFilledImage.FillAmount >= 1 ? spriteWhenFull : _spriteWhenNotFull;
}

/// <summary>A row of the upgrade dialog: the characteristic, its bar, and its price or its max mark.</summary>
public sealed class WidgetUpgradeStream(
    Image imageIcon,
    Label labelUpgradeName,
    WidgetUpgradeSlider widgetUpgradeSlider,
    WidgetButton widgetButtonUpgrade,
    SceneObject imageMax,
    UiRect pivotForTutorialFinger
) : WidgetGameBase
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    private IUpgradeStream _upgradeStream = null!;
    private Action? _onPreUpgradeClick;

    public IUpgradeStream Stream => _upgradeStream;

    public void BuildView(IUpgradeStream upgradeStream)
    {
        _upgradeStream = upgradeStream;
        labelUpgradeName.Text = upgradeStream.Name;
        imageIcon.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(upgradeStream.Icon);
        UiManager.AddWidgetButton(this, widgetButtonUpgrade, ButtonConfig.Create().SetLabel("x"));
        UiManager.AddWidgetUpgradeSlider(this, widgetUpgradeSlider, upgradeStream.FillAmount);
        UpdateView();
    }

    public void UpdateView()
    {
        // Both are hidden first, so that one left from an earlier state can't stay beside the new
        // one; MaxLevel then shows its mark and leaves the button hidden.
        widgetButtonUpgrade.Object.SetActive(false);
        imageMax.SetActive(false);
        widgetUpgradeSlider.UpdateFillAmount(_upgradeStream.FillAmount);
        var cash = _resourceManager.LoadResourcePreloaded<Sprite>(_defs.Currencies.Currencies["Cash"].Sprite);
        switch (_upgradeStream.PurchaseState)
        {
            case PurchaseState.Ok:
                widgetButtonUpgrade.RebuildView(Price(cash).SetActiveClick(HandleUpgradeClick));
                widgetButtonUpgrade.SetInteractable(true);
                break;
            case PurchaseState.NoMoney:
                widgetButtonUpgrade.RebuildView(Price(cash).SetInactiveClick(() => { }));
                widgetButtonUpgrade.SetInteractable(false);
                break;
            case PurchaseState.MaxLevel:
                imageMax.SetActive(true);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_upgradeStream.PurchaseState));
        }
    }

    public (UiRect Row, UiRect Finger) GetUpgradeButtonTransformForTutorial(Action onPreUpgradeClick)
    {
        // Stays set until the next call replaces it, so the hook runs on each click and not just
        // the first.
        _onPreUpgradeClick = onPreUpgradeClick;
        return (UiRect, pivotForTutorialFinger);
    }

    private ButtonConfig Price(Sprite cash) =>
        _feedbackLogic
            .CreateButton()
            .SetLabel(_upgradeStream.Cost.ToString(CultureInfo.InvariantCulture))
            .SetIcon(cash);

    private void HandleUpgradeClick()
    {
        // The hook runs before the purchase and so meets the old state; the total for analytics is
        // read after Upgrade returns.
        _onPreUpgradeClick?.Invoke();
        _upgradeStream.Upgrade();
        _analyticsEventManager.SendUpgradeHooverCharacteristics(
            _rootStateController.Upgrades.TotalCharacteristicsUpgrades
        );
    }
}
