namespace Ferrowind.Driver;

/// <summary>Rewarded ads that load, play and pay when a test says so.</summary>
public sealed class HostAds : ScreenAds, ScreensNetwork
{
    private Action? _reward;

    public event Action? OnRewardLoaded;

    public bool IsLoaded
    {
        get;
        set
        {
            field = value;
            AdsStateChanged?.Invoke(value);
            if (value)
                OnRewardLoaded?.Invoke();
        }
    } = true;

    /// <summary>The placements of the ads that were asked for, oldest first.</summary>
    public List<string> Shown { get; } = [];

    public bool IsAdsInProject { get; set; } = true;

    public bool AdsCurrentState => IsLoaded;

    public Action<bool>? AdsStateChanged { get; set; }

    public bool RewardIsLoaded(string placement) => IsLoaded;

    public void ActionAfterReward(string placement, Action action)
    {
        Shown.Add(placement);
        _reward = action;
    }

    /// <summary>Watches the running ad to its end.</summary>
    public void Watch() => End().Invoke();

    /// <summary>Closes the running ad before it pays.</summary>
    public void Close() => End();

    private Action End() => Interlocked.Exchange(ref _reward, null) ?? throw new DriverException("No ad is running.");
}
