/*
 * Gets a review ready during Initialize and launches it when OpenAppPage is called, both as
 * routines on the waiting view. A development build prepares nothing and opens the browser
 * instead. Initialize has to run first, or OpenAppPage throws.
 */
namespace Ferrowind.Game.Services;

/// <summary>Opens the store's own review prompt in a distribution build, and the store's page in a development build.</summary>
public sealed class StoreRateUs(
    bool production,
    ReviewManager reviewManager,
    AddressOpener browser,
    ServiceSettings settings,
    WaitingView waitingView,
    FerrowindAnalytics analytics,
    GameProperties gameProperties) : RateUs
{
    private const string PackageIdentifier = "com.tamberlow.ferrowind";

    private bool _awakeCalled;
    private PreparedReview? _preparedReview;

    public void Initialize()
    {
        _awakeCalled = true;
        if (production)
            waitingView.StartRoutine(PrepareReview());
    }

    public void OpenAppPage()
    {
        if (!_awakeCalled)
            throw RuntimeUtils.LogAndCrash($"{nameof(StoreRateUs)} was not initialised.");

        // Reported before it is known whether a prompt will appear. The level is sent counting
        // from one, so index 0 becomes 1.
        analytics.RateUsShown(gameProperties.LevelIndex + 1, (int)gameProperties.MoneyAmount);

        if (production)
            waitingView.StartRoutine(LaunchReview());
        else if (settings.StorePage.Length > 0)
            browser.Open(settings.StorePage + PackageIdentifier);
    }

    private Routine PrepareReview()
    {
        var request = reviewManager.PrepareReviewAsync();
        yield return Wait.For(request);

        // A failed request leaves the field null, and LaunchReview then ends without showing
        // anything.
        if (request.IsCompletedSuccessfully)
            _preparedReview = request.Result;
    }

    private Routine LaunchReview()
    {
        if (_preparedReview is null)
            yield break;

        yield return Wait.For(reviewManager.LaunchReviewAsync(_preparedReview));
        // A prepared review serves for one launch, so a later call finds none and ends at once.
        _preparedReview = null;
    }
}
