/*
 * Runs the consent popup from showing to acceptance. Construct must run first, because it stores
 * the services and wires the three buttons. Show then opens the panel with the box unticked, each
 * click on the box goes through SetAccepted, and OK leads to Confirm, which hides the popup,
 * records the consent and passes it to the ad SDK.
 */
namespace Ferrowind.Game.Services;

/// <summary>The consent popup, which the player leaves only by ticking the box and pressing OK.</summary>
public sealed class GdprUiBehaviour : Component, GdprUi
{
    public static readonly Color ColorAccepted = new(94 / 255f, 135 / 255f, 101 / 255f);
    public static readonly Color ColorNotAccepted = new(243 / 255f, 202 / 255f, 82 / 255f);

    private const int LowestSortingOrder = 10000;

    private FerrowindAnalytics _analytics = null!;
    private GameProperties _gameProperties = null!;
    private bool _wasAccepted;

    public required Sprite CheckedOn { get; init; }

    public required Sprite CheckedOff { get; init; }

    public required Text TextTitle { get; init; }

    public required Text TextTop { get; init; }

    /// <summary>Carries the button of the terms link.</summary>
    public required Text TextBottom { get; init; }

    /// <summary>The acceptance box. Its first image is tinted and its second shows the check mark.</summary>
    public required Button ButtonAccept { get; init; }

    public required Button ButtonOk { get; init; }

    public required SceneObject GdprPanel { get; init; }

    public bool IsPopUpShown { get; private set; }

    public void Show()
    {
        // An Unknown status shows nothing either, so Show has to be called again once the region
        // is known.
        if (_gameProperties.IsSignGDPR || _gameProperties.GdprStatus != GDPRStatus.Applies)
            return;

        SetShown(true);
        _analytics.GdprShown();
        // Clears a tick left from an earlier showing and so disables OK.
        SetAccepted(false);
    }

    [Inject]
    internal void Construct(
        FerrowindAnalytics analytics,
        GameProperties gameProperties,
        AdMediationSdk ads,
        AddressOpener browser,
        ServiceSettings settings)
    {
        (_analytics, _gameProperties) = (analytics, gameProperties);

        var canvas = GetComponent<Canvas>()!;
        // Raises a low order and leaves a higher one alone: 5 becomes 10000, 12000 stays.
        canvas.SortOrder = Math.Max(canvas.SortOrder, LowestSortingOrder);

        // Construct must run once per popup, since a second set of handlers would untick the box
        // in the same click that ticked it.
        ButtonAccept.Clicked += () => SetAccepted(!_wasAccepted);
        ButtonOk.Clicked += () => Confirm(ads);
        TextBottom.GetComponent<Button>()!.Clicked += () =>
        {
            analytics.GdprPrivacyPolicyClicked();
            browser.Open(settings.PrivacyPage);
        };
    }

    private void SetAccepted(bool accepted)
    {
        _wasAccepted = accepted;
        // This is what keeps Confirm out of reach until the box is ticked.
        ButtonOk.Interactable = accepted;

        var images = ButtonAccept.SceneObject.GetComponentsInChildren<Image>();
        // The box needs at least two images beneath it, in this order, or the indexing here
        // throws.
        images[0].Color = accepted ? ColorAccepted : ColorNotAccepted;
        images[1].Sprite = accepted ? CheckedOn : CheckedOff;
    }

    private void Confirm(AdMediationSdk ads)
    {
        SetShown(false);
        _analytics.GdprAccepted();
        // From here on Show returns early.
        _gameProperties.IsSignGDPR = true;
        (ads.HasUserConsent, ads.DoNotSell, ads.IsAgeRestrictedUser) = (true, false, false);
    }

    private void SetShown(bool shown)
    {
        // The interstitial pacings read this flag and count no play time while it is true.
        IsPopUpShown = shown;
        GdprPanel.SetActive(shown);
        SceneObject.SetActive(shown);
    }

    public sealed class Factory(Scope scope)
    {
        public GdprUi Create() => scope.Create<GdprUiFactory>().Create();
    }
}
