namespace Engine.Device;

/// <summary>Puts the advertisement service on screen. The application supplies one, in its own look.</summary>
public interface IAdPresenter
{
    /// <summary>Shows a full-screen card, which calls <see cref="AdSlot.NotifyWatched"/> and then <see cref="AdSlot.NotifyClosed"/>.</summary>
    void ShowCard(AdSlot slot);

    void ShowDebugger();
}

/// <summary>The advertisement service. It uses no network: every advertisement is the application's own house card.</summary>
public static class AdMediation
{
    public static AdSlot Interstitial { get; private set; } = new("Interstitial", givesReward: false);
    public static AdSlot Rewarded { get; private set; } = new("Rewarded", givesReward: true);
    public static IAdPresenter? Presenter { get; set; }
    public static bool IsInitialized { get; private set; }
    public static bool HasSdkKey { get; private set; }

    /// <summary>Nothing here needs the key, so only the fact that there is one is kept.</summary>
    public static void SetSdkKey(string key) => HasSdkKey = key.Length > 0;

    public static void Initialize() => IsInitialized = true;

    public static void ShowDebugger() => Presenter?.ShowDebugger();

    internal static void Reset()
    {
        (Interstitial, Rewarded) = (new("Interstitial", givesReward: false), new("Rewarded", givesReward: true));
        (Presenter, IsInitialized, HasSdkKey) = (null, false, false);
    }
}
