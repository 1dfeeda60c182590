/*
 * Presents the daily bonus screen: the row of days, the reward of the day and the claim button.
 * DailyBonusViewImpl finds the parts in the scene and passes the day on to
 * ProgressDayPanelViewImpl, which gives each day's panel a completed, current or default skin.
 * Showing and hiding combine the base screen with animator triggers, and a counter of showings
 * links the two, so that a delayed hide can tell whether it is out of date.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The strip of days above the reward of the day and its claim button.</summary>
public interface DailyBonusView : BaseScreen
{
    Button ClaimButton { get; }

    DailyBonusRewardView DailyBonusRewardView { get; }

    void ShowDayProgress(int day);
}

/// <summary>Finds its parts by name under the screen's object, whose animator shows and hides it.</summary>
public sealed class DailyBonusViewImpl : BaseScreenImpl, DailyBonusView
{
    public const string ShowTrigger = "ShowDailyBonusTrigger";
    public const string HideTrigger = "HideDailyBonusTrigger";

    private const float HideDelay = 0.5f;

    private readonly Animator _animator;
    private readonly Pending _pending;
    private readonly ProgressDayPanelView _progress;
    private int _openings;

    /// <summary>
    /// The base screen gets the Preset child, while the animator is taken from the screen's own
    /// object.
    /// </summary>
    public DailyBonusViewImpl(Transform screen, Pending pending) : base(screen.RequireChild("Preset").SceneObject)
    {
        (_animator, _pending) = (screen.SceneObject.RequireComponent<Animator>(), pending);

        // The names and paths here must match the scene's objects letter for letter, including
        // this spelling.
        var panel = screen.RequireChild("DayliBonus");
        var rewards = panel.RequireChild("BodyPanel/RewardPanel");
        _progress = new ProgressDayPanelViewImpl(panel.RequireChild("HeaderPanel/ProgressDaysPanel"));
        DailyBonusRewardView = new DailyBonusRewardViewImpl(
            rewards.RequireChild("DiamondRewardPanel").SceneObject, rewards.RequireChild("FinalRewardPanel").SceneObject);
        ClaimButton = panel.RequireChildAndComponent<Button>("BodyPanel/ClaimButton");
    }

    public Button ClaimButton { get; }

    public DailyBonusRewardView DailyBonusRewardView { get; }

    public void ShowDayProgress(int day) => _progress.DisplayProgress(day);

    public override void Show()
    {
        _openings++;
        base.Show();
        _animator.SetTrigger(ShowTrigger);
    }

    /// <summary>A showing in the meantime calls the hiding off.</summary>
    public override void Hide()
    {
        // Remembers which showing this hide belongs to. If showing 1 is hidden and Show is called
        // 0.3 s later, the counter is 2 when the 0.5 s are up, so 1 no longer matches and the
        // screen stays.
        var opening = _openings;
        _animator.SetTrigger(HideTrigger);
        // The base hide waits so that the hide animation has time to play first.
        _pending.ExecuteInSeconds(HideDelay, () =>
        {
            if (opening == _openings)
                base.Hide();
        });
    }
}

public interface ProgressDayPanelView
{
    void DisplayProgress(int day);
}

/// <summary>One day for each child of the strip, in their order.</summary>
public sealed class ProgressDayPanelViewImpl(Transform strip) : ProgressDayPanelView
{
    /// <summary>
    /// Taken once at construction, so children added to the strip later get no skin.
    /// </summary>
    private readonly DayPanelView[] _days = [.. strip.Children.ToArray().Select(panel => new DayPanelViewImpl(panel))];

    public void DisplayProgress(int day)
    {
        // With five panels and day 2, panels 0 and 1 are completed, 2 is current, and 3 and 4 are
        // default. A day at or beyond the number of panels marks them all completed.
        for (var i = 0; i < _days.Length; i++)
        {
            if (i < day)
                _days[i].SetCompletedSkin();
            else if (i == day)
                _days[i].SetCurrentSkin();
            else
                _days[i].SetDefaultSkin();
        }
    }
}

public interface DayPanelView
{
    void SetDefaultSkin();
    void SetCurrentSkin();
    void SetCompletedSkin();
}

public sealed class DayPanelViewImpl(Transform panel) : DayPanelView
{
    private readonly SceneObject _default = panel.RequireChild("DefaultSkin").SceneObject;
    private readonly SceneObject _current = panel.RequireChild("CurrentSkin").SceneObject;
    private readonly SceneObject _completed = panel.RequireChild("CompletedSkin").SceneObject;

    public void SetDefaultSkin() => Skin(isDefault: true, isCurrent: false, isCompleted: false);

    public void SetCurrentSkin() => Skin(isDefault: false, isCurrent: true, isCompleted: false);

    // The day stays readable under its tick.
    public void SetCompletedSkin() => Skin(isDefault: true, isCurrent: false, isCompleted: true);

    /// <summary>
    /// Sets all three objects on each call, so nothing of the former skin is left on.
    /// </summary>
    private void Skin(bool isDefault, bool isCurrent, bool isCompleted)
    {
        _default.SetActive(isDefault);
        _current.SetActive(isCurrent);
        _completed.SetActive(isCompleted);
    }
}
