/*
 * Plays one full-screen format: Load makes an ad ready, Show spends it, and Play keeps the card up
 * until it is closed or a rewarded countdown ends. Results are queued through the host as display,
 * revenue, any reward, then hiding. One _ready flag serves all ad units, so IsReady ignores its
 * argument.
 */
namespace Ferrowind.Platform.Ads;

/// <summary>A rewarded ad counts down, pays and leaves, unless it is closed first. An interstitial stays until closed.</summary>
internal sealed class LocalFullScreenAds(ServiceHost host, Lazy<AdCardView> card, bool rewarded, Action<string, string> payRevenue)
    : FullScreenAds
{
    private const float RewardSeconds = 3f;

    private bool _ready;

    public event Action? OnLoaded;
    public event Action<AdError>? OnLoadFailed;
    public event Action? OnDisplayed;
    public event Action<AdError>? OnDisplayFailed;
    public event Action? OnRewardReceived;
    public event Action? OnHidden;

    public bool IsReady(string adUnit) => _ready;

    public void Load(string adUnit) => host.Later(() =>
    {
        if (host.IsDown(Outages.AdLoad))
        {
            OnLoadFailed?.Invoke(AdError.NoFill);
            return;
        }

        _ready = true;
        OnLoaded?.Invoke();
    });

    public void Show(string adUnit, string placement = "")
    {
        if (!_ready)
            Fail(AdErrorCode.NotReady, "No ad has been loaded.");
        else if (host.IsDown(Outages.AdDisplay))
            Fail(AdErrorCode.DisplayFailed, "The ad could not be displayed.");
        else
            host.StartRoutine(Play(adUnit, placement));

        // Cleared after a failure too, so each Show needs a successful Load before it.
        _ready = false;
    }

    private void Fail(AdErrorCode code, string message) => host.Later(() => OnDisplayFailed?.Invoke(new AdError(code, message)));

    private Routine Play(string adUnit, string placement)
    {
        // The card's close callback sets this, and the waits below look at it.
        var closed = false;
        card.Value.Show(rewarded, () => closed = true);
        card.Value.ShowCountdown(RewardSeconds, RewardSeconds);
        yield return Wait.Frame;

        // Each report is a reply of its own, so that a listener that throws cannot leave the card standing.
        host.Later(() => OnDisplayed?.Invoke());
        host.Later(() => payRevenue(adUnit, placement));

        if (rewarded)
        {
            // Unscaled time keeps the countdown running while the game's time scale is zero. At
            // half a second a frame, it ends after six frames.
            for (var left = RewardSeconds; left > 0f && !closed; left -= Time.UnscaledDeltaTime)
            {
                card.Value.ShowCountdown(left, RewardSeconds);
                yield return Wait.Frame;
            }

            // Closing with one second left ends the loop early and forfeits the reward.
            if (!closed)
                host.Later(() => OnRewardReceived?.Invoke());
        }
        else
        {
            yield return Wait.Until(() => closed);
        }

        host.Later(() =>
        {
            // The card goes before the event is raised: it is shared, and a listener that starts
            // another show from OnHidden would otherwise have its card hidden.
            card.Value.Hide();
            OnHidden?.Invoke();
        });
    }
}
