/*
 * Plays a banner from Create to Destroy, with _adUnit marking that one exists: without it Show
 * does nothing. The view is made at the first Show and survives Destroy, to be used again by the
 * next banner.
 */
namespace Ferrowind.Platform.Ads;

internal sealed class LocalBannerAds(ServiceHost host, Action<string> payRevenue) : BannerAds
{
    private BannerView? _view;
    private Color _background;
    private string? _adUnit;
    /// <summary>
    /// Reset only by Create, so hiding and showing the same banner again pays once.
    /// </summary>
    private bool _paid;

    public event Action? OnLoaded;
    public event Action<AdError>? OnLoadFailed;

    public float AdaptiveHeight => 50f;

    public void Create(string adUnit)
    {
        (_adUnit, _paid) = (adUnit, false);
        host.Later(FinishLoading);
    }

    public void SetBackgroundColor(Color color) => _background = color;

    public void Show()
    {
        if (_adUnit is not { } adUnit)
            return;

        _view ??= ServiceHost.CreateView<BannerView>(BannerView.ResourcePath);
        // At a density of 2, the 50 units become 100 pixels.
        _view.Show(AdaptiveHeight * DisplayMetricsAndroid.Density, _background);

        if (!_paid)
            host.Later(() => payRevenue(adUnit));
        _paid = true;
    }

    public void Hide() => _view?.Hide();

    public void Destroy()
    {
        Hide();
        _adUnit = null;
    }

    private void FinishLoading()
    {
        // Destroy may come before this reply runs, and then neither event is raised.
        if (_adUnit is null)
            return;

        if (host.IsDown(Outages.AdLoad))
            OnLoadFailed?.Invoke(AdError.NoFill);
        else
            OnLoaded?.Invoke();
    }
}
