/*
 * Assembles the chest room and switches its screen between three presets: keys in hand, no keys,
 * and all chests opened. The constructor builds the chance calculator, the keys panel and the
 * presenter, then listens to the presenter's events; Show starts a round. The presenter decides
 * what a click on a chest does and reports when the keys are out or the last chest is open, and
 * this screen answers with a preset. Key counts live in two property sets: the host's, which the
 * keys panel receives, and a private one, on which the presenter counts.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>
/// Three keys, a main prize on display and a panel of small chests. Each key opens a chest of the player's choice; after
/// the keys, a chest opens for an ad, and an ad gives three more keys.
/// </summary>
public interface ChestRoom : BaseScreen
{
    SceneObject ObjectPlace { get; }
    SceneObject Keys { get; }
    SceneObject PanelChests { get; }
    SceneObject DarkBackground { get; }
    SceneObject BackGroundStars { get; }
    SceneObject PanelTitle { get; }
    SceneObject ChestRoomHandler { get; }
    Button ButtonGetKeys { get; }

    /// <summary>For the host, as is <see cref="ButtonNext"/>: the room does nothing with them.</summary>
    Button ButtonNoThanks { get; }

    Button ButtonNext { get; }
    SceneObject ScreenPresetChestRoom { get; }
    SceneObject ScreenPresetChestRoomNoKeys { get; }
    SceneObject ScreenPresetChestRoomAllOpened { get; }
}

public sealed class ChestRoomImpl : BaseScreenImpl, ChestRoom
{
    public const string ADRewardedGETMoreKeys = "ad_rewarded_get_more_keys";

    private readonly ChestRoomPresenter _chestRoomPresenter;
    private readonly ChestRoomReferenceHolder _chestRoomReferenceHolder;
    private readonly ScreenProperties _screenProperties;
    private readonly ScreenAds _screenAds;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly ScreensNetwork _screensNetwork;
    /// <summary>
    /// Has to be set before EnableNoKeysPreset runs, which does nothing without it.
    /// </summary>
    private bool _isKeysAreOut;
    private Action? _getKeysReward;

    public ChestRoomImpl(
        ChestRoomReferenceHolder referenceHolder,
        ChestRoomSettings settings,
        ScreenProperties screenProperties,
        ProductsContainer productsContainer,
        ScreenAds screenAds,
        AudioPlayer audioPlayer,
        Pending pending,
        ScreenAnalytics screenAnalytics,
        PrizeSetter prizeSetter,
        ReceivedPrizeCallbacks receivedPrizeCallbacks,
        ScreensNetwork screensNetwork) : base(referenceHolder.ScreenPresetChestRoom, screenAds)
    {
        (_chestRoomReferenceHolder, _screenProperties) = (referenceHolder, screenProperties);
        (_screenAds, _screenAnalytics, _screensNetwork) = (screenAds, screenAnalytics, screensNetwork);

        // Despite its name, the flag is true once a room has been shown. False places the main
        // prize among the first three openings; true rolls against the chances in the settings.
        var calculator = new ChestRoomPrizeChanceCalculatorImpl(settings, screenProperties.ChestRoomFirstLaunch);

        // Its key writes reach the keys panel by calls, not through this set's event.
        var presenterProperties = new ScreenPropertiesImpl();
        var prizeGetter = new PrizeGetterImpl(productsContainer, settings, prizeSetter, receivedPrizeCallbacks);
        var keysPanel = new KeysPanelImpl(referenceHolder.Keys, screenProperties);
        var sound = new ChestRoomSoundImpl(referenceHolder.ThisSceneObject.RequireComponent<ChestRoomSoundReferenceHolder>());

        _chestRoomPresenter = new ChestRoomPresenterImpl(
            settings,
            presenterProperties,
            productsContainer,
            prizeGetter,
            calculator,
            keysPanel,
            screenAds,
            referenceHolder.ObjectPlace.Transform,
            referenceHolder.PanelChests.Transform,
            sound,
            audioPlayer,
            pending,
            screenAnalytics,
            screensNetwork);

        if (screenAds.RewardIsLoaded(ADRewardedGETMoreKeys))
            screenAnalytics.TrackRewardedOffer(ADRewardedGETMoreKeys);

        ButtonGetKeys.Clicked += GetMoreKeys;
        _chestRoomPresenter.OnKeysAreOut += KeysAreOut;
        // The ad state can change at any time, so the button follows it even while the player
        // still has keys.
        screensNetwork.AdsStateChanged += ChangeGetKeysButtonState;
        _chestRoomPresenter.OnAllChestOpened += () => ScreenPresetsChanger.SetActivePreset(ScreenPresetChestRoomAllOpened, isShow: true);
    }

    public SceneObject ObjectPlace => _chestRoomReferenceHolder.ObjectPlace;
    public SceneObject Keys => _chestRoomReferenceHolder.Keys;
    public SceneObject PanelChests => _chestRoomReferenceHolder.PanelChests;
    public SceneObject DarkBackground => _chestRoomReferenceHolder.DarkBackground;
    public SceneObject BackGroundStars => _chestRoomReferenceHolder.BackGroundStars;
    public SceneObject PanelTitle => _chestRoomReferenceHolder.PanelTitle;
    public SceneObject ChestRoomHandler => _chestRoomReferenceHolder.ChestRoomHandler;
    public Button ButtonGetKeys => _chestRoomReferenceHolder.ButtonGetKeys;
    public Button ButtonNoThanks => _chestRoomReferenceHolder.ButtonNoThanks;
    public Button ButtonNext => _chestRoomReferenceHolder.ButtonNext;
    public SceneObject ScreenPresetChestRoom => _chestRoomReferenceHolder.ScreenPresetChestRoom;
    public SceneObject ScreenPresetChestRoomNoKeys => _chestRoomReferenceHolder.ScreenPresetChestRoomNoKeys;
    public SceneObject ScreenPresetChestRoomAllOpened => _chestRoomReferenceHolder.ScreenPresetChestRoomAllOpened;

    private SceneObject GetKeysButtonAdsLoading => _chestRoomReferenceHolder.GetKeysButtonAdsLoading;

    public override void Show()
    {
        // The calculator took the flag in the constructor, so this write changes the odds of rooms
        // made later, not of this one.
        if (!_screenProperties.ChestRoomFirstLaunch)
            _screenProperties.ChestRoomFirstLaunch = true;

        // Fills the host's count only. The presenter's own count is refilled by RestoreKeys.
        _screenProperties.ChestRoomKeysAmount = KeysPanelImpl.MaxKeys;
        base.Show();
        _chestRoomPresenter.Show();
    }

    /// <summary>
    /// Runs again for each chest opened by an ad while the key count is zero, so it must bear
    /// repetition. Without ads in the project, the button and its loading marker stay as they are.
    /// </summary>
    private void KeysAreOut()
    {
        _isKeysAreOut = true;
        EnableNoKeysPreset();
        if (_screensNetwork.IsAdsInProject)
            ChangeGetKeysButtonState(_screensNetwork.AdsCurrentState);
    }

    private void EnableNoKeysPreset()
    {
        // The first test keeps a repeated call from activating the preset that is already on.
        // After GetMoreKeys has put the room preset back, the next time the keys run out passes it
        // again.
        if (ScreenPresetsChanger.ActivePresetGo != ScreenPresetChestRoomNoKeys && _isKeysAreOut)
            ScreenPresetsChanger.SetActivePreset(ScreenPresetChestRoomNoKeys, isShow: true);
    }

    /// <summary>
    /// The button and the loading marker are opposites: while no ad is ready, the marker shows and
    /// the button takes no clicks.
    /// </summary>
    private void ChangeGetKeysButtonState(bool state)
    {
        ButtonGetKeys.Interactable = state;
        GetKeysButtonAdsLoading.SetActive(!state);
    }

    private void GetMoreKeys()
    {
        _screenAnalytics.GetMoreKeysClicked();
        // The click is reported before the ad, the receipt only from inside the reward, so an ad
        // that gives no reward counts as a click alone. The reward returns to the room preset and
        // refills the presenter's keys to the maximum rather than adding to what is left.
        _screenAds.ActionAfterReward(ADRewardedGETMoreKeys, _getKeysReward ??= () =>
        {
            ScreenPresetsChanger.SetActivePreset(ScreenPresetChestRoom, isShow: true);
            _chestRoomPresenter.RestoreKeys();
            _screenAnalytics.GetMoreKeysReceived();
        });
    }
}
