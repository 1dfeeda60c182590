/*
 * Starts, extends, restores and ends boosters, and drives the timed ones from one clock. Tick
 * raises OnTickEvent, to which a timer is attached from its start until its end. A timer that runs
 * out stays active while the continue popup asks the player: a reward adds seconds, closing the
 * popup ends it. Screens and the island stop the clock. The dictionaries hold the boosters of this
 * scene, while savedTimers holds the seconds of the timers that have not ended.
 */
namespace Ferrowind.Game.Vehicle;

public sealed class BoostersControllerImpl(
    BoostersListController list,
    BoosterContinueScreenController continuePopup,
    BoostersFactory factory,
    FerrowindAdsManager ads,
    BoostersTimeInfo savedTimers,
    IslandState island,
    ScreensProxy screens,
    FerrowindAnalytics analytics,
    RemoteConfig config) : AutoDisposable, BoostersController, ITickable
{
    private readonly Dictionary<BoosterType, Booster> _timed = [];
    private readonly Dictionary<BoosterType, Booster> _owned = [];
    /// <summary>
    /// Changed through SetPlay together with list.IsTick, so that the timers and the list stop and
    /// go as one.
    /// </summary>
    private bool _isTick = true;

    public event Action<Booster>? AddedTimeBoosterEvent;

    public event Action<Booster>? ActivateBoosterEvent;

    public event Action<Booster>? DeactivateBoosterEvent;

    public event Action<Booster>? AddedIAPBoosterEvent;

    private event Action? OnTickEvent;

    public IReadOnlyDictionary<BoosterType, Booster> TimeBoosters => _timed;

    public IReadOnlyDictionary<BoosterType, Booster> IAPBoosters => _owned;

    public override void Initialize()
    {
        base.Initialize();
        LoadBoosters();

        // The vehicle has entered the island before anybody listened.
        TryContinueTimers();
    }

    public void Tick()
    {
        if (_isTick)
            OnTickEvent?.Invoke();
    }

    public void AddTimeBooster(BoosterType type, string payment)
    {
        // An ended timer stays in the dictionary, so a type that ran out earlier also takes this
        // branch and is restarted by ExtendBooster.
        if (_timed.TryGetValue(type, out var booster))
        {
            ExtendBooster(booster);
            analytics.TimeBoosterExtended(type, payment);
        }
        else
        {
            list.AddTimeBooster(CreateBoosterByType(type, payment));
            analytics.TimeBoosterStarted(type, payment);
        }
    }

    public void AddIAPBooster(BoosterType type)
    {
        if (CheckIAPActiveBooster(type))
            return;

        // The timer ends before the owned booster starts, so listeners get the deactivation first
        // and the activation last. In the other order, the last word on a booster just bought
        // would be that it is off.
        if (_timed.GetValueOrDefault(type) is { IsActive: true } timer)
            End(timer);

        var booster = _owned[type] = factory.CreateIAPBoosterByType(type);
        // Must precede StartBooster, or ActivateBoosterEvent would miss the start.
        ForwardEvents(booster);
        booster.StartBooster();
        AddedIAPBoosterEvent?.Invoke(booster);
    }

    public bool CheckActiveBooster(BoosterType type) => CheckIAPActiveBooster(type) || _timed.GetValueOrDefault(type) is { IsActive: true };

    public bool CheckIAPActiveBooster(BoosterType type) => _owned.ContainsKey(type);

    protected override void Subscribe()
    {
        list.OnBoosterEnded += ShowContinuePopup;
        continuePopup.OnContinueClicked += ExtendBoosterForReward;
        continuePopup.OnCloseClicked += DeactivateBooster;
        island.OnEnterIsland += StopTimers;
        island.OnExitIsland += TryContinueTimers;
        screens.OnScreenShowEvent += StopTimers;
        screens.OnAllScreenHidden += TryContinueTimers;
    }

    protected override void Unsubscribe()
    {
        list.OnBoosterEnded -= ShowContinuePopup;
        continuePopup.OnContinueClicked -= ExtendBoosterForReward;
        continuePopup.OnCloseClicked -= DeactivateBooster;
        island.OnEnterIsland -= StopTimers;
        island.OnExitIsland -= TryContinueTimers;
        screens.OnScreenShowEvent -= StopTimers;
        screens.OnAllScreenHidden -= TryContinueTimers;
    }

    private void LoadBoosters()
    {
        // The end of such a timer would switch off what the player has paid for.
        savedTimers.BoosterTimeInfos.RemoveAll(saved => CheckIAPActiveBooster(saved.BoosterType));

        // The entries exist already, so SubscribeTimeBooster finds them and adds none; adding one
        // would change the list during this loop.
        foreach (var saved in savedTimers.BoosterTimeInfos)
        {
            var booster = CreateBoosterByType(saved.BoosterType, BoosterPayment.Loaded);
            // Starting a booster raises no OnSecondsChanged, so the entry still holds the stored
            // seconds here. AddedTimeBoosterEvent has already gone out with the full starting
            // time.
            booster.SetTime(saved.Seconds);
            list.AddTimeBooster(booster);
        }
    }

    private Booster CreateBoosterByType(BoosterType type, string payment)
    {
        var seconds = payment == BoosterPayment.Free ? config.BoosterFreeSecondsAmount : config.BoosterStartSecondsAmount;
        var booster = _timed[type] = factory.CreateTimeBoosterByType(type, seconds, config.BoosterContinueSecondsAmount);
        SubscribeTimeBooster(booster);
        booster.StartBooster();
        AddedTimeBoosterEvent?.Invoke(booster);
        return booster;
    }

    private void ExtendBooster(Booster booster)
    {
        if (booster.IsActive)
        {
            booster.AddSecondsAfterContinue();
            return;
        }

        // Deactivate dropped the listeners, so the old object is wired up again as if new. This
        // has to come before SetSecondsStart, whose event writes the full time into the new saved
        // entry.
        SubscribeTimeBooster(booster);
        booster.StartBooster();
        booster.SetSecondsStart();
        list.AddTimeBooster(booster);
    }

    private void SubscribeTimeBooster(Booster booster)
    {
        OnTickEvent += booster.Tick;
        ForwardEvents(booster);

        // A loaded timer finds its entry, a new one gets its own. The lookup comes first because
        // CreateBoosterTimeData crashes on a duplicate.
        if (!savedTimers.TryGetBoosterTimeData(booster.CurrentType, out var saved))
            saved = savedTimers.CreateBoosterTimeData(booster.CurrentType, booster.CurrentTimeLeft);

        booster.OnSecondsChanged += saved.ChangeSeconds;
        // Added after ForwardEvents, so DeactivateBoosterEvent is raised while the saved entry is
        // still in the list.
        booster.EndBoosterEvent += _ =>
        {
            OnTickEvent -= booster.Tick;
            savedTimers.BoosterTimeInfos.Remove(saved);
        };
    }

    private void ForwardEvents(Booster booster)
    {
        booster.StartBoosterEvent += started => ActivateBoosterEvent?.Invoke(started);
        booster.EndBoosterEvent += ended => DeactivateBoosterEvent?.Invoke(ended);
    }

    private void ShowContinuePopup(Booster booster)
    {
        continuePopup.Show(booster);
        StopTimers();
    }

    private void ExtendBoosterForReward(Booster booster, Action hidePopup)
    {
        ads.ShowRewardedForBoosters(Extend, booster.CurrentType, isContinue: true);

        void Extend()
        {
            // The popup goes first, since TryContinueTimers starts the clock only when no screen
            // is shown.
            hidePopup();
            booster.AddSecondsAfterContinue();
            TryContinueTimers();
            analytics.TimeBoosterExtended(booster.CurrentType, BoosterPayment.Rewarded);
        }
    }

    private void DeactivateBooster(Booster booster)
    {
        End(booster);
        TryContinueTimers();
    }

    private void End(Booster booster)
    {
        list.RemoveTimeBooster(booster);
        booster.Deactivate();
    }

    private void StopTimers() => SetPlay(false);

    /// <summary>
    /// Sets the clock from the present state, so it can also stop it: closing a screen while on the
    /// island leaves the timers standing.
    /// </summary>
    private void TryContinueTimers() => SetPlay(!screens.IsScreenShown && !island.OnIsland);

    private void SetPlay(bool on) => _isTick = list.IsTick = on;
}
