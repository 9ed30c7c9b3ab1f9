namespace App.Runtime.Advertisement;

/// <summary>The account and the ad units at the ad-mediation service.</summary>
public sealed class AdMediationSettings
{
    public string SdkKey { get; set; } = "";
    public string InterstitialAdUnitId { get; set; } = "";
    public string RewardedAdUnitId { get; set; } = "";
}
