/*
 * Sets up the advertisement service once, then creates the interstitial and rewarded managers and
 * binds them in the application scope for others to resolve. Initialize must run before Terminate,
 * which needs both managers.
 */
namespace App.Runtime.Advertisement;

/// <summary>Starts the ad-mediation service and binds a player for each kind of advertisement.</summary>
public sealed class AdvertisementManager(AdMediationSettings adMediationSettings) : IInitializable
{
    private InterstitialAdvertisementManager _interstitialAdvertisementManager = null!;
    private RewardedAdvertisementManager _rewardedAdvertisementManager = null!;

    public void Initialize()
    {
        // The service's state is static and can outlast this object, so a later start skips the
        // setup. The key goes in before initialization.
        if (!AdMediation.IsInitialized)
        {
            AdMediation.SetSdkKey(adMediationSettings.SdkKey);
            AdMediation.Initialize();
        }
        _interstitialAdvertisementManager = new(adMediationSettings.InterstitialAdUnitId);
        _rewardedAdvertisementManager = new(adMediationSettings.RewardedAdUnitId);
        DependencyScope.Application.BindInstance(_interstitialAdvertisementManager);
        DependencyScope.Application.BindInstance(_rewardedAdvertisementManager);
    }

    public void Terminate()
    {
        _interstitialAdvertisementManager.Terminate();
        _rewardedAdvertisementManager.Terminate();
    }
}
