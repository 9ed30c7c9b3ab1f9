namespace App.Runtime.Advertisement;

/// <summary>Plays full-screen advertisements that give no reward.</summary>
public sealed class InterstitialAdvertisementManager(string adUnitId)
{
    private readonly AdvertisementPlayer _player = new(AdMediation.Interstitial, adUnitId);

    public bool IsInterstitialLoaded => _player.IsLoaded;

    /// <summary>Starts loading the next advertisement, and keeps trying at growing intervals.</summary>
    public void LoadInterstitial() => _player.Load();

    /// <summary>Ends when the advertisement is closed or fails, and at once if none is loaded.</summary>
    public Task ShowInterstitialAsync(CancellationToken token) => _player.ShowAsync(token);

    public void Terminate() => _player.Terminate();
}
