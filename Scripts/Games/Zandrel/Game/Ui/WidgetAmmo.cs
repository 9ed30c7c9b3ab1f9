/*
 * Fills a row with one cartridge widget per round and drops the first whenever the ammo changes.
 * The list and the row must stay in step, so each removal touches both.
 */
namespace Games.Zandrel.Game.Ui;

/// <summary>A row with a cartridge for each round left; each shot takes the first away.</summary>
public sealed class WidgetAmmo(Transform containerAmmo) : WidgetGameBase
{
    [Inject]
    private readonly AmmoLogic _ammoLogic = null!;

    private readonly List<WidgetBullet> _widgetBullets = [];

    public void BuildView()
    {
        TaskAggregator.LaunchOnNextFrame(() =>
        {
            for (var i = 0; i < _ammoLogic.AmmoLeft; i++)
                _widgetBullets.Add(UiManager.CreateWidgetBullet(this, containerAmmo));
            // Listens only once the row is filled, so the handler has cartridges to remove.
            SubscribeAggregator.ListenGameEvent(_ammoLogic.OnAmmoChanged, HandleAmmoChanged);
        });
    }

    /// <summary>
    /// Ignores the new count and removes exactly one, so the event must mean one round spent and
    /// the list must not be empty.
    /// </summary>
    public void HandleAmmoChanged()
    {
        RemoveInnerView(_widgetBullets[0]);
        _widgetBullets.RemoveAt(0);
    }
}

/// <summary>One round.</summary>
public sealed class WidgetBullet : WidgetGameBase
{
    public void BuildView() { }
}

/// <inheritdoc/>
public sealed class DialogZandrelPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);
