/*
 * Runs the small chests of the room, from finding them in the scene to granting what they hold.
 * The constructor wraps each child of the panel in a SmallChestViewImpl and connects its button
 * and animation events. A click goes to the presenter, while OpenChest starts the opening, and the
 * prize is made and granted only when the animation reports its flash. Sounds hang on the same
 * animation events, so they follow the animation and not the click.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The small chests of the room, which grant their prizes at the flash of their opening.</summary>
public interface ChestRoomView
{
    bool IsAllChestOpened();

    void OpenChest(SmallChestView chest);

    void SetOpenForAds(bool isOpenForAds);

    /// <summary>Brings the chests in one after another and keeps them moving.</summary>
    void ShowChests();
}

public sealed class ChestRoomViewImpl : ChestRoomView
{
    /// <summary>
    /// The presenter's own constant under a second name, so both classes use the same placement
    /// when they ask for or track this ad.
    /// </summary>
    public const string ADRewardedChestRoomOneChestOpen = ChestRoomPresenterImpl.ADRewardedChestRoomOneChestOpen;

    private const float MultiplierForOffset = 120f;
    private const float ScaleUiMultiplier = 1f;
    private const float ShowGap = 0.1f;
    private const float IdleGap = 0.5f;
    private const int IdleMoves = 500;

    private readonly ChestRoomPresenter _chestRoomPresenter;
    private readonly Pending _pending;
    private readonly AudioPlayer _audioPlayer;
    private readonly ChestRoomSound _chestRoomSound;
    private readonly Vector3 _smallObjectScale;
    private readonly ScreensNetwork _screensNetwork;
    private readonly ScreenAds _screenAds;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly List<SmallChestView> _smallChests = [];

    public ChestRoomViewImpl(
        ChestRoomPresenter chestRoomPresenter,
        Transform panelChests,
        Pending pending,
        AudioPlayer audioPlayer,
        ChestRoomSound chestRoomSound,
        Vector3 smallObjectScale,
        ScreensNetwork screensNetwork,
        ScreenAds screenAds,
        ScreenAnalytics screenAnalytics)
    {
        (_chestRoomPresenter, _pending, _audioPlayer, _chestRoomSound) = (chestRoomPresenter, pending, audioPlayer, chestRoomSound);
        (_smallObjectScale, _screensNetwork, _screenAds, _screenAnalytics) = (smallObjectScale, screensNetwork, screenAds, screenAnalytics);
        FindSmallChests(panelChests);
    }

    /// <summary>
    /// Also true when the panel has no chests, since TrueForAll holds for an empty list.
    /// </summary>
    public bool IsAllChestOpened() => _smallChests.TrueForAll(chest => chest.IsOpened);

    public void OpenChest(SmallChestView chest)
    {
        // Keeps a second call from adding another flash handler, which would grant a second prize
        // for the same chest.
        if (chest.IsOpened)
            return;

        chest.Open();
        // Added after chest.Open has added its own handler for the same event. Handlers run in the
        // order they were added, so the product panel is switched on before the prize is made. A
        // prize whose ReceivingPrize is null is still shown but grants nothing.
        chest.ReferenceHolder.ChestRoomAnimationEvent.OnFlashShowed += () =>
            CreatePrize(chest).ReceivingPrize?.ReceivingPrize(ReceivedPrizeSource.ChestRoom);
    }

    public void SetOpenForAds(bool isOpenForAds)
    {
        if (_screenAds.RewardIsLoaded(ADRewardedChestRoomOneChestOpen))
            _screenAnalytics.TrackRewardedOffer(ADRewardedChestRoomOneChestOpen);

        foreach (var chest in _smallChests)
        {
            // Must be set before SetOpenForAds, which reads it to decide on the badge.
            chest.IsChestForReward = isOpenForAds;
            chest.SetOpenForAds();
        }
    }

    public void ShowChests()
    {
        for (var i = 0; i < _smallChests.Count; i++)
        {
            var chest = _smallChests[i];
            // The delay grows with the index: chest 0 is due after 0 s, chest 1 after 0.1 s and
            // chest 5 after 0.5 s.
            _pending.ExecuteInSeconds(i * ShowGap, chest.Show);
            // The idle loop is started for all chests at once. That does no harm to one not yet
            // shown, because ChangeIdleAnimation returns while its object is inactive.
            _pending.ExecuteLoopInSeconds(IdleGap, IdleMoves, chest.ChangeIdleAnimation);
        }
    }

    private void FindSmallChests(Transform panel)
    {
        foreach (var child in panel.Children)
        {
            var holder = child.SceneObject.GetComponent<SmallChestReferenceHolder>()
                ?? throw RuntimeUtils.LogAndCrash($"Object with name {child.SceneObject.Name} does not have SmallChestView component ");

            // Declared inside the loop, so each click handler captures its own chest.
            var chest = new SmallChestViewImpl(holder, _screensNetwork);
            _smallChests.Add(chest);
            holder.ChestButton.Clicked += () => ChestClicked(chest);
            SubscriptionToAnimationEvents(holder.ChestRoomAnimationEvent);
        }
    }

    private void ChestClicked(SmallChestView chest) => _chestRoomPresenter.ChesClicked(chest);

    private Prize CreatePrize(SmallChestView chest)
    {
        // The chest's transform serves both as the argument for getting the product and as the
        // reference for scaling it.
        var prize = _chestRoomPresenter.GetProduct(chest.ReferenceHolder.ThisTransform);
        PrizeScalier.ScalePrize(prize, chest.ReferenceHolder.ThisTransform, _smallObjectScale, MultiplierForOffset, ScaleUiMultiplier);
        return prize;
    }

    private void SubscriptionToAnimationEvents(ChestRoomAnimationEvents relay)
    {
        relay.OnChestFall += () => Play(ChestRoomSound.Sound.FallChest);
        relay.OnKeyOpened += () => Play(ChestRoomSound.Sound.Key);
        relay.OnFlashShowed += () => Play(ChestRoomSound.Sound.Flash);
        relay.OnChestOpened += () => Play(ChestRoomSound.Sound.OpenChest);
        relay.OnSmallChestShowed += () => Play(ChestRoomSound.Sound.ShowChest);
    }

    private void Play(ChestRoomSound.Sound sound) => _audioPlayer.PlaySound(_chestRoomSound.GetAudioClip(sound), 1f, topOfAll: false);
}
