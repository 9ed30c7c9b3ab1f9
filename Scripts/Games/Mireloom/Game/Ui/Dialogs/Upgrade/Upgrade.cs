/*
 * Sells raises of speed, range and capacity, and in creative use raises the hoover itself.
 * DialogUpgrade makes one stream for each characteristic and hands it to a row widget; a stream
 * stores no figures, but reads level, cost and cash from the root state when asked and sends a
 * purchase through the command executor. The result comes back as game events, on which the dialog
 * refreshes its rows, or closes if the hoover level has changed. DialogUpgradeForCreative
 * subscribes to no events: after its own click it reads the state again and either redraws its
 * button or closes.
 */
using System.Globalization;
using static Games.Mireloom.Definitions.Tutorial.Steps.ClickUpgradeStreamTutorialStepDef;

namespace Games.Mireloom.Game.Ui.Dialogs.Upgrade;

/// <summary>Whether a row can be bought.</summary>
public enum PurchaseState
{
    MaxLevel = 0,
    NoMoney = 1,
    Ok = 2,
}

/// <summary>One characteristic as the upgrade dialog shows and buys it.</summary>
public interface IUpgradeStream
{
    string Name { get; }
    int Cost { get; }
    /// <summary>
    /// Computed anew at each read in UpgradeStreamBase, so a value kept from before a purchase or a
    /// change of cash may be out of date.
    /// </summary>
    PurchaseState PurchaseState { get; }
    string Icon { get; }
    float FillAmount { get; }
    void Upgrade();
}

/// <summary>What the three characteristics have in common.</summary>
internal abstract class UpgradeStreamBase : IUpgradeStream
{
    [Inject]
    protected readonly DefinitionsHolder Defs = null!;

    [Inject]
    protected readonly RootStateController RootStateController = null!;

    [Inject]
    protected readonly CommandExecutor CommandExecutor = null!;

    [Inject]
    protected readonly LocalizationManager LocalizationManager = null!;

    /// <summary>
    /// DialogUpgrade creates the streams with plain new, so the injected fields are filled here.
    /// The game scope must therefore exist before a stream is made, and the properties below can
    /// rely on the fields from then on.
    /// </summary>
    protected UpgradeStreamBase() => DependencyScope.Game.Inject(this);

    public abstract string Name { get; }
    public abstract int Cost { get; }
    public abstract string Icon { get; }
    /// <summary>
    /// Decides between MaxLevel and the two states that depend on cash, so it should speak only of
    /// the level limit and not of the price.
    /// </summary>
    protected abstract bool CanUpgrade { get; }
    protected abstract int Level { get; }
    protected UpgradesController Upgrades => RootStateController.Upgrades;

    /// <summary>
    /// The limit is tested before the cash, so a stream that cannot be raised reports MaxLevel
    /// however rich the player is, and its Cost is not even read.
    /// </summary>
    public PurchaseState PurchaseState =>
        !CanUpgrade ? PurchaseState.MaxLevel
        : RootStateController.Inventory.HasAmount("Cash", Cost) ? PurchaseState.Ok
        : PurchaseState.NoMoney;

    /// <summary>
    /// Levels count from 0, so the last of n steps is n - 1: with a count of 5, level 2 gives 2 / 4
    /// = 0.5 and level 4 gives 1. A count of 1 would divide by zero, so it is shown as a full bar.
    /// The cast keeps the division from being done in whole numbers.
    /// </summary>
    public float FillAmount =>
        Upgrades.HooverUpgradesCount == 1 ? 1 : Level / (float)(Upgrades.HooverUpgradesCount - 1);

    /// <summary>
    /// Implementations only execute a command and return nothing; the rows learn of the new level
    /// and cash through the events that DialogUpgrade listens to.
    /// </summary>
    public abstract void Upgrade();
}

/// <summary>
/// Ties the shared rules to the speed figures. Cost, CanUpgrade, Level and the command must all
/// concern the same characteristic, or the row would show one thing and buy another; the same holds
/// for the two streams below.
/// </summary>
internal sealed class SpeedUpgradeStream : UpgradeStreamBase
{
    public override string Name => LocalizationManager.GetUpgradeStreamSpeedTitle();
    public override int Cost => Upgrades.SpeedUpgradeCost;
    public override string Icon => Defs.Game.SpeedIcon;
    protected override bool CanUpgrade => Upgrades.CanUpgradeSpeed;
    protected override int Level => Upgrades.SpeedLevel;

    public override void Upgrade() => CommandExecutor.ExecuteUpgradeSpeedCommand();
}

internal sealed class RangeUpgradeStream : UpgradeStreamBase
{
    public override string Name => LocalizationManager.GetUpgradeStreamRangeTitle();
    public override int Cost => Upgrades.RangeUpgradeCost;
    public override string Icon => Defs.Game.RangeIcon;
    protected override bool CanUpgrade => Upgrades.CanUpgradeRange;
    protected override int Level => Upgrades.RangeLevel;

    public override void Upgrade() => CommandExecutor.ExecuteUpgradeRangeCommand();
}

internal sealed class CapacityUpgradeStream : UpgradeStreamBase
{
    public override string Name => LocalizationManager.GetUpgradeStreamCapacityTitle();
    public override int Cost => Upgrades.CapacityUpgradeCost;
    public override string Icon => Defs.Game.CapacityIcon;
    protected override bool CanUpgrade => Upgrades.CanUpgradeCapacity;
    protected override int Level => Upgrades.CapacityLevel;

    public override void Upgrade() => CommandExecutor.ExecuteUpgradeCapacityCommand();
}

/// <summary>Speed, range and capacity, each with its bar and its price.</summary>
public sealed class DialogUpgrade(WidgetPopupBody widgetPopupBody, Transform verticalLayoutGroup) : MireloomDialog
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly PrimaryCameraLogic _primaryCameraLogic = null!;

    /// <summary>
    /// Filled by BuildView and emptied on termination. The key lets the tutorial find the row of
    /// the characteristic it wants pressed.
    /// </summary>
    private readonly Dictionary<UpgradeStream, WidgetUpgradeStream> _widgetUpgradeStreams = [];

    public void BuildView(Action onSelfClose)
    {
        UiManager.AddWidgetPopupBody(this, widgetPopupBody, _localizationManager.GetDialogUpgradeTitle(), CloseSelf);
        foreach (
            var (stream, logic) in (ReadOnlySpan<(UpgradeStream, IUpgradeStream)>)
                [
                    (UpgradeStream.Speed, new SpeedUpgradeStream()),
                    (UpgradeStream.Range, new RangeUpgradeStream()),
                    (UpgradeStream.Capacity, new CapacityUpgradeStream()),
                ]
        )
            _widgetUpgradeStreams[stream] = UiManager.CreateWidgetUpgradeStream(this, verticalLayoutGroup, logic);
        // A purchase can touch both the level and the cash, and cash can also change while the
        // dialog is open, so both events lead to a refresh. It covers all the rows, since one
        // payment can make another row unaffordable.
        SubscribeAggregator.ListenGameEvent(_rootStateController.Upgrades.OnUpgradeLevelChanged, UpdateView);
        SubscribeAggregator.ListenGameEvent(_rootStateController.Inventory.OnInventoryChanged, _ => UpdateView());
        // A new hoover level closes the dialog instead of refreshing it.
        SubscribeAggregator.ListenGameEvent(_rootStateController.Upgrades.OnHooverLevelChanged, CloseSelf);
        UpdateView();
        _primaryCameraLogic.NotifyPopupOpen();
        WhenClosed(onSelfClose);
        // Pairs with NotifyPopupOpen above. It hangs on the closing itself, so the camera is told
        // whether the player, an event or other code closed the dialog.
        WhenClosed(_primaryCameraLogic.NotifyPopupClose);
    }

    public void UpdateView()
    {
        foreach (var row in _widgetUpgradeStreams.Values)
            row.UpdateView();
    }

    public (UiRect Row, UiRect Finger, IUpgradeStream Stream) GetUpgradeButtonTransformForTutorial(
        UpgradeStream upgradeStream,
        Action onPreClick
    )
    {
        // Throws KeyNotFoundException if there is no such row, so the tutorial may ask only
        // between BuildView and the end of the dialog.
        var row = _widgetUpgradeStreams[upgradeStream];
        var (rect, finger) = row.GetUpgradeButtonTransformForTutorial(onPreClick);
        return (rect, finger, row.Stream);
    }

    protected override void CustomTerminate()
    {
        base.CustomTerminate();
        _widgetUpgradeStreams.Clear();
    }
}

/// <summary>One button that jumps straight to the next hoover marked for creative use.</summary>
public sealed class DialogUpgradeForCreative(WidgetButton widgetButtonHooverLevelUp) : MireloomDialog
{
    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public void BuildView(Action onSelfClose)
    {
        WhenClosed(onSelfClose);
        // The button is added to the dialog once, here; UpdateView only rebuilds it, so this must
        // come first.
        UiManager.AddWidgetButton(this, widgetButtonHooverLevelUp, ButtonConfig.Create().SetLabel("x"));
        UpdateView();
    }

    public void UpdateView()
    {
        // The result is an index into the hoover definitions, and a negative one means that no
        // creative level is left. Returning then keeps the lookup below from running with an
        // invalid index and leaves the button as it was.
        var next = _rootStateController.Upgrades.GetNextCreativeLevel();
        if (next < 0)
            return;
        var config = _feedbackLogic
            .CreateButton()
            .SetLabel(_localizationManager.GetButtonUpgradeHooverCreative(_defs.Hoovers.Hoovers[next].LevelForCreative))
            .SetIcon(_resourceManager.LoadResourcePreloaded<Sprite>(ResourceMap.IconUpgrade))
            .SetActiveClick(HandleHooverUpgrade);
        widgetButtonHooverLevelUp.RebuildView(config);
    }

    private void HandleHooverUpgrade()
    {
        // The console may have raised the level since the button was drawn.
        if (_rootStateController.Upgrades.CanUpgradeHooverLevelForCreative)
            _commandExecutor.ExecuteUpgradeHooverLevelForCreativeCommand();
        // Asked a second time because the command may have used up the last creative level. If one
        // is left, the button is redrawn for it; otherwise the dialog closes.
        if (_rootStateController.Upgrades.CanUpgradeHooverLevelForCreative)
            UpdateView();
        else
            CloseSelf();
    }
}
