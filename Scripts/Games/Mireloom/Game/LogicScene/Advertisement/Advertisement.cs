/*
 * Runs the two ways an advertisement is shown in a location, both through the same interstitial
 * manager. InterstitialAdvertisementLogic loops on a timer for as long as its task lives, and
 * views follow it through its two events and SecondsBeforeInterstitial. RewardedAdvertisementLogic
 * keeps an advertisement loaded ahead and shows it on request, with a throbber on top, before it
 * runs the caller's reward.
 */
namespace Games.Mireloom.Game.LogicScene.Advertisement;

/// <summary>From the second location on, an interstitial comes on a timer, announced by a countdown.</summary>
public sealed class InterstitialAdvertisementLogic : BaseLogic
{
    [Inject]
    private readonly InterstitialAdvertisementManager _advertisementManager = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    private float _time;

    public GameEvent OnShowUi { get; } = new();
    public GameEvent OnHideUi { get; } = new();
    /// <summary>
    /// Cuts off the fraction, so 4.9 reads as 4 and the last second reads as 0.
    /// </summary>
    public int SecondsBeforeInterstitial => (int)_time;

    public override void Initialize()
    {
        if (_rootStateController.Progress.LocationIndex != 0)
            TaskAggregator.LaunchTask(InfiniteShowInterstitialAsync);
    }

    private async Task InfiniteShowInterstitialAsync(CancellationToken token)
    {
        var def = _defs.Advertisement.InterstitialAdvertisementDef;
        while (true)
        {
            // The two waits and the countdown add up to Interval. With 60 s, a request 20 s ahead
            // and the countdown 5 s ahead, loading starts at 40, the countdown at 55 and the show
            // at 60. An advertisement that loads late pushes the countdown back.
            await Wait.For(def.Interval - def.RequestAdBeforeShow, token);
            _advertisementManager.LoadInterstitial();
            await Wait.For(def.RequestAdBeforeShow - def.ShowUiBeforeShow, token);
            await Wait.Until(() => _advertisementManager.IsInterstitialLoaded, token);
            OnShowUi.Invoke();
            _time = (float)def.ShowUiBeforeShow.TotalSeconds;
            while (_time > 0)
            {
                await Wait.NextFrame(token);
                _time -= Clock.Delta;
            }
            // The last frame overshoots; without the reset a long one could leave -1.2, and the
            // seconds would read -1 during the show.
            _time = 0;
            await _advertisementManager.ShowInterstitialAsync(token);
            OnHideUi.Invoke();
        }
    }
}

/// <summary>Serves the assistant dialog: free on the first location, for an advertisement after that.</summary>
public sealed class RewardedAdvertisementLogic : BaseLogic
{
    [Inject]
    private readonly InterstitialAdvertisementManager _advertisementManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    [Inject]
    private readonly AssistantMoverFacilitiesLogic _assistantMoverFacilitiesLogic = null!;

    private bool _gettingRewardInProgress;
    private DialogSystemThrobber? _throbber;

    public bool IsFreeRewards => _rootStateController.Progress.LocationIndex == 0;
    public bool HasRewardedAd => _advertisementManager.IsInterstitialLoaded;

    public override void Initialize()
    {
        if (IsFreeRewards)
            return;
        // Requested ahead, and again after each finished assist, so that one can be ready when the
        // dialog asks through HasRewardedAd.
        _advertisementManager.LoadInterstitial();
        SubscribeAggregator.ListenGameEvent(
            _assistantMoverFacilitiesLogic.OnAssistantCompleted,
            _ => _advertisementManager.LoadInterstitial()
        );
    }

    public override void Terminate()
    {
        CloseThrobber();
        base.Terminate();
    }

    /// <summary>
    /// A second request is dropped while one is in progress. IsFreeRewards is not looked at here:
    /// each accepted call shows an advertisement.
    /// </summary>
    public void GetReward(Action onRewardCompleted)
    {
        if (_gettingRewardInProgress)
            return;
        TaskAggregator.LaunchTask(token => GetRewardAsync(onRewardCompleted, token));
    }

    public void ShowAdvertisementError(string desc)
    {
        // Declared before the call because the button's action refers to the dialog that the call
        // has yet to return.
        DialogSystemError? dialog = null;
        dialog = _uiManager.CreateDialogSystemError(
            Options.PopupError,
            _localizationManager.GetSystemAdvertisementErrorTitle(),
            desc,
            _localizationManager.GetSystemButtonContinue(),
            () => _uiManager.CloseView(dialog!)
        );
    }

    private async Task GetRewardAsync(Action onRewardCompleted, CancellationToken token)
    {
        _gettingRewardInProgress = true;
        _throbber = _uiManager.CreateDialogSystemThrobber(Options.Throbber);
        try
        {
            await _advertisementManager.ShowInterstitialAsync(token);
            // Reached only when the show ends without an exception or cancellation, while the
            // cleanup below runs in each case.
            onRewardCompleted();
        }
        finally
        {
            CloseThrobber();
            _gettingRewardInProgress = false;
        }
    }

    private void CloseThrobber()
    {
        // The throbber's layer can be closed from elsewhere, as UnloadLocationTask does, so only
        // one that is still initialized is closed. Clearing the field makes a second call
        // harmless.
        if (_throbber is { IsInitialized: true })
            _uiManager.CloseView(_throbber);
        _throbber = null;
    }
}
