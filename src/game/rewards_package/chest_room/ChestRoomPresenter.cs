/*
 * Decides what a click on a small chest costs and what the chest holds. A click spends a key or,
 * without keys, asks for an ad; both ways end in OpenSmallChest, which updates the view and raises
 * the events that the screen turns into presets. GetProduct supplies the prize of an opening: a
 * copy of the main prize on the opening that the calculator picked, gems on the others. Show must
 * come first, because it fetches the main prize that is copied.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The rules of the room: keys, openings, the gems of a chest and the one copy of the main prize.</summary>
public interface ChestRoomPresenter
{
    ChestRoomSound ChestRoomSound { get; }

    /// <summary>
    /// Raised by every opening that finds no keys left, including those paid for by an ad, not only
    /// when the last key goes.
    /// </summary>
    event Action? OnKeysAreOut;
    event Action? OnAllChestOpened;

    void RestoreKeys();

    /// <summary>The prize of one opened chest, with its model under the spawn point.</summary>
    Prize GetProduct(Transform spawnPoint);

    void ChesClicked(SmallChestView chest);

    void Show();
}

public sealed class ChestRoomPresenterImpl : ChestRoomPresenter
{
    public const string ADRewardedChestRoomOneChestOpen = "ad_rewarded_chest_room_one_chest_open";

    private readonly ChestRoomPrizeChanceCalculator _chestRoomPrizeChanceCalculator;
    private readonly ChestRoomSettings _chestRoomSettings;
    private readonly KeysPanel _keysPanel;
    private readonly Transform _objectPlace;
    private readonly PrizeGetter _prizeGetter;
    private readonly ProductsContainer _productsContainer;
    private readonly ScreenAds _screenAds;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly ScreenProperties _screenProperties;
    private readonly ChestRoomView _viewSmallChests;
    private Prize? _mainPrize;

    public ChestRoomPresenterImpl(
        ChestRoomSettings chestRoomSettings,
        ScreenProperties screenProperties,
        ProductsContainer productsContainer,
        PrizeGetter prizeGetter,
        ChestRoomPrizeChanceCalculator chestRoomPrizeChanceCalculator,
        KeysPanel keysPanel,
        ScreenAds screenAds,
        Transform objectPlace,
        Transform panelChests,
        ChestRoomSound chestRoomSound,
        AudioPlayer audioPlayer,
        Pending pending,
        ScreenAnalytics screenAnalytics,
        ScreensNetwork screensNetwork)
    {
        (_chestRoomSettings, _screenProperties, _productsContainer, _prizeGetter) = (chestRoomSettings, screenProperties, productsContainer, prizeGetter);
        (_chestRoomPrizeChanceCalculator, _keysPanel, _screenAds, _objectPlace) = (chestRoomPrizeChanceCalculator, keysPanel, screenAds, objectPlace);
        (ChestRoomSound, _screenAnalytics) = (chestRoomSound, screenAnalytics);

        // Comes last, because the view receives this presenter, whose fields and sound must
        // already be set.
        _viewSmallChests = new ChestRoomViewImpl(
            this, panelChests, pending, audioPlayer, chestRoomSound, chestRoomSettings.SmallObjectScale, screensNetwork, screenAds, screenAnalytics);
    }

    public ChestRoomSound ChestRoomSound { get; }

    public event Action? OnKeysAreOut;
    public event Action? OnAllChestOpened;

    public void Show()
    {
        // Fetched before the chests show, since a winning opening that finds no main prize falls
        // back to gems.
        _mainPrize = _prizeGetter.GetProduct(_chestRoomSettings.RewardForDefaultPrize, _objectPlace);
        _viewSmallChests.ShowChests();
        _ = new MainPrizePanelImpl(_mainPrize, _objectPlace, _chestRoomSettings.MainObjectScale);
    }

    public void ChesClicked(SmallChestView chest)
    {
        // The key is taken before the chest opens, so that OpenSmallChest sees what is left: from
        // three keys, the third click leaves 0 and reports the keys as out. With neither a key nor
        // a loaded ad, the click does nothing.
        if (_screenProperties.ChestRoomKeysAmount >= 1)
        {
            _screenProperties.ChestRoomKeysAmount--;
            _keysPanel.UseKey();
            OpenSmallChest(chest);
        }
        else if (_screenAds.RewardIsLoaded(ADRewardedChestRoomOneChestOpen))
        {
            _screenAnalytics.SingleRewardedChestClicked();
            _screenAds.ActionAfterReward(ADRewardedChestRoomOneChestOpen, () => OpenSmallChest(chest));
        }
    }

    public void RestoreKeys()
    {
        _screenProperties.ChestRoomKeysAmount = KeysPanelImpl.MaxKeys;
        _viewSmallChests.SetOpenForAds(false);
        _keysPanel.RestoreKeys();
    }

    public Prize GetProduct(Transform spawnPoint)
    {
        // IsPrize stands first because each call counts an opening; behind the other test it could
        // be skipped and the count would lag. Call this method once per opening. If the main prize
        // has no model or no grant, the winning opening gives gems, and the win does not come
        // round again.
        if (_chestRoomPrizeChanceCalculator.IsPrize() && _mainPrize is { SceneObject: { } model, ReceivingPrize: { } grant })
        {
            // The copy has its own model but shares the grant with the prize on display, so the
            // grant is pointed at this chest.
            grant.SetNewSpawnPrizePoint(spawnPoint);
            return new PrizeImpl(model.Instantiate(spawnPoint), grant, _mainPrize.Product);
        }

        if (!_productsContainer.Products.Any(product => product.Id == _chestRoomSettings.DefaultPrizeId))
            throw RuntimeUtils.LogAndCrash("No suitable product found");

        var (least, beyond) = _chestRoomSettings.RangeOfCrystals;
        return _prizeGetter.GetDiamondProduct(Rng.Range(least, beyond), spawnPoint);
    }

    private void OpenSmallChest(SmallChestView chest)
    {
        // An ad may end after the chest was opened by a key meanwhile.
        if (chest.IsOpened)
            return;

        // The keys are reported before the chest opens and before the check for the last chest.
        // When both events fire on one opening, the all-opened preset is therefore set last and
        // stays.
        if (_screenProperties.ChestRoomKeysAmount <= 0)
        {
            _viewSmallChests.SetOpenForAds(true);
            OnKeysAreOut?.Invoke();
        }

        _viewSmallChests.OpenChest(chest);
        if (_viewSmallChests.IsAllChestOpened())
            OnAllChestOpened?.Invoke();
    }
}
