/*
 * Draws the calendar and its prize popup in answer to the view model's events, and passes button
 * presses back to it. Show subscribes once, clears the old cells and lets the view model raise the
 * events that build new ones. Cells are appended in index order, so the index in a later event
 * addresses the lists directly. The popup and the calendar take turns: opening one hides the
 * other, and the ad poll stops and starts with the calendar.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The calendar's cells, popup and buttons, which follow the view model's events.</summary>
public interface DailyBonusMonthView
{
    void Show();

    /// <summary>Brings the drawn product out of the popup's chest, or gems when none was left.</summary>
    void InstantiatePrizeProductSceneObject();
}

public sealed class DailyBonusMonthViewImpl : DailyBonusMonthView
{
    public const string AdRewardedGetNextDayBonus = "ad_rewarded_get_next_day_bonus";

    /// <summary>
    /// The flight steers only particles alive when this wait ends, so the system needs enough of it
    /// to emit them.
    /// </summary>
    private const float WaitTimeForParticlesFollow = 0.2f;
    /// <summary>
    /// Lies between the hide trigger and the popup's deactivation. A value below the length of the
    /// hide animation would cut it off.
    /// </summary>
    private const float PopupHideSeconds = 0.3f;

    private readonly DailyBonusMonthViewModel _viewModel;
    private readonly DailyBonusMonthReferencesHolder _holder;
    private readonly DailyBonusMonthRoutine _routine;
    private readonly DailyBonusMonthEvents _events;
    private readonly DailyBonusMonthTextLocalization _localization;
    private readonly DailyBonusMonthAdsAvailability _availability;
    private readonly DailyBonusMonthAds _ads;
    private readonly DailyBonusMonthAnalytics _analytics;
    private readonly DailyBonusMonthConfiguration _configuration;
    private readonly Animator _calendarAnimator;
    private readonly Animator _popupAnimator;
    private readonly Transform _spawnPoint;
    private readonly Button _claimButton;
    private readonly Button _rewardButton;
    private readonly Button _noThanksButton;
    private readonly Button _popupClaimButton;
    /// <summary>
    /// Runs parallel to _faces: the root at an index carries the cell's animator, and the face at
    /// the same index carries its image, icons and texts. Both lists must be filled and cleared
    /// together.
    /// </summary>
    private readonly List<SceneObject> _cells = [];
    private readonly List<SceneObject> _faces = [];
    private SceneObject? _popupModel;
    private bool _isSubscribed;

    public DailyBonusMonthViewImpl(
        DailyBonusMonthViewModel viewModel,
        DailyBonusMonthReferencesHolder holder,
        DailyBonusMonthRoutine routine,
        DailyBonusMonthEvents events,
        DailyBonusMonthTextLocalization localization,
        DailyBonusMonthAdsAvailability availability,
        DailyBonusMonthAds ads,
        DailyBonusMonthAnalytics analytics)
    {
        (_viewModel, _holder, _routine, _events, _localization) = (viewModel, holder, routine, events, localization);
        (_availability, _ads, _analytics) = (availability, ads, analytics);

        _configuration = holder.BonusMonthConfiguration;
        _calendarAnimator = holder.DailyBonusAnimator;
        _popupAnimator = holder.DailyRewardPopup.RequireComponent<Animator>();
        _spawnPoint = holder.DailyRewardPopupProductSpawnPoint.Transform;
        _claimButton = holder.ClaimButton.RequireComponent<Button>();
        _rewardButton = holder.RewardButton.RequireComponent<Button>();
        _noThanksButton = holder.NoThanksButton.RequireComponent<Button>();
        _popupClaimButton = holder.DailyRewardPopupClaimButton.RequireComponent<Button>();

        // Attached at construction, before Show can start the poll, so the first answer already
        // reaches the button.
        availability.OnAvailabilityChanged += SetAvailability;
    }

    /// <summary>Shows the cells anew: those of an earlier showing give way, and each handler is added only once.</summary>
    public void Show()
    {
        // Both steps must come before the view model's Show, which raises OnCreateDay at once.
        // Without handlers no cell would be built, and with old cells still listed the indices
        // would point at those.
        Subscribe();
        DestroyCells();

        _viewModel.Show();
        ShowCalendar();
        // Brings back the button that a claim hides. The round that begins after the last cell
        // goes through the view model's Show alone and does not pass here.
        _claimButton.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Called from the chest's animation event, some time after ShowPopup, so it relies on
    /// CurrentProductStructure still holding the draw of the claim that opened the popup.
    /// </summary>
    public void InstantiatePrizeProductSceneObject()
    {
        _popupModel?.Destroy();
        if (_viewModel.CurrentProductStructure is not { } product)
        {
            _popupModel = _holder.DiamondPrizeTemplate.Instantiate(_spawnPoint);
            _popupModel.SetActive(true);
            _holder.ChestDiamondsText.SetActive(true);
            return;
        }

        _holder.ChestDiamondsText.SetActive(false);
        var model = _popupModel = product.Object3D.Instantiate(_spawnPoint);
        model.SetActive(true);
        model.SetLayerOfTree(Canvas.Layer);
        (model.Transform.LocalPosition, model.Transform.LocalEulerAngles, model.Transform.LocalScale) =
            (_holder.PopupPrizePosition, _holder.PopupPrizeRotation, _holder.PopupPrizeScale);
        // Has to follow the pose set above, which would otherwise overwrite the fitted scale and
        // the product's rotation.
        DailyBonusMonthObjectTransform.TransformProductSceneObject(model, product);
    }

    private void Subscribe()
    {
        // A second += would run each handler twice, so one press of the claim button would claim
        // two cells.
        if (_isSubscribed)
            return;

        _isSubscribed = true;
        _viewModel.OnCreateDay += CreateDay;
        _viewModel.OnAppearanceDay += AppearanceDay;
        _viewModel.OnSetupCompletedDay += SetupCompletedDay;
        _viewModel.OnSetupCurrentDay += index => Face(index).RequireComponent<Image>().Sprite = _holder.CurrentDaySprite;
        // Leaves the destroyed cell in the list, so the other indices stay valid while the view
        // model goes through them all. OnUpdatedDailyBonusScreen then empties the lists.
        _viewModel.OnDestroyDay += index => _cells[index].Destroy();
        _viewModel.OnUpdatedDailyBonusScreen += ClearLists;
        _viewModel.OnShowDailyPopup += ShowPopup;
        _viewModel.OnHideDailyPopup += HidePopup;
        _viewModel.OnClaimButtonClicked += ClaimButtonClicked;
        _viewModel.OnHideDailyBonus += HideCalendar;

        _claimButton.Clicked += _viewModel.OnClaimButtonClickCallback;
        _rewardButton.Clicked += _viewModel.OnRewardButtonClick;
        _noThanksButton.Clicked += _viewModel.OnNoThanksButtonClickCallback;
        _popupClaimButton.Clicked += _viewModel.OnClaimPopupButtonCallback;
    }

    private SceneObject Face(int index) => _faces[index];

    private void DestroyCells()
    {
        foreach (var cell in _cells)
            cell.Destroy();
        ClearLists();
    }

    /// <summary>
    /// Drops only the references. The cells must be destroyed first, or they would stay in the grid
    /// with nothing here pointing to them.
    /// </summary>
    private void ClearLists()
    {
        _cells.Clear();
        _faces.Clear();
    }

    private void CreateDay(int index, DailyBonusType type)
    {
        var cell = _holder.EmptyDayTemplate.Instantiate(_holder.GridPanel.Transform);
        cell.SetActive(true);
        var face = cell.Transform.Children[0].SceneObject;
        face.RequireComponent<Image>().Sprite = _holder.EmptyDaySprite;
        _cells.Add(cell);
        _faces.Add(face);
        // Needs the new face in the list already, because the view model finds it by index: for
        // index 3 the list must hold four faces.
        _viewModel.GetCurrentPrizeIcon(_faces, index, type);
    }

    private void AppearanceDay(int index)
    {
        _cells[index].RequireComponent<Animator>().SetTrigger(DailyBonusMonthConstants.AppearanceDayTrigger);
        // Indices start at zero and labels at one, so the cell at index 6 is labelled with 7. The
        // label is written only when the cell appears, not when it is created.
        _localization.LocalizationDayNumber(Face(index).Transform.RequireChildAndComponent<Text>(DailyBonusMonthConstants.DayNumberText), index + 1);
    }

    /// <summary>
    /// Runs for a cell just claimed, and at a showing once for each cell claimed earlier in the
    /// round.
    /// </summary>
    private void SetupCompletedDay(int index)
    {
        var face = Face(index);
        face.Transform.RequireChild(DailyBonusMonthConstants.CompletedDayPanel).SceneObject.SetActive(true);
        // Takes back the current-day sprite, which a cell just claimed was still wearing.
        face.RequireComponent<Image>().Sprite = _holder.EmptyDaySprite;
        _cells[index].RequireComponent<Animator>().SetTrigger(DailyBonusMonthConstants.CompletedDayTrigger);
        StartParticles(face, _configuration.DailyBonusDayDats[index]);
    }

    private void StartParticles(SceneObject face, DailyBonusDayData day)
    {
        var particles = face.Transform.RequireChild(DailyBonusMonthConstants.DiamondsParticles).SceneObject;
        var material = day.BonusType switch
        {
            DailyBonusType.Diamonds => _holder.DiamondParticleMaterial,
            DailyBonusType.Key => _holder.KeyParticleMaterial,
            DailyBonusType.Stars => _holder.StarParticleMaterial,
            DailyBonusType.Product => null,
            _ => throw new ArgumentOutOfRangeException(nameof(day), day.BonusType, null),
        };
        // A product cell has no flight; its prize comes out of the popup's chest instead.
        if (material is null)
            return;

        // Must be active before the flight, which ends as soon as it finds the object inactive.
        particles.SetActive(true);
        // The value goes in twice, as the number to count up and as the limit on particles: a cell
        // of 50 gems flies at most 50.
        new DailyBonusMonthParticlesFollow(_routine, particles.RequireComponent<ParticleSystem>(), _events, day.Value)
            .OnStart(day.Value, _holder.DiamondsFlightAnchor, WaitTimeForParticlesFollow, material, day.BonusType);
    }

    private void ShowCalendar()
    {
        _calendarAnimator.SetTrigger(DailyBonusMonthConstants.DailyBonusShowTrigger);
        _availability.OnDailyBonusOpened();
    }

    private void HideCalendar()
    {
        _calendarAnimator.SetTrigger(DailyBonusMonthConstants.DailyBonusHideTrigger);
        _availability.OnDailyBonusClosed();
    }

    /// <summary>
    /// Runs after the view model has applied the claim, so a popup may already be open. The free
    /// claim gives way to the offer of a further cell for an ad. The offer is tracked only if an ad
    /// is ready at this moment, but the button is shown either way.
    /// </summary>
    private void ClaimButtonClicked()
    {
        _claimButton.SceneObject.SetActive(false);
        if (_ads.IsRewardedReady())
            _analytics.TrackRewardedOffer(AdRewardedGetNextDayBonus);
        _rewardButton.SceneObject.SetActive(true);
        _noThanksButton.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Keeps the reward button and the no-ads bar in opposite states, even while the button itself
    /// is hidden.
    /// </summary>
    private void SetAvailability(bool isAvailable)
    {
        _rewardButton.Interactable = isAvailable;
        _holder.NoAdsStatusBar.SetActive(!isAvailable);
    }

    private void ShowPopup(int index)
    {
        var popup = _holder.DailyRewardPopup;
        // PutPopupAway leaves the popup inactive, so it is activated before its animator gets the
        // trigger.
        popup.SetActive(true);
        _popupAnimator.SetTrigger(DailyBonusMonthConstants.DailyRewardShowTrigger);

        _popupModel?.Destroy();
        // Clears the earlier prize now, so the popup stays empty until the chest's animation event
        // brings out the new one.
        _popupModel = null;
        var chest = _holder.DailyRewardPopupChest;
        // The view must be injected before the chest is triggered, because without it the
        // animation event does nothing.
        chest.RequireComponent<DailyBonusMonthAnimationEvents>().InjectDependencies(this);
        chest.RequireComponent<Animator>().SetTrigger(DailyBonusMonthConstants.ShowChestObject);

        HideCalendar();
        _holder.DailyRewardPopupClaimButtonAnimator.SetTrigger(DailyBonusMonthConstants.EnableClaimButtonTrigger);
    }

    private void HidePopup()
    {
        _popupAnimator.SetTrigger(DailyBonusMonthConstants.DailyRewardHideTrigger);
        _holder.DailyRewardPopupChest.RequireComponent<Animator>().SetTrigger(DailyBonusMonthConstants.CloseChestObject);
        ShowCalendar();
        _routine.SendRoutine(PutPopupAway());
    }

    // Once faded out, the popup no longer stands over the calendar's buttons.
    private Routine PutPopupAway()
    {
        yield return Wait.Seconds(PopupHideSeconds);
        _holder.DailyRewardPopup.SetActive(false);
    }
}
