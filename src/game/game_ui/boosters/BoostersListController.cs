/*
 * Keeps a timer row for each listed booster and refreshes them all through one private tick event,
 * which IsTick can pause. An ordinary booster gets a new row copied from the template; its end is
 * only reported, and the row stays until RemoveTimeBooster. A car part uses a timer that the HUD
 * already has, is counted down by the list itself, and leaves the list when it ends.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The HUD's timers: a row for each running booster, the newest on top, and the two of the borrowed car parts.</summary>
public interface BoostersListController
{
    /// <summary>Raised on every tick of a listed booster whose time is up.</summary>
    event Action<Booster>? OnBoosterEnded;

    bool IsTick { get; set; }

    void AddTimeBooster(Booster booster);

    /// <summary>Shows an arch's or a pipe's timer, and counts it down while the list ticks.</summary>
    void AddCarPart(Booster booster);

    void RemoveTimeBooster(Booster booster);
}

public sealed class BoostersListControllerImpl(
    BoostersListReferenceHolder holder,
    BoosterListTimerImpl.Factory rowFactory,
    BoostersInfo info,
    CustomGameScreenReferenceHolder hud) : BoostersListController, ITickable
{
    /// <summary>
    /// A booster can be listed once at a time, as adding it again throws.
    /// </summary>
    private readonly Dictionary<Booster, BoosterListTimerImpl> _rows = [];

    public event Action<Booster>? OnBoosterEnded;

    private event Action? OnTickEvent;

    public bool IsTick { get; set; } = true;

    public void Tick()
    {
        if (IsTick)
            OnTickEvent?.Invoke();
    }

    public void AddTimeBooster(Booster booster)
    {
        var rowObject = holder.TimeBoosterTemplate.Instantiate(holder.ContentTransform);
        rowObject.Transform.SiblingIndex = 0;

        var row = AddRow(rowObject, booster, info.GetIconByType(booster.CurrentType));
        booster.TimeEndBoosterEvent += ReportEnded;
        // Goes straight to the row, so the text follows these changes even while the list is
        // paused.
        booster.OnSecondsChanged += _ => row.Tick();
    }

    public void AddCarPart(Booster booster)
    {
        var timer = booster.CurrentType switch
        {
            BoosterType.ArchPart => hud.ArchTimer,
            BoosterType.PipePart => hud.PipeTimer,
            _ => throw RuntimeUtils.LogAndCrash("CurrentType is not car part."),
        };
        timer.SceneObject.SetActive(true);

        var row = AddRow(timer.SceneObject, booster, icon: null);
        // Attached after the row's own handler, so on each tick the text is refreshed first and
        // the time counted down next.
        OnTickEvent += booster.Tick;
        booster.TimeEndBoosterEvent += StopCounting;
        booster.EndBoosterEvent += StopCounting;

        // Ends the ticking and forgets the row, but does not destroy the timer, which belongs to
        // the HUD.
        void StopCounting(Booster part)
        {
            OnTickEvent -= row.Tick;
            OnTickEvent -= part.Tick;
            _rows.Remove(part);
        }
    }

    public void RemoveTimeBooster(Booster booster)
    {
        // A booster that is not listed is ignored, so removing one twice does nothing more.
        if (!_rows.Remove(booster, out var row))
            return;

        OnTickEvent -= row.Tick;
        booster.TimeEndBoosterEvent -= ReportEnded;
        row.BoosterObject.Destroy();
    }

    private BoosterListTimerImpl AddRow(SceneObject rowObject, Booster booster, Sprite? icon)
    {
        var row = rowFactory.Create(rowObject, booster, icon);
        _rows.Add(booster, row);
        OnTickEvent += row.Tick;
        // Fills in the time at once, without waiting for a tick that a paused list would not send.
        row.Tick();
        return row;
    }

    /// <summary>
    /// A named method, so that RemoveTimeBooster can detach it again.
    /// </summary>
    private void ReportEnded(Booster booster) => OnBoosterEnded?.Invoke(booster);
}
