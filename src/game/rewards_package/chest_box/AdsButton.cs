namespace Ferrowind.Game.RewardsPackage;

/// <summary>A button that waits, with a loading marker, until a rewarded ad has loaded, and is then on for good.</summary>
public interface AdsButton;

public sealed class AdsButtonImpl : AdsButton
{
    public const string LoadImageName = "ImageAdsLoad";

    private readonly Button _button;
    private readonly SceneObject _loadImage;
    private readonly ScreenAds _screenAds;

    public AdsButtonImpl(Button button, ScreenAds screenAds)
    {
        (_button, _screenAds) = (button, screenAds);
        _loadImage = button.Transform.RequireChild(LoadImageName).SceneObject;

        screenAds.OnRewardLoaded += SetEnable;
        if (screenAds.RewardIsLoaded(ChestBoxImpl.ADRewardedOpenChestBox))
            SetEnable();
        else
            SetDisable();
    }

    private void SetEnable()
    {
        _screenAds.OnRewardLoaded -= SetEnable;
        _button.Interactable = true;
        _loadImage.SetActive(false);
    }

    private void SetDisable()
    {
        _button.Interactable = false;
        _loadImage.SetActive(true);
    }
}
