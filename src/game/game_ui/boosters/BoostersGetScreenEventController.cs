/*
 * Runs the popup that offers a pickup's booster for free, for a reward or for a purchase. Show
 * remembers the pickup, locks the player's input, fills in the name and icon, and has SetButtons
 * leave one way to get it. The buttons only raise events with that pickup; this class grants
 * nothing, and its get buttons do not close the popup. Hide gives the input back, and the close
 * button goes through it too.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>How a pickup's booster can be had.</summary>
public enum ButtonState
{
    Free,
    Reward,
    IAP,
}

/// <summary>The offer that a pickup opens. It does not wait for other screens, and every event carries the pickup.</summary>
public interface BoostersGetScreenEventController : Screen
{
    event Action<BoostersInLevel>? GetFreeButtonClicked;

    event Action<BoostersInLevel>? GetForRewardButtonClicked;

    event Action<BoostersInLevel>? OnHiddenWindow;

    event Action<BoostersInLevel>? GetForIAPClicked;

    event Action<BoostersInLevel>? CloseWindowButtonClicked;

    void Show(BoostersInLevel booster, ButtonState buttonState);

    void Hide();
}

public sealed class BoostersGetScreenEventControllerImpl(
    BoostersGetScreenReferenceHolder holder,
    BoostersInfo info,
    PlayerController player,
    FerrowindAdsManager ads,
    IAP iap,
    AudioHandler audio,
    ILocalizedGame texts,
    RemoteConfig config) : ModalScreen, BoostersGetScreenEventController, IInitializable
{
    /// <summary>
    /// Stays on the button if the store gives no price.
    /// </summary>
    private const string PricePlaceholder = "$19.99";

    private readonly BaseScreenImpl _view = new(holder.MainPreset);
    /// <summary>
    /// Set by Show and read by Hide and every button, so Show has to come first.
    /// </summary>
    private BoostersInLevel _pickup = null!;

    public event Action<BoostersInLevel>? GetFreeButtonClicked;

    public event Action<BoostersInLevel>? GetForRewardButtonClicked;

    public event Action<BoostersInLevel>? OnHiddenWindow;

    public event Action<BoostersInLevel>? GetForIAPClicked;

    public event Action<BoostersInLevel>? CloseWindowButtonClicked;

    public void Initialize()
    {
        // Adds to the present height, so a second call would add the banner again.
        holder.Content.SizeDelta += new Vector2(0f, ads.BannerHeight);

        // The lambdas read the field at the click, so they carry the pickup of the latest Show.
        holder.GetFreeButton.Clicked += () => GetFreeButtonClicked?.Invoke(_pickup);
        holder.GetForRewardButton.Clicked += () => GetForRewardButtonClicked?.Invoke(_pickup);
        holder.GetForIAPButton.Clicked += () => GetForIAPClicked?.Invoke(_pickup);
        holder.CloseButton.Clicked += Close;
    }

    public void Show(BoostersInLevel booster, ButtonState buttonState)
    {
        _pickup = booster;
        // Hide undoes this lock, so each Show needs its Hide before the player can steer again.
        player.LockInput();

        holder.BoosterNameText.Value = info.GetNameByType(booster.BoosterType);
        holder.IconImage.Sprite = info.GetIconByType(booster.BoosterType);
        SetButtons(buttonState);

        _view.Show();
        ReportShown();
    }

    public void Hide()
    {
        player.UnlockInput();
        // Raised before the view is hidden and the hide is reported, so listeners run while the
        // screen still counts as shown.
        OnHiddenWindow?.Invoke(_pickup);
        _view.Hide();
        ReportHidden();
    }

    private void Close()
    {
        // Comes first, so that listeners to the close event find the input unlocked and
        // OnHiddenWindow already raised.
        Hide();
        audio.Clicked();
        CloseWindowButtonClicked?.Invoke(_pickup);
    }

    private void SetButtons(ButtonState buttonState)
    {
        switch (buttonState)
        {
            case ButtonState.Free:
                ShowDuration(config.BoosterFreeSecondsAmount);
                break;
            case ButtonState.Reward:
                ShowDuration(config.BoosterStartSecondsAmount);
                break;
            case ButtonState.IAP:
                ShowPrice();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(buttonState), buttonState, null);
        }

        // A free offer has no close button and can only be taken. A purchase shows a price in
        // place of a duration.
        holder.CloseButton.SceneObject.SetActive(buttonState != ButtonState.Free);
        holder.GetFreeButton.SceneObject.SetActive(buttonState == ButtonState.Free);
        holder.GetForRewardButton.SceneObject.SetActive(buttonState == ButtonState.Reward);
        holder.GetForIAPButton.SceneObject.SetActive(buttonState == ButtonState.IAP);
        holder.TimeConstraintObject.SetActive(buttonState != ButtonState.IAP);
    }

    /// <summary>
    /// Below a minute the text counts seconds, from there on minutes: 59 reads as 59 seconds, 120
    /// as 2 minutes.
    /// </summary>
    private void ShowDuration(int seconds) => holder.TimeConstraintNameText.Value = seconds < CustomTimeUtility.SecondsInMinute
        ? texts.AsteriskSeconds.WithNumber(seconds)
        : texts.AsteriskMinShort.WithNumber(seconds / CustomTimeUtility.SecondsInMinute);

    private void ShowPrice()
    {
        var label = holder.GetForIAPButton.SceneObject.RequireComponentInChildren<Text>();
        // Written before the store is asked, since a price that came back at once would otherwise
        // be overwritten.
        label.Value = PricePlaceholder;
        iap.TryGetLocalizedPrice(IAPProduct.BoosterMaxUpgrade, price => label.Value = price);
    }
}
