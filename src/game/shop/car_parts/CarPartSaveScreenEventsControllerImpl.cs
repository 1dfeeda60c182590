/*
 * Takes a car part found in the level through two popups: an offer to try it for a while, then an
 * offer to keep it. ShowTakeScreen sets _found, Take turns it into a stored trial with a running
 * timer, and EndTrial leads to _tried if the part is still not owned. Buy then gives the chosen
 * payment a callback, SavePart, which unlocks and fits the part. Both offers begin with Close, so
 * at most one of _found and _tried is set. Initialize restarts the trials that were stored.
 */
using System.Globalization;

namespace Ferrowind.Game.Shop;

public sealed class CarPartSaveScreenEventsControllerImpl(
    CarPartSaveScreenReferenceHolder holder,
    CarPartSaveScreen screen,
    CarPartCheckout checkout,
    GarageDatabase garage,
    GarageSettings settings,
    IAP iap,
    FerrowindAnalytics analytics,
    BoostersListController timers,
    CustomGameScreenReferenceHolder hud,
    PartsTimeInfo trials,
    WaitingView waitingView,
    AudioHandler audio) : AutoDisposable, CarPartSaveScreenEventsController
{
    public const int TrialSeconds = 30;

    private const float ContinueSeconds = 120f;
    private const float AutoCloseSeconds = 7f;

    /// <summary>The part that the open popup offers on trial.</summary>
    private DetailInLevel? _found;

    /// <summary>The part that the open popup offers to keep.</summary>
    private SavePartData? _tried;

    /// <summary>
    /// Counts down only for the offer to keep; a trial offer stays open until it is answered or
    /// replaced.
    /// </summary>
    private RoutineHandle? _autoClose;

    public event Action<bool, int>? OnShowSelectedArch;

    public event Action<bool, int>? OnShowSelectedPipe;

    public event Action<DetailInLevel>? OnShowTookPart;

    public event Action<DetailInLevel>? OnDestroyTookPart;

    public event Action<bool>? OnPauseCreatePart;

    private Button[] Buttons =>
        [holder.CloseButton, holder.TakeButton, holder.GetForDiamondButton, holder.GetForRewardButton, holder.GetIapButton];

    public override void Initialize()
    {
        base.Initialize();

        // The configured prices stand in until the store's localized price arrives through the
        // callback.
        holder.CostForDiamonds.Value = settings.CostPartForGems.ToString(CultureInfo.InvariantCulture);
        holder.CostForIap.Value = settings.CostPartForIAP.ToString(CultureInfo.InvariantCulture);
        iap.TryGetLocalizedPrice(IAPProduct.CarPart, price => holder.CostForIap.Value = price);

        foreach (var trial in trials.PartTimeInfo)
            RunTrial(trial);
    }

    public void ShowTakeScreen(DetailInLevel detail)
    {
        // Looked up before Close, so that an unsupported type throws while the previous offer is
        // still untouched.
        var part = PartOf(detail.Type, detail.Index);
        Close();

        _found = detail;
        part.Item.IsShown = true;
        Picture(part);
        if (detail.Type == DetailType.Arch)
            screen.ShowTakeArch();
        else
            screen.ShowTakePipe();
    }

    protected override void Subscribe()
    {
        holder.CloseButton.Clicked += Close;
        holder.TakeButton.Clicked += Take;
        holder.GetForDiamondButton.Clicked += () => Buy(checkout.PayGems);
        holder.GetForRewardButton.Clicked += () => Buy(checkout.WatchAd);
        holder.GetIapButton.Clicked += () =>
            Buy((type, place, keep) => checkout.PayMoney(type, place, IAPProductCartType.GameScreen, keep));

        foreach (var button in Buttons)
            button.Clicked += audio.Clicked;
    }

    /// <summary>
    /// The payment handlers are lambdas to which no reference is kept, so they cannot be removed
    /// singly; clearing the buttons removes them with all the rest.
    /// </summary>
    protected override void Unsubscribe() => Array.ForEach(Buttons, button => button.RemoveAllListeners());

    private SavePartData PartOf(DetailType type, int index) => type switch
    {
        DetailType.Arch => new SavePartData(garage.Data.Arches, garage.GetArch(index)),
        DetailType.Pipe => new SavePartData(garage.Data.Pipes, garage.GetPipe(index)),
        _ => throw RuntimeUtils.LogAndCrash("This detail is not represented."),
    };

    private void Picture(SavePartData part) =>
        (part.Category.Type == DetailType.Arch ? holder.Arches : holder.Pipes).ShowOnly(part.Item.Index);

    private void Take()
    {
        // Without a trial on offer, as when the popup offers a part to keep, there is nothing to
        // take.
        if (_found is not { } detail)
            return;

        var type = detail.Type == DetailType.Arch ? BoosterType.ArchPart : BoosterType.PipePart;
        // Looked up first, because CreateBoosterTimeData throws if the type already has a trial.
        if (!trials.TryGetBoosterTimeData(type, out var trial))
            trial = trials.CreateBoosterTimeData(type, TrialSeconds, detail.Index);

        RunTrial(trial);
        analytics.CarPartPicked(CarPartCheckout.NameOf(detail.Type));

        // Hide and not Close, which would raise OnDestroyTookPart for the part just accepted.
        Hide();
        OnShowTookPart?.Invoke(detail);
        audio.CollectItem();
    }

    /// <summary>
    /// Serves new and stored trials alike: a new entry brings 30 seconds, one stored with 12 left
    /// goes on from 12. Each change of the timer is written back to the entry, so the next save on
    /// pause holds the current rest.
    /// </summary>
    private void RunTrial(PartTimeData trial)
    {
        var timer = new TimeBooster(trial.BoosterType, TrialSeconds, ContinueSeconds);
        timer.SetTime(trial.Seconds);
        timer.OnSecondsChanged += trial.ChangeSeconds;
        OnPauseCreatePart?.Invoke(true);

        timers.AddCarPart(timer);
        timer.StartBooster();
        timer.TimeEndBoosterEvent += _ => EndTrial(trial, timer);
    }

    private void EndTrial(PartTimeData trial, Booster timer)
    {
        var isArch = trial.BoosterType == BoosterType.ArchPart;
        // Frees the type for another trial and keeps this one out of the next save.
        trials.PartTimeInfo.Remove(trial);
        OnPauseCreatePart?.Invoke(false);
        (isArch ? hud.ArchTimer : hud.PipeTimer).SceneObject.SetActive(false);
        timer.Deactivate();

        // The part may have been bought during the trial. Then nothing is offered, and the
        // category's own selection is shown, which can be a different part.
        var part = PartOf(isArch ? DetailType.Arch : DetailType.Pipe, trial.Index);
        if (part.Item.IsAvailable)
            ShowFitted(part.Category);
        else
            OfferToKeep(part);
    }

    private void OfferToKeep(SavePartData part)
    {
        // Declines a trial offer that is still open and stops an earlier countdown before its
        // handle is overwritten.
        Close();

        _tried = part;
        _autoClose = waitingView.StartRoutine(CloseLater());
        Picture(part);
        if (part.Category.Type == DetailType.Arch)
            screen.ShowGetArch();
        else
            screen.ShowGetPipe();
    }

    /// <summary>
    /// Leaving the offer unanswered for 7 seconds declines it, just as the close button does.
    /// </summary>
    private Routine CloseLater()
    {
        yield return Wait.Seconds(AutoCloseSeconds);
        Close();
    }

    private void Buy(Action<DetailType, string, Action> pay)
    {
        // The player may have driven off and got the part elsewhere while the popup was open.
        if (_tried is not { Item.IsAvailable: false } part)
        {
            Close();
            return;
        }

        // The countdown must not close the popup during payment. The callback holds on to the part
        // itself, since _tried may be cleared or replaced before the payment completes.
        waitingView.StopRoutine(_autoClose);
        pay(part.Category.Type, EventParams.LevelPlace, () => SavePart(part));
    }

    private void SavePart(SavePartData part)
    {
        part.Item.IsAvailable = true;
        (part.Category.IsSelected, part.Category.SelectedIndex) = (true, part.Item.Index);
        garage.AddCollectedPart(part.Category.Type);
        garage.Save();

        // If the popup has closed in the meantime, Close has already reported the old selection,
        // so the bought part must be reported now. A popup with a newer offer stays open.
        if (_tried == part)
            Hide();
        else
            ShowFitted(part.Category);
    }

    /// <summary>Declines whatever is on offer.</summary>
    private void Close()
    {
        // Copied first because Hide clears both fields; the handlers then run with the popup
        // already closed and may open a new one.
        var (found, tried) = (_found, _tried);
        Hide();

        if (found is not null)
            OnDestroyTookPart?.Invoke(found);
        if (tried is not null)
            ShowFitted(tried.Category);
    }

    /// <summary>
    /// Ends the offer without raising an event, which suits a part that was accepted.
    /// </summary>
    private void Hide()
    {
        (_found, _tried) = (null, null);
        waitingView.StopRoutine(_autoClose);
        screen.Hide();
    }

    private void ShowFitted(GarageCategoryData category) =>
        (category.Type == DetailType.Arch ? OnShowSelectedArch : OnShowSelectedPipe)
            ?.Invoke(category.IsSelected, category.SelectedIndex);
}
