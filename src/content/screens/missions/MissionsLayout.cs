/*
 * Builds the daily missions' popup: a title with a timer, a card for the day's main prize, a card
 * for each mission and a reset button. Each card ends in a Progress box, which stacks the progress
 * display, the claim button and the passed mark in one place. Build then adds the show and hide
 * animations, puts the screen on the canvas and has the holder parse the missions table. Object
 * names are part of the contract here, so a renamed part is lost to the view.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The daily missions' popup. Its view finds the parts by their names.</summary>
public static class MissionsLayout
{
    private const string TablePath = "DailyMissions";
    /// <summary>
    /// Also the target of the animation tracks, so the object and its animations cannot drift
    /// apart.
    /// </summary>
    private const string PopupName = "DailyMissionPopup";
    /// <summary>
    /// Sets the number of mission cards and of dots on the day's card. Three dots reach 2 * 88 + 80
    /// = 256, and the skip button starts at 570 - 300 = 270, so a fourth would run under it.
    /// </summary>
    private const int MissionsPerDay = 3;
    private const float CardWidth = 870f;

    /// <summary>Titles, progress and buttons share the column to the right of the prize.</summary>
    private const float ColumnWidth = 570f;

    private const float RowHeight = 108f;
    /// <summary>Wide enough for the longest word for skipping among the languages.</summary>
    private const float SkipWidth = 300f;

    /// <summary>
    /// Each read asks the factory anew.
    /// </summary>
    private static ILocalizedUI Texts => OrbelinL10NFactory.Create();

    public static DailyMissionsReferenceHolderBehaviour Build(SceneObject canvas)
    {
        var backdrop = Ui.Backdrop();
        // The mission cards are 248 high and 268 apart, at 26, -242 and -510, which leaves 20
        // between them. The list is kept because the popup adopts these parts and the preset below
        // needs them too.
        SceneObject[] parts =
        [
            Ui.Panel("Panel", 0f, 0f).Fill(),
            Title(),
            DayPanel().At(0f, 338f),
            .. Enumerable.Range(0, MissionsPerDay).Select(index => MissionPanel(index).At(0f, 26f - 268f * index)),
            Ui.CloseButton("CloseButton"),
        ];

        // The reset button is added apart from the list, so the preset does not hold it and it
        // stays hidden until something shows it.
        var popup = Ui.Box(PopupName, 960f, 1400f).At(0f, -10f).Adopt(parts).Adopt(
            Ui.AdButton("ResetMissionButton", "Text").Saying(Texts.Reset).Size(460f, 132f).CenteredAt(Anchor.Bottom, 0f, -14f).Hidden(),
            Ui.Preset("ScreenPreset", [backdrop, .. parts]));

        // The backdrop is the popup's sibling, not its child, so the popup's motion does not move
        // it. It has its own fade, which runs only on hiding and lasts as long as PopOut.
        var screen = Ui.Group("Missions", backdrop, popup).Triggered(
            OnPopup(Motions.PopIn, DailyMissionsViewBase.ShowTrigger),
            OnPopup(Motions.PopOut, DailyMissionsViewBase.HideTrigger, AnimationTrack.Fade(1f, 0f).On(backdrop.Name)));
        canvas.Adopt(screen);

        var holder = screen.Add(new DailyMissionsReferenceHolderBehaviour { Table = Resources.Load<string>(TablePath) });
        // Parse comes after the table is set, since the table is what it has to read.
        holder.Parse();
        return holder;
    }

    /// <summary>
    /// The states belong to the group around the popup, so each track of the motion is pointed at
    /// the popup by name. The state is named after its trigger and keeps the motion's duration.
    /// </summary>
    private static AnimationState OnPopup(AnimationState motion, string trigger, params AnimationTrack[] others) =>
        new(trigger, motion.Duration, [.. motion.Tracks.Select(track => track.On(PopupName)), .. others]);

    private static SceneObject Title() => Ui.Box("TitlePanel").CenteredAt(Anchor.Top).Adopt(
        Ui.Ribbon(nameof(ILocalizedGame.DailyMissions), Tone.Orange, 780f).At(0f, -8f),
        Ui.Picture("Timer", Skins.Track, 330f, 76f).At(14f, -134f).Adopt(
            Ui.Label("Text").Fill(56f, 6f, 16f, 4f),
            Ui.Icon("Clock", 92f).CenteredAt(Anchor.Left, 8f, 2f)));

    /// <summary>
    /// The glow and rays are larger than the prize panel, and its mask cuts them off at the edges.
    /// </summary>
    private static SceneObject DayPanel() => Ui.Card("MissionPanelMainPrize", CardWidth, 318f, Tone.Teal).Adopt(
        Ui.Box("PrizePanel", 280f, 296f).With(new Mask()).At(Anchor.Left, 6f, 4f).Adopt(
            Ui.Glow(300f, Color.White),
            Ui.Rays(330f, Theme.Sunshine),
            PrizeSlot().Scaled(1.35f).Playing(Motions.Pulse)),
        Ui.Label("MissionName").Size(ColumnWidth, 136f).At(Anchor.TopRight, -28f, -20f),
        Progress(
            Ui.Group("Progress").With(new Button { ShowsPress = false })
                .Adopt(Enumerable.Range(0, MissionsPerDay).Select(Dot))
                .Adopt(SkipFace("Skip", Tone.Blue))));

    /// <summary>
    /// Index 0 gives "MissionPanel1". The column starts at 870 - 28 - 570 = 272, which leaves 26
    /// after the prize well's end at 246. The blue and grey skip faces share one place and neither
    /// is hidden here.
    /// </summary>
    private static SceneObject MissionPanel(int index) => Ui.Card($"MissionPanel{index + 1}", CardWidth, 248f).Adopt(
        Ui.Well("PrizePanel", 220f, 196f).At(Anchor.Left, 26f, 4f).Adopt(Ui.Glow(230f, Color.White), PrizeSlot()),
        Ui.Caption("MissionName", TextSize.Normal).Size(ColumnWidth, 84f).At(Anchor.TopRight, -28f, -18f).Aligned(Anchor.Left),
        Progress(
            Ui.Group("Progress").With(new Button { ShowsPress = false }).Adopt(
                Ui.Bar("Bar", Tone.Green.Color, ColumnWidth - SkipWidth - Theme.Gap, 68f).At(Anchor.Left, 0f, 4f)
                    .Adopt(Ui.Label("Text", TextSize.Small).Fill(12f, 6f, 12f, 4f)),
                SkipFace("AdsPanelActive", Tone.Blue),
                SkipFace("AdsPanelInactive", Tone.Grey))));

    /// <summary>
    /// The cube has a mesh and a scale of 150, but its renderer is off, so it is never drawn. On
    /// the day's card the slot is scaled too, which makes it 150 * 1.35 = 202.5.
    /// </summary>
    private static SceneObject PrizeSlot() => Ui.Box("PrizeImage").Adopt(
        new SceneObject("ScaleCube").Scaled(150f).With(new MeshFilter { Mesh = Primitives.Cube }, new MeshRenderer { Enabled = false }));

    /// <summary>
    /// The claim button and the passed row start hidden, so the display is what shows first. All
    /// three share the box, so only one should be visible at a time.
    /// </summary>
    private static SceneObject Progress(SceneObject display) =>
        Ui.Box("MissionProgress", ColumnWidth, RowHeight).At(Anchor.BottomRight, -28f, 32f).Adopt(
            display,
            Ui.Button("ClaimButton", Tone.Green, Ui.Label("Text").Saying(Texts.Claim)).Fill().Playing(Motions.Pulse).Hidden(),
            Ui.Row("Passed", ColumnWidth, RowHeight,
                    Ui.Picture("Seal", Tone.Green.Round, 92f, 92f).Adopt(Ui.Icon("Check", 58f).At(0f, 4f)),
                    Ui.Label("Text").Saying(Texts.Complete))
                .Playing(Motions.PopIn).Hidden());

    /// <summary>The three leave room for the skip button beside them.</summary>
    private static SceneObject Dot(int index) => Ui.Picture($"Mission{index + 1}", Skins.Knob, 80f, 80f)
        .At(Anchor.Left, 88f * index, 2f)
        .Adopt(Ui.Icon("Check", 48f).Named("Mark").At(0f, 4f).Hidden());

    /// <summary>Only this part of a progress display takes presses, which go to the display's button.</summary>
    private static SceneObject SkipFace(string name, Tone tone) => Ui.Surface(name, tone.Button, SkipWidth, RowHeight).At(Anchor.Right).Adopt(
        Ui.Icon("Ad", 52f).At(Anchor.Left, 16f, 6f),
        Ui.Label(nameof(ILocalizedGame.Skip), TextSize.Small).Fill(74f, Skins.Lip + 10f, 12f, 10f));
}
