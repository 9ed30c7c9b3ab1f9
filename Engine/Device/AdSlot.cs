namespace Engine.Device;

/// <summary>Where an advertisement is in its life.</summary>
public enum AdState
{
    Empty,
    Loading,
    Ready,
    Showing,
}

/// <summary>
/// Holds one advertisement of a kind. A load ends with <see cref="Loaded"/> or <see cref="LoadFailed"/>, and a show
/// with <see cref="Hidden"/> or <see cref="DisplayFailed"/>.
/// </summary>
public sealed class AdSlot(string kind, bool givesReward)
{
    public const float SecondsToLoad = 0.5f;

    private string? _unit;

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? DisplayFailed;
    public event Action? Hidden;
    public event Action? RewardReceived;

    public string Kind { get; } = kind;
    public AdState State { get; private set; }
    public int LoadCount { get; private set; }
    public int ShowCount { get; private set; }

    /// <summary>Makes loads fail, to try how the application copes.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Makes shows fail, to try how the application copes.</summary>
    public bool FailsToShow { get; set; }

    public bool IsReady(string unit) => State == AdState.Ready && unit == _unit;

    /// <summary>Starts a load. One that is asked for during a show begins when the show has ended.</summary>
    public void Load(string unit) => _ = LoadAsync(unit);

    public void Show(string unit)
    {
        if (!IsReady(unit))
            EngineLog.Guard(DisplayFailed);
        else if (FailsToShow || AdMediation.Presenter is not { } presenter)
            End(AdState.Empty, DisplayFailed);
        else
        {
            State = AdState.Showing;
            ShowCount++;
            presenter.ShowCard(this);
        }
    }

    /// <summary>The card has run to its end.</summary>
    public void NotifyWatched()
    {
        if (givesReward)
            EngineLog.Guard(RewardReceived);
    }

    /// <summary>The card has left the screen.</summary>
    public void NotifyClosed()
    {
        if (State == AdState.Showing)
            End(AdState.Empty, Hidden);
    }

    private async Task LoadAsync(string unit)
    {
        await Wait.Until(() => State != AdState.Showing, CancellationToken.None);
        if (State == AdState.Loading)
            return;
        (_unit, State) = (unit, AdState.Loading);
        LoadCount++;
        await Wait.RealSeconds(SecondsToLoad, CancellationToken.None);
        if (FailsToLoad)
            End(AdState.Empty, LoadFailed);
        else
            End(AdState.Ready, Loaded);
    }

    private void End(AdState state, Action? announcement)
    {
        State = state;
        EngineLog.Guard(announcement);
    }
}
