/*
 * Drives one advertisement slot for the interstitial and rewarded managers. The slot's events only
 * set flags, and LoadAsync and ShowAsync wait on those flags, clearing them before each request.
 * Load runs in the background through the task aggregator, while ShowAsync is awaited by its
 * caller. Terminate must be called to detach from the slot.
 */
namespace App.Runtime.Advertisement;

/// <summary>Loads and shows the advertisements of one ad unit, turning the service's events into waits.</summary>
internal sealed class AdvertisementPlayer
{
    private const int LongestRetryPower = 6;

    private readonly TaskAggregator _taskAggregator = DependencyScope.Application.Resolve<TaskAggregator>();
    private readonly AdSlot _slot;
    private readonly string _adUnitId;
    /// <summary>
    /// Null while a request is unanswered, then true or false.
    /// </summary>
    private bool? _loaded;
    private bool _displayFailed;
    private bool _adHidden;

    public AdvertisementPlayer(AdSlot slot, string adUnitId)
    {
        (_slot, _adUnitId) = (slot, adUnitId);
        slot.Loaded += HandleLoaded;
        slot.LoadFailed += HandleLoadFailed;
        slot.DisplayFailed += HandleDisplayFailed;
        slot.Hidden += HandleHidden;
    }

    public bool IsLoaded => _slot.IsReady(_adUnitId);

    /// <summary>
    /// The slots are reached through static members, so a handler left attached would keep this
    /// player reachable and reacting.
    /// </summary>
    public void Terminate()
    {
        _slot.Loaded -= HandleLoaded;
        _slot.LoadFailed -= HandleLoadFailed;
        _slot.DisplayFailed -= HandleDisplayFailed;
        _slot.Hidden -= HandleHidden;
        _taskAggregator.Terminate();
    }

    public void Load() => _taskAggregator.LaunchTask(LoadAsync);

    /// <summary>Shows the loaded advertisement until it is closed; false when there was none or it failed to show.</summary>
    public async Task<bool> ShowAsync(CancellationToken token)
    {
        if (!IsLoaded)
            return false;
        (_displayFailed, _adHidden) = (false, false);
        // The flags are cleared first, so an event raised during this call is not lost.
        _slot.Show(_adUnitId);
        await Wait.Until(() => _displayFailed || _adHidden, token);
        return !_displayFailed;
    }

    private async Task LoadAsync(CancellationToken token)
    {
        for (var retry = 1; !IsLoaded; retry++)
        {
            _loaded = null;
            _slot.Load(_adUnitId);
            await Wait.Until(() => _loaded.HasValue, token);
            if (_loaded == true)
                return;
            // The wait doubles with each failure: 2, 4, 8 seconds and so on, up to 64 from the
            // sixth on.
            await Wait.Seconds(1 << Math.Min(retry, LongestRetryPower), token);
        }
    }

    private void HandleLoaded() => _loaded = true;

    private void HandleLoadFailed() => _loaded = false;

    private void HandleDisplayFailed() => _displayFailed = true;

    private void HandleHidden() => _adHidden = true;
}
