/*
 * Builds the chest screen from its scene references and drives it by its buttons. The constructor
 * fetches the default prize, hands it to a ChestView, which hides the model in the chest, and
 * wires the clicks. A free click, or the reward of an ad, switches the preset and triggers the
 * chest's animation; the pick-up then grants the prize and hides the screen after a delay. The box
 * and its view each hold the current prize, so a new one must reach both, as it does through
 * SetNewPrize.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>A single chest that is opened for free or for an ad, and shows the prize that it holds.</summary>
public interface ChestBox : BaseScreen
{
    SceneObject Background { get; }
    SceneObject PanelTitle { get; }
    SceneObject ChestObject { get; }
    Button ButtonAdsOpen { get; }

    /// <summary>For the host: the box does nothing with it.</summary>
    Button ButtonNoThanks { get; }

    Button ButtonFreeOpen { get; }
    Button ButtonPickUp { get; }
    SceneObject ScreenPresetChestBox { get; }
    SceneObject ScreenPresetOpenClicked { get; }
    SceneObject ScreenPresetOpenForFree { get; }

    /// <summary>Puts another prize into the chest, in place of the one that it was made with.</summary>
    void SetNewPrize(Prize prize);
}

/// <summary>One box serves one opening: a host that needs another builds another box.</summary>
public sealed class ChestBoxImpl : BaseScreenImpl, ChestBox
{
    public const string ADRewardedOpenChestBox = "ad_rewarded_open_chest_box";

    private const float HideDelay = 1f;

    private readonly ChestBoxReferenceHolder _referenceHolder;
    private readonly ChestView _chestStateChanger;
    private readonly ScreenAds _screenAds;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly Pending _pending;
    private Prize _prize;
    private Action? _openAfterAd;

    public ChestBoxImpl(
        ChestBoxReferenceHolder referenceHolder,
        ProductsContainer productsContainer,
        PrizeSettingsProvider settings,
        Pending pending,
        AudioPlayer audioPlayer,
        ScreenAds screenAds,
        ScreenAnalytics screenAnalytics,
        PrizeSetter prizeSetter,
        ReceivedPrizeCallbacks receivedPrizeCallbacks) : base(referenceHolder.ScreenPresetChestBox, screenAds)
    {
        (_referenceHolder, _screenAds, _screenAnalytics, _pending) = (referenceHolder, screenAds, screenAnalytics, pending);

        var getter = new PrizeGetterImpl(productsContainer, settings, prizeSetter, receivedPrizeCallbacks);
        // The model is made under the holder's own transform; the view built below moves it into
        // the chest and switches it off.
        _prize = getter.GetProduct(settings.RewardForDefaultPrize, referenceHolder.ThisTransform);

        var holderObject = referenceHolder.ThisTransform.SceneObject;
        var sound = new ChestBoxSoundImpl(holderObject.RequireComponent<ChestBoxSoundReferenceHolder>());
        var chest = referenceHolder.ChestObject;
        _chestStateChanger = new ChestViewImpl(chest, _prize, pending, audioPlayer, sound, chest.RequireComponent<ChestBoxAnimationEvents>());

        // No field is needed: until an ad has loaded, the subscription to OnRewardLoaded keeps the
        // object alive, and after that its work is done.
        _ = new AdsButtonImpl(ButtonAdsOpen, screenAds);

        ButtonPickUp.Clicked += PickUp;
        ButtonFreeOpen.Clicked += OpenForFree;
        if (screenAds.RewardIsLoaded(ADRewardedOpenChestBox))
            screenAnalytics.TrackRewardedOffer(ADRewardedOpenChestBox);
        ButtonAdsOpen.Clicked += OpenForAd;
    }

    public SceneObject Background => _referenceHolder.Background;
    public SceneObject PanelTitle => _referenceHolder.PanelTitle;
    public SceneObject ChestObject => _referenceHolder.ChestObject;
    public Button ButtonAdsOpen => _referenceHolder.ButtonAdsOpen.RequireComponent<Button>();
    public Button ButtonNoThanks => _referenceHolder.ButtonNoThanks.RequireComponent<Button>();
    public Button ButtonFreeOpen => _referenceHolder.ButtonFreeOpen.RequireComponent<Button>();
    public Button ButtonPickUp => _referenceHolder.ButtonPickUp.RequireComponent<Button>();
    public SceneObject ScreenPresetChestBox => _referenceHolder.ScreenPresetChestBox;
    public SceneObject ScreenPresetOpenClicked => _referenceHolder.ScreenPresetOpenClicked;
    public SceneObject ScreenPresetOpenForFree => _referenceHolder.ScreenPresetOpenForFree;

    public override void Show()
    {
        // Comes before the screen shows, so that it appears with a closed chest and without the
        // model of an earlier opening.
        _chestStateChanger.ResetState();
        base.Show();
    }

    public void SetNewPrize(Prize prize)
    {
        // The pick-up and the analytics read this field; the view keeps its own, and destroys the
        // old model if the new prize has a different one.
        _prize = prize;
        _chestStateChanger.SetPrize(prize);
    }

    private void OpenForFree()
    {
        ScreenPresetsChanger.SetActivePreset(ScreenPresetOpenClicked, isShow: true);
        _chestStateChanger.OpenChestBox();
    }

    /// <summary>
    /// One delegate serves every click. It reads the prize when the reward arrives, so a prize set
    /// during the ad is the one reported and shown.
    /// </summary>
    private void OpenForAd() => _screenAds.ActionAfterReward(ADRewardedOpenChestBox, _openAfterAd ??= () =>
    {
        _screenAnalytics.ChestBoxOpened(_prize.Product?.Object3D.Name ?? "");
        OpenForFree();
    });

    private void PickUp()
    {
        // A prize without a grant gives nothing, yet the screen still closes. The button goes off
        // at once, so that a second click within the delay does not grant the prize again.
        _prize.ReceivingPrize?.ReceivingPrize(ReceivedPrizeSource.ChestBox);
        ButtonPickUp.Interactable = false;
        _pending.ExecuteInSeconds(HideDelay, Hide);
    }
}
