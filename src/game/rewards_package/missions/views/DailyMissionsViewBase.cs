/*
 * Builds the popup's views from its object tree once, in the constructor, and afterwards opens and
 * closes it. The day's panel gets a row of dots, while the mission panels get whatever display the
 * subclass's factory makes. Show and Hide share a count of openings, by which a delayed hide can
 * tell that the popup has been opened again since.
 */
namespace Ferrowind.Game.RewardsPackage;

public delegate ProgressPanel TextProgressFactory(SceneObject sceneObject, Text text, SceneObject adReady, SceneObject adNotReady);

/// <summary>Finds the popup's parts by name, and plays the root's "Show" and "Hide" animations if it has an animator.</summary>
public abstract class DailyMissionsViewBase : DailyMissionsView
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    private const string PanelName = "MissionPanel";
    private const string DayPanelName = "MissionPanelMainPrize";
    /// <summary>
    /// The time that the "Hide" animation gets before the screen state is hidden.
    /// </summary>
    private const float HideDelay = 0.5f;

    private readonly Pending _pending;
    private readonly Animator? _animator;
    private int _openings;

    protected DailyMissionsViewBase(Transform root, Pending pending, TextProgressFactory createTextProgress)
    {
        (_pending, _animator) = (pending, root.SceneObject.GetComponent<Animator>());

        var popup = root.RequireChild("DailyMissionPopup");
        CloseButton = popup.RequireChildAndComponent<Button>("CloseButton");
        ResetMissionsButton = popup.RequireChildAndComponent<Button>("ResetMissionButton");
        ScreenStateReader = popup.RequireChildAndComponent<ScreenStateReader>("ScreenPreset");
        TimerDailyMissions = new TimerDailyMissionsViewImpl(FirstText(popup.RequireChild("TitlePanel/Timer")));

        // DayPanelName itself contains PanelName, so the filter lets both kinds through and the
        // lookup then splits them: "MissionPanelMainPrize" goes under true, a name such as
        // "MissionPanel2" under false.
        var panels = popup.Children.ToArray()
            .Where(child => child.Name.Contains(PanelName, StringComparison.Ordinal))
            .ToLookup(panel => panel.Name.Contains(DayPanelName, StringComparison.Ordinal));
        // The first match becomes the day's panel and further ones are ignored. A lookup gives an
        // empty sequence for a missing key, so a popup without mission panels ends up with empty
        // lists.
        var (day, missions) = (panels[true].FirstOrDefault() ?? popup.RequireChild(DayPanelName), panels[false]);

        MainMissionPanel = ViewOf(day);
        MainPanelProgressView = ProgressOf(day, display => new DotProgressPanel(display.SceneObject));
        MissionsPanel = [.. missions.Select(ViewOf)];
        // Walks the same panels in the same order as MissionsPanel, which keeps the two lists in
        // step by index.
        PanelProgressView = [.. missions.Select(panel => ProgressOf(panel, display => createTextProgress(
            display.SceneObject,
            FirstText(display),
            display.RequireChild("AdsPanelActive").SceneObject,
            display.RequireChild("AdsPanelInactive").SceneObject)))];
    }

    public MissionPanelView MainMissionPanel { get; }
    public MissionPanelProgressView MainPanelProgressView { get; }
    public IReadOnlyList<MissionPanelView> MissionsPanel { get; }
    public IReadOnlyList<MissionPanelProgressView> PanelProgressView { get; }
    public TimerDailyMissionsView TimerDailyMissions { get; }
    public Button CloseButton { get; }
    public Button ResetMissionsButton { get; }
    public ScreenStateReader ScreenStateReader { get; }

    /// <summary>Also calls off a hide that is still due.</summary>
    public void Show()
    {
        // Makes a hide that was queued earlier find a different number, so that it does nothing.
        _openings++;
        ScreenStateReader.ThisSceneObject.SetActive(true);
        _animator?.SetTrigger(ShowTrigger);
        ScreenStateReader.Show();
    }

    public void Hide()
    {
        // Copied now, because the delayed action would otherwise see the field as it is when it
        // runs. With a count of 3 here, a Show within the delay makes it 4, the comparison fails
        // and the popup stays open.
        var opening = _openings;
        _animator?.SetTrigger(HideTrigger);
        _pending.ExecuteInSeconds(HideDelay, () =>
        {
            if (opening == _openings)
                ScreenStateReader.Hide();
        });
    }

    private static Text FirstText(Transform widget) => widget.SceneObject.RequireComponentInChildren<Text>();

    private static MissionPanelViewImpl ViewOf(Transform panel)
    {
        // The prize model is later parented to this object, which also holds the cube that gives
        // its size.
        var spawnPoint = panel.RequireChild("PrizePanel/PrizeImage");
        return new MissionPanelViewImpl(
            panel.RequireChildAndComponent<Text>("MissionName"),
            spawnPoint.SceneObject.RectTransform,
            spawnPoint.RequireChildAndComponent<Renderer>("ScaleCube"));
    }

    /// <summary>
    /// The three looks of a panel lie under "MissionProgress". Just the progress display differs
    /// between day and mission, so the caller supplies it.
    /// </summary>
    private static MissionPanelProgressViewImpl ProgressOf(Transform panel, Func<Transform, ProgressPanel> createDisplay)
    {
        var progress = panel.RequireChild("MissionProgress");
        return new MissionPanelProgressViewImpl(
            createDisplay(progress.RequireChild("Progress")),
            progress.RequireChild("Passed").SceneObject,
            progress.RequireChildAndComponent<Button>("ClaimButton"));
    }
}
