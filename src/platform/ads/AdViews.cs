namespace Ferrowind.Platform.Ads;

/// <summary>The card that stands in for a full-screen ad. It lies above everything and takes all input.</summary>
public interface AdCardView
{
    const string ResourcePath = "Services/AdCard";

    void Show(bool rewarded, Action onClose);
    void ShowCountdown(float secondsLeft, float totalSeconds);
    void Hide();
}

/// <summary>The strip that stands in for a banner.</summary>
public interface BannerView
{
    const string ResourcePath = "Services/Banner";

    void Show(float heightInPixels, Color background);
    void Hide();
}
