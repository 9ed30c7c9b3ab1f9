namespace App.Runtime.Advertisement;

/// <summary>Plays full-screen advertisements and tells whether their reward was earned.</summary>
public sealed class RewardedAdvertisementManager
{
    // The service may report the reward a moment after the advertisement has closed.
    private const float RewardGraceSeconds = 1;

    private readonly AdvertisementPlayer _player;
    private bool _rewardReceived;

    public RewardedAdvertisementManager(string adUnitId)
    {
        _player = new AdvertisementPlayer(AdMediation.Rewarded, adUnitId);
        AdMediation.Rewarded.RewardReceived += HandleRewardReceived;
    }

    public bool IsRewardedAdLoaded => _player.IsLoaded;

    /// <summary>Starts loading the next advertisement, and keeps trying at growing intervals.</summary>
    public void LoadRewardedAd() => _player.Load();

    public async Task<RewardShowResult> ShowRewardedAdAsync(CancellationToken token)
    {
        if (!IsRewardedAdLoaded)
            return new RewardShowResult(false);
        _rewardReceived = false;
        if (!await _player.ShowAsync(token))
            return new RewardShowResult(false);
        for (var left = RewardGraceSeconds; !_rewardReceived && left > 0; left -= Clock.Delta)
            await Wait.NextFrame(token);
        return new RewardShowResult(_rewardReceived);
    }

    public void Terminate()
    {
        AdMediation.Rewarded.RewardReceived -= HandleRewardReceived;
        _player.Terminate();
    }

    private void HandleRewardReceived() => _rewardReceived = true;

    /// <summary>Whether the reward was earned.</summary>
    public sealed record RewardShowResult(bool Success);
}
